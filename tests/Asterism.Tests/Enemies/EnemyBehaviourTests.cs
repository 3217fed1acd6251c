/*
 * Pins down how single species move, shoot, split and die, in the real battle with a passive
 * target in place of the squad. A test sends a species, lets game time pass, and reads positions,
 * hits on the target, or the score and enemy counters. The target has no collider until
 * ExposeTarget gives it one, so hits can be expected only after that call. The enemy and shot
 * lists are snapshots of the scene, taken again at each use.
 */
using static Asterism.Tests.FiringRange;

namespace Asterism.Tests;

public sealed class EnemyBehaviourTests
{
    private static int Shots => Scenes.All<EnemyBullet>().Count();

    [Fact]
    public void Damage_over_time_ticks_until_it_is_cancelled_and_a_death_scores_once()
    {
        using var range = new FiringRange().Send("Wasp");
        var wasp = Enemies[0];
        wasp.hp = 12;

        wasp.StartDotDamage(5);
        range.Wait(0.25f);
        wasp.CancelDotDamage();
        range.Wait(0.3f);
        // Two ticks of 5 in the first 0.25 s take 12 down to 2, and the 0.3 s after the cancel
        // take nothing more.
        Assert.Equal(2, wasp.hp);

        // The first hit kills. The other two reach the dead wasp before a frame has passed, and
        // must add neither score nor count.
        wasp.ApplyDamage(2);
        wasp.ApplyDamage(2);
        wasp.ApplyDamageBomb();
        Assert.Equal((wasp.getPoint, 1), (Battle.score, ProjectData.destroiedEnemy));
    }

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0, 0.5f, true)]
    [InlineData(0, 0, false)]
    [InlineData(36, 1, false)]
    public void A_gun_is_silent_only_when_frozen_or_out_of_sight(float x, float ratio, bool fires)
    {
        using var range = new FiringRange().Send("Stinger", x: x).Wait(0.6f);
        Enemies[0].Owner.Slow(ratio);
        range.Wait(2);
        Assert.Equal(fires, Shots > 0);
    }

    [Theory]
    [InlineData("Gnat")]
    [InlineData("Shrike")]
    [InlineData("Glaive")]
    [InlineData("Bow")]
    [InlineData("Hive")]
    public void Hunters_find_a_squad_that_stays_put(string species)
    {
        using var range = new FiringRange().Send(species, x: -20);
        // The target stands at x 0, z 8 and the hunter starts at x -20, so it must steer to come
        // within 6. The wait is the whole check.
        range.Game.WaitUntil(() => Enemies.Exists(enemy => Vector3.Distance(enemy.Centre, range.Target.Transform.Position) < 6));
    }

    /// <summary>
    /// The two Swift rows mirror each other: from 20 it sweeps left to -42, from -20 right to 42.
    /// </summary>
    [Theory]
    [InlineData("Shuriken", 0, -15, 15)]
    [InlineData("Manta", 0, -7.3f, 7.3f)]
    [InlineData("Swift", 20, -42, 20)]
    [InlineData("Swift", -20, -20, 42)]
    public void Weavers_cover_their_stretch_of_the_field(string species, float start, float left, float right)
    {
        using var range = new FiringRange().Send(species, x: start);
        List<float> path = [];
        // The enemy is held on to, not looked up again, so the loop records its place in each
        // frame and ends when it has left the scene.
        for (var enemy = Enemies[0]; enemy.Exists; range.Game.Frame()) path.Add(enemy.Centre.X);

        Assert.Equal(left, path.Min(), tolerance: 0.6f);
        Assert.Equal(right, path.Max(), tolerance: 0.6f);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void An_amoeba_buds_a_chain_unless_it_is_slowed(bool slowed, int total)
    {
        using var range = new FiringRange().Send("Amoeba");
        if (slowed) Enemies[0].Owner.Slow(0.5f);
        range.Wait(6);
        // Buds must raise the stage's total as they appear, or the stage could not be cleared
        // exactly. Four means the first amoeba and three buds.
        Assert.Equal((total, total), (Enemies.Count, (int)Battle.enemySum));
    }

    [Fact]
    public void A_halo_splits_into_smaller_rings_until_they_are_too_small_and_each_ring_counts_once()
    {
        using var range = new FiringRange().Send("Halo");
        // Read before the first ring is destroyed, since its component holds the hit points that
        // the later rings are measured against.
        var template = Enemies[0].Owner.Get<EnemyCloneRing>();
        List<(int Rings, int Hp)> generations = [];
        while (Enemies.Count > 0)
        {
            generations.Add((Enemies.Count, Enemies.Max(ring => ring.hp)));
            foreach (var ring in Enemies) ring.ApplyDamageBomb();
            range.Game.Frame();
        }

        int rings = generations.Sum(generation => generation.Rings);
        Assert.Equal([1, 2, 4], generations.Select(generation => generation.Rings));
        // The first ring is skipped because its hit points come from the bestiary. The second
        // generation has the component's value and the third 0.7 of it, cut to a whole number: 25
        // would give 17.
        Assert.Equal([template.hp, (int)(template.hp * 0.7f)], generations.Skip(1).Select(generation => generation.Hp));
        Assert.Equal((rings, rings), (ProjectData.destroiedEnemy, (int)Battle.enemySum));
    }

    [Fact]
    public void A_beam_shows_its_line_well_before_it_hurts()
    {
        using var range = new FiringRange().Send("Lance");
        range.ExposeTarget(new Vector3(0, 0, 8), radius: 1);
        var gun = Enemies[0].Owner.Get<EnemyFireChildWeapon>();

        // Time runs from the moment the warning line lights: no hit after 0.9 s, exactly one by
        // 1.1 s.
        range.Game.WaitUntil(() => gun.preEffect!.IsOn).Wait(0.9f);
        Assert.Empty(range.Target.Hits);
        range.Wait(0.2f);
        Assert.Single(range.Target.Hits);
    }

    [Fact]
    public void A_slowed_bow_still_warns_and_dashes()
    {
        using var range = new FiringRange().Send("Bow").Wait(1.2f);
        var bow = Enemies[0];
        var start = bow.Centre;
        bow.Owner.Slow(0.5f);

        // At half speed the bow must still hold its place 0.8 s into the warning, and have dashed
        // between 5 and 20 units by 1.5 s.
        range.Game.WaitUntil(() => bow.Owner.Get<EnemyBow>().warning!.IsOn).Wait(0.8f);
        Assert.Equal(start, bow.Centre);
        range.Wait(0.7f);
        Assert.InRange(Vector3.Distance(start, bow.Centre), 5, 20);
    }

    [Fact]
    public void A_frozen_moon_stays_put_even_low_on_the_field()
    {
        using var range = new FiringRange().Send("Moon");
        var moon = Enemies[0];
        range.Game.WaitUntil(() => moon.Centre.Z < 20);

        var ice = moon.Owner.Add(new SceneObject("Effect_Weapon_Ice(Clone)"));
        moon.Owner.Slow(0);
        var place = moon.Centre;
        range.Wait(3);

        // The ice is measured as well as the moon, so neither may drift during the 3 s.
        Assert.True(Vector3.Distance(place, moon.Centre) < 0.01f && Vector3.Distance(place, ice.Transform.Position) < 0.01f);
    }

    [Fact]
    public void Lightning_hurts_and_one_end_takes_the_other_with_it()
    {
        using var range = new FiringRange().Send("Dynamo").Wait(1);
        var pair = Scenes.All<EnemyThunter>().Single();
        range.ExposeTarget(pair.thunder.Transform.Position, radius: 1);
        range.Game.Frame(2);
        Assert.Equal([pair.damage], range.Target.Hits);

        Enemies[1].ApplyDamageBomb();
        range.Wait(0.3f);

        Assert.False(pair.Exists);
        // Only one end was destroyed, yet the score is that of two, so the other end must die as a
        // kill and not just vanish.
        Assert.Equal(2 * pair.objectFirst.Get<EnemyBase>().getPoint, Battle.score);
    }

    [Fact]
    public void A_puck_gives_way_to_a_bullet_and_blows_up_behind_the_squad()
    {
        using var range = new FiringRange().Send("Puck").Wait(1);
        var puck = Enemies[0];
        var before = puck.Centre;
        // The bullet lies to the right of the puck and below it, so giving way means moving up and
        // to the left.
        Scenes.Add(new SceneObject("Bullet").Tagged(Tags.Bullet).OnLayer(Layers.PlayerShot).At(before + new Vector3(1, 0, -2)).With(new SphereCollider()));
        range.Wait(0.1f);
        Assert.True(puck.Centre.Z > before.Z && puck.Centre.X < before.X);

        // The target moves from z 8 to z -1, behind the squad's place, and 5 to the side, so the
        // one hit must come from the blast there.
        range.ExposeTarget(new Vector3(5, 0, -1), radius: 1);
        range.Game.WaitUntil(() => !puck.Exists).Wait(0.5f);
        Assert.Single(range.Target.Hits);
        Assert.Equal(0, Battle.score);
    }

    /// <summary>
    /// An invincible squad is not hurt by the meteor, so it counts as destroyed; otherwise the hit
    /// costs the player that count.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_meteor_counts_unless_it_has_hurt_the_squad(bool invincible, int counted)
    {
        using var range = new FiringRange().Send("Meteor");
        ProjectData.invincible = invincible;
        range.ExposeTarget(new Vector3(0, 0, 8), radius: 1);
        range.Game.WaitUntil(() => Enemies.Count == 0);
        Assert.Equal(counted, ProjectData.destroiedEnemy);
    }

    [Fact]
    public void Prizes_drop_their_load_and_count_as_no_enemy()
    {
        using var range = new FiringRange(handOver: () => ProjectData.difficultyLevel = Difficulty.Expert);
        range.Send(ItemVariant.GemMeteor).Send(ItemVariant.EscortStone).Send(ItemVariant.FighterStone).Wait(1);
        foreach (var prize in Enemies) prize.ApplyDamageBomb();

        // The three prizes together give 14 gems and 2 items on Expert, which is set before the
        // battle is entered.
        Assert.Equal((14, 2, 0), (Scenes.All<ItemGem>().Count(), Scenes.All<Item>().Count(), ProjectData.destroiedEnemy));
    }

    [Fact]
    public void The_sweep_at_a_continue_clears_enemies_and_shots_for_nothing()
    {
        using var range = new FiringRange().Send("Crab").Send("Halo").Wait(2);
        // Without shots in the air beforehand, the zero expected after the sweep would prove
        // nothing.
        Assert.NotEqual(0, Shots);

        Sweeps.Continue.Copy(Vector3.Zero);
        range.Wait(0.6f);

        Assert.Equal((0, 0, 0), (Enemies.Count, Shots, Battle.score));
    }
}
