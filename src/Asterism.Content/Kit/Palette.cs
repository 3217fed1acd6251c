namespace Asterism.Content;

/// <summary>Colour has meaning: cool for the squad, warm for enemies, amber for what to go for.</summary>
public static class Palette
{
    // The squad and its shots.
    public static readonly Colour Cyan = Colour.Hex(0x35E6FF), Green = Colour.Hex(0x4DFFA0), Violet = Colour.Hex(0xB487FF);
    public static readonly Colour Gold = Colour.Hex(0xFFD24A), Hull = Colour.Hex(0xE4ECF8), Steel = Colour.Hex(0x8C9AB8);
    public static readonly Colour Blue = Colour.Hex(0x3572F0);

    // Enemies and their shots.
    public static readonly Colour Orange = Colour.Hex(0xFF7A3A), Red = Colour.Hex(0xE0405A), Magenta = Colour.Hex(0xE0409A);
    public static readonly Colour Gunmetal = Colour.Hex(0x5B5468), HotPink = Colour.Hex(0xFF2D6F);

    /// <summary>Weak points, stars and the main button.</summary>
    public static readonly Colour Amber = Colour.Hex(0xFFB02E);

    // Coins are gold, gems green, fighter stones coral and escort stones violet.
    public static readonly Colour Coral = Colour.Hex(0xFF7F66);

    // The interface.
    public static readonly Colour Navy = Colour.Hex(0x16244A), DeepNavy = Colour.Hex(0x090F24), Edge = Colour.Hex(0x3A68B0);
    public static readonly Colour Caption = Colour.Hex(0x8FA8D8), Dim = Colour.Hex(0x39446A), OnAmber = Colour.Hex(0x2A1602);
}
