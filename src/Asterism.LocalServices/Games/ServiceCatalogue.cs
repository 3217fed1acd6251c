/*
 * Pairs the fixed titles and texts of the achievements and boards with ids that are read from the
 * settings once, as the lists are initialised.
 */
namespace Asterism.LocalServices;

/// <summary>What the game's account on the services holds: its achievements and leaderboards, by their ids.</summary>
internal static class ServiceCatalogue
{
    public static IReadOnlyList<(string Id, string Title, string Description)> Achievements { get; } =
    [
        (Id(1), "Wingmates", "Own 3 escorts"),
        (Id(2), "Flight of Five", "Own 5 escorts"),
        (Id(3), "Seven Stars", "Own 7 escorts"),
        (Id(4), "Squadron Leader", "Own 10 escorts"),
        (Id(5), "Armada", "Own 13 escorts"),
    ];

    public static IReadOnlyList<(string Id, string Title, string Description)> Boards { get; } =
    [
        (Settings.Current["services", "stageBoard"], "CAMPAIGN", "Best stage scores added up"),
        (Settings.Current["services", "infinityBoard"], "INFINITY", "Best endless score"),
    ];

    /// <summary>
    /// The number completes the settings key, so 3 reads achievement3 in the services section.
    /// </summary>
    private static string Id(int number) => Settings.Current["services", $"achievement{number}"];
}
