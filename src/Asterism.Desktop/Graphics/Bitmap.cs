using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using StbImageSharp;

namespace Asterism.Desktop;

/// <summary>Premultiplied RGBA bytes, top row first.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Pixels)
{
    /// <summary>Centred on a larger bitmap whose margin repeats the edge, so that filtering finds no foreign colour there.</summary>
    internal Bitmap Padded(int margin, int width, int height)
    {
        var padded = new Bitmap(width, height, new byte[width * height * 4]);
        for (int y = 0; y < height; y++)
        {
            var from = Row(Math.Clamp(y - margin, 0, Height - 1));
            var to = padded.Row(y);
            to[..margin].Fill(from[0]);
            from.CopyTo(to[margin..]);
            to[(margin + Width)..].Fill(from[^1]);
        }
        return padded;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Bitmap Halved()
    {
        const uint Alternate = 0x00FF00FF, Rounding = 0x00020002;
        var half = new Bitmap(Width / 2, Height / 2, new byte[Width * Height]);
        for (int y = 0; y < half.Height; y++)
        {
            Span<uint> upper = Row(2 * y), lower = Row(2 * y + 1), to = half.Row(y);
            for (int x = 0; x < to.Length; x++)
            {
                // Two channels at a time, each with a spare byte above it to sum into.
                var (a, b, c, d) = (upper[2 * x], upper[2 * x + 1], lower[2 * x], lower[2 * x + 1]);
                uint even = (a & Alternate) + (b & Alternate) + (c & Alternate) + (d & Alternate) + Rounding;
                uint odd = (a >> 8 & Alternate) + (b >> 8 & Alternate) + (c >> 8 & Alternate) + (d >> 8 & Alternate) + Rounding;
                to[x] = (even >> 2 & Alternate) | (odd >> 2 & Alternate) << 8;
            }
        }
        return half;
    }

    internal Span<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan(y * Width * 4, Width * 4));
}

internal static class Bitmaps
{
    private static readonly ConcurrentDictionary<string, Lazy<Bitmap>?> Decoded = [];

    /// <summary>For another thread to decode pictures before they are first drawn.</summary>
    public static void DecodeAhead(IEnumerable<string> paths)
    {
        foreach (string path in paths) _ = Decoded.GetOrAdd(path, Later)?.Value;
    }

    /// <summary>Whether a picture is ready, so that handing it over costs no decoding.</summary>
    public static bool IsDecoded(string path) => Decoded.TryGetValue(path, out var ahead) && ahead is { IsValueCreated: true };

    /// <summary>Hands a picture over and forgets it: it is loaded once, into a texture.</summary>
    public static Bitmap Load(string path)
    {
        var bitmap = Decoded.GetOrAdd(path, Later)?.Value ?? Decode(path);
        Decoded[path] = null;
        return bitmap;
    }

    private static Lazy<Bitmap> Later(string path) => new(() => Decode(path));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Bitmap Decode(string path)
    {
        using var file = Resources.Open(path);
        using var buffer = new MemoryStream();
        file.CopyTo(buffer);
        buffer.Position = 0;
        var image = ImageResult.FromStream(buffer, ColorComponents.RedGreenBlueAlpha);
        byte[] pixels = image.Data;
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int alpha = pixels[i + 3];
            if (alpha == 255) continue;
            for (int channel = i; channel < i + 3; channel++) pixels[channel] = (byte)((pixels[channel] * alpha + 127) / 255);
        }
        return new Bitmap(image.Width, image.Height, pixels);
    }
}
