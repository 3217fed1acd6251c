/*
 * Builds the banner that reports trouble with the save, and the small scene shown when the game is
 * already running. Both put a Message on a Banner. For the save, every kind of trouble gets its
 * message in advance, and SaveNotice receives them with the hidden banner.
 */
namespace Asterism.Content;

/// <summary>What the game has to say about itself, outside any one scene.</summary>
public static class Notices
{
    public static SceneObject AboutTheSave()
    {
        // The messages follow the ascending order of the enum's values, so an index equals its
        // value only while these count from 0 without gaps.
        SceneObject[] messages = [.. Enum.GetValues<SaveTrouble>().Select(trouble => Message(Describe(trouble)))];
        var banner = Banner().Holding(messages).At(0, Ui.Top - 110).SlidesIn(0, 120).SwitchedOff();
        return Ui.Root("SaveNotice", Ui.OverlayDepth).Holding(banner).With(new SaveNotice { banner = banner, messages = messages }).Localised();
    }

    /// <summary>The whole scene of a second copy of the game, which must leave the save alone.</summary>
    public static IEnumerable<SceneObject> AlreadyRunning() => [Ui.Root().Holding(Banner().Holding(Message("The game is already running."))).Localised()];

    /// <summary>
    /// A value without a line of its own gets the general last message, so a new kind of trouble
    /// compiles without one.
    /// </summary>
    private static string Describe(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.RestoredFromBackup => "Your save was damaged. The last good copy has been restored.",
        SaveTrouble.StartedAfresh => "Your save was damaged and has been set aside. A new game has begun.",
        SaveTrouble.EntryReset => "Part of your save was unreadable and has been reset. A copy was kept.",
        SaveTrouble.DiskFull => "Your progress cannot be saved. Check that the disk has free space.",
        SaveTrouble.WriteRefused => "Your progress cannot be saved. The save folder cannot be written to.",
        SaveTrouble.ReadRefusedRestoredFromBackup =>
            "The game is not allowed to read your save. It has been kept unchanged, and the last good copy has been restored.",
        SaveTrouble.ReadRefusedStartedAfresh => "The game is not allowed to read your save. It has been kept unchanged, and a new game has begun.",
        _ => "Your progress cannot be saved right now. The game will keep trying.",
    };

    /// <summary>
    /// The icon is placed from Ui.Left, which is the banner's own left edge only while Ui.Left and
    /// Ui.Right are equally far from zero.
    /// </summary>
    private static SceneObject Banner() =>
        Ui.Framed("Banner", Surfaces.Popup, Ui.Right - Ui.Left, 190).Holding(Ui.Icon(Icons.Warning, 96, Palette.Amber).At(Ui.Left + 90, 0));

    /// <summary>
    /// The words start 80 past the icon's centre, which leaves 32 beyond its half width of 48.
    /// </summary>
    private static SceneObject Message(string english) => Ui.Paragraph(english, 34, room: 820, Pivot.Left).At(Ui.Left + 170, 0);
}
