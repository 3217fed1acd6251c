using System.Globalization;

namespace Asterism.Workshop;

/// <summary>
/// Plays every stage once on its own, on normal, to see what it allows: flown by the autopilot, where with the best
/// squad three stars and a clean sweep should be within reach, or by a finger that is put down and never moves,
/// which should earn three stars nowhere after the first stage. The best squad flies unless the first is asked for.
/// </summary>
internal static class StageTrials
{
    private const float MostSeconds = 400;

    public static int Run(string[] args)
    {
        bool still = args.Contains("still"), first = args.Contains("first");
        int seed = args.Select(arg => int.TryParse(arg, CultureInfo.InvariantCulture, out int number) ? number : 0).FirstOrDefault(number => number > 0, 1);
        var results = new List<(string Stage, bool Cleared, int Stars, float Ratio)>();
        for (int chapter = 1; chapter <= Campaign.Chapters.Count; chapter++)
        {
            for (int stage = 1; stage <= Campaign.Chapters[chapter - 1].Stages; stage++)
            {
                var save = first ? Saves.At(chapter, stage) : Saves.At(chapter, stage)
                    .WithFighter(Arsenal.Fighters.Count, level: Fleet.TopPower, shield: 10)
                    .WithEscort(Arsenal.Escorts.Count, level: 4, bulletPower: Fleet.TopPower);
                using var game = Playtest.InBattle(save, seed: seed);
                bool cleared = still ? HoldStill(game) : new Autopilot(game).Play(MostSeconds);
                var manager = game.Get<GameManager>();
                float ratio = manager.enemySum == 0 ? 100 : 100f * ProjectData.destroiedEnemy / manager.enemySum;
                int stars = cleared ? manager.destroyRatioNormal.Count(least => ratio >= least) : 0;
                results.Add(($"{chapter}-{stage}", cleared, stars, ratio));
                Console.WriteLine(FormattableString.Invariant($"STAGE {chapter}-{stage,-3} {(cleared ? "clear" : "lost "),-5} stars {stars}  {ratio,5:0.0}%"));
            }
        }
        Console.WriteLine();
        Console.WriteLine($"{(still ? "A still finger" : "The autopilot")} with {(first ? "the first" : "the best")} squad: {results.Count(each => each.Cleared)} of {results.Count} stages cleared, "
            + $"three stars on {results.Count(each => each.Stars == 3)}, a clean sweep on {results.Count(each => each.Ratio >= 100)}");
        Console.WriteLine($"  three stars on: {string.Join(' ', results.Where(each => each.Stars == 3).Select(each => each.Stage))}");
        Console.WriteLine($"  fewer than three on: {string.Join(' ', results.Where(each => each.Stars < 3).Select(each => each.Stage))}");
        return 0;
    }

    /// <summary>Puts a finger on the pad where the fighter starts, and holds it there until the play is over.</summary>
    private static bool HoldStill(Playtest game)
    {
        var squad = game.Get<PlayerController>();
        var place = new Vector2(Screen.Width / 2f, Screen.Height * squad.limitRatioMinY);
        bool pressed = false;
        for (double end = Time.Real + MostSeconds; !Autopilot.PlayIsOver && Time.Real < end; game.Frame())
        {
            if (pressed || Time.Scale == 0) continue;
            if (UiTouches.AreaAt(Screen.ToUi(place)) is not { Responds: true }) continue;
            Input.PostTouch(0, Input.Pointer = place, TouchPhase.Began);
            pressed = true;
        }
        return ProjectData.gameClear;
    }
}
