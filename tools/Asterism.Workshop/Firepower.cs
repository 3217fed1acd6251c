namespace Asterism.Workshop;

/// <summary>Measures what every weapon really does on the proving ground and against real bosses, and prints it as tables.</summary>
internal static class Firepower
{
    private const float WarmUpSeconds = 4, Seconds = 40, BossWing = 7, DuelSeconds = 12;
    private const int CrowdHp = 4000;

    /// <summary>Bosses from early, middle and late in the campaign, each built round its weak points differently.</summary>
    private static readonly int[] Duellists = [1, 4, 8, 12];

    /// <param name="names">Only the ships whose names contain one of these, when there are any.</param>
    public static int Report(string[] names)
    {
        bool Chosen(ShipDesign ship) => names.Length == 0 || names.Any(name => ship.Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        Table("Fighter", Arsenal.Fighters.Where(Chosen), ("level 1", 1, 0), ("level 5", 5, 0));
        Table("Escort", Arsenal.Escorts.Where(Chosen), ("level 1, 4 escorts", 1, 4), ("level 5, 8 escorts", 5, 8), ("level 10, 8 escorts", 10, 8));
        Console.WriteLine($"rated: strength x ships / interval; target: three weak points {BossWing} apart; crowd: rows of " +
            $"{CrowdHp}-point enemies across the field; boss: the real battle against bosses {string.Join(", ", Duellists)}, on average.");
        return 0;
    }

    private static void Table(
        string kind, IEnumerable<ShipDesign> ships, params (string Name, int Level, int Escorts)[] grades)
    {
        Console.WriteLine($"| {kind} | {string.Join(" | ", grades.Select(grade => $"{grade.Name}: rated / target / crowd / boss"))} |");
        Console.WriteLine("|---|" + string.Concat(grades.Select(_ => "---|")));
        foreach (var ship in ships)
        {
            var cells = grades.Select(grade => Cell(ship, grade.Level, grade.Escorts));
            Console.WriteLine($"| {ship.Number} {ship.Name} | {string.Join(" | ", cells)} |");
        }
        Console.WriteLine();
    }

    private static string Cell(ShipDesign ship, int level, int escorts)
    {
        float rated = ship.StrengthAt(level) * (escorts + 1) / ship.IntervalAt(level);
        var (target, crowd) = OnTheRange(ship, level, escorts);
        int escortLevel = Array.LastIndexOf(Economy.EscortsByLevel, escorts);
        float boss = Duellists.Average(number => Duel(ship, level, number, escortLevel));
        return FormattableString.Invariant($"{rated:N0} / {target:N0} / {crowd:N0} / {boss:N0}");
    }

    private static (float Target, float Crowd) OnTheRange(ShipDesign ship, int level, int escorts)
    {
        // Each measure plays a game of its own, and only one can be open at a time.
        using var range = new ProvingGround();
        range.Open(ship, level, escorts).AddWeakPoint(-BossWing).AddWeakPoint(0).AddWeakPoint(BossWing);
        float target = PerSecond(seconds => range.Game.Wait(seconds), () => range.DamageToBoss);
        range.Open(ship, level, escorts);
        float crowd = PerSecond(seconds => range.SendCrowd(seconds, CrowdHp), () => range.DamageToEnemies);
        return (target, crowd);
    }

    /// <summary>Damage per second to a boss in battle. The escorts fly as many as the level brings.</summary>
    private static float Duel(ShipDesign ship, int level, int bossNumber, int escortLevel)
    {
        using var duel = new BossDuel(ship, level, bossNumber, escortLevel);
        long before = duel.Fight(WarmUpSeconds).Damage;
        return (duel.Fight(DuelSeconds).Damage - before) / DuelSeconds;
    }

    private static float PerSecond(Action<float> fight, Func<long> damage)
    {
        fight(WarmUpSeconds);
        long before = damage();
        fight(Seconds);
        return (damage() - before) / Seconds;
    }
}
