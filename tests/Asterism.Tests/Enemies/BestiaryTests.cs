/*
 * Runs the whole bestiary through the real battle and checks its tables against the code that
 * reads them. The battle tests start species on a FiringRange, slow or destroy them, and compare
 * what is left with the game's own counters. The table tests check that the packaged files match
 * the bestiary, keep the row order that lookups depend on, and can be read. A new species,
 * behaviour or table row is therefore covered without a test of its own.
 */
using static Asterism.Tests.FiringRange;

namespace Asterism.Tests;

/// <summary>What must hold for every species, so that a stage can always end and always be cleared in full.</summary>
public sealed class BestiaryTests
{
    /// <summary>The guns reach what is above the fighter's highest place and within its range to either side.</summary>
    private const float LowestInReach = 22;

    [Theory]
    [InlineData(27, 1)]
    [InlineData(0, 1)]
    [InlineData(-27, 0.5f)]
    [InlineData(10, 0.2f)]
    [InlineData(0, 0)]
    public void Left_alone_slowed_or_frozen_each_leaves_or_stays_in_reach(float x, float ratio)
    {
        using var range = new FiringRange();
        // Start, unlike Send, does not wait, so the species set out together and share one
        // timeline.
        foreach (var (_, _, species) in Bestiary.All) range.Start(species.Name, x: x);
        range.Wait(1.3f);
        // Meteors count as destroyed when they leave without hurting the squad, and the target
        // cannot be touched here. They are counted now because they will be gone by the time of
        // the check.
        int rocks = Scenes.All<EnemyMeteor>().Count();
        foreach (var enemy in Enemies.Where(_ => ratio < 1))
        {
            if (ratio == 0) enemy.Owner.Add(new SceneObject("Effect_Weapon_Ice(Clone)"));
            else enemy.Owner.Add(new RecieveCheck());
            enemy.Owner.Slow(ratio);
        }

        // Slowed enemies get the time they would need for 25 s at full speed: 50 s at 0.5 and 125
        // s at 0.2. A ratio of 0 would make that endless, so frozen ones are given just over their
        // frozen life.
        range.Wait(seconds: ratio == 0 ? EnemyHabits.FrozenLife + 1 : 25 / ratio);

        Assert.Empty(Enemies.Where(enemy => !IsInReach(enemy)).Select(enemy => $"{enemy.Owner} at {enemy.Centre}"));
        Assert.Equal(rocks, ProjectData.destroiedEnemy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Destroyed_completely_each_counts_for_what_it_added_to_the_total(bool carriesItem)
    {
        using var range = new FiringRange();
        foreach (var (type, _, species) in Bestiary.All)
        {
            // Even the type that the game never loads with an item must count right with one.
            Battle.enemyManager.CreatorOf(type).Root.Get<EnemyCreator>().itemCreate = ProjectData.createItem = carriesItem;
            range.Send(species.Name).Wait(1.6f);

            Assert.Equal([species.Hp], Enemies.Select(enemy => enemy.hp).Distinct());
            // Enemies is gathered anew on each pass, so whatever a destroyed enemy leaves behind,
            // such as the smaller rings of a Halo, is destroyed too. The short wait lets it
            // appear.
            while (Enemies is [var first, ..])
            {
                first.ApplyDamage(first.hp);
                range.Wait(0.05f);
            }
            // Both counters run on from one species to the next, so they are compared after each.
            // The name is in the tuple only to show in a failure which species broke the balance.
            Assert.Equal((species.Name, (int)Battle.enemySum), (species.Name, ProjectData.destroiedEnemy));
        }
    }

    [Fact]
    public void Every_behaviour_and_gun_is_on_an_ordinary_enemy()
    {
        // What the core, the spawning, the bosses, the prizes and the tutorial are made of, rather than ordinary enemies.
        Type[] others = [typeof(EnemyBase), typeof(EnemyCreator), typeof(EnemyManager), typeof(EnemyBossCirclarSaw),
            typeof(EnemyCashMob), typeof(EnemyGem), typeof(EnemyCargo), typeof(EnemyClearForInfinityGame), typeof(EnemyTutorial)];
        var behaviours = typeof(EnemyBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract
            && (type.Name.StartsWith("Enemy", StringComparison.Ordinal) || type == typeof(RotateEnemyObject)) && !others.Contains(type));

        HashSet<Template> seen = [];
        var worn = new HashSet<Type>();
        // Follows templates held in public fields, singly or in arrays, so that shots and
        // offspring count as well as the enemy itself. The set of seen templates ends the
        // recursion where templates refer to each other.
        void Reach(Template template)
        {
            if (!seen.Add(template)) return;
            foreach (var component in template.Root.AllBelow<Component>())
            {
                // Records the exact runtime type: a concrete base class is not covered by a
                // component derived from it.
                worn.Add(component.GetType());
                foreach (var field in component.GetType().GetFields())
                {
                    if (field.GetValue(component) is Template inner) Reach(inner);
                    else if (field.GetValue(component) is Template[] inners) Array.ForEach(inners, Reach);
                }
            }
        }
        foreach (var (_, _, species) in Bestiary.All) Reach(species.Template);

        Assert.Empty(behaviours.Where(type => !worn.Contains(type)).Select(type => type.Name));
    }

    [Fact]
    public void The_packaged_tables_are_baked_from_the_bestiary()
    {
        Assert.Equal(Bestiary.StatusTable(), Resources.ReadPackagedText(EnemyTables.StatusPath + ".csv").TrimEnd().Split('\n'));
        Assert.Equal(Bestiary.InfoTable(), Resources.ReadPackagedText(EnemyTables.InfoPath + ".csv").TrimEnd().Split('\n'));
    }

    /// <summary>The generator and the spawn schedule find a variant's row as the first row of its type plus its number.</summary>
    [Theory]
    [InlineData(EnemyTables.StatusPath, "no")]
    [InlineData(EnemyTables.InfoPath, "index")]
    public void A_variants_row_is_the_first_of_its_type_plus_its_number(string table, string variant)
    {
        using var game = Playtest.With();
        var rows = CSVReader.Read(table);
        // If a type's first row is row 5, its variant 2 must be row 7. Rows of one type must
        // therefore stand together, numbered from 0 without gaps.
        Assert.All(rows.Index(), each => Assert.Equal(
            each.Index, rows.FindIndex(row => row.Text("type") == each.Item.Text("type")) + each.Item.Int(variant)));
        Assert.Equal(Bestiary.All.Count(), rows.Count);
    }

    [Fact]
    public void Every_packaged_enemy_table_can_be_read()
    {
        using var range = new FiringRange();
        int VariantsOf(GroupType type) => Battle.enemyManager.CreatorOf(type).Root.Get<EnemyCreator>().enemyStatus.Length;

        for (int constellation = 1; constellation <= Campaign.Chapters.Count; constellation++)
        {
            var table = EnemyTables.ReadHitPoints(EnemyTables.ColumnOf(constellation));
            Assert.All(Bestiary.Types, type => Assert.Equal(VariantsOf(type.Type), table.VariantsOf(type.Type)));
        }
        // Sorted tiers must read 0, 1, 2 and so on, so a gap or a repeated tier fails.
        var tiers = EnemyTables.ReadInfinity(VariantsOf).Select(row => row.createNoForInfinity).Order().ToList();
        Assert.Equal(Enumerable.Range(0, tiers.Count), tiers);

        var stages = Resources.List("DataTable").Where(path => path.StartsWith("DataTable/stage")).Select(path => path[..^".csv".Length]).ToList();
        Assert.NotEmpty(stages);
        foreach (string path in stages)
        {
            // "DataTable/stage3bonus" yields 3 for the bonus reader, and other paths are read as
            // scripts. There is nothing to assert, since a reader that throws fails the test.
            if (path.EndsWith("bonus")) EnemyTables.ReadBonus(int.Parse(path["DataTable/stage".Length..^"bonus".Length]));
            else EnemyTables.ReadScript(path, VariantsOf);
        }
    }

    /// <summary>
    /// An enemy whose collider is off counts as out of reach wherever it is, because shots cannot
    /// touch it.
    /// </summary>
    private static bool IsInReach(EnemyBase enemy) => enemy.Owner.Get<SphereCollider>().Enabled
        && enemy.Centre is { X: >= -Playfield.Reach and <= Playfield.Reach, Z: >= LowestInReach and <= Playfield.Top };
}
