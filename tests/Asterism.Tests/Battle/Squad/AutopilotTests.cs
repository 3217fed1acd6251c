/*
 * Tests the Autopilot itself, since other tests rely on it to stand in for a player: it must move
 * no faster than a hand, need time to react, use both special weapons and gather gems. FlyUntil
 * calls back during play, which is where the pointer is measured.
 */
namespace Asterism.Tests;

public class AutopilotTests
{
    [Fact]
    public void ItClearsTheFirstStageWithBothSpecialWeaponsAtAHandsSpeed()
    {
        using var game = Playtest.InBattle(Saves.At(1, 1));
        // The tuple is filled from left to right, so the pointer is read after the first second of
        // flight, when the finger is already down.
        var (pilot, squad, finger) = (new Autopilot(game).Fly(seconds: 1), game.Get<PlayerController>(), Input.Pointer);
        var (bombed, united) = (false, false);
        pilot.FlyUntil(() =>
        {
            Assert.InRange(Vector2.Distance(finger, Input.Pointer), 0, Autopilot.HandSpeed * Screen.Width * Time.FixedStep + 0.01f);
            finger = Input.Pointer;
            // countBomb rises for full bombs, so smaller blasts are noticed by their object in the
            // scene.
            bombed |= ProjectData.countBomb > 0 || Scenes.Roots.Any(root => root.Has<WeaponBomb>());
            united |= squad.uiUnitedMark.IsOn;
            return Autopilot.PlayIsOver || Time.SinceSceneLoad > 120;
        });

        Assert.True(ProjectData.gameClear && bombed && united, $"clear {ProjectData.gameClear}, bomb {bombed}, united {united}");
        Assert.True(ProjectData.countGetItem > 0 && ProjectData.countGetGem > 0);
    }

    /// <summary>
    /// At the same speed, the near shot leaves less than a sixth of the time to react and costs one
    /// of three lives.
    /// </summary>
    [Theory]
    [InlineData(45, 3)]
    [InlineData(7, 2)]
    public void ItDodgesAShotOnlyIfItHasTimeToReact(float distance, int livesLeft)
    {
        using var field = new EmptyField();
        var pilot = new Autopilot(field.Game).Fly(seconds: 1);
        EnemyShots.Plain(speed: 30).Copy(field.Fighter + Vector3.UnitZ * distance, Rotations.Yaw(180));
        pilot.Fly(seconds: 2);
        Assert.Equal(livesLeft, ProjectData._fighterLife);
    }

    [Fact]
    public void ItCollectsMostOfABonusStage()
    {
        using var game = Playtest.InBattle(Saves.At(2, 1), RunMode.Bonus);
        Assert.True(new Autopilot(game).Play(atMost: 60));
        Assert.InRange(ProjectData.countGetGem, 200, 300);
    }
}
