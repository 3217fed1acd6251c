namespace Asterism.Workshop;

/// <summary>Measures what every weapon really does on the proving ground, and prints it as tables.</summary>
internal static class Firepower
{
    private const float WarmUpSeconds = 4, Seconds = 40, BossWing = 7;
    private const int CrowdHp = 4000;

    public static int Report()
    {
        using var range = new ProvingGround();
        Table(range, "Fighter", Arsenal.Fighters, ("level 1", 1, 0), ("level 5", 5, 0));
        Table(range, "Escort", Arsenal.Escorts, ("level 1, 4 escorts", 1, 4), ("level 5, 8 escorts", 5, 8), ("level 10, 8 escorts", 10, 8));
        return 0;
    }

    private static void Table(
        ProvingGround range, string kind, IEnumerable<ShipDesign> ships, params (string Name, int Level, int Escorts)[] grades)
    {
        Console.WriteLine($"| {kind} | {string.Join(" | ", grades.Select(grade => $"{grade.Name}: rated / boss / crowd"))} |");
        Console.WriteLine("|---|" + string.Concat(grades.Select(_ => "---|")));
        foreach (var ship in ships)
        {
            var cells = grades.Select(grade => Cell(range, ship, grade.Level, grade.Escorts));
            Console.WriteLine($"| {ship.Number} {ship.Name} | {string.Join(" | ", cells)} |");
        }
        Console.WriteLine();
    }

    private static string Cell(ProvingGround range, ShipDesign ship, int level, int escorts)
    {
        float rated = ship.StrengthAt(level) * (escorts + 1) / ship.IntervalAt(level);
        range.Open(ship, level, escorts).AddWeakPoint(-BossWing).AddWeakPoint(0).AddWeakPoint(BossWing);
        float boss = PerSecond(seconds => range.Game.Wait(seconds), () => range.DamageToBoss);
        range.Open(ship, level, escorts);
        float crowd = PerSecond(seconds => range.SendCrowd(seconds, CrowdHp), () => range.DamageToEnemies);
        return FormattableString.Invariant($"{rated:N0} / {boss:N0} / {crowd:N0}");
    }

    private static float PerSecond(Action<float> fight, Func<long> damage)
    {
        fight(WarmUpSeconds);
        long before = damage();
        fight(Seconds);
        return (damage() - before) / Seconds;
    }
}
