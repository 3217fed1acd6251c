/*
 * Checks the rules of boss fights: how damage moves the health bar, when a boss rages, what its
 * death scores and how it ends the stage. Most tests silence the squad with Unopposed, wait with
 * UntilExposed until a weak point can be hit, and then deal the damage themselves, so that timing
 * and amounts are exact. The waits stand just before or after the moment a rule takes effect, so
 * changing a duration in the game means changing them too.
 */
namespace Asterism.Tests;

public class BossTests
{
    private const int Aries = 1, Orion = 14;

    /// <summary>
    /// Each weak point is given 1000 hit points, which the difficulty turns into 800, 1000 or 1200.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Easy, 800)]
    [InlineData(Difficulty.Normal, 1000)]
    [InlineData(Difficulty.Expert, 1200)]
    public void TheBarLosesExactlyWhatTheWeakPointsLose(Difficulty difficulty, int each)
    {
        using var game = new EmptyField(handOver: () => ProjectData.difficultyLevel = difficulty).Game.Unopposed();
        // Hit points and bomb damage are set on the group before AmountEnemy is called. A bomb is
        // worth half a weak point at the chosen difficulty.
        var group = BossGroups.Bosses.Copy(new Vector3(0, 0, 70), EnemyHabits.FacingDown).Get<EnemyCreator>();
        (group.tempBossHp, group.tempBossBombDamage) = (1000, each / 2);
        group.AmountEnemy(1);
        var boss = game.UntilExposed().Get<Boss>();

        boss.weakPoint[0].ApplyDamage(10 * each);
        boss.weakPoint[0].ApplyDamage(10 * each);
        boss.weakPoint[1].ApplyDamageBomb();
        // There are three weak points. The first counts as one whole loss despite taking twenty
        // times its hit points, and the bomb adds half of the second: 1.5 of 3 leaves half the
        // bar.
        Assert.Equal(0.5f, boss.progressHp!.Transform.LocalScale.Y);

        // The second of these finds nothing left to destroy.
        boss.weakPoint[1].ApplyDamageBomb();
        boss.weakPoint[1].ApplyDamageBomb();
        game.Frame();
        Assert.True(boss.Exists);
        Assert.Single(boss.weakPoint, point => point.Exists);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItRagesInSpellsAndForGoodOnceItsBarIsLow(bool hasBar)
    {
        using var game = BossFight.Against(Aries).Unopposed().UntilExposed();
        var (boss, gun) = (game.Get<Boss>(), game.Get<BossFireBullet>());
        var (calm, rest, sway) = (BossGroups.Material.Colour, gun.intervalRest, boss.shiftValue);
        if (!hasBar) boss.progressHp = null;
        void AssertPhase(Colour colour, float interval, float reach)
        {
            Assert.Equal(colour, BossGroups.Material.Colour);
            Assert.Equal(rest * interval, gun.intervalRest, tolerance: 0.001f);
            Assert.Equal(sway * reach, boss.shiftValue, tolerance: 0.001f);
        }

        // A spell of rage lasts ten seconds: it still holds 9.9 s after it began and is over 0.2 s
        // later.
        game.WaitUntil(() => gun.intervalRest < rest, atMost: 15.1f).Wait(seconds: 9.9f);
        AssertPhase(boss.colorPhaseMode, interval: 0.5f, reach: 1.2f);
        game.Wait(seconds: 0.2f);
        AssertPhase(calm, interval: 1, reach: 1);

        game.WaitUntil(() => gun.intervalRest < rest, atMost: 15.1f);
        foreach (var point in boss.weakPoint) point.ApplyDamage(point.hp - 1);
        // The damage falls within a spell. With a bar, 26 s outlasts that spell and shows that the
        // rage stays. Without one, 11 s is just past its end and too early for the next.
        game.Wait(seconds: hasBar ? 26 : 11);
        if (hasBar) AssertPhase(boss.colorPhaseMode, interval: 0.3f, reach: 1.5f);
        else AssertPhase(calm, interval: 1, reach: 1);

        // The material is shared and outlives the boss, so leaving the scene in mid-rage must
        // restore its colour.
        game.Enter(() => []);
        Assert.Equal(calm, BossGroups.Material.Colour);
    }

    [Fact]
    public void ItsDeathScoresWhatIsLeftOnTheFieldAndClearsTheStage()
    {
        using var game = BossFight.Against(Aries).Unopposed().UntilExposed();
        var bystander = Scenes.Add(Dummies.Enemy().At(-24, 0, 60));
        var shot = Dummies.Shot.Copy(new Vector3(24, 0, -15));

        BossFight.DestroyWeakPoints();
        game.Wait(seconds: 0.7f);
        Assert.False(bystander.Exists || shot.Exists);
        // The boss counts both as an enemy and as a boss, and the bystander makes the second
        // enemy. Its 100 points are part of the 3,100.
        Assert.Equal((2, 1), (ProjectData.destroiedEnemy, ProjectData.destoriedBoss));
        Assert.Equal("3,100", game.Get<GameManager>().scoreLabel.Text);
        game.WaitUntil(() => ProjectData.gameClear, atMost: 3);
    }

    [Fact]
    public void TheFinalBossBringsEachPartToTheFrontAndScoresOnce()
    {
        using var game = BossFight.Against(Orion).Unopposed();
        var carrier = game.Get<BossFinal>();
        foreach (var part in carrier.parts)
        {
            game.UntilExposed();
            // The parts come forward one at a time, in the order of the carrier's list.
            Assert.Same(part, Assert.Single(EmptyField.Flying<Boss>()));
            Assert.Equal(0, part.Transform.Position.X, tolerance: 0.1f);
            Assert.InRange(part.Transform.Position.Z, 36, 44);
            Assert.False(ProjectData.gameClear || ProjectData.destoriedBoss > 0);

            BossFight.DestroyWeakPoints();
            // Shots already in the air may fly on. The snapshot lets the check after the wait find
            // those fired since the part was destroyed.
            var shots = Scenes.All<EnemyBullet>().ToList();
            game.Wait(seconds: 1.5f);
            Assert.Empty(Scenes.All<EnemyBullet>().Except(shots));
        }
        game.WaitUntil(() => ProjectData.gameClear, atMost: 4);
        Assert.Equal((1, 1), (ProjectData.destroiedEnemy, ProjectData.destoriedBoss));
        Assert.Equal("5,000", game.Get<GameManager>().scoreLabel.Text);
    }

    [Fact]
    public void AMidBossShowsItsWearOnlyWhenAShotTouchesItAndGivesUpWhenFrozen()
    {
        using var game = BossFight.AgainstMidBoss(variant: 0).Unopposed().Wait(seconds: 4);
        var boss = game.Get<BossA>();
        var core = boss.Owner.Get<EnemyBase>();
        var before = boss.changeColorObject.Material.Colour;
        // Half the hit points are left, but damage dealt directly, without a touch, does not
        // refresh the colour.
        core.ApplyDamage(core.hp - BossTuning.MidBosses[0].HitPoints / 2);
        game.Frame(2);
        Assert.Equal(before, boss.changeColorObject.Material.Colour);

        Scenes.Add(new SceneObject("Shot").Tagged(Tags.Bullet).OnLayer(Layers.PlayerShot)
            .At(boss.Transform.Position).With(new SphereCollider()));
        game.Frame(2);
        // With half its hit points left the colour is halfway between explosionColor and white.
        Assert.Equal(Colour.Lerp(boss.explosionColor, Colour.White, 0.5f), boss.changeColorObject.Material.Colour);
        Assert.NotEmpty(Scenes.All<EnemyBullet>());

        boss.SpeedDown(0);
        // Once frozen it fires no more, and it leaves between 29 and about 30 seconds later
        // without counting as a kill.
        game.Wait(seconds: 29);
        Assert.Empty(Scenes.All<EnemyBullet>());
        game.WaitUntil(() => !boss.Exists, atMost: 1.1f);
        Assert.Equal(0, ProjectData.destroiedEnemy);
    }
}
