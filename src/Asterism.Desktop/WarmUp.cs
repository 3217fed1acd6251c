using System.Security.Cryptography;

namespace Asterism.Desktop;

/// <summary>Slow first uses, got out of the way on other cores while the window opens.</summary>
internal static class WarmUp
{
    /// <summary>The task ends when what the first scene needs is ready.</summary>
    public static Task Begin()
    {
        Bitmaps.DecodeAhead("Pictures/Nebulae/Title.png", "Pictures/Title/logo.png", "Fonts/Play.png");
        return Task.Run(() =>
        {
            using var cipher = TripleDES.Create();
            cipher.EncryptEcb(MD5.HashData(SHA256.HashData([])), PaddingMode.PKCS7);
            _ = (Settings.Current, Ui.Font, Texts.English, StarterShips.Fighter);
        });
    }
}
