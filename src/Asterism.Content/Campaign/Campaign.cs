namespace Asterism.Content;

/// <summary>A chapter of the campaign.</summary>
public sealed record Chapter(string Name, int Stages)
{
    /// <summary>Its background, which repeats both ways and is twice as tall as it is wide.</summary>
    public Picture Nebula => Picture.Named($"Nebulae/{Name}");
}

public static class Campaign
{
    /// <summary>The constellations in the order in which they are played.</summary>
    public static IReadOnlyList<Chapter> Chapters { get; } =
    [
        new("Aries", 6), new("Taurus", 8), new("Gemini", 9), new("Cancer", 7), new("Leo", 9), new("Virgo", 10), new("Libra", 7),
        new("Scorpio", 11), new("Ophiuchus", 9), new("Sagittarius", 10), new("Capricorn", 9), new("Aquarius", 10),
        new("Pisces", 10), new("Orion", 12),
    ];
}
