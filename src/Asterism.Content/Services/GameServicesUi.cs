/*
 * Builds the cloud-save interface and connects it to a GameServicesManager made here. The
 * constructor fills that manager from the settings, gives it to the lobby and the reward manager,
 * then builds three buttons and the popup. The popup contains the warning, waiting and sign-in
 * panels, and building it also stores the references that the two managers work with. The caller
 * has to place Manager, the buttons and Popup in the scene.
 */
namespace Asterism.Content;

/// <summary>The lobby's game services: the glue, the cloud-save popup with its warning and waiting panels, and the buttons.
/// Each panel lies exactly over the popup, so that the popup seems to turn to its next page.</summary>
public sealed class GameServicesUi
{
    /// <summary>
    /// Top is the lower edge of the title strip, measured from the popup's centre. Contents are
    /// placed downwards from it, so they move along if the title's height changes.
    /// </summary>
    private const float Width = 900, Height = 880, Top = Height / 2 - Ui.TitleHeight;
    private const float ButtonWidth = 340, ButtonHeight = 112;

    /// <summary>
    /// The lobby's rewardManager must be set before this runs, because the constructor writes into
    /// it.
    /// </summary>
    private GameServicesUi(StageManager lobby)
    {
        var settings = Settings.Current;
        // The setting names count from 1 while the array counts from 0, so achievementIds[0] comes
        // from achievement1. There are as many ids as entries in EscortsForAchievement, so a
        // longer array needs further settings.
        var glue = new GameServicesManager
        {
            stageManager = lobby,
            achievementIds = [.. Enumerable.Range(1, GameServicesManager.EscortsForAchievement.Length).Select(n => settings["services", $"achievement{n}"])],
            stageBoard = settings["services", "stageBoard"],
            infinityBoard = settings["services", "infinityBoard"],
        };
        Manager = new SceneObject("GameServicesManager").With(glue);
        lobby.gameServicesManager = Manager;
        lobby.rewardManager.gameServicesManager = Manager;

        AchievementsButton = Ui.IconButton("ButtonAchievements", Icons.Star, Ui.ButtonHeight, ButtonStyle.Quiet,
            glue.Call(nameof(GameServicesManager.ShowAchievementUI)));
        LeaderboardsButton = Ui.IconButton("ButtonLeaderboards", Icons.Podium, Ui.ButtonHeight, ButtonStyle.Quiet,
            glue.Call(nameof(GameServicesManager.ShowLeaderboardUI)));
        // Unlike the two buttons above, this one calls the lobby, which holds the popup as
        // popupCloud.
        CloudButton = Ui.IconButton("ButtonCloud", Icons.Cloud, Ui.ButtonHeight, ButtonStyle.Quiet, lobby.Call(nameof(StageManager.PopupOpenCloud)));
        Popup = CloudPopup(lobby, glue);
        // The flag is read once, while building. Whatever is added below this line exists only in
        // developer mode, so parts needed by players belong above it.
        if (!BootScene.DevelopeMode) return;
        // The log hangs from the popup at -440 - 160 = -600, below its lower edge.
        glue.showLog = new Label(Ui.Font) { FontSize = 26, Width = Width - 80, Height = 26, Colour = Palette.Caption, Wraps = true, HasShadow = true };
        Popup.Add(new SceneObject("Log").At(0, -Height / 2 - 160).With(glue.showLog));
    }

    /// <summary>A root of the scene.</summary>
    public SceneObject Manager { get; }

    public SceneObject AchievementsButton { get; }
    public SceneObject LeaderboardsButton { get; }
    public SceneObject CloudButton { get; }

    /// <summary>For the centre of the screen.</summary>
    public SceneObject Popup { get; }

    public static GameServicesUi Build(StageManager lobby) => new(lobby);

    /// <summary>
    /// Besides returning the popup, this fills the panel, label and button fields of the glue and
    /// sets popupCloud and popupWaiting on the lobby. The lobby and the glue hold the same waiting
    /// panel, so switching it through one shows in the other.
    /// </summary>
    private static SceneObject CloudPopup(StageManager lobby, GameServicesManager glue)
    {
        // The buttons are 340 wide at -190 and 190, which leaves 40 between them. SAVE and LOAD
        // only open the warning; the transfer itself is started from there. The three panels are
        // children at the popup's centre, so they move and close with it.
        var popup = Ui.Popup("PopupCloud", Width, Height, "CLOUD SAVE", lobby.Call(nameof(StageManager.PopupCloseCloud))).Holding(
            Ui.Glow(Lights.Dot, 360, 260, Palette.Cyan.WithAlpha(0.25f)).At(0, Top - 130),
            Ui.Icon(Icons.Cloud, 150, Palette.Cyan).At(0, Top - 130),
            Ui.Paragraph("Keep your progress in the cloud, and bring it back on any device.", 34, room: Width - 120).At(0, Top - 290),
            Ui.Value("labelSavedTime", "", 30, room: Width - 120, colour: Palette.Caption).At(0, Top - 380).As(out var savedTime),
            Ui.Button("ButtonSave", Icons.Cloud, "SAVE", ButtonWidth, ButtonHeight, ButtonStyle.Blue,
                glue.Call(nameof(GameServicesManager.OpenPopupWarningSave))).At(-190, Top - 480),
            Ui.Button("ButtonLoad", Icons.Restart, "LOAD", ButtonWidth, ButtonHeight, ButtonStyle.Blue,
                glue.Call(nameof(GameServicesManager.OpenPopupWarningLoad))).At(190, Top - 480).As(out var load),
            Ui.Button("ButtonSignIn", Icons.Help, "SIGNING IN", 420, Ui.ButtonHeight, ButtonStyle.Quiet,
                glue.Call(nameof(GameServicesManager.PopupOpenNoticeLogin))).At(0, -Height / 2 + 76),
            Warning(lobby, glue).As(out glue.popupWarning),
            Waiting(glue).As(out glue.popupWaiting),
            NoticeLogin(glue).As(out glue.popupNoticeNeedLogin));
        (glue.labelSavedTime, glue.buttonLoadDataPopupOpen) = (savedTime.Get<Label>(), load.Get<Button>());
        (lobby.popupCloud, lobby.popupWaiting) = (popup, glue.popupWaiting);
        return popup;
    }

    /// <summary>
    /// Both choices are built on the same spot and neither is switched off here, so one must be
    /// hidden before the panel is shown for the other.
    /// </summary>
    private static SceneObject Warning(StageManager lobby, GameServicesManager glue)
    {
        // One call serves the panel's own close button and both CANCEL buttons.
        var close = lobby.Call(nameof(StageManager.PopupCloseCloudCaution));
        // YES calls only the given method of the glue, so closing this panel is left to what that
        // method does. The buttons have the same names in both choices and are told apart only by
        // their group.
        SceneObject Choice(string name, string words, string advice, string method) => Ui.Group(name).Holding(
            Ui.Paragraph(advice, 34, room: Width - 140).At(0, Top - 290),
            Ui.Button("ButtonNo", "CANCEL", ButtonWidth, ButtonHeight, ButtonStyle.Quiet, close).At(-190, Top - 540),
            Ui.Button("ButtonYes", words, ButtonWidth, ButtonHeight, ButtonStyle.Amber, glue.Call(method)).At(190, Top - 540));

        // It lies 20 deeper than an ordinary popup's depth and the waiting panel 40, so the
        // waiting panel can cover a warning that is still open.
        return Ui.Popup("PopupCloudWarning", Width, Height, "ARE YOU SURE?", close).AtDepth(Ui.PopupDepth + 20).Holding(
            Backing(),
            Ui.Glow(Lights.Dot, 300, 240, Palette.Amber.WithAlpha(0.2f)).At(0, Top - 130),
            Ui.Icon(Icons.Warning, 130, Palette.Amber).At(0, Top - 130),
            Choice("buttonSaveData", "SAVE", "The copy in the cloud will be replaced by the progress on this device.",
                nameof(GameServicesManager.SaveToCloud)),
            Choice("buttonLoadData", "LOAD", "The progress on this device will be replaced by the copy in the cloud.",
                nameof(GameServicesManager.LoadFromCloud)));
    }

    /// <summary>
    /// One panel serves every stage of a transfer. The progress group and the two results share the
    /// same middle and words, and the two headings share the title's place, so one heading and one
    /// of the three groups should show at a time.
    /// </summary>
    private static SceneObject Waiting(GameServicesManager glue)
    {
        // TitleY is the middle of the title strip. The other two count down from its lower edge,
        // so all three follow Ui.TitleHeight.
        const float TitleY = Height / 2 - Ui.TitleHeight / 2, MiddleY = Top - 240, WordsY = Top - 440;
        static SceneObject Line(string name, Picture icon, Colour colour, string words) => Ui.Group(name).Holding(
            Ui.Glow(Lights.Dot, 300, 300, colour.WithAlpha(0.3f)).At(0, MiddleY),
            Ui.Icon(icon, 140, colour).At(0, MiddleY),
            Ui.Paragraph(words, 36, room: Width - 140).At(0, WordsY));
        // Saving and loading each have a title of their own, in the place and style of the kit's.
        static SceneObject Heading(string name, string words) => Ui.Text(words, 50, room: Width - 250).Named(name).At(0, TitleY);

        // No title is passed, since the heading changes with the transfer; the glow and the rule
        // below therefore draw the title strip by hand.
        return Ui.Popup("PopupCloudWaiting", Width, Height, close: glue.Call(nameof(GameServicesManager.ClosePopupWaiting)))
            .AtDepth(Ui.PopupDepth + 40).Holding(
                Backing(),
                Ui.Glow(Surfaces.Rule, Width - 16, Ui.TitleHeight - 8, Palette.Blue.WithAlpha(0.22f)).At(0, TitleY),
                Ui.Rule(Width - 48, Palette.Cyan.WithAlpha(0.8f)).At(0, Height / 2 - Ui.TitleHeight),
                Heading("iconSave", "Saving to the cloud"),
                Heading("iconLoad", "Loading from the cloud"),
                Ui.Group("progress").Holding(
                    Ui.Icon(Lights.Ring, 150, Palette.Cyan.WithAlpha(0.35f)).At(0, MiddleY),
                    Ui.Glow(Lights.Flare, 170, 170, Palette.Cyan).At(0, MiddleY).Spinning(1.2f),
                    Ui.Caption("Please wait...", room: Width - 140).At(0, WordsY)),
                Line("failedCloud", Icons.Warning, Palette.Red, "The cloud could not be reached. Please try again later."),
                Line("successCloud", Icons.Check, Palette.Green, "Done!"));
    }

    /// <summary>
    /// Opened by the SIGNING IN button. SIGN OUT is given two calls, so one press both logs out and
    /// closes this notice.
    /// </summary>
    private static SceneObject NoticeLogin(GameServicesManager glue) =>
        Ui.Popup("PopupNoticeLogin", Width, Height, "SIGNING IN", glue.Call(nameof(GameServicesManager.PopupCloseNoticeLogin)))
            .AtDepth(Ui.PopupDepth + 20).Holding(
                Backing(),
                Ui.Glow(Lights.Dot, 360, 260, Palette.Cyan.WithAlpha(0.25f)).At(0, Top - 130),
                Ui.Icon(Icons.Cloud, 150, Palette.Cyan).At(0, Top - 130),
                Ui.Paragraph("Saving and loading sign you in to the game services first. Achievements and leaderboards need it too.",
                    34, room: Width - 140).At(0, Top - 310),
                Ui.Button("ButtonLogout", "SIGN OUT", ButtonWidth, ButtonHeight, ButtonStyle.Quiet,
                    glue.Call(nameof(GameServicesManager.Logout)), glue.Call(nameof(GameServicesManager.PopupCloseNoticeLogin))).At(0, Top - 540));

    /// <summary>A second layer of the popup's glass, so that the panel below does not show through.</summary>
    private static SceneObject Backing() => Ui.Framed("Backing", Surfaces.Popup, Width, Height).AtDepth(-1);
}
