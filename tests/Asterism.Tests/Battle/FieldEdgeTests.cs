/*
 * Sends shots and pick-ups out of the field in four directions from one starting point, and checks
 * after five seconds that none is left in the scene. Each kind is checked by its own type, as each
 * has its own script.
 */
namespace Asterism.Tests;

public class FieldEdgeTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    public void Shots_and_pick_ups_that_leave_the_field_on_any_side_are_removed(float heading)
    {
        using var field = new EmptyField();
        var outward = Rotations.Yaw(heading);
        // Clear of the squad's way, whichever way it flies.
        var start = new Vector3(28, 0, 30);
        EnemyShots.Plain(speed: 40).Copy(start, outward);
        EnemyShots.Shootable(speed: 40).Copy(start, outward);
        PickUps.Shield.Copy(start, outward).Get<Item>().speed = 40;

        field.Game.Wait(seconds: 5);
        Assert.Empty(Scenes.All<EnemyBullet>());
        Assert.Empty(Scenes.All<EnemyHelixBullet>());
        Assert.Empty(Scenes.All<PickUp>());
    }
}
