/*
 * Follows the squad from a hit on the fighter to the end of the play. HitFighter takes a life, and
 * the loss of the last leads to GameOver, where continuePlay decides whether the fighter is
 * switched off or destroyed. After a first loss, StartContinuePlay clears the screen and books
 * SetCountinuePlay, which brings the squad back. A cleared stage goes through GameClearOutro and
 * GameClearPosZero instead, with FlyOff moving the fighter out. Both endings set gameClear, which
 * stops the bomb from charging.
 */
namespace Asterism.Game;

public sealed partial class PlayerController
{
    /// <summary>
    /// The amount does not matter to Escort.TakeHit, which switches the escort off at any hit.
    /// </summary>
    private const int FatalDamage = 9999, FlyOffSound = 4;
    private static readonly Vector3 FlyOffTarget = new(0, 0, 100);

    /// <summary>Four marks: the last is for the extra life that a play may start with.</summary>
    public SceneObject[] lifeMark;

    public SceneObject effDestroyMark, effectExtraLife;
    public Template effectGameover, effectPlayerOutro, escortClearEnemy;
    public Sprite panelTouchpad;
    public Colour panelBaseColor, panelHitColor, panelGameoverColor, panelFullChargeBombColor;

    /// <summary>The play is over for the squad, by a clear or by the loss of its last life.</summary>
    private bool gameClear;

    /// <summary>The first loss has happened, so the next is final.</summary>
    private bool continuePlay;

    private Vector3 clearPlayerPos;

    private enum LifeChange { None, Gained, Lost }

    public void HitFighter()
    {
        // While a bubble exists the hit costs no life, and once the lives are gone further hits
        // must not count below zero.
        if (defensiveShield.Exists || !HasLives) return;
        ProjectData._fighterLife--;
        CheckFighterStatus(LifeChange.Lost);
        if (HasLives)
        {
            Play(Sound.hitFighter);
            FlashPad();
        }
        else
        {
            Play(Sound.destroyFighter);
            gameClear = true;
            GameOver();
        }
        if (ProjectData.optionVibration == 1) Device.Vibrate();
        ShakeCamera();
    }

    public void StartContinuePlay()
    {
        gameClear = false;
        escortClearEnemy.Copy();
        playrSubRatioPos = 1;
        After(0.8f, nameof(SetCountinuePlay));

        ShowCharge(ProjectData.chargeBomb);
        // The charge survives the loss, but its effects stay off until the next ChargeBomb turns
        // them on.
        ShowBombEffects(ready: false, full: false);
        effLackDef.SwitchOff();
        effectInvinciblePanel.SwitchOff();
        SetBaseColor();
        ReturnPanelColor();
    }

    public void GameClearOutro()
    {
        _fighterMain.ColliderOff();
        // FlyOff steers by LocalPosition, so the fighter must hang under this object before the
        // flight.
        _fighterMain.Owner.SetParent(Owner);
        TellShips(nameof(SquadShip.StopFire));
        TellShips(nameof(SquadShip.ColliderOff));
        gameClear = true;
        ReleaseTouchPad();
        After(ProjectData.currentStatus < RunMode.Bonus ? 4 : 1.8f, nameof(GameClearPosZero));
    }

    private void CheckFighterStatus(LifeChange change)
    {
        // The count has already changed when this runs. After a drop from 3 to 2, marks 0 and 1
        // stay lit, and lifeMark[2] is the one just lost, where the effect is shown. After a gain,
        // the mark at lives - 1 is the newest, so there must be at least one life.
        int lives = ProjectData._fighterLife;
        for (int i = 0; i < lifeMark.Length; i++) lifeMark[i].SetOn(i < lives);
        switch (change)
        {
            case LifeChange.None: effDestroyMark.SwitchOff(); break;
            case LifeChange.Gained: lifeMark[lives - 1].Get<ScaleTween>().Restart(); break;
            case LifeChange.Lost: Replay(effDestroyMark.At(lifeMark[lives].Transform.LocalPosition)); break;
        }
    }

    private void DisplayExtraLifeMark()
    {
        lifeMark[ProjectData.UsualLives].SwitchOn();
        effectExtraLife.SwitchOn();
        Sound.UiSoundReward("meteor");
    }

    private void AddLife()
    {
        // At the usual number or above, as with the extra life, nothing is added, but the top mark
        // still replays its tween.
        if (ProjectData._fighterLife < ProjectData.UsualLives) ProjectData._fighterLife++;
        CheckFighterStatus(LifeChange.Gained);
    }

    private void FlashPad()
    {
        panelTouchpad.Colour = panelHitColor;
        After(0.2f, nameof(ReturnPanelColor));
    }

    private void ReturnPanelColor() => panelTouchpad.Colour = panelBaseColor;

    private void GameOver()
    {
        ReleaseTouchPad();
        effectGameover.Copy(fighterTransform.Position);
        TellShips(nameof(SquadShip.StopFire));
        // Each escort falls through the same path as in battle, so HitEscort keeps the flying
        // counts right for a later return.
        foreach (var escort in escorts) escort.Owner.Send(nameof(Escort.ApplyDamage), FatalDamage);

        bool final = continuePlay;
        continuePlay = true;
        if (final) LoseForGood();
        else _fighterMain.Owner.SwitchOff();
        Battle.GameOverStart(final);

        SetBaseColor();
        // A hit just before the loss may have left a ReturnPanelColor waiting, which would wipe
        // out the game-over colour set next.
        Cancel(nameof(ReturnPanelColor));
        panelTouchpad.Colour = panelGameoverColor;
    }

    private void LoseForGood()
    {
        // The camera and the formation still need something to follow.
        Transform.Position = fighterTransform.Position;
        fighterTransform = Transform;
        ProjectData.destoriedFighter++;
        _fighterMain.DestroyFighter();
        intervalUweapon = 1000;
        Play(Sound.destroyFighter);
    }

    /// <summary>
    /// AddLife runs first, from 0 lives to 1, so the squad returns with a life. The loop at the end
    /// stops because each AddEscort raises EscortsFlying by one. It relies on the counts matching
    /// the escorts that are really switched off.
    /// </summary>
    private void SetCountinuePlay()
    {
        fighterTransform.LocalPosition = Vector3.Zero;
        ProjectData.invincible = false;
        AddLife();
        _fighterMain.Owner.SwitchOn();
        _fighterMain.StartFire();
        CheckFighterStatus(LifeChange.None);

        // The squad returns with its guns firing, wherever the finger was when it fell.
        statusUnite = false;
        while (EscortsFlying < escorts.Length) AddEscort();
        Sound.UiSoundReward("meteor");
    }

    private void FlyOff()
    {
        // Opens the formation at 1 per second, so from 0.5 it takes half a second. A small
        // overshoot does no harm, since KeepFormation clamps the ratio it uses.
        if (playrSubRatioPos < 1) playrSubRatioPos += Time.Frame;
        fighterTransform.LocalPosition = Maths.EaseToward(fighterTransform.LocalPosition, clearPlayerPos, playerSpeed * 0.1f);
        // KeepFormation multiplies each slot's yaw by this share, so the escorts turn to face
        // straight ahead.
        yawShare = Maths.EaseToward(yawShare, 0, rate: 1);
    }

    private void GameClearPosZero()
    {
        foreach (var ship in escorts.Prepend<SquadShip>(_fighterMain).Where(ship => ship.Owner.IsOn))
        {
            effectPlayerOutro.Copy(ship.Transform.Position, fighterTransform.Rotation).SetParent(ship.Owner);
        }
        Sound.PlayEtcAudio(FlyOffSound);
        // Until now the target was the zero a field starts with, so FlyOff drew the fighter to the
        // centre; from here it heads away up the screen.
        clearPlayerPos = FlyOffTarget;
        playerSpeed += 4 * Time.Frame;
    }

    /// <summary>Shows an effect from its beginning, even if it is still showing.</summary>
    private static void Replay(SceneObject effect) => effect.SwitchedOff().SwitchOn();
}
