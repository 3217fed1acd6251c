using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Asterism.Desktop;

/// <summary>A signature, the SHA-256 of the rest, and the entries. Texts are raw UTF-16, so any name survives exactly.</summary>
public static class SaveFormat
{
    private static ReadOnlySpan<byte> Signature => "Asterism save 1\n"u8;

    public static byte[] Encode(IReadOnlyDictionary<string, object> entries)
    {
        var body = new MemoryStream();
        var writer = new BinaryWriter(body);
        foreach (var (key, value) in entries)
        {
            WriteText(writer, key);
            writer.Write(value is int);
            if (value is int number) writer.Write(number);
            else WriteText(writer, (string)value);
        }
        byte[] bytes = body.ToArray();
        return [.. Signature, .. SHA256.HashData(bytes), .. bytes];
    }

    /// <summary>Null for anything but a whole, undamaged save.</summary>
    public static Dictionary<string, object>? Decode(byte[] file)
    {
        int start = Signature.Length + SHA256.HashSizeInBytes;
        if (file.Length < start || !file.AsSpan().StartsWith(Signature)) return null;
        if (!file.AsSpan(Signature.Length..start).SequenceEqual(SHA256.HashData(file.AsSpan(start)))) return null;

        Dictionary<string, object> entries = [];
        var reader = new BinaryReader(new MemoryStream(file, start, file.Length - start));
        try
        {
            while (reader.BaseStream.Position < reader.BaseStream.Length)
            {
                string key = ReadText(reader);
                entries[key] = reader.ReadBoolean() ? reader.ReadInt32() : ReadText(reader);
            }
        }
        // A checksum that holds over entries that do not is a file made by hand, and no more a save than a damaged one.
        catch (Exception failure) when (failure is EndOfStreamException or FormatException)
        {
            return null;
        }
        return entries;
    }

    private static void WriteText(BinaryWriter writer, string text)
    {
        writer.Write7BitEncodedInt(text.Length);
        writer.Write(MemoryMarshal.AsBytes(text.AsSpan()));
    }

    private static string ReadText(BinaryReader reader)
    {
        int length = reader.Read7BitEncodedInt();
        if (length < 0 || length > (reader.BaseStream.Length - reader.BaseStream.Position) / 2) throw new EndOfStreamException();
        return new(MemoryMarshal.Cast<byte, char>(reader.ReadBytes(2 * length).AsSpan()));
    }
}
