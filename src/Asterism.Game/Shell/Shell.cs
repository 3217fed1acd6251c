global using static Asterism.Game.Shell;

namespace Asterism.Game;

/// <summary>Short ways to do what every scene does.</summary>
public static class Shell
{
    /// <summary>The screen shape that scenes are laid out for, as height over width.</summary>
    public const float ReferenceTallness = 1.778f;

    public static SoundManager Sound => SoundManager.instanceSoundManager;

    /// <summary>How much taller than the reference the screen is; 0 when it is not.</summary>
    public static float ExtraTallness => MathF.Max(0, Screen.Tallness - ReferenceTallness);

    /// <summary>Makes a component the single instance, or if another has the role, removes its object and returns false.</summary>
    public static bool ClaimRole<T>(this T candidate, ref T instance) where T : Component?
    {
        if (instance.Exists && instance != candidate)
        {
            candidate!.Owner.Remove();
            return false;
        }
        instance = candidate;
        return true;
    }

    /// <summary>Switches a popup on and plays its opening.</summary>
    public static void Open(this SceneObject popup)
    {
        popup.SwitchOn();
        popup.Send(nameof(TweenControl.ReplayTween));
    }

    /// <summary>Plays a popup's closing, at whose end it switches itself off.</summary>
    public static void Close(this SceneObject popup) => popup.Send(nameof(TweenControl.ReverseTween));

    /// <summary>Sets the text of the label on an object.</summary>
    public static void SetText(this SceneObject label, string text) => label.Get<Label>().Text = text;
}
