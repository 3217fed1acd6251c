/*
 * Lets Autopilot play infinity mode until it loses, noting when each enemy group appears and how
 * fierce it is, then compares the start of the run with its end. Afterwards it declines the
 * continue and checks that the score is stored as the high score.
 */
namespace Asterism.Tests;

public class InfinityPlayTests
{
    [Fact]
    public void AFitSquadPlaysUntilItLosesWhileTheGroupsGrowFiercer()
    {
        using var game = Playtest.InBattle(BossFight.FitFor(constellation: 3), RunMode.Infinity);
        var pilot = new Autopilot(game);
        var tiers = new List<(double At, int Tier)>();
        var seen = new HashSet<EnemyCreator>();
        var battle = GameManager.instanceGameManager;
        // Groups in the scene are recognised by the name of their template plus the suffix given
        // to copies.
        string GroupOf(GroupType type) => battle.enemyManager.CreatorOf(type).Root.Name + "(Clone)";
        var species = Bestiary.Types.ToDictionary(each => GroupOf(each.Type), each => each.Variants);
        var (gentleToFierce, items, stones, mines) = (Bestiary.GentleToFierce.ToList(), GroupOf(GroupType.Item), false, 0);
        pilot.FlyUntil(() =>
        {
            // The callback runs again and again, so seen.Add lets each group through just once.
            foreach (var group in Scenes.All<EnemyCreator>().Where(seen.Add))
            {
                stones |= group.Owner.Name == items && group.enemyType is 1 or 2;
                if (!species.TryGetValue(group.Owner.Name, out var variants)) continue;
                // The bombs come on a timer of their own, and are the only enemies below the first tier.
                int tier = gentleToFierce.IndexOf(variants[group.enemyType]);
                if (tier == 1) mines++;
                else tiers.Add((Time.SinceSceneLoad, tier));
            }
            return Autopilot.PlayIsOver;
        }, atMost: 1500);

        Assert.False(pilot.Play());
        double end = tiers[^1].At;
        Assert.True(end > 120, $"Lost after {end:0} s.");
        // The run lasted over 120 s, so the first and last minutes cannot overlap.
        double firstMinute = tiers.Where(each => each.At < 60).Average(each => each.Tier);
        double lastMinute = tiers.Where(each => each.At > end - 60).Average(each => each.Tier);
        Assert.True(lastMinute > firstMinute + 3, $"After {end:0} s, tiers {firstMinute:0.0} at first and {lastMinute:0.0} at last.");
        Assert.DoesNotContain(tiers, each => each.Tier < InfinityRules.FirstTier);
        // A run of 240 s must bring between 8 and 30 bombs.
        Assert.InRange(mines, end / 30, end / 8);
        Assert.True(stones || end < 135, "No stone carrier came.");

        game.WaitUntil(() => game.Shows("GIVE UP"), atMost: 5).Tap("ButtonDecline").Wait(seconds: 12);
        int score = battle.score;
        game.Tap("Button_Home").Frame();
        Assert.True(score > 0);
        Assert.Equal(score, Vault.GetInt(VaultKeys.HighScoreInfinity));
    }
}
