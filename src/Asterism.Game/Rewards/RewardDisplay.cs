namespace Asterism.Game;

/// <summary>What the reward popups and buttons have in common.</summary>
public static class RewardDisplay
{
    private static readonly string[] AllTokens =
        [Tokens.Gem, Tokens.Cash, Tokens.FighterStone, Tokens.EscortStone, Tokens.ExtraLife, Tokens.PowerUpHalf];

    /// <summary>Of the children that are named after tokens, shows that one alone.</summary>
    public static void ShowToken(this SceneObject holder, string token)
    {
        foreach (string name in AllTokens) holder.FindChild(name)?.SetOn(name == token);
    }

    /// <summary>The time left as a clock face shows it: whole days are dropped, and it stops at zero.</summary>
    public static string Countdown(TimeSpan left) => Formats.Clock(TimeSpan.FromTicks(Math.Max(0, left.Ticks) % TimeSpan.TicksPerDay));

    internal static void Tint(this SceneObject widget, Colour colour) => widget.Get<Widget>().Colour = colour;

    internal static void EnableButton(this SceneObject button, bool enabled) => button.Get<Button>().IsEnabled = enabled;
}
