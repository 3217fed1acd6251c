namespace Asterism.Workshop;

/// <summary>Where a text stands: the room it has, in ems of its label, and whether it may wrap there.</summary>
internal readonly record struct TextPlace(float RoomInEms, bool Wraps, Pivot Pivot)
{
    /// <summary>For a text that no scene shows until the game fills it in: one line, as wide as it likes.</summary>
    public static TextPlace Free { get; } = new(float.MaxValue, false, Pivot.Centre);
}

/// <summary>Finds every localised label in every scene, and the tightest place that each text must fit.</summary>
internal static class TextPlaces
{
    public static Dictionary<int, TextPlace> Find()
    {
        var places = new Dictionary<int, TextPlace>();
        using var game = new Playtest().Launch(Saves.New);
        foreach (var build in AsterismGame.SceneCatalogue.Values)
        {
            foreach (var label in build().SelectMany(root => root.AllBelow<Label>()))
            {
                if (label.Text.Split('&') is not [_, var number] || !int.TryParse(number, out int n)) continue;
                var place = new TextPlace(label.Width > 0 ? label.Width / label.FontSize : float.MaxValue, label.Wraps, label.Pivot);
                if (!places.TryGetValue(n, out var known) || place.RoomInEms < known.RoomInEms) places[n] = place;
            }
        }
        return places;
    }
}
