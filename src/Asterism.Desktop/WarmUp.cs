using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;

namespace Asterism.Desktop;

/// <summary>Slow first uses, got out of the way on other cores so that no frame waits for them.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>While the window opens. The task ends when the first scene can be built.</summary>
    public static Task Begin()
    {
        Task.Run(() => Bitmaps.DecodeAhead(["Pictures/Nebulae/Title.png"]));
        Task.Run(() => Bitmaps.DecodeAhead(["Pictures/Title/icon.png", "Pictures/Title/logo.png", "Fonts/Play.png"]));
        Task.Run(() => Compile(typeof(GameLoop).Assembly));
        Task.Run(() => Component.LearnClasses(typeof(GameLoop).Assembly));
        return Task.Run(() =>
        {
            using var cipher = TripleDES.Create();
            cipher.EncryptEcb(MD5.HashData(SHA256.HashData([])), PaddingMode.PKCS7);
            _ = (Settings.Current, Ui.Font, Texts.English, StarterShips.Fighter);
        });
    }

    // A frame's share of the placing, which leaves it well within its time.
    private const double PlacingMilliseconds = 3;

    /// <summary>What a battle may show for the first time in the middle of a fight. Backdrops and portraits wait for their scene.</summary>
    private static readonly string[] FirstSeenInBattle = ["Pictures/Lights", "Pictures/Shots", "Pictures/Kit", "Pictures/Icons"];

    private static readonly Queue<string> Unplaced = [];

    /// <summary>While the title shows: the rest of the code and the pictures.</summary>
    public static Task Continue()
    {
        foreach (string path in FirstSeenInBattle.SelectMany(Resources.List)) Unplaced.Enqueue(path);
        return Task.WhenAll(
            Task.Run(() =>
            {
                Component.LearnClasses(typeof(ProjectData).Assembly);
                Component.LearnClasses(typeof(AsterismGame).Assembly);
            }),
            Task.Run(() => Compile(typeof(ProjectData).Assembly)),
            Task.Run(() => Compile(typeof(AsterismGame).Assembly)),
            Task.Run(() => Bitmaps.DecodeAhead(Resources.List("Pictures"))));
    }

    /// <summary>
    /// Each frame, on the drawing thread: puts a few decoded pictures onto the graphics card,
    /// so that no explosion or icon pays for it the first time it shows.
    /// </summary>
    public static void PlacePictures(Renderer renderer)
    {
        long start = Stopwatch.GetTimestamp();
        while (Unplaced.TryPeek(out string? path) && Bitmaps.IsDecoded(path) && Stopwatch.GetElapsedTime(start).TotalMilliseconds < PlacingMilliseconds)
        {
            renderer.PlaceAhead(Picture.Load(Unplaced.Dequeue()));
        }
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
