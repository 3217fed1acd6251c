/*
 * Fires every ship's weapons at targets and checks that damage grows with level, that the shop's
 * tables tell the truth, and that shots and drawing behave. Tests name a ship by its string, which
 * Named turns back into a design, so names must be unique across fighters and escorts. A
 * ProvingGround is opened with a ship and a level, given targets and run for a while; its damage
 * totals are then read. The boss comparison runs whole BossDuels instead, and the weapon census
 * walks object references without firing at all.
 */
using System.Globalization;

namespace Asterism.Tests;

public sealed class ArsenalTests
{
    /// <summary>
    /// Hit points enough to keep a target standing under ordinary fire, so that damage is not cut
    /// short by its death.
    /// </summary>
    private const int Tough = 50_000_000;

    public static TheoryData<string> Ships => [.. All.Select(ship => ship.Name)];
    public static TheoryData<string> Fighters => [.. Arsenal.Fighters.Select(ship => ship.Name)];
    public static TheoryData<string> Escorts => [.. Arsenal.Escorts.Select(ship => ship.Name)];

    private static IEnumerable<ShipDesign> All => Arsenal.Fighters.Concat<ShipDesign>(Arsenal.Escorts);

    [Theory]
    [MemberData(nameof(Ships))]
    public void EveryShipHurtsEnemiesAndABossMoreAtItsTopLevelAndLeavesNothingBehind(string name)
    {
        using var range = new ProvingGround();
        (long Enemies, long Boss) DamageAt(int level)
        {
            range.Open(Named(name), level);
            for (int wave = 0; wave < 16; wave++)
            {
                // Fresh each time, or a weapon that kills outright would soon run out of targets at either level.
                var enemy = range.AddEnemy(x: 0, z: 40, Tough);
                range.Game.Wait(seconds: 0.5f);
                enemy.Owner.Remove();
            }
            range.AddWeakPoint(x: -7).AddWeakPoint(x: 0).AddWeakPoint(x: 7).Game.Wait(seconds: 8);
            // The totals are read before the ship is dismissed. The five seconds after that are
            // for whatever is still in flight to end, since anything left then counts as litter.
            var damage = (range.DamageToEnemies, range.DamageToBoss);
            range.Dismiss().Game.Wait(seconds: 5);
            Assert.Empty(range.Litter);
            return damage;
        }

        var (lowest, highest) = (DamageAt(1), DamageAt(TopLevelOf(Named(name))));
        // The bounds ask for two things at once: the lowest level does some damage, and the top
        // level does strictly more.
        Assert.InRange(lowest.Enemies, 1, highest.Enemies - 1);
        Assert.InRange(lowest.Boss, 1, highest.Boss - 1);
    }

    [Fact]
    public void BetweenThemTheShipsUseEveryWeaponAndEveryKindOfGunShot()
    {
        using var range = new ProvingGround();
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        range.Clear();
        // Reach follows public instance fields and templates from the one PlayerData, so a weapon
        // counts as used only if a chain of references leads to it from there.
        WiringTests.Reach(Scenes.All<PlayerData>().Single(), seen);
        var used = seen.OfType<Component>().ToList();
        Type[] weapons =
        [
            typeof(WeaponUnite), typeof(WeaponThunder), typeof(WeaponBoomerang), typeof(WeaponInvincibleMissile), typeof(WeaponEmp),
            typeof(WeaponUnitedBomb), typeof(WeaponUnitedLaser), typeof(WeaponUnitedShield), typeof(WeaponUnitedBlackhole),
            typeof(WeaponGuidedMissile), typeof(BulletGuidedMissile), typeof(WeaponRadialMissile), typeof(BulletRadialMissile),
            typeof(WeaponMultiFire), typeof(WeaponSetPower),
            typeof(BulletReflect), typeof(BulletSpeedDown), typeof(BulletBomb), typeof(BulletChangeScale),
        ];
        // Types are compared exactly, so a subclass in use does not stand in for its base class.
        Assert.Empty(weapons.Except(used.Select(component => component.GetType())));

        var shots = used.OfType<BulletObjectFull>().ToList();
        Assert.Equal((true, true, true), (shots.Any(shot => !shot.hitDestory), shots.Any(shot => shot.dotDamage),
            used.OfType<Escort>().Any(escort => escort.differentBulletColor)));
    }

    [Theory]
    [MemberData(nameof(Ships))]
    public void InBattleEveryShipHurtsABossMoreAtItsTopLevel(string name)
    {
        var ship = Named(name);
        // Each level gets a duel of its own. The first must do at least the ship's strength, and
        // the top level at least double the first.
        Assert.InRange(DamageToTheFirstBoss(ship, 1), ship.Strength, DamageToTheFirstBoss(ship, TopLevelOf(ship)) / 2);
    }

    [Theory]
    [MemberData(nameof(Ships))]
    public void TheShopsFiguresAreWhatTheWeaponDoes(string name)
    {
        const int Level = 4, Volleys = 15;
        var ship = Named(name);

        // The tables are read through the game, which the range starts.
        using var range = new ProvingGround();
        string kind = ship is FighterDesign ? "Fighter" : "Escort";
        var column = CSVReader.Read($"DataTable/detail{kind}")
            .Select(row => float.Parse($"{row.Cells[kind.ToLowerInvariant() + ship.Number]}".TrimEnd('s'), CultureInfo.InvariantCulture)).ToList();
        // The column holds ten figures: the damage at levels 1 to 5, then the intervals at the
        // same levels, written with an "s" that is trimmed above.
        Assert.Equal(Enumerable.Range(1, 5).Select(level => (float)ship.StrengthAt(level)), column[..5]);
        // The tolerance is half a hundredth and a little more, which allows for intervals shown to
        // two decimals.
        Assert.Equal(Enumerable.Range(1, 5).Select(ship.IntervalAt), column[5..], (exact, shown) => MathF.Abs(exact - shown) < 0.0051f);

        // A target that takes it squarely: wide for what spreads, small for a boomerang to pass twice,
        // and three for a ring to grind.
        var (z, radius, points, strikes) = name switch
        {
            "SEEKER" or "SWARM" => (58, 28, 1, 1),
            "HALO" or "BLACKHOLE" => (46, 2.2f, 3, 1),
            "BOOMERANG" => (40, 2.2f, 1, 2),
            "STORM" => (48, 9, 1, 3),
            _ => (48, 9, 1, 1),
        };
        range.Open(ship, Level, escorts: 0);
        // The whole-number division centres the row: three points stand at -7, 0 and 7, a single
        // one at 0.
        for (int i = 0; i < points; i++) range.AddWeakPoint(x: 7 * (i - points / 2), z, radius);
        // The first volleys need time to arrive, so counting starts only once hits come in
        // steadily.
        range.Game.Wait(seconds: 4);
        long before = range.DamageToBoss;
        range.Game.Wait(Volleys * ship.IntervalAt(Level));
        // Index Level - 1 is the damage shown for level 4, and strikes is how often one volley
        // hits. Of 15 volleys, one more or less at the ends shifts the ratio by about 0.07, which
        // the range allows.
        Assert.InRange((range.DamageToBoss - before) / (Volleys * column[Level - 1] * strikes), 0.9f, 1.1f);
    }

    [Theory]
    [MemberData(nameof(Fighters))]
    public void NoUnitedWeaponIsDrawnOverEnemyShots(string name)
    {
        const int Level = 5, Looks = 40;
        var ship = Named(name);
        using var range = new ProvingGround();
        range.Open(ship, Level).AddWeakPoint(x: -7).AddWeakPoint(x: 0).AddWeakPoint(x: 7);
        var painter = new Painter(new NoPictures());
        for (int look = 0; look < Looks; look++)
        {
            // Some that take every hit, and some that die of the first, for the sparks and the explosions both.
            if (look % 5 == 0) range.AddEnemy(x: look % 3 * 6 - 6, z: 36, hp: look % 2 == 0 ? Tough : 1);
            // Forty looks a tenth of an interval apart cover four whole intervals, so the weapon
            // is seen at many points of its cycle.
            range.Game.Wait(ship.IntervalAt(Level) / 10);
            var drawn = painter.Paint(pixelHeight: 960);
            Assert.Equal((0, 0), (drawn.World[(int)DrawOrder.EnemyShots].Vertices.Length, drawn.World[(int)DrawOrder.Marks].Vertices.Length));
        }
    }

    [Theory]
    [MemberData(nameof(Escorts))]
    public void NoGunRunsOutOfShotsAtItsFastest(string name)
    {
        using var range = new ProvingGround();
        range.Open(Named(name), WeaponPower.TopLevel, escorts: 0);
        // The pool is listed once, before the first frame, so a shot created later would not be
        // counted.
        var pool = Scenes.All<BulletObjectFull>().ToList();
        var (flying, fired) = (new HashSet<BulletObjectFull>(), 0);
        for (int frame = 0; frame < 600; frame++)
        {
            // A shot that is fired again in the frame of its end is never seen switched off, but it is seen at the gun.
            var atTheGun = pool.Where(shot => shot.Owner.IsOn && shot.Transform.Position.Z < ProvingGround.GunLine + 3).ToHashSet();
            // A shot counts when it is near the gun now and was not in the frame before, so it
            // must leave the three units in front of the gun before it can count again.
            fired += atTheGun.Count(shot => !flying.Contains(shot));
            flying = atTheGun;
            range.Game.Frame();
        }
        // The 600 frames count as 10 s. At an interval of 0.2 s, for example, 50 shots are due and
        // 49 to 51 pass; a gun that ran dry would fall below that.
        Assert.InRange(fired - 10 / Named(name).IntervalAt(WeaponPower.TopLevel), -1.5f, 1);
    }

    private static ShipDesign Named(string name) => All.Single(ship => ship.Name == name);

    private static int TopLevelOf(ShipDesign ship) => ship is FighterDesign ? 5 : WeaponPower.TopLevel;

    private static long DamageToTheFirstBoss(ShipDesign ship, int level)
    {
        using var duel = new BossDuel(ship, level, bossNumber: 1);
        return duel.Fight(seconds: 5).Damage;
    }
}
