/*
 * Fires single escort shots at placed enemies and checks damage, lifetime, colour and
 * after-effects. Fire copies a gun's bullet from the Arsenal and launches it, and Refire launches
 * the same object again, as shots are reused by switching them off and on. State left over from
 * the previous flight is therefore what many of these tests look for.
 */
namespace Asterism.Tests;

public sealed class GunTests : WeaponTest
{
    [Fact]
    public void AShotTakesItsNewLevelOnlyWhenItIsNextFiredAndIsSpentByOneHit()
    {
        // The enemies stand on both sides of the path and either may be struck, so their losses
        // are added: one hit in total, whoever takes it.
        var (near, beside) = (Enemy(-0.5f, 20), Enemy(0.5f, 20));
        var shot = Fire("PULSE BOLT");
        (shot.level, shot.levelUp) = (12, true);
        Game.Wait(seconds: 0.5f);
        // The shot was already flying when its level changed, so it still does its first damage of
        // 100; the next launch does 265.
        Assert.Equal(100, Lost(near) + Lost(beside));

        Refire(shot).Wait(seconds: 0.5f);
        Assert.Equal(100 + 265, Lost(near) + Lost(beside));
        Assert.Equal(shot.bulletSize[^1], shot.Transform.LocalScale.X);
    }

    [Fact]
    public void AShotFiredAgainHasItsWholeLifeAhead()
    {
        var shot = Fire("PULSE BOLT");
        Game.Wait(shot.offTime * 0.6f);
        // This is 1.5 lifetimes after the first launch but 0.9 after the second, so a timer left
        // from the first would have ended the shot by now.
        Refire(shot).Wait(shot.offTime * 0.9f);
        Assert.True(shot.Owner.IsOn);
        Game.Wait(shot.offTime * 0.2f);
        Assert.False(shot.Owner.IsOn);
    }

    [Fact]
    public void ASlotsColourIsItsShotsAloneWhateverTheLevel()
    {
        var (plain, slotted) = (Fire("RAINBOW"), Fire("RAINBOW"));
        slotted.AssignDiffrentBulletColor(2);
        (slotted.level, slotted.levelUp) = (9, true);
        Refire(slotted);
        // The slot's colour 2 wins although level 9 was set, while the plain shot shows colour 0.
        Assert.Equal((plain.bulletColorByLevel[0], plain.bulletColorByLevel[2]),
            (plain.bulletObject!.Material.Tint, slotted.bulletObject!.Material.Tint));
    }

    [Fact]
    public void FrostSlowsAnEnemyOnce()
    {
        var enemy = Enemy(0, 15);
        var shot = Fire("FROST");
        Game.Wait(seconds: 0.5f);
        Refire(shot).Wait(seconds: 0.5f);
        // Both hits do damage, yet the speed is halved once, not to 0.25, and one effect hangs on
        // the enemy.
        Assert.Equal((2 * shot.damage, 0.5f, 1), (Lost(enemy), enemy.Owner.Get<Slowable>().Speed, enemy.Owner.Children.Length));
    }

    [Theory]
    [InlineData("FIREBALL", true)]
    [InlineData("LASER", false)]
    public void ABurnOutlastsAShotThatIsSpentButNotOneThatPassesThrough(string gun, bool stillBurns)
    {
        var enemy = Enemy(0, 15);
        var shot = Fire(gun);
        // The burn is a hundredth of the shot's damage; waiting for it to start makes the later
        // check about whether it lasts.
        Game.WaitUntil(() => enemy.dotDamage == shot.damage / 100).Wait(seconds: 1);
        Assert.Equal(stillBurns, enemy.dotDamage > 0);
    }

    [Fact]
    public void AShellsBlastIsAsStrongAsItselfAndReachesTheNeighbours()
    {
        var (struck, neighbour, far) = (Enemy(0, 15), Enemy(5, 15), Enemy(10, 15));
        var shot = Fire("SPACE BOMB");
        Game.Wait(seconds: 1);
        // The struck enemy takes the shell and its blast, the one 5 away the blast alone, and the
        // one 10 away nothing.
        Assert.Equal((2 * shot.damage, shot.damage, 0), (Lost(struck), Lost(neighbour), Lost(far)));
    }

    [Fact]
    public void ABallBouncesAwayFromAnEnemyEvenInAFormation()
    {
        var enemy = Enemy(2, 20);
        // Under a parent the enemy's local and world positions can differ, and the ball must still
        // turn to the side away from it.
        enemy.Owner.SetParent(Scenes.Add(new SceneObject("Formation").At(30, 0, 40)));
        var shot = Fire("PINBALL");
        Game.WaitUntil(() => Lost(enemy) > 0).Wait(seconds: 0.2f);
        Assert.InRange(shot.Transform.Position.X, -13, -8);
        Refire(shot).Wait(seconds: 0.1f);
        // A relaunched ball flies straight again, without the sideways motion of its last bounce.
        Assert.Equal(0, shot.Transform.Position.X);
    }

    [Fact]
    public void ASwollenShotStartsSmallAgain()
    {
        var shot = Fire("SONIC CANNON");
        Game.Wait(seconds: 0.5f);
        // Size grows exponentially: after half a second it is e to the 0.75, about 2.12.
        Assert.Equal(MathF.Exp(1.5f * 0.5f), shot.Transform.LocalScale.X, tolerance: 0.05f);
        Refire(shot);
        Assert.Equal(Vector3.One, shot.Transform.LocalScale);
    }

    private BulletObjectFull Fire(string gun)
    {
        var shot = Design(Arsenal.Escorts, gun).Bullet.Copy().Get<BulletObjectFull>();
        shot.levelUp = true;
        Refire(shot);
        return shot;
    }

    private Playtest Refire(BulletObjectFull shot)
    {
        // The shot is moved while it is off, so its new flight begins at the origin when it is
        // switched on.
        shot.Owner.SwitchedOff().At(Vector3.Zero).SwitchOn();
        return Game;
    }
}
