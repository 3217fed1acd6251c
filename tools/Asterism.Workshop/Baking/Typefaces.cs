using SkiaSharp;

namespace Asterism.Workshop;

/// <summary>The fonts that baking needs. The game itself needs none installed.</summary>
internal static class Typefaces
{
    public static SKTypeface Play => field ??= Installed("truetype/play/Play-Bold.ttf", package: "fonts-play");

    /// <summary>A font of one of Debian's packages, by its path under the system's font folder.</summary>
    public static SKTypeface Installed(string path, string package, int index = 0) =>
        SKTypeface.FromFile(Path.Combine("/usr/share/fonts", path), index) ?? throw new IOException($"Baking needs the Debian package {package}.");
}
