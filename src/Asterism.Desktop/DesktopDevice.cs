/*
 * Answers the game's questions about the machine it runs on, and carries out its requests, through
 * SDL and .NET. Language takes the user's first preferred locale and passes it through LanguageOf,
 * Vibrate rumbles the connected gamepads, and Quit only marks the window as closing.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Asterism.Desktop;

public sealed class DesktopDevice(Window window) : IDevice
{
    /// <summary>
    /// About three quarters of the full 16-bit range: 49152 of 65535. Both motors get this
    /// strength.
    /// </summary>
    private const ushort RumbleStrength = 0xC000;
    private const uint RumbleMilliseconds = 300;

    /// <summary>Gamepads are looked for only to be rumbled; they steer nothing.</summary>
    private readonly bool gamepadsReady = SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_GAMEPAD);

    public unsafe string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            // An empty list gives English without touching the pointer. A locale may lack a
            // country, which arrives here as null and is accepted by LanguageOf.
            string name = count == 0 ? Languages.English
                : LanguageOf(Marshal.PtrToStringUTF8((nint)locales[0]->language), Marshal.PtrToStringUTF8((nint)locales[0]->country));
            // Freed only after the names have been copied into managed strings, since the locale
            // entries live in this same block.
            SDL_free(locales);
            return name;
        }
    }

    public string AppVersion => Assembly.GetExecutingAssembly().GetName().Version!.ToString(3);

    /// <summary>The services are served on this machine, so they are always within reach.</summary>
    public bool IsOnline => true;

    /// <summary>
    /// The country matters for Chinese alone: "zh" with "TW" is Traditional, while "zh" with "CN"
    /// or no country is Simplified. A null or unlisted language falls to English.
    /// </summary>
    public static string LanguageOf(string? language, string? country) => language switch
    {
        "ko" => "Korean",
        "zh" => country is "TW" or "HK" or "MO" or "Hant" ? Languages.ChineseTraditional : Languages.ChineseSimplified,
        "ja" => "Japanese",
        "es" => "Spanish",
        "ru" => "Russian",
        "pt" => "Portuguese",
        "tr" => "Turkish",
        "th" => "Thai",
        "vi" => "Vietnamese",
        "de" => "German",
        "fr" => "French",
        _ => Languages.English,
    };

    /// <summary>A desktop has nothing of its own to vibrate: a connected gamepad rumbles instead.</summary>
    public unsafe void Vibrate()
    {
        if (!gamepadsReady) return;
        int count;
        var ids = SDL_GetGamepads(&count);
        if (ids is null) return;
        for (int i = 0; i < count; i++)
        {
            // A pad opened by an earlier call is found here and used again; otherwise it is opened
            // now and stays open for the next time. One that cannot be opened is passed over, and
            // the rest still rumble.
            var pad = SDL_GetGamepadFromID(ids[i]);
            if (pad is null) pad = SDL_OpenGamepad(ids[i]);
            if (pad is not null) SDL_RumbleGamepad(pad, RumbleStrength, RumbleStrength, RumbleMilliseconds);
        }
        SDL_free(ids);
    }

    public void OpenWebAddress(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    /// <summary>
    /// The loop in DesktopGame.Play sees the mark before its next frame and leaves in the ordinary
    /// way, so GameLoop.Quit still runs.
    /// </summary>
    public void Quit() => window.IsClosing = true;
}
