using System.Globalization;

namespace Asterism.Engine;

/// <summary>A picture cut into numbered sprites by an index beside it: one line of "x y width height" for each.</summary>
public static class SpriteSheet
{
    /// <summary>The sprites at a path without extension; none when there is no such sheet.</summary>
    public static Picture[] Load(string path)
    {
        if (!Resources.Exists(path + ".png")) return [];
        var sheet = Picture.Load(path + ".png");
        return [.. ReadIndex(Resources.ReadText(path + ".txt")).Select(n => sheet.Region(n[0], n[1], n[2], n[3]))];
    }

    internal static IEnumerable<float[]> ReadIndex(string text) =>
        text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => Array.ConvertAll(line.Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture)));
}
