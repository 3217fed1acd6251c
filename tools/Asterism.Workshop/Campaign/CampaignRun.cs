/*
 * Play drives a CampaignPlayer from the title to the end of the road, or to a chosen chapter, and
 * returns 0, or 1 when a PlaytestException stops it. Each turn plays a bonus or the next stage
 * from the lobby, files a PlayReport, prints it through Line and settles in the lobby again. On
 * the way to a stage the shopper goes to Spend, which writes its purchases to a shared list, or to
 * KeepFirstSquad. Summarise then works from the two lists and from the save as the run left it in
 * ProjectData, so it has to come last.
 */
using System.Globalization;

namespace Asterism.Workshop;

/// <summary>
/// Plays the whole game without a window, from a new save to the notice that more is to come, and prints a line for
/// each play and a summary. It fails on any logged error, or when a stage holds it up for too long.
/// </summary>
internal static class CampaignRun
{
    private const int MostTries = 8;

    public static int Play(string[] args)
    {
        // Only the first argument can be the seed; when it is missing or not a whole number, the
        // seed is 1.
        int seed = args is [var given, ..] && int.TryParse(given, CultureInfo.InvariantCulture, out int number) ? number : 1;
        // A player who never spends a thing flies the squad that a new save starts with, to the end of the road.
        bool frugal = args.Contains("frugal");
        // The query is lazy, so the word after "through" is the only one parsed: "7 through 3"
        // gives seed 7 and plays on until the save has passed constellation 3. Without "through"
        // the limit is the last chapter. A word that is no number throws here, before the try, so
        // no summary is printed.
        int lastChapter = args.SkipWhile(arg => arg != "through").Skip(1).Select(arg => int.Parse(arg, CultureInfo.InvariantCulture))
            .DefaultIfEmpty(Campaign.Chapters.Count).First();
        var plays = new List<PlayReport>();
        var purchases = new List<string>();
        try
        {
            var player = CampaignPlayer.FromTheTitle(seed).SettleInLobby();
            int tries = 0;
            string last = "";
            while (!player.ReachedTheEnd && ProjectData.currentConstellation <= lastChapter)
            {
                // A bonus play takes no shopper, so nothing is bought or selected on the way to
                // one.
                var play = player.OffersBonus ? player.PlayBonus() : player.PlayNextStage(shopper =>
                {
                    if (frugal) KeepFirstSquad(shopper);
                    else Spend(shopper, purchases);
                });
                plays.Add(play);
                Console.Write(Line(play));
                // Counts plays in a row under the same stage name; a play with any other name in
                // between puts it back to 1.
                tries = play.Stage == last ? tries + 1 : 1;
                last = play.Stage;
                if (tries >= MostTries) throw new PlaytestException($"{play.Stage} was lost {tries} times in a row.");
                // The loop's condition and the purse line below both read the save, so the lobby
                // has to be settled before either.
                player.SettleInLobby();
                // What the purse holds back in the lobby, with the play's pay and the prizes claimed since, and the
                // totals that the reward list counts.
                Console.WriteLine(FormattableString.Invariant(
                    $"  purse {ProjectData.gemSum} gems {ProjectData.cashSum} coins {ProjectData.fStoneSum}+{ProjectData.eStoneSum} stones; {ProjectData.starSum} stars {ProjectData.removeEnemies} enemies {ProjectData.scoreSum} points"));
            }
        }
        catch (PlaytestException fault)
        {
            // Only a PlaytestException ends in a summary of what was played so far; any other
            // exception leaves Play.
            Console.WriteLine($"Stopped: {fault.Message}");
            Summarise(plays, purchases);
            return 1;
        }
        Summarise(plays, purchases);
        return 0;
    }

    /// <summary>Buys each new ship as soon as it can be had, then puts what is left into the squad it flies.</summary>
    private static void Spend(Shopper shopper, List<string> purchases)
    {
        // Summarise takes this first word to find the stage again, so it must stay in the form
        // that follows "STAGE " in a play's name, such as "3-4", and hold no space.
        string where = $"{ProjectData.currentConstellation}-{ProjectData.currentStage}";
        foreach (var fleet in new[] { Fleet.Fighters, Fleet.Escorts })
        {
            // Tries the highest number first and stops at one purchase, so a visit adds at most
            // one ship to each fleet. A ship that can't be bought lets the loop go on to the next
            // number down.
            for (int number = ProjectData.fighterLevel.Length; number >= 1; number--)
            {
                if (fleet.Status(number) == Ownership.Unlocked && shopper.TryBuy(fleet, number))
                {
                    purchases.Add($"{where} bought {(fleet == Fleet.Fighters ? "fighter" : "escort")} {number}");
                    break;
                }
            }
            // The highest number owned counts as the best ship. Last throws when nothing is owned,
            // so each fleet must own at least one ship by now.
            int best = Enumerable.Range(1, ProjectData.fighterLevel.Length).Last(fleet.Owns);
            if (fleet.Selected != best) shopper.Select(fleet, best);
        }

        (Fleet Fleet, Upgrade Track)[] rounds =
            [(Fleet.Fighters, Upgrade.Power), (Fleet.Escorts, Upgrade.Power), (Fleet.Escorts, Upgrade.Support), (Fleet.Fighters, Upgrade.Support)];
        // Each pass tries one step on each of the four tracks in the order above, so the money is
        // spread over them and not sunk into the first. One success is enough for another pass;
        // the loop ends after a pass in which all four are refused.
        for (bool any = true; any;)
        {
            any = false;
            foreach (var (fleet, track) in rounds)
            {
                if (!shopper.TryUpgrade(fleet, track)) continue;
                any = true;
                purchases.Add($"{where} upgraded {(fleet == Fleet.Fighters ? "fighter" : "escort")} {fleet.Selected} {track}");
            }
        }
    }

    /// <summary>
    /// Buys nothing and goes back to ship 1 of each fleet whenever another one is selected.
    /// </summary>
    private static void KeepFirstSquad(Shopper shopper)
    {
        foreach (var fleet in new[] { Fleet.Fighters, Fleet.Escorts })
        {
            if (fleet.Selected != 1) shopper.Select(fleet, 1);
        }
    }

    private static string Line(PlayReport play) =>
        FormattableString.Invariant($"{play.Stage,-11} {play.Squad,-22} {(play.Cleared ? "clear" : "lost "),-5} lives {play.LivesLeft} escorts lost {play.EscortsLost,2}  stars {play.Stars}  {play.DestroyRatio,5}%  {play.Seconds,5:0} s")
        + (play.BossSeconds is { } boss ? FormattableString.Invariant($"  boss {boss:0} s") : "");

    private static void Summarise(List<PlayReport> plays, List<string> purchases)
    {
        // Only plays named STAGE count from here on, so bonus plays appear in the total of plays
        // but not in replays, chapters or boss times.
        var stages = plays.Where(play => play.Stage.StartsWith("STAGE", StringComparison.Ordinal)).ToList();
        var byStage = stages.GroupBy(play => play.Stage).ToList();
        // The first play of a stage is no replay: 12 plays of 10 stages make 2 replays, or 0.20 a
        // stage.
        int replays = stages.Count - byStage.Count;
        Console.WriteLine();
        Console.WriteLine($"Plays {plays.Count}: {byStage.Count} stages, {replays} replays ({(byStage.Count == 0 ? 0 : (float)replays / byStage.Count):0.00} a stage), most tries {byStage.Select(g => g.Count()).DefaultIfEmpty().Max()}");
        // "STAGE 3-4" splits into "STAGE", "3" and "4", so the key is the constellation, "3".
        foreach (var chapter in stages.GroupBy(play => play.Stage.Split(' ', '-')[1]))
        {
            int lost = chapter.Count(play => !play.Cleared), livesLost = chapter.Sum(play => play.LivesLost);
            float escortsLost = (float)chapter.Sum(play => play.EscortsLost) / chapter.Count();
            // Stars are counted by stage and not by play: a stage with three stars on two plays
            // counts once.
            Console.WriteLine($"  constellation {chapter.Key,2}: {chapter.Count(),3} plays, {lost} game overs, {livesLost} lives lost, {escortsLost,4:0.0} escorts lost a play, "
                + $"three stars on {chapter.Where(play => play.Cleared).Select(play => play.Stage).Distinct().Count(stage => chapter.Any(play => play.Stage == stage && play.Stars == 3))}");
        }
        var bosses = stages.Where(play => play.BossSeconds is not null).Select(play => play.BossSeconds!.Value).ToList();
        if (bosses.Count > 0) Console.WriteLine($"Boss fights: {bosses.Min():0} to {bosses.Max():0} s");
        // Purchases are made in the shop on the way to a stage, so they are counted against the stage played next.
        var order = byStage.Select(group => group.Key["STAGE ".Length..]).ToList();
        // Turns purchases into positions in the order of first play. Several purchases before one
        // stage count once, and those for a stage that was never played, with index -1, drop out.
        var shopped = purchases.Select(purchase => order.IndexOf(purchase.Split(' ')[0])).Where(index => index >= 0).Distinct().Order().ToList();
        // Pairs each shopping stage with the one before it, with the start and the end of the run
        // as outer bounds. Purchases before stages 2 and 5 of 10, counted from 0, give waits of 2,
        // 3 and 5 from 0, 2 and 5. With no purchases there is one wait as long as the run.
        var waits = shopped.Append(order.Count).Zip(shopped.Prepend(0), (next, previous) => (Length: next - previous, From: previous)).ToList();
        var longest = waits.MaxBy(wait => wait.Length);
        string from = order.Count == 0 ? "" : $" (after {order[Math.Min(longest.From, order.Count - 1)]})";
        Console.WriteLine($"Purchases {purchases.Count}, on the way to {shopped.Count} of {order.Count} stages; at most {longest.Length} stages between two{from}");
        // A wait of 5 that starts at stage 2-1 is printed as "2-1+5".
        var longWaits = waits.Where(wait => wait.Length > 3 && wait.From < order.Count).Select(wait => $"{order[wait.From]}+{wait.Length}").ToList();
        if (longWaits.Count > 0) Console.WriteLine($"  waits of more than three stages: {string.Join(' ', longWaits)}");
        foreach (string purchase in purchases.Where(each => each.Contains("bought", StringComparison.Ordinal))) Console.WriteLine($"  {purchase}");
        int owned = Enumerable.Range(1, ProjectData.fighterLevel.Length).Count(Fleet.Fighters.Owns)
            + Enumerable.Range(1, ProjectData.escortLevel.Length).Count(Fleet.Escorts.Owns);
        Console.WriteLine($"Collection: {owned} of {ProjectData.fighterLevel.Length + ProjectData.escortLevel.Length} ships owned; "
            + $"left unspent {ProjectData.gemSum} gems, {ProjectData.cashSum} coins, {ProjectData.fStoneSum} and {ProjectData.eStoneSum} stones");
    }
}
