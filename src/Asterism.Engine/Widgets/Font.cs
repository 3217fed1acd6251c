namespace Asterism.Engine;

/// <summary>A glyph's picture, with its bottom left corner from the pen, its size and its advance, all in ems.</summary>
public readonly record struct Glyph(Picture Picture, Vector2 Offset, Vector2 Size, float Advance);

/// <summary>Glyphs baked as distance fields, so that one sheet is sharp at every size.</summary>
public sealed class Font : Asset
{
    /// <summary>Pixels to an em on the sheet.</summary>
    public const int BakedSize = 56;

    /// <summary>Pixels over which the field runs from ink to nothing.</summary>
    public const int FieldWidth = 12;

    /// <summary>In ems.</summary>
    public const float CapHeight = 0.66f, LineHeight = 1.25f;

    private readonly Dictionary<char, Glyph> glyphs;

    /// <summary>Reads a sheet and its index: "character x y width height left bottom advance" in pixels, a line for each.</summary>
    public Font(string path)
    {
        var sheet = Picture.Load(path + ".png");
        glyphs = SpriteSheet.ReadIndex(Resources.ReadPackagedText(path + ".txt")).ToDictionary(
            n => (char)n[0],
            n => new Glyph(sheet.Region(n[1], n[2], n[3], n[4]), new Vector2(n[5], n[6]) / BakedSize, new Vector2(n[3], n[4]) / BakedSize, n[7] / BakedSize));
    }

    public Glyph this[char character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs['?'];
}
