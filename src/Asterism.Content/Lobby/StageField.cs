/*
 * Builds the parts of the lobby that lie over a constellation and wires them to the StageManager.
 * Stages, Marks and Paging each return a tree for the caller to place, and store in the lobby's
 * fields the objects that it steers later. The stage icon and the page mark go to the lobby alone,
 * while the groups named Stages and PageMarks are returned empty. Touches come back as calls to
 * lobby methods, except the reward button's, which goes to the icon's own StageInfo. The map
 * borrows Ring and Fighter for its own marker.
 */
namespace Asterism.Content;

/// <summary>What stands over the shown constellation: the stage icons, the marks among them and the paging controls.</summary>
public static class StageField
{
    /// <summary>How far an icon reaches from its star.</summary>
    public const float IconHalfWidth = 88, IconTop = 82, IconBottom = -112;

    public const float PointerSize = 96;

    /// <summary>The band of the screen that the icons keep to.</summary>
    public const float Top = 574, Bottom = -436;

    /// <summary>Rings lie under the icons, and the fighter and the pointers over them.</summary>
    public const int MarkDepth = 3;

    /// <summary>
    /// The selection counts from 1, so 1 picks Fighters[0], and 0 would index out of range. It is
    /// read when an icon is built, and nothing here changes that icon if the selection changes
    /// afterwards.
    /// </summary>
    private static Picture ChosenFighter => Arsenal.Fighters[ProjectData.fighterSelect - 1].Icon;

    public static SceneObject Stages(StageManager lobby)
    {
        lobby.stageInfoUi = StageIcon();
        (lobby.destroyLabelColor, lobby.destroyPerfectColor) = (Palette.Caption, Palette.Gold);
        lobby.rewardDisableColor = new Colour(0.62f, 0.66f, 0.76f, 0.85f);
        // The touch area covers the whole screen, so PageControl hears of presses that are not on
        // a particular icon.
        return Ui.Group("StageField").Holding(
            Ui.Group("ButtonSelectStage", Ui.Cover, Ui.Cover).As(out lobby.buttonSelectStage)
                .With(new TouchArea { Pressed = [lobby.Call(nameof(StageManager.PageControl))] }),
            Ui.Group("Stages").As(out lobby.stageGroup));
    }

    /// <summary>
    /// The beckoning arrow is a child of the current stage's ring, so it moves, shows and hides
    /// with that ring. The pointer back to the fighter starts switched off.
    /// </summary>
    public static SceneObject Marks(StageManager lobby) => Ui.Group("Marks").Holding(
        Ring("ReplayedStage", Palette.Cyan).As(out lobby.markChallengedStage),
        Ring("CurrentStage", Palette.Amber).Holding(Beckon()).As(out lobby.stageSelectionUi),
        Fighter("FighterMarker", size: 92).As(out lobby.stageSelectionFighter),
        Pointer(lobby.Call(nameof(StageManager.GotoCurrentStage))).As(out lobby.whereFighter),
        LobbyEffects.StageClear().As(out lobby.effectStageClear));

    public static SceneObject Paging(StageManager lobby)
    {
        // The side is -1 for left and 1 for right, and sets both the place at the screen's edge
        // and the way the triangle points. The button is 110 wide, which gives a finger more room
        // than the 72-wide picture.
        SceneObject Arrow(string name, int side, string method) => Ui.Group(name, 110, Ui.ButtonHeight)
            .At(side * (Ui.Right - 45), 0)
            .With(new Button { Clicked = [lobby.Call(method)], PressedScale = 0.85f, DisabledColour = Palette.Steel * 0.6f })
            .Holding(Triangle(side, 72, Palette.Cyan));

        (lobby.pageMark, lobby.colorPageMark) = (Ui.Icon(Lights.Disc, 18), Colour.Hex(0x4A5E9A));
        // The row has to be built before the lobby's button fields are set, because previous and
        // next get their values while these arguments are evaluated.
        var row = Ui.Group("Paging").Holding(
            Ui.Image("Band", Surfaces.Rule, 1000, 44, Palette.DeepNavy.WithAlpha(0.6f)),
            Ui.Group("PageMarks").As(out lobby.pageMarkGroup),
            Arrow("ButtonPreviousPage", -1, nameof(StageManager.PreviousPage)).As(out var previous),
            Arrow("ButtonNextPage", 1, nameof(StageManager.NextPage)).As(out var next));
        (lobby.buttonPreviousPage, lobby.buttonNextPage) = (previous.Get<Button>(), next.Get<Button>());
        return row;
    }

    /// <summary>A turning ring that singles out one star.</summary>
    public static SceneObject Ring(string name, Colour colour) => Ui.Group(name, depth: -MarkDepth).Holding(
        Ui.Glow(Lights.Dot, 240, 240, colour.WithAlpha(0.45f)).Blinking(0.4f, 0.9f),
        Ui.Icon(Lights.Ring, 128, colour),
        Ui.Glow(Lights.Ring, 122, 122, colour),
        Ui.Glow(Lights.Ring, 128, 128, colour).With(
            new ScaleTween { From = Vector3.One, To = new(1.9f), Duration = 1.6f, Ease = Ease.Out, Style = TweenStyle.Loop },
            new AlphaTween { From = 0.8f, To = 0, Duration = 1.6f, Ease = Ease.Out, Style = TweenStyle.Loop }),
        new SceneObject("Sights").Spinning(9).Holding(Enumerable.Range(0, 4).Select(quarter =>
            new SceneObject("Sight").Turned(z: 90 * quarter).Holding(Triangle(-1, 22, colour).At(70, 0)))));

    /// <summary>
    /// The dark disc behind is 1.7 times the icon's size, about 156 for a size of 92, so a soft
    /// edge sets the fighter off from what lies beneath.
    /// </summary>
    public static SceneObject Fighter(string name, float size) => new SceneObject(name).Holding(
        Ui.Icon(Lights.Dot, size * 1.7f, Palette.DeepNavy),
        Ui.Icon(ChosenFighter, size));

    /// <summary>A bobbing arrow over the stage to play next, where a cleared one has its stars.</summary>
    private static SceneObject Beckon() => Ui.Icon(Icons.Play, 52, Palette.Gold).Turned(z: -90).With(new PositionTween
    {
        From = new Vector3(0, 122, 0),
        To = new Vector3(0, 98, 0),
        Duration = 0.5f,
        Ease = Ease.InOut,
        Style = TweenStyle.PingPong,
    });

    /// <summary>
    /// The picture points right as it stands, so a negative side turns it half round. Ring uses
    /// side -1 at x 70 to make its sights point inward.
    /// </summary>
    private static SceneObject Triangle(int side, float size, Colour colour) =>
        Ui.Icon(Icons.Play, size, colour).Turned(z: side < 0 ? 180 : 0);

    /// <summary>
    /// The arrows stand 68 from the middle, outside the button's half width of 48, and both are
    /// built switched on.
    /// </summary>
    private static SceneObject Pointer(Call goThere) =>
        Ui.BlankButton("ButtonGotoCurrentStage", PointerSize, PointerSize, ButtonStyle.Quiet, goThere).SwitchedOff().Holding(
            Ui.Framed("Edge", Surfaces.Outline, PointerSize, PointerSize, Palette.Amber),
            Ui.Icon(ChosenFighter, 80),
            Triangle(-1, 40, Palette.Amber).Named("leftArrow").At(-68, 0).Blinking(),
            Triangle(1, 40, Palette.Amber).Named("rightArrow").At(68, 0).Blinking());

    /// <summary>
    /// Builds an icon in its plainest state: the name on a short plate, with the clear mark, ratio,
    /// glow and reward parts switched off. The stars stay switched on but clear, and lie outside
    /// clearMark, so hiding that group would not hide a coloured star.
    /// </summary>
    private static SceneObject StageIcon()
    {
        // Stars and sockets share these places, so a star covers its socket exactly. Place 1 gives
        // (-37, 54), 2 gives (0, 62) and 3 gives (37, 54). The middle star, 40 high, reaches 62 +
        // 20 = 82, which is IconTop; keep the two in step.
        static Vector3 RankPlace(int place) => new(37 * (place - 2), place == 2 ? 62 : 54, 0);
        static SceneObject Star(int place) => Ui.Icon(Icons.Star, 40, Colour.Clear).Named($"rank{place}").At(RankPlace(place));
        static SceneObject Socket(int place) => Ui.Icon(Icons.StarSocket, 40).At(RankPlace(place));

        // The pivot at the top makes a plate hang down from its position. The name's plate runs
        // from -46 to -84, and the clear mark's is -46 + 112 = 66 high, so it reaches IconBottom
        // and also backs the ratio at -94.
        static SceneObject Plate(string name, float height) =>
            Ui.Image(name, Surfaces.BarFill, 2 * IconHalfWidth, height, Palette.DeepNavy.WithAlpha(0.85f)).AtDepth(-1)
                .Tune<Sprite>(plate => (plate.Border, plate.Pivot) = (Surfaces.BarBorder, Pivot.Top));

        const float plateTop = -46, nameHeight = 38;
        // Made ahead of the tree because the reward button inside must call this same instance.
        var info = new StageInfo { effectGetReward = Festive.Burst, unreachedColor = Palette.Caption };
        return Ui.Group("StageIcon", depth: MarkDepth - 1).With(info, new AlphaTween { Duration = 0.2f }).Holding(
        [
            Plate("Plate", nameHeight).At(0, plateTop),
            Ui.Group("clearMark").SwitchedOff()
                .Holding(Plate("Plate", plateTop - IconBottom).At(0, plateTop), Socket(1), Socket(2), Socket(3)),
            Ui.Value("stageName", "", 26, room: 2 * IconHalfWidth - 10).At(0, -65),
            Ui.Value("destroyRatio", "", 26, room: 140).At(0, -94).SwitchedOff(),
            Star(1), Star(2), Star(3),
            Ui.Icon(Lights.Dot, 92, Palette.DeepNavy).Named("glow").At(62, 0).SwitchedOff()
                .Holding(Ui.Glow(Lights.Ring, 58, 58, Palette.Caption.WithAlpha(0.5f))),
            Ui.Group("buttonGetReward", 164, Ui.ButtonHeight).SwitchedOff()
                .With(new Button { Clicked = [info.Call(nameof(StageInfo.GetReward))] })
                .Holding(
                    Ui.Framed("Face", Surfaces.BlueButton, 164, 72),
                    Ui.Framed("Edge", Surfaces.Outline, 164, 72, Palette.Gold).Blinking(0.2f, 0.5f)),
            .. Wallet.Currencies.Select(token => Ui.Icon(Icons.OfToken(token), 42).Named(token).SwitchedOff()),
            Ui.Value("rewardAmount", "", 32, room: 80).At(26, 0).SwitchedOff(),
        ]);
    }
}
