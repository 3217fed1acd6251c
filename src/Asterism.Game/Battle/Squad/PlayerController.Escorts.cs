namespace Asterism.Game;

public sealed partial class PlayerController
{
    /// <summary>The rates per second at which the formation opens or closes, and follows the fighter.</summary>
    public float escortRatioSpeed = 0.1f, speedTrackingFighter = 10;

    /// <summary>The z, from the fighter, that the formation closes in to, and that of the trailing line.</summary>
    public float distEscortY = -3.6f, spaceTrackingEscortY = -6;

    /// <summary>The escorts of the formation's slots, flying or not.</summary>
    public SceneObject[] currentEscort = [];

    /// <summary>Those of the slots, then those of the trailing line.</summary>
    private Escort[] escorts = [];

    private Formation? formation;
    private Vector3 fighterTrackingPos;
    private int amountEscort, amountTrackingEscort;
    private float escortRatioPos = 1;

    /// <summary>The share of their slots' yaw that the escorts keep. They straighten up as they fly off.</summary>
    private float yawShare = 1;

    private int EscortsFlying => amountEscort + amountTrackingEscort;

    public void HitEscort(int type)
    {
        if (type == Escort.Trailing) amountTrackingEscort--;
        else amountEscort--;
        if (statusUnite) LastEscortColliderOn();
        Play(Sound.destroyescort);
        CheckAmountEscort();
        ShakeCamera();
        if (HasLives) FlashPad();
    }

    /// <summary>False when its table is unusable, and the play has been refused.</summary>
    private bool ReadFormation()
    {
        try
        {
            formation = new Formation(ProjectData.escortSelect, PlayerData.EscortCount, distEscortY, spaceTrackingEscortY);
        }
        catch (TableException fault)
        {
            Battle.RefusePlay(fault);
        }
        return formation is not null;
    }

    private void SetUpEscorts()
    {
        if (formation is not null)
        {
            EndEscortRental();
            (amountEscort, amountTrackingEscort) = (formation.InSlots, formation.InLine);
            escorts =
            [
                .. Enumerable.Range(0, formation.InSlots).Select(i => CreateEscort(Escort.InFormation, i, formation.SlotOffset(i))),
                .. Enumerable.Range(0, formation.InLine).Select(i => CreateEscort(Escort.Trailing, i, formation.LineOffset(i))),
            ];
            currentEscort = [.. escorts.Take(formation.InSlots).Select(escort => escort.Owner)];
            _unitedMark = playerData.SelectedWeapon.markObject.CopyUnder(_fighterMain.Owner).SwitchedOff();
        }
        Battle.FirstAmountEscort(escorts.Length);
        CheckAmountEscort();
    }

    private void EndEscortRental()
    {
        int escortNo = ProjectData.escortSelect - 1;
        if (ProjectData.escortLevel[escortNo] >= Ownership.Owned) return;
        (ProjectData.escortLevel[escortNo], ProjectData.escortBulletPower[escortNo]) = (Ownership.Unlocked, 1);
        Vault.SaveEscort(ProjectData.escortSelect);
        checkRent = true;
    }

    private Escort CreateEscort(int type, int number, Vector3 offset)
    {
        var escort = playerData.SelectedEscort.escortObject.CopyUnder(Owner).At(offset).Get<Escort>();
        escort.SetEscortNo(number);
        escort.SetEscortType(type);
        escort.SetPlayerControler(Owner);
        escort.Arm(playerData.SelectedEscort, bulletLevel, bulletInterval);
        return escort;
    }

    private void KeepFormation()
    {
        if (formation is null) return;
        fighterTrackingPos = Maths.EaseToward(fighterTrackingPos, fighterTransform.Position, speedTrackingFighter);
        escortRatioPos = Maths.Clamp01(Maths.EaseToward(escortRatioPos, playrSubRatioPos, escortRatioSpeed));
        for (int i = 0; i < escorts.Length; i++)
        {
            var ship = escorts[i].Transform;
            if (i < formation.InSlots)
            {
                ship.Position = fighterTrackingPos + formation.SlotOffset(i, escortRatioPos);
                ship.Rotation = Rotations.Yaw(formation.SlotYaw(i, escortRatioPos) * yawShare);
            }
            else
            {
                ship.Position = fighterTrackingPos + formation.LineOffset(i - formation.InSlots, escortRatioPos);
            }
        }
    }

    private void CheckAmountEscort()
    {
        ProjectData.createEscortItem = EscortsFlying < escorts.Length;
        if (ProjectData.createEscortItem && EscortsFlying <= 1 && _fighterMain.Exists) ItemManager.instanceItemManager.ForceCreateEscort();
        Battle.CheckAmountEscort(EscortsFlying);
    }

    /// <summary>Brings one lost escort back, filling the slots before the line.</summary>
    private void AddEscort()
    {
        if (EscortsFlying >= escorts.Length) return;
        bool toSlot = amountEscort < currentEscort.Length;
        if (toSlot) amountEscort++;
        else amountTrackingEscort++;

        var escort = escorts.Skip(toSlot ? 0 : currentEscort.Length).First(candidate => !candidate.Owner.IsOn);
        escort.Owner.SwitchOn();
        Regun(escort);
        escort.StartFire();
        if (statusUnite) LastEscortColliderOn();
        CheckAmountEscort();
    }

    /// <summary>Closed up, the escorts overlap; only the last can be hit, so that one shot does not take them all.</summary>
    private void LastEscortColliderOn()
    {
        foreach (var escort in escorts) escort.ColliderOff();
        for (int i = escorts.Length - 1; i >= 0; i--)
        {
            if (!escorts[i].Owner.IsOn) continue;
            escorts[i].ColliderOn();
            return;
        }
    }
}
