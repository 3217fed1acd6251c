/*
 * Checks boss attacks in running scenes: the fire rate of a gun, launched enemies, a saw on its
 * chain, and the sweep after a continue. The first test builds a bare scene around one gun, while
 * the others start a BossFight, wait until the boss is exposed, and then read or disturb its
 * parts.
 */
namespace Asterism.Tests;

public class BossAttackTests
{
    private const int Taurus = 2, Cancer = 4;

    /// <summary>
    /// Halving the factor doubles the random rate from about 0.83 to 1.67 shots per interval, while
    /// volleys stay at 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0.5f)]
    [InlineData(false, 0.5f, 0.5f)]
    [InlineData(true, 1f, 0.5f / 0.6f)]
    [InlineData(true, 0.5f, 1 / 0.6f)]
    public void APhaseQuickensRandomShotsButNotVolleys(bool randomFire, float factor, float shotsPerInterval)
    {
        const float Interval = 0.2f, Seconds = 60;
        var gun = new BossFireBullet
        {
            randomFire = randomFire,
            attackStart = 0,
            intervalAttack = Interval,
            intervalRest = 1,
            bullet = Dummies.Shot,
        };
        var (kept, lost) = (new SceneObject("Kept"), new SceneObject("Lost"));
        gun.bulletPos = [kept.Transform, lost.Transform];
        using var game =
            Playtest.With(Space.CameraAbove(0, unitsInView: 80), new SceneObject("Boss").With(gun).Holding(kept, lost)).Frame();

        // One of the two muzzles is removed while the gun runs, so it must go on firing from the
        // one that is left.
        lost.Remove();
        gun.ChangeInterval(factor);
        game.Wait(Seconds);
        // 60 seconds hold 300 intervals, so 0.5 shots in each means 150 bullets, and 120 to 180
        // pass.
        Assert.InRange(Scenes.All<EnemyBullet>().Count() / (Seconds / Interval) / shotsPerInterval, 0.8f, 1.2f);
    }

    [Fact]
    public void LaunchedEnemiesJoinTheTotalUntilTheirGatesAreDestroyed()
    {
        using var game = BossFight.Against(Taurus).Unopposed().UntilExposed();
        var (battle, launcher) = (game.Get<GameManager>(), game.Get<BossFireEnemy>());
        game.WaitUntil(() => battle.enemySum > 1).WaitUntil(() => !Scenes.All<EnemyCreator>().Any());
        int total = (int)battle.enemySum;
        // One in the total was not launched, hence total - 1 enemies, each with the launcher's
        // health.
        Assert.Equal(Enumerable.Repeat(launcher.enemyHp, total - 1), Scenes.All<EnemyBase>().Select(enemy => enemy.hp));

        foreach (var gate in launcher.gate) gate.Owner.FindAbove<BossWeakPoint>()!.ApplyDamage(int.MaxValue);
        // Two of the longest intervals give a surviving gate time to launch and raise the total.
        game.Wait(seconds: 2 * launcher.intervalAttackMax);
        Assert.Equal(total, battle.enemySum);
    }

    [Fact]
    public void ASawCutsThroughThePlayersPlaceAndIsHauledBackOnItsChain()
    {
        using var game = BossFight.Against(Cancer, Saves.At(Cancer, 1)).Unopposed().UntilExposed();
        var (saws, fighter) = (game.Get<EnemyBossCirclarSaw>(), game.Get<FighterMain>());
        // The guns are silenced so that a lost life can be put down to a saw.
        foreach (var gun in Scenes.All<BossFireBullet>()) gun.StopAttack();
        fighter.Owner.Get<Collider>().Enabled = true;

        game.WaitUntil(() => ProjectData._fighterLife < 3, atMost: 25);
        // The saw with the smaller Z is taken as the one that was thrown at the player.
        var (saw, anchor) =
            saws.weaponL.Position.Z < saws.weaponR.Position.Z ? (saws.weaponL, saws.weaponPosL) : (saws.weaponR, saws.weaponPosR);
        var midway = (saw.Position + anchor.Position) / 2;
        Assert.Contains(game.FindAll("ChainLink(Clone)"), link => Vector3.Distance(link.Transform.Position, midway) < 0.1f);
        game.Unopposed().WaitUntil(() => Vector3.Distance(saw.Position, anchor.Position) < 2.5f, atMost: 4);
    }

    [Fact]
    public void TheSweepOfAContinueClearsTheFieldForNoPointsAndSparesABoss()
    {
        using var game = BossFight.Against(Cancer).Unopposed().UntilExposed();
        var enemy = Scenes.Add(Dummies.Enemy().At(24, 0, 62));
        var shot = Dummies.Shot.Copy(new Vector3(-24, 0, 30));

        Sweeps.Continue.Copy();
        game.Wait(seconds: 0.7f);
        Assert.False(enemy.Exists || shot.Exists);
        Assert.Equal(0, ProjectData.destroiedEnemy);
        Assert.All(game.Get<Boss>().weakPoint, point => Assert.True(point.Exists));
        Assert.Equal(2, game.FindAll("Saw").Count());
    }
}
