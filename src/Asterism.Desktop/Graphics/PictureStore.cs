/*
 * Turns a loaded bitmap into a placement: a texture number and the part of that texture, as
 * fractions, which the picture covers. Place sends small pictures to Pack, which gives each a cell
 * on a shelf, a horizontal strip of a page, and gives repeating or large ones a texture of their
 * own. Upload writes to whichever texture is bound, so both paths bind theirs first. Nothing here
 * frees or moves a texture, so a placement stays valid.
 */
using Silk.NET.OpenGL;

namespace Asterism.Desktop;

/// <summary>Packs pictures onto shared pages as they are first drawn, so that most of a frame needs one texture.</summary>
internal sealed unsafe class PictureStore : IPictureStore
{
    private const int PageSize = 2048, LargestPacked = 1024, MipLevels = 4;

    // A whole texel of the smallest level, so that cells never bleed into each other.
    private const int Margin = 1 << (MipLevels - 1);

    private readonly GL gl;
    private readonly List<Shelf> shelves = [];
    private uint page;
    /// <summary>
    /// Starts as if a page were full, so that the first shelf makes NewShelf create a real one.
    /// </summary>
    private int pageFilled = PageSize;

    public PictureStore(GL gl)
    {
        this.gl = gl;
        White = Pack(new Bitmap(1, 1, [255, 255, 255, 255]));
    }

    public Placement White { get; }

    public Placement Place(Picture sheet, bool repeats)
    {
        var bitmap = Bitmaps.Load(sheet.Path);
        // Wrapping happens only at the edges of a whole texture, so a repeating picture cannot
        // share a page.
        if (!repeats && Math.Max(bitmap.Width, bitmap.Height) <= LargestPacked) return Pack(bitmap);

        int levels = repeats ? 1 : 2;
        uint texture = NewTexture(bitmap.Width, bitmap.Height, levels, repeats);
        Upload(bitmap, 0, 0, levels);
        return new Placement((int)texture, new Vector4(0, 0, 1, 1));
    }

    private Placement Pack(Bitmap bitmap)
    {
        int width = CellSize(bitmap.Width), height = CellSize(bitmap.Height);
        // A shelf may be up to twice as high as the cell, which bounds the space lost above a low
        // picture.
        var shelf = shelves.Find(each => each.Filled + width <= PageSize && each.Height >= height && each.Height <= 2 * height) ?? NewShelf(height);
        gl.BindTexture(TextureTarget.Texture2D, shelf.Page);
        Upload(bitmap.Padded(Margin, width, height), shelf.Filled, shelf.Top, MipLevels);
        var area = new Vector4(shelf.Filled + Margin, shelf.Top + Margin, bitmap.Width, bitmap.Height) / PageSize;
        shelf.Filled += width;
        return new Placement((int)shelf.Page, area);
    }

    /// <summary>
    /// Adds a margin on both sides and rounds up to a multiple of Margin, so that cells begin and
    /// halve on whole texels at each level: 1 pixel gives 24, and 1024 give 1040.
    /// </summary>
    private static int CellSize(int pixels) => (pixels + 3 * Margin - 1) / Margin * Margin;

    private Shelf NewShelf(int height)
    {
        if (pageFilled + height > PageSize) (page, pageFilled) = (NewTexture(PageSize, PageSize, MipLevels, repeats: false), 0);
        shelves.Add(new Shelf(page, pageFilled, height));
        pageFilled += height;
        return shelves[^1];
    }

    private uint NewTexture(int width, int height, int levels, bool repeats)
    {
        uint texture = gl.NewTexture(levels > 1 ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear, repeats);
        // Without this limit OpenGL would expect the smaller levels that were not allocated, and
        // treat a mipmapped texture as incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, levels - 1);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.6f);
        for (int level = 0; level < levels; level++) gl.AllocateLevel(level, width >> level, height >> level);
        return texture;
    }

    private void Upload(Bitmap bitmap, int x, int y, int levels)
    {
        for (int level = 0; level < levels; level++)
        {
            if (level > 0) bitmap = bitmap.Halved();
            fixed (byte* pixels = bitmap.Pixels)
            {
                gl.TexSubImage2D(TextureTarget.Texture2D, level, x >> level, y >> level,
                    (uint)bitmap.Width, (uint)bitmap.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            }
        }
    }

    private sealed record Shelf(uint Page, int Top, int Height)
    {
        public int Filled { get; set; }
    }
}
