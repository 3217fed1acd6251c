/*
 * Turns a collected item code into its effect on the squad, with its sound, its counter and, for
 * beginners, a banner. GetItem is the way in: ApplyItem does the work first, and then the sound
 * and the banner follow. Lives, escorts, shield, invincibility and the bomb are handed to the
 * methods that own them, while gun levels are raised here for the whole squad.
 */
namespace Asterism.Game;

public sealed partial class PlayerController
{
    /// <summary>
    /// Its size has no effect on the gauge, which is already at 1 when these points arrive.
    /// </summary>
    private const int ArmingPoints = 10000;

    public Template weaponStopEnemy;
    public SceneObject displayGetItemMain;

    /// <summary>The banner's label for each item code.</summary>
    public SceneObject[] displayGetItemLabel;

    public Label labelCountGem, labelCountEscortStone, labelCountFighterStone;
    public SceneObject objectStone, effectCountGem, effectCountEStone, effectCountFStone;

    /// <summary>Items are named as they are taken only during the player's first two stages.</summary>
    private static bool IsBeginner => ProjectData.currentConstellation <= 1 && ProjectData.currentStage < 3;

    public void GetItem(int code)
    {
        ApplyItem(code);
        if (code == ItemCodes.Gem)
        {
            Play(Sound.getItemGem);
        }
        else
        {
            // Gems have a counter of their own and are left out of this one; stones are counted in
            // both places.
            ProjectData.countGetItem++;
            Play(Sound.getItem, Sound.getItemClip[ItemSounds.Of(code)]);
        }
        if (IsBeginner) DisplayGetItem(code);
    }

    private static void Count(int taken, Label label, SceneObject effect)
    {
        label.Text = Formats.Count(taken);
        Replay(effect);
    }

    /// <summary>Shows a panel and plays its tween from the start.</summary>
    private static void Announce(SceneObject panel)
    {
        panel.SwitchOn();
        panel.Send(nameof(TweenControl.ResetTween));
        panel.Send(nameof(TweenControl.ReplayTween));
    }

    private void ApplyItem(int code)
    {
        // A code with no case here changes nothing, though GetItem still counts it and plays its
        // sound.
        switch (code)
        {
            case ItemCodes.Gem: Count(++ProjectData.countGetGem, labelCountGem, effectCountGem); break;
            case ItemCodes.Life: AddLife(); break;
            case ItemCodes.Escort: AddEscort(); break;
            case ItemCodes.PowerUp: LevelUpBullet(); break;
            case ItemCodes.Shield: AddDefensiveShield(ShieldItemShare); break;
            case ItemCodes.Invincible: InvincibleMode(); break;
            case ItemCodes.FullBomb:
                // The order matters: with the gauge at 1, ChargeBomb goes to its arming branch
                // instead of adding points. After the play has ended it returns at once, and the
                // bomb stays unarmed.
                ProjectData.chargeBomb = 1;
                ChargeBomb(ArmingPoints);
                break;
            case ItemCodes.StopEnemies: weaponStopEnemy.Copy(fighterTransform.Position); break;
            case ItemCodes.EscortStone: Count(++Battle.getEscortStone, labelCountEscortStone, effectCountEStone); break;
            case ItemCodes.FighterStone: Count(++Battle.getFighterStone, labelCountFighterStone, effectCountFStone); break;
        }
    }

    private void SetUpCounters()
    {
        objectStone.SetOn(ProjectData.currentStatus > RunMode.Replay);
        effectCountGem.SwitchOff();
        effectCountEStone.SwitchOff();
        effectCountFStone.SwitchOff();
    }

    private void DisplayGetItem(int code)
    {
        // The code is the index, so the labels must stand in the order of the item codes. A code
        // beyond the last label shows no banner.
        if (code >= displayGetItemLabel.Length) return;
        for (int i = 0; i < displayGetItemLabel.Length; i++) displayGetItemLabel[i].SetOn(i == code);
        Announce(displayGetItemMain);
    }

    private void LevelUpBullet()
    {
        if (bulletLevel >= PlayerData.TopGunLevel) return;
        // The level goes up before the interval is looked up, so both belong to the new level.
        bulletInterval = playerData.GunInterval(++bulletLevel);
        Regun(_fighterMain);
        // Escorts that are switched off are included; AddEscort also calls Regun for one that
        // comes back.
        foreach (var escort in escorts) Regun(escort);
        // A power-up taken while the squad is united must not set its guns firing, so the ships
        // are told to stop instead.
        TellShips(statusUnite ? nameof(SquadShip.StopFire) : nameof(SquadShip.StartFire));
    }

    private void Regun(SquadShip ship)
    {
        ship.LevelUpBullet(bulletLevel);
        ship.ApplyIntervalBullet(bulletInterval);
    }
}
