using static Asterism.Content.Fighters;
using static Asterism.Content.Mines;
using static Asterism.Content.Oddities;
using static Asterism.Content.Shooters;
using static Asterism.Content.Spinners;
using static Asterism.Content.Trackers;
using static Asterism.Content.Turrets;

namespace Asterism.Content;

/// <summary>Every ordinary enemy. The status and enemy info tables are baked from here: bake them anew after a change.</summary>
public static class Bestiary
{
    /// <summary>Hit points in infinity play at its start, over those of the first constellation.</summary>
    private const float InfinityToughness = 1.5f;

    /// <summary>Hit points in each constellation, over those of the first.</summary>
    private static readonly float[] Toughness = [1, 2.1f, 3.7f, 4.9f, 6.4f, 6.3f, 9.0f, 8.0f, 7.8f, 9.0f, 9.8f, 15, 13, 15];

    /// <summary>A species' place in its type's list is its variant number, which stage scripts rely on: add at the end.</summary>
    public static IReadOnlyList<(GroupType Type, Species[] Variants)> Types { get; } =
    [
        (GroupType.Tracker, [Gnat, Hornet, Shrike, Sickle, Mastiff, Glaive]),
        (GroupType.Fighter, [Wasp, Dart, Manta, Swift, Phalanx, Moth, Skein, Bulwark]),
        (GroupType.Shooter, [Stinger, Scarab, Viper, Trident, Squid, Raider, Kraken]),
        (GroupType.Bomb, [Mine, Puck, Urchin, Anvil, Pulsar]),
        (GroupType.Rotate, [Shuriken, Pinwheel, Moon, Dynamo, Buzzsaw, Carousel, Flail]),
        (GroupType.StopShooter, [Sentry, Sniper, Crab, Lance, Silo, Citadel]),
        (GroupType.Unique, [Meteor, Cinder, Bow, Hive, Amoeba, Halo]),
    ];

    /// <summary>A species' place here is its tier in infinity play, which never draws the first two.</summary>
    public static IReadOnlyList<Species> GentleToFierce { get; } =
    [
        Meteor, Mine, Wasp, Gnat, Stinger, Manta, Phalanx, Shuriken, Sentry, Hornet, Swift, Scarab, Sickle, Moon, Bow,
        Dart, Puck, Squid, Halo, Skein, Viper, Sniper, Pinwheel, Cinder, Moth, Bulwark, Lance, Hive, Trident, Dynamo,
        Amoeba, Crab, Shrike, Pulsar, Raider, Buzzsaw, Silo, Mastiff, Urchin, Flail, Glaive, Anvil, Carousel, Kraken, Citadel,
    ];

    public static IEnumerable<(GroupType Type, int Variant, Species Species)> All =>
        Types.SelectMany(type => type.Variants.Select((species, variant) => (type.Type, variant, species)));

    public static (GroupType Type, int Variant, Species Species) Named(string name) => All.Single(each => each.Species.Name == name);

    public static IEnumerable<string> StatusTable() => Table(
        ["index", "type", "no", .. Toughness.Select((_, i) => EnemyTables.ColumnOf(i + 1)), EnemyTables.InfinityColumn, "name"],
        All.Select(object[] (each, index) =>
        [
            index, each.Type.TableName, each.Variant,
            .. Toughness.Append(InfinityToughness).Select(factor => (int)MathF.Round(each.Species.Hp * factor)),
            each.Species.Name,
        ]));

    /// <summary>Its last two columns are for whoever writes a stage script; the game does not read them.</summary>
    public static IEnumerable<string> InfoTable() => Table(
        ["type", "index", "amountMin", "amountMax", "rangeX", "createNo", "name", "role"],
        All.Select(object[] (each) =>
        [
            each.Type.TableName, each.Variant, each.Species.Amount.Least, each.Species.Amount.Most, $"{each.Species.RangeX:0.00}",
            GentleToFierce.ToList().IndexOf(each.Species), each.Species.Name, $"\"{each.Species.Role}\"",
        ]));

    private static IEnumerable<string> Table(object[] header, IEnumerable<object[]> rows) =>
        rows.Prepend(header).Select(cells => string.Join(',', cells));
}
