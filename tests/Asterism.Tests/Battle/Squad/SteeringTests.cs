/*
 * Flies the squad by posted touches and checks where the fighter goes, when the united weapon
 * takes over from the guns, and what the start of a play spends. The flying tests chain Hold calls
 * on an EmptyField: each call puts the finger at a fraction of the screen and lets time run, so
 * each step starts from the state the last one left. The broken-table test drives a Playtest
 * itself, because its battle must refuse to open. A whole number as third argument of Assert.Equal
 * counts decimals, while a fraction there is a tolerance.
 */
namespace Asterism.Tests;

public class SteeringTests
{
    [Fact]
    public void TheBandKeepsItsPlaceOnScreensOfOtherShapes()
    {
        var tall = new SteeringBand(0.2f, 0.4f, 1080, 2400);
        // The limits fit a layout of 1920 rows in the middle of the 2400, with 240 below: (0.2 *
        // 1920 + 240) / 2400 = 0.26, and likewise 0.4 becomes 0.42.
        Assert.Equal(0.26, tall.Bottom, 3);
        Assert.Equal(0.42, tall.Top, 3);
        Assert.Equal(2399.7, tall.UiHeight, 1);

        // X fits a count from the middle in widths of 1080, which is 9/16 of 1920: 600 / 1080 =
        // 0.5556. The height of 1900 lies above the band and is held to its top.
        var wide = new SteeringBand(0.2f, 0.4f, 1200, 1920).Read(new Vector2(1200, 1900));
        Assert.Equal(0.5556, wide.X, 3);
        Assert.Equal(0.4f, wide.Y);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(0.5f, 0.15f)]
    [InlineData(0, 1)]
    [InlineData(1.4f, -0.2f)]
    [InlineData(1, 0.25f)]
    public void WhereverItFliesTheFighterIsInViewAboveTheFingerAndTheSpawnLineIsNot(float x, float y)
    {
        using var field = new EmptyField().Hold(0.5f, 0.1f).Hold(x, y, seconds: 1.5f);
        var seen = Camera.Main.ToScreen(field.Fighter) / new Vector2(Screen.Width, Screen.Height);

        Assert.InRange(seen.X, 0.04f, 0.96f);
        // An x of 1.4 counts as 1, so together with the range above the fighter must stand between
        // 0.92 and 0.96 of the width.
        Assert.Equal(Maths.Clamp01(x), seen.X, 0.08);
        Assert.InRange(seen.Y - Math.Clamp(y, field.Squad.limitRatioMinY, field.Squad.limitRatioMaxY), 0.12f, 0.26f);
        Assert.False(Playfield.IsOnScreen(new Vector3(0, 0, 63.5f)));
        Assert.True(Playfield.IsOnScreen(new Vector3(0, 0, 59.5f)));
    }

    [Fact]
    public void ASecondTouchHoldsTheFighterStill()
    {
        using var field = new EmptyField().Hold(0.5f, 0.1f);
        Input.PostTouch(id: 7, new Vector2(100, 100), TouchPhase.Began);
        // The first finger now asks for 0.9, yet the fighter must stay in the middle for as long
        // as touch 7 is down.
        Assert.Equal(0, field.Hold(0.9f, 0.1f).Fighter.X, 0.01);

        Input.PostTouch(id: 7, new Vector2(100, 100), TouchPhase.Ended);
        field.Game.MoveTo(new Vector2(1000, 100)).Wait(0.5f);
        Assert.True(field.Fighter.X > 15);
    }

    [Fact]
    public void TheUnitedBandSwapsTheGunsForTheUnitedWeaponAndClosesTheFormation()
    {
        using var field = new EmptyField(Saves.At(1, 1).WithEscort(1, level: 4)).Hold(0.5f, 0.05f, seconds: 2);
        Assert.Equal(Economy.EscortsByLevel[4], field.Escorts.Select(escort => escort.Transform.Position).Distinct().Count());
        Assert.NotEmpty(EmptyField.Flying<BulletObjectFull>());

        // Stopping 0.1 s short of the interval pins the switch from both sides: the mark must
        // still be off here and on within the next 0.2 s. The 1.5 s after that let the formation
        // close and the last gun shots leave.
        field.Hold(0.5f, 0.255f, seconds: field.Squad.playerData.UnitedInterval - 0.1f);
        Assert.False(field.Squad.uiUnitedMark.IsOn);
        field.Game.WaitUntil(() => field.Squad.uiUnitedMark.IsOn, atMost: 0.2f).Wait(1.5f);
        Assert.Empty(EmptyField.Flying<BulletObjectFull>());
        Assert.All(field.Escorts, escort => Assert.Equal(0, escort.Transform.Position.X, 0.01));

        // They overlap now, and one shot must not take them all.
        field.Drop(EnemyShots.Plain(speed: 0, size: 7), z: -6.5f);
        Assert.Equal(Economy.EscortsByLevel[4] - 1, field.Escorts.Count());

        field.Hold(0.5f, 0.1f);
        Assert.NotEmpty(EmptyField.Flying<BulletObjectFull>());
        Assert.All(field.Escorts, escort => Assert.True(escort.Owner.Get<Collider>().Enabled));
    }

    [Fact]
    public void ABrokenFormationTableRefusesThePlayBeforeARentalIsSpent()
    {
        using var game = new Playtest().Launch(Saves.At(1, 1).WithFighter(3));
        game.Host.TextOverrides["DataTable/escort1.csv"] = "posX,posZ,rotation,distX\n" + string.Concat(Enumerable.Repeat("4,0.0,0.0,3.0\n", 4));
        (ProjectData.currentStatus, ProjectData.fighterLevel[2]) = (RunMode.NextStage, Ownership.Rented);
        Scenes.Load(SceneNames.Battle);

        // All four rows carry the same posX, yet exactly one error may be logged.
        Assert.Contains("escort1, row 1, column \"posX\"", Assert.Single(game.CollectErrors(frames: 3)));
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(Ownership.Rented, ProjectData.fighterLevel[2]);
    }

    [Fact]
    public void RentalsAreSpentAsThePlayBegins()
    {
        using var field = new EmptyField(Saves.At(1, 1).WithFighter(3, shield: 2).WithEscort(3, bulletPower: 2),
            handOver: () => ProjectData.fighterLevel[2] = ProjectData.escortLevel[2] = Ownership.Rented);

        Assert.Equal(("-1&2", "-1&1"), (Vault.Get(VaultKeys.Fighter(3)), Vault.Get(VaultKeys.Escort(3))));
        Assert.True(field.Squad.checkRent);
        // Ship 3 is kept at index 2. A rented escort flies in the number of the lowest level, but
        // its own bullet power of 2 still counts in the shots.
        Assert.Equal(Economy.EscortsByLevel[0], field.Escorts.Count());
        Assert.All(EmptyField.Flying<BulletObjectFull>(), shot => Assert.Equal(2, shot.level));
    }
}
