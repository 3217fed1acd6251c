using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Asterism.Game;

/// <summary>The encrypted part of the save, under the game's own key.</summary>
public static class Vault
{
    private static byte[] Secret => field ??= MD5.HashData(Encoding.UTF8.GetBytes(Settings.Current.PassPhrase));

    /// <summary>Null when absent.</summary>
    public static string? Get(string key) => SecurityPreferences.GetString(key, Secret);

    /// <summary>0 when absent.</summary>
    public static int GetInt(string key) => Get(key) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : 0;

    public static uint GetUnsigned(string key) => Get(key) is { } text ? uint.Parse(text, CultureInfo.InvariantCulture) : 0;

    public static void Set(string key, string value) => SecurityPreferences.SetString(key, value, Secret);

    public static void Set(string key, long value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Saves a fighter, counted from 1, as it stands in <see cref="ProjectData"/>.</summary>
    public static void SaveFighter(int number) =>
        Set(VaultKeys.Fighter(number), Formats.Join(ProjectData.fighterLevel[number - 1], ProjectData.fighterDefensive[number - 1]));

    public static void SaveEscort(int number) =>
        Set(VaultKeys.Escort(number), Formats.Join(ProjectData.escortLevel[number - 1], ProjectData.escortBulletPower[number - 1]));

    /// <summary>False when the entry is there but does not decipher.</summary>
    public static bool TryGet(string key, out string? value)
    {
        try
        {
            value = Get(key);
            return true;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            value = null;
            return false;
        }
    }
}
