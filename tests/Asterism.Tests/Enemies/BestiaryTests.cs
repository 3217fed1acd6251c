using static Asterism.Tests.FiringRange;

namespace Asterism.Tests;

/// <summary>What must hold for every species, so that a stage can always end and always be cleared in full.</summary>
public sealed class BestiaryTests
{
    /// <summary>The guns reach what is above the fighter's highest place and within its range to either side.</summary>
    private const float LowestInReach = 22;

    public static TheoryData<string> Everyone => [.. Bestiary.All.Select(each => each.Species.Name)];

    [Theory, MemberData(nameof(Everyone))]
    public void Left_alone_slowed_or_frozen_it_leaves_or_stays_in_reach(string species)
    {
        using var range = new FiringRange();
        foreach (var (x, ratio) in new[] { (27f, 1f), (-27, 0.5f), (0, 0) })
        {
            range.Send(species, x: x).Wait(1.2f);
            foreach (var enemy in Enemies.Where(_ => ratio < 1))
            {
                if (ratio == 0) enemy.Owner.Add(new SceneObject("Effect_Weapon_Ice(Clone)"));
                else enemy.Owner.Add(new RecieveCheck());
                enemy.Owner.Slow(ratio);
            }
        }

        for (int second = 0; second < 60 && Enemies.Count > 0; second++) range.Wait(1);

        Assert.All(Enemies, enemy =>
        {
            Assert.True(enemy.Owner.Get<SphereCollider>().Enabled);
            Assert.InRange(enemy.Centre.X, -Playfield.Reach, Playfield.Reach);
            Assert.InRange(enemy.Centre.Z, LowestInReach, Playfield.Top);
        });
        Assert.True(species is "Meteor" or "Cinder" || ProjectData.destroiedEnemy == 0, "Leaving the field counted as a kill.");
    }

    [Theory, MemberData(nameof(Everyone))]
    public void Destroyed_completely_it_counts_for_what_it_added_to_the_total(string species)
    {
        using var range = new FiringRange();
        foreach (bool carrier in new[] { false, true })
        {
            // Even the types that the game never loads with an item must count right with one.
            var creator = Battle.enemyManager.CreatorOf(Bestiary.Named(species).Type).Root.Get<EnemyCreator>();
            creator.itemCreate = ProjectData.createItem = carrier;
            range.Send(species).Wait(1.6f);

            Assert.All(Enemies, enemy => Assert.Equal(Bestiary.Named(species).Species.Hp, enemy.hp));
            while (Enemies is [var first, ..])
            {
                first.ApplyDamage(first.hp);
                range.Wait(0.05f);
            }
            Assert.Equal(Battle.enemySum, ProjectData.destroiedEnemy);
        }
    }

    [Fact]
    public void The_packaged_tables_are_baked_from_the_bestiary()
    {
        Assert.Equal(Bestiary.StatusTable(), Resources.ReadPackagedText(EnemyTables.StatusPath + ".csv").TrimEnd().Split('\n'));
        Assert.Equal(Bestiary.InfoTable(), Resources.ReadPackagedText(EnemyTables.InfoPath + ".csv").TrimEnd().Split('\n'));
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
        var tiers = EnemyTables.ReadInfinity(VariantsOf).Select(row => row.createNoForInfinity).Order().ToList();
        Assert.Equal(Enumerable.Range(0, tiers.Count), tiers);

        var stages = Resources.List("DataTable").Where(path => path.StartsWith("DataTable/stage")).Select(path => path[..^".csv".Length]).ToList();
        Assert.NotEmpty(stages);
        foreach (string path in stages)
        {
            if (path.EndsWith("bonus")) EnemyTables.ReadBonus(int.Parse(path["DataTable/stage".Length..^"bonus".Length]));
            else EnemyTables.ReadScript(path, VariantsOf);
        }
    }
}
