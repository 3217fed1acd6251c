/*
 * Plays boss and mid-boss fights to check that a fit squad can win them and that their attacks
 * leave room to live. The winning tests hand the game to Autopilot, while the fairness tests
 * silence the squad and ask a Lane which places a fighter could still hold. A Lane carries its
 * state from one question to the next, so it must be asked once per Lane.Step of game time. A
 * separate test lets the shared effects run out.
 */
namespace Asterism.Tests;

public class BossContentTests
{
    public static TheoryData<int> Constellations => [.. Enumerable.Range(1, Campaign.Chapters.Count)];

    public static TheoryData<int> MidBosses => [.. Enumerable.Range(0, BossTuning.MidBosses.Count)];

    /// <summary>
    /// Assert.Contains stops at the first seed that wins. A loss moves on to the next seed, but a
    /// failed assertion inside the lambda throws and ends the whole test.
    /// </summary>
    [Theory]
    [MemberData(nameof(Constellations))]
    public void AFitSquadBeatsEachBossWithinThreeTries(int constellation) => Assert.Contains([1, 2, 3], seed =>
    {
        using var game = BossFight.Against(constellation, seed: seed);
        Assert.StartsWith(Campaign.Chapters[constellation - 1].Name, game.Get<Boss>().Owner.ToString());
        if (!new Autopilot(game).Play(atMost: 180)) return false;
        Assert.Equal(1, ProjectData.destoriedBoss);
        Assert.InRange(ProjectData.destroiedEnemy, 1, game.Get<GameManager>().enemySum);
        return true;
    });

    [Theory]
    [MemberData(nameof(MidBosses))]
    public void AFitSquadBeatsEachMidBoss(int variant)
    {
        using var game = BossFight.AgainstMidBoss(variant);
        Assert.True(new Autopilot(game).Play(atMost: 90));
        Assert.Equal((1, 0), (ProjectData.destroiedEnemy, ProjectData.destoriedBoss));
    }

    /// <summary>The worst case: on expert, in the last phase, with every gun still whole.</summary>
    [Theory]
    [MemberData(nameof(Constellations))]
    public void AtItsFiercestEachBossLeavesAWayThroughAndItsWeakPointsInRange(int constellation)
    {
        using var game = BossFight.Against(constellation, difficulty: Difficulty.Expert).Unopposed();
        var firstGun = Arsenal.Escorts[0].Bullet.Root.Get<BulletObjectFull>();
        // The speed is a distance per fixed step, so offTime / FixedStep is the number of steps a
        // shot lives. The product is its reach, measured from the squad's line.
        float range = Lane.Z + firstGun.speed * firstGun.offTime / Time.FixedStep;
        // The list is fixed beforehand because the loop destroys each boss before it turns to the
        // next.
        foreach (var boss in Scenes.All<Boss>().ToList())
        {
            game.UntilExposed();
            // One hit point is left on each point, which brings the last phase without losing a
            // gun.
            foreach (var point in boss.weakPoint) point.ApplyDamage(point.hp - 1);
            var lane = new Lane();
            for (float time = 0; time < 15; time += Lane.Step)
            {
                game.Wait(Lane.Step);
                Assert.True(lane.IsStillOpen(), $"{boss.Owner.Name} left no way through after {time} s.");
                foreach (var point in boss.weakPoint)
                {
                    Assert.InRange(point.Transform.Position.X, -Playfield.HalfView, Playfield.HalfView);
                    Assert.InRange(point.Transform.Position.Z, 26, range);
                }
            }
            BossFight.DestroyWeakPoints();
            game.Frame();
        }
    }

    [Theory]
    [MemberData(nameof(MidBosses))]
    public void EachMidBossLeavesAWayThrough(int variant)
    {
        using var game = BossFight.AgainstMidBoss(variant).Unopposed();
        var lane = new Lane();
        for (float time = 0; time < 30; time += Lane.Step)
        {
            game.Wait(Lane.Step);
            Assert.True(lane.IsStillOpen(), $"No way through after {time} s.");
        }
    }

    [Fact]
    public void EverySharedEffectEndsByItself()
    {
        var shelf = Effects.Registry().Get<EtcObjectManager>();
        Template[] spent = [.. shelf.effectExplosion, .. shelf.effectGlow,
            .. shelf.pointMark, shelf.effectExplosionEditable, shelf.effectGetGem];
        using var game = Playtest.With();
        var (once, reused) =
            (spent.Select(effect => effect.Copy()).ToList(), shelf.effectHit.Select(effect => effect.Copy()).ToList());

        game.Wait(seconds: 2.5f);
        Assert.DoesNotContain(once, effect => effect.Exists);
        Assert.All(reused, effect => Assert.True(effect.Exists && !effect.IsOn));
    }

    /// <summary>
    /// Every place on one line across the screen that an unhurried fighter can have reached without being touched.
    /// </summary>
    private sealed class Lane
    {
        public const float Z = 6, Step = 1f / 30;

        /// <summary>One place to a step is 18 units a second. The clearance is half as much again as the fighter needs.</summary>
        private const float Spacing = 0.6f, Clearance = 1.8f;

        private const int Places = 61;

        /// <summary>
        /// The fighter may start anywhere on the line, 30 places of 0.6 to either side, so from -18
        /// to 18.
        /// </summary>
        private bool[] reached = [.. Enumerable.Repeat(true, Places)];

        public bool IsStillOpen()
        {
            var hazards = EmptyField.Flying<SphereCollider>()
                .Where(each => each.Owner.Layer is Layers.Enemy or Layers.EnemyShot or Layers.ShootableShot
                    && MathF.Abs(each.Shape.Centre.Z - Z) < 6)
                .Select(each => each.Shape).ToList();
            // A hazard of reach 1 centred on a place blocks everything within 2.8 units: that
            // place and four on either side, since 4 * 0.6 is 2.4 and 5 * 0.6 is 3.
            bool IsFree(int place) => hazards.TrueForAll(hazard =>
                Vector3.Distance(hazard.Centre, new Vector3((place - Places / 2) * Spacing, 0, Z)) > hazard.Reach.X + Clearance);

            // The new row is built wholly from the old one, so a fighter moves at most one place
            // per step. Beyond the ends ElementAtOrDefault gives false. Once every place is lost
            // none can come back, even if the hazards pass.
            reached = [.. reached.Select((here, i) =>
                (here || reached.ElementAtOrDefault(i - 1) || reached.ElementAtOrDefault(i + 1)) && IsFree(i))];
            return reached.Contains(true);
        }
    }
}
