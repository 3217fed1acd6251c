using System.Security.Cryptography;
using System.Text;

namespace Asterism.Game;

/// <summary>Keeps texts in the preference store so that neither their names nor their values can be edited in place.</summary>
public static class SecurityPreferences
{
    public static void SetString(string key, string value, byte[] secret)
    {
        using var cipher = Cipher(secret);
        Preferences.SetString(EntryName(key), Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(value), PaddingMode.PKCS7)));
        Preferences.Flush();
    }

    /// <summary>Null when absent. Throws <see cref="FormatException"/> or <see cref="CryptographicException"/> when damaged.</summary>
    public static string? GetString(string key, byte[] secret)
    {
        string name = EntryName(key);
        if (!Preferences.Has(name)) return null;
        using var cipher = Cipher(secret);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(Preferences.GetString(name)), PaddingMode.PKCS7));
    }

    /// <summary>The raw digest read as UTF-8, control characters and all.</summary>
    public static string EntryName(string key) => Encoding.UTF8.GetString(MD5.HashData(Encoding.UTF8.GetBytes(key)));

    private static TripleDES Cipher(byte[] secret)
    {
        // Two-key TripleDES, spelt out as three keys because not every platform takes the short form.
        var cipher = TripleDES.Create();
        cipher.Key = [.. secret, .. secret.AsSpan(0, 8)];
        return cipher;
    }
}
