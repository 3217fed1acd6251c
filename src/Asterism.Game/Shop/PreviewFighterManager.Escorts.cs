using static Asterism.Game.ProjectData;

namespace Asterism.Game;

// The escort view: the whole squad fires its guns, while the formation opens and closes.
public sealed partial class PreviewFighterManager
{
    /// <summary>Where the formation closes in to, and where the trailing line flies.</summary>
    private const float BehindFighter = -5.6f;

    private const float BuildDelay = 0.3f;
    private const float ClosedSpread = 0.05f, ClosedSeconds = 0.8f, OpenSeconds = 1.5f;
    private const float DiagramUnitsPerWorldUnit = 10;

    public Transform playerTrackingTransform;
    public float trackingSpeed = 10, speedTrackingEscort = 6;

    /// <summary>Spread per second.</summary>
    public float speedEscort = 1;

    /// <summary>A diagram of the formation, with a mark for each slot.</summary>
    public SceneObject displayFormation;

    private Formation? formation;
    private Escort[] currentEscort = [], currentTrackingEscort = [];
    private bool noWaitDisplay;

    // The formation's spread, and its change per second: 0 while it holds at an end.
    private float playrSubRatioPos, toward;

    private static int bulletLevel => PlayerData.StartingGunLevel;

    private float bulletInterval => playerData.GunInterval(bulletLevel);

    /// <summary>Unless told not to wait, builds the view once the player has stopped flipping through the list.</summary>
    public void SelectEscort()
    {
        ClearView();
        (playrSubRatioPos, toward) = (0.1f, speedEscort);
        if (noWaitDisplay) BuildEscortView();
        else After(BuildDelay, nameof(BuildEscortView));
    }

    public void NoWaitDisplay(bool atOnce) => noWaitDisplay = atOnce;

    public void LeveUpEscortBullet()
    {
        // A view that is still to be built will take the new level by itself.
        if (formation is null) return;
        foreach (var ship in (SquadShip[])[fighterMain, .. currentEscort, .. currentTrackingEscort])
        {
            ship.LevelUpBullet(bulletLevel);
            ship.ApplyIntervalBullet(bulletInterval);
            ship.StartFire();
        }
    }

    protected override void OnFrame()
    {
        if (toward == 0) return;
        if (playrSubRatioPos < ClosedSpread) Hold(ClosedSpread, ClosedSeconds, nameof(TowardAdd));
        else if (playrSubRatioPos > 1) Hold(1, OpenSeconds, nameof(TowardSub));
        playrSubRatioPos += Time.Frame * toward;
    }

    protected override void OnLateFrame()
    {
        var anchor = Maths.EaseToward(playerTrackingTransform.Position, playerTransform.Position, trackingSpeed);
        playerTrackingTransform.Position = anchor;
        if (formation is null) return;
        for (int slot = 0; slot < currentEscort.Length; slot++)
        {
            currentEscort[slot].Owner.At(anchor + formation.SlotOffset(slot, playrSubRatioPos))
                .Turned(y: formation.SlotYaw(slot, playrSubRatioPos));
        }
        for (int place = 0; place < currentTrackingEscort.Length; place++)
        {
            var ship = currentTrackingEscort[place].Transform;
            ship.Position = Maths.EaseToward(ship.Position, anchor + formation.LineOffset(place, playrSubRatioPos), speedTrackingEscort);
        }
    }

    private void Hold(float spread, float seconds, string next)
    {
        (playrSubRatioPos, toward) = (spread, 0);
        After(seconds, next);
    }

    private void TowardAdd() => toward = speedEscort;

    private void TowardSub() => toward = -speedEscort;

    private void BuildEscortView()
    {
        CreateEscort();
        SetFighter();
    }

    private void CreateEscort()
    {
        // One that is still for sale is shown as it would be once bought.
        int level = escortLevel[escortSelect - 1];
        int sumEscort = amountEscortByLevel[level < 0 ? Ownership.Owned : level];
        var plan = formation = new Formation(escortSelect, sumEscort, BehindFighter, BehindFighter);
        playerData.SizeBulletPool();
        playerTransform.Position = playerTrackingTransform.Position = Vector3.Zero;
        currentEscort = [.. Enumerable.Range(0, plan.InSlots).Select(slot => Launch(slot, plan.SlotOffset(slot)))];
        currentTrackingEscort = [.. Enumerable.Range(0, plan.InLine).Select(place => Launch(place, plan.LineOffset(place)))];

        for (int slot = 0; slot < Formation.SlotCount; slot++)
        {
            var offset = plan.SlotOffset(slot) * DiagramUnitsPerWorldUnit;
            displayFormation.Child($"escPos{slot}").At(offset.X, offset.Z).Turned(z: -plan.SlotYaw(slot));
        }
    }

    private Escort Launch(int number, Vector3 position)
    {
        var ship = playerData.SelectedEscort.escortObject.Copy(position, playerTransform.Rotation).Get<Escort>();
        ship.SetEscortNo(number);
        ship.SetPlayerControler(Owner);
        OpenFire(ship);
        return ship;
    }

    private void SetFighter()
    {
        ShowFighterModel();
        OpenFire(fighterMain);
        Sound.SetBulletSound(playerData.SelectedEscort.soundNo);
    }

    private void OpenFire(SquadShip ship)
    {
        ship.nullBulletEffect = true;
        ship.Arm(playerData.SelectedEscort, bulletLevel, bulletInterval);
    }

    private void DestroyEscorts()
    {
        foreach (var ship in currentEscort.Concat(currentTrackingEscort))
        {
            ship.DestroyOldBullet();
            ship.Owner.Remove();
        }
        (formation, currentEscort, currentTrackingEscort) = (null, [], []);
    }
}
