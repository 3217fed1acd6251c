using SkiaSharp;

namespace Asterism.Workshop;

/// <summary>Every fighter and escort firing, side by side, at the lowest level and the highest.</summary>
internal sealed class ArsenalAlbum : IAlbum
{
    private static readonly SKRectI UnitedField = new(130, 0, 590, 760), GunField = new(160, 300, 560, 1020);

    /// <summary>The fighter's own line of fire.</summary>
    private static readonly SKRectI GunLane = new(295, 380, 425, 900);

    public void Shoot(Gallery gallery)
    {
        ShootOnTheRange(gallery);
        gallery.Sheet("fighters-at-a-boss", columns: 5, Duels(Arsenal.Fighters), new SKRectI(100, 60, 620, 780));
        gallery.Sheet("escorts-at-a-boss", columns: 5, Duels(Arsenal.Escorts), new SKRectI(100, 160, 620, 1100));
    }

    private static IEnumerable<BossDuel> Duels(IEnumerable<ShipDesign> ships)
    {
        foreach (var ship in ships)
        {
            using var duel = new BossDuel(ship, level: 4, bossNumber: Math.Min(ship.Number, 13));
            yield return duel.Fight(seconds: 3);
        }
    }

    private static void ShootOnTheRange(Gallery gallery)
    {
        using var range = new ProvingGround();
        foreach (int level in (int[])[1, 5])
        {
            var firing = Arsenal.Fighters.Select(fighter => InFlight(range, fighter, level));
            gallery.Sheet($"fighters-level-{level}", columns: 5, firing, UnitedField);
        }
        foreach (var (level, escorts) in ((int, int)[])[(1, 4), (WeaponPower.TopLevel, 8)])
        {
            var firing = Arsenal.Escorts.Select(escort => range.Open(escort, level, escorts).Game.Wait(seconds: 2.25f));
            gallery.Sheet($"escorts-level-{level}", columns: 5, firing, GunField);
        }

        // A row for each gun, from level 1 on the left to the top level on the right.
        var levels = Enumerable.Range(1, WeaponPower.TopLevel);
        var shots = Arsenal.Escorts.SelectMany(_ => levels, (escort, level) => range.Open(escort, level, escorts: 0).Game.Wait(seconds: 1));
        gallery.Sheet("shots-by-level", columns: WeaponPower.TopLevel, shots, GunLane);
    }

    /// <summary>Waits for the second shot to be well on its way.</summary>
    private static Playtest InFlight(ProvingGround range, FighterDesign fighter, int level)
    {
        float flight = fighter.Name switch { "THUNDER" or "ION BEAM" => 0.18f, "SPACE MINE" or "BLACKHOLE" => 1.3f, _ => 0.4f };
        return range.Open(fighter, level).Game.Wait(fighter.IntervalAt(level) + flight);
    }
}
