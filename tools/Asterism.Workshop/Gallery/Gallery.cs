using Asterism.Desktop;
using SkiaSharp;

namespace Asterism.Workshop;

/// <summary>Plays to some screens and has a picture taken of each.</summary>
internal interface IAlbum
{
    void Shoot(Gallery gallery);
}

/// <summary>Writes pictures of the game, drawn by the real renderer.</summary>
internal sealed class Gallery(Renderer renderer, string folder, string language)
{
    public const int Width = 720, Height = 1280;

    public static int Write(string folder, string[] words)
    {
        string language = words.FirstOrDefault(Languages.Names.Contains) ?? Languages.English;
        Directory.CreateDirectory(folder);
        using var window = new Window(hidden: true);
        var gallery = new Gallery(window.Renderer, folder, language);
        foreach (var album in Discovery.All<IAlbum>([.. words.Except([language])])) album.Shoot(gallery);
        return 0;
    }

    /// <summary>A save in the gallery's language. Every album starts its games from one.</summary>
    public Saves Localised(Saves save) => save.InLanguage(language);

    /// <summary>Takes a picture of the running game.</summary>
    public void Shot(string name)
    {
        using var picture = Capture();
        Save(name, picture);
    }

    /// <summary>Takes a picture each time the sequence yields, and lays them side by side.</summary>
    /// <param name="crop">The part of each to keep, in pixels from the top left; by default all, at half size.</param>
    public void Sheet<T>(string name, int columns, IEnumerable<T> moments, SKRectI? crop = null)
    {
        var pictures = moments.Select(_ => Capture()).ToList();
        var part = crop ?? new SKRectI(0, 0, Width, Height);
        var cell = crop?.Size ?? new SKSizeI(Width / 2, Height / 2);
        using var sheet = new SKBitmap(cell.Width * columns, cell.Height * ((pictures.Count + columns - 1) / columns), isOpaque: true);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        foreach (var (index, picture) in pictures.Index())
        {
            using var image = SKImage.FromBitmap(picture);
            var place = SKRect.Create(index % columns * cell.Width, index / columns * cell.Height, cell.Width, cell.Height);
            canvas.DrawImage(image, part, place, new SKSamplingOptions(SKFilterMode.Linear));
            picture.Dispose();
        }
        Save(name, sheet);
    }

    private SKBitmap Capture()
    {
        byte[] pixels = renderer.Capture(Width, Height).Pixels;
        for (int alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = 255;
        var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.CopyTo(picture.GetPixelSpan());
        return picture;
    }

    private void Save(string name, SKBitmap picture)
    {
        string path = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(path, Oven.Png(picture));
        Console.WriteLine(path);
    }
}
