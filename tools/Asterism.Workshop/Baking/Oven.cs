using SkiaSharp;

namespace Asterism.Workshop;

/// <summary>Makes some of the game's assets from code, the same bytes every time.</summary>
internal interface IRecipe
{
    void Bake(Oven oven);
}

/// <summary>Writes baked assets into the source tree.</summary>
internal sealed class Oven(string assets)
{
    public static int BakeAll(string[] only)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Asterism.slnx"))) root = root.Parent ?? throw new IOException("Bake from the source tree.");
        var oven = new Oven(Path.Combine(root.FullName, "src", "Asterism.Content", "Assets"));
        foreach (var recipe in Discovery.All<IRecipe>(only))
        {
            Console.WriteLine($"Baking {recipe.GetType().Name}");
            recipe.Bake(oven);
        }
        return 0;
    }

    public static byte[] Png(SKBitmap bitmap)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Write(string path, byte[] bytes)
    {
        string file = Path.Combine(assets, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        if (!File.Exists(file) || !bytes.AsSpan().SequenceEqual(File.ReadAllBytes(file))) File.WriteAllBytes(file, bytes);
    }

    public void WriteLines(string path, IEnumerable<string> lines) => Write(path, System.Text.Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + "\n"))));

    /// <summary>A picture drawn with outlines, in pixels from its top left.</summary>
    public void Draw(string name, int width, int height, Action<Sketch> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(new Sketch(canvas));
        Write($"Pictures/{name}.png", Png(bitmap));
    }

    /// <summary>A square picture drawn on a grid of 100 by 100.</summary>
    public void Icon(string name, Action<Sketch> draw, int size = 128) => Draw(name, size, size, sketch =>
    {
        sketch.Canvas.Scale(size / 100f);
        draw(sketch);
    });

    /// <summary>A picture worked out pixel by pixel, from a point that runs from -1 to 1 with y up.</summary>
    public void Shade(string name, int width, int height, Func<Vector2, Colour> colourAt)
    {
        var pixels = new SKColor[width * height];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++) pixels[y * width + x] = colourAt(new Vector2((2 * x + 1f) / width - 1, 1 - (2 * y + 1f) / height)).ToSkia();
        });
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul) { Pixels = pixels };
        Write($"Pictures/{name}.png", Png(bitmap));
    }
}
