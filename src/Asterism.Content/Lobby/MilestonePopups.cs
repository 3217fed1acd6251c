/*
 * Builds the banners, offers and gifts that mark the player's progress, for the lobby scene to
 * place and store in the StageManager. The two banners share a height and the Band behind their
 * words, and take no input. The other popups have a button that calls the manager by method name.
 * The bonus stage is split in two: BonusOffer is its interface and BonusGate its light in the
 * world, and BonusGateY keeps them together.
 */
namespace Asterism.Content;

/// <summary>What the lobby shows by itself as the player gets on.</summary>
public static class MilestonePopups
{
    /// <summary>How far up the screen the gate to the bonus stage stands, in interface units.</summary>
    public const float BonusGateY = 210;

    /// <summary>
    /// Shared by both banners, which would overlap if they were shown together.
    /// </summary>
    private const float BannerY = 668;

    /// <summary>
    /// The "description" value starts empty and has to be filled before the banner is shown.
    /// </summary>
    public static SceneObject NewRecord() => Ui.Group("PopupNewRecord", depth: Ui.NoticeDepth)
        .At(0, BannerY).PopsIn().SwitchedOff()
        .Holding(
            Band(Palette.Amber),
            Ui.Text("NEW RECORD", 76, room: 900, colour: Palette.Gold).At(0, 28),
            Ui.Value("description", "", 42, room: 700).At(0, -52));

    /// <summary>It fades by itself, since the lobby only ever switches it on.</summary>
    public static SceneObject NewConstellation() => Ui.Value("NewConstellation", "", 92, room: 900)
        .AtDepth(Ui.NoticeDepth).At(0, BannerY - 24)
        .With(new ScaleTween { From = new Vector3(1.6f), To = Vector3.One, Duration = 0.3f, Ease = Ease.Out })
        .With(new AlphaTween { From = 1, To = 0, Delay = 2.4f, Duration = 0.5f })
        .SwitchedOff()
        .Holding(
            Band(Palette.Cyan).AtDepth(-1).At(0, 24),
            Ui.Text("NEW CONSTELLATION", 36, room: 800, colour: Palette.Cyan).At(0, 84));

    /// <summary>A wreath of treasure round the ring that the fighter flies to, and the offer below it.</summary>
    public static SceneObject BonusOffer(StageManager lobby)
    {
        // Named here, with the call and the treasure, to keep the tree below readable.
        const string offer = "Constellation cleared! Fly through the field and gather all the gems and stones you can.";
        var start = lobby.Call(nameof(StageManager.BonusGameStart));
        Picture[] treasure = [Icons.Gem, Icons.FighterStone, Icons.Gem, Icons.EscortStone];
        // The icon sits 182 above the centre of a parent that is turned by 30 degrees for each
        // index, so twelve jewels close a full circle of that radius. The four treasures repeat
        // three times, which gives six gems and three of each stone. The pulse's second argument
        // runs from 0.50 to 0.94, so neighbours do not beat together.
        SceneObject Jewel(int index) => new SceneObject("Jewel").Turned(z: 30 * index)
            .Holding(Ui.Icon(treasure[index % treasure.Length], 66).At(0, 182).Pulsing(1.2f, 0.5f + 0.04f * index));

        // The gate is in two layers: a dark disc just under the depth of the stage marks, and the
        // ring and wreath at popup depth above them. Both are centred on BonusGateY, so move them
        // together.
        return Ui.Group("PopupBonusGame").SwitchedOff().Holding(
            Ui.Icon(Lights.Disc, 520, Palette.DeepNavy).AtDepth(StageField.MarkDepth - 1).At(0, BonusGateY).Holding(
                Ui.Glow(Lights.Rays, 480, 480, Palette.Green.WithAlpha(0.7f)).Spinning(-14),
                Ui.Glow(Lights.Ring, 150, 150, Palette.Gold)),
            Ui.Group("Gate", depth: Ui.PopupDepth).At(0, BonusGateY).Holding(
                Ui.Glow(Lights.Ring, 570, 570, Palette.Green).Blinking(0.6f),
                new SceneObject("Wreath").Spinning(18).Holding(Enumerable.Range(0, 12).Select(Jewel))),
            // As wide as the screen's margins allow, so that it covers the lobby's row of modes whole instead of leaving slivers.
            Ui.PopupFrame("Offer", Ui.Width - 2 * Ui.Margin, 500, "BONUS STAGE").At(0, -470).SlidesIn(0, -200).Holding(
                Ui.Paragraph(offer, 36, room: 880).At(0, 24),
                Ui.Button("ButtonBonusGame", Icons.Play, "START", 520, 124, ButtonStyle.Amber, start).At(0, -148)));
    }

    /// <summary>The light of the gate, in the world.</summary>
    public static SceneObject BonusGate() => new SceneObject("BonusStage").SwitchedOff().With(new MeshView(Mesh.Of(
        new Decal(Lights.Dot, default, new Vector2(26), Palette.DeepNavy) { Additive = false },
        new Decal(Lights.Rays, default, new Vector2(22), Palette.Green) { Spin = 12 },
        new Decal(Lights.Rays, default, new Vector2(15), Palette.Cyan) { Spin = -20 },
        new Decal(Lights.Dot, default, new Vector2(9), Palette.Green) { Pulse = 0.08f })));

    /// <summary>
    /// The one button is wired to the same call that closes the popup, which is passed to no other
    /// part of it.
    /// </summary>
    public static SceneObject ToBeContinued(StageManager lobby)
    {
        const string farewell = "Every constellation shines again. Go back for the stars you missed, or see how long you last in Infinity.";
        var close = lobby.Call(nameof(StageManager.PopupCloseToBeContinued));
        return Ui.Popup("PopupToBeContinued", 880, 820, "TO BE CONTINUED").Holding(
            Festive.Sunburst(440, Palette.Amber).At(0, 100),
            Ui.Icon(Icons.Trophy, 210, Palette.Gold).At(0, 100),
            Ui.Paragraph(farewell, 34, room: 760).At(0, -130),
            Ui.Button("ButtonOk", "OK", 420, 112, ButtonStyle.Amber, close).At(0, -312));
    }

    /// <summary>
    /// GiftEscortNo counts from 1 and the Arsenal's list from 0, hence the -1. The inner
    /// "GiftEscort" group starts switched off, and its words stand at y = -328, just where the
    /// claim button is, so the two are meant for before and after the claim and not for showing at
    /// once.
    /// </summary>
    public static SceneObject GiftEscort(StageManager lobby) => Ui.Popup("PopupGiftEscort", 820, 860, "A NEW ESCORT").Holding(
        Festive.Sunburst(440, Palette.Cyan).At(0, 90),
        Ui.Icon(Arsenal.Escorts[StageManager.GiftEscortNo - 1].Icon, 260).At(0, 90).Pulsing(1.06f, 0.9f),
        Ui.Paragraph("A gift for your first constellation. You can choose it before any stage.", 34, room: 700).At(0, -160),
        Festive.Claim("ButtonGetGift", 460, 116, lobby.Call(nameof(StageManager.GetGiftEscort))).At(0, -328),
        Ui.Group("GiftEscort").SwitchedOff().Holding(
            LobbyEffects.Burst("Burst", size: 1.6f).At(0, 90),
            Ui.Text("JOINED YOUR SQUAD", 46, room: 700, colour: Palette.Green).At(0, -328)));

    /// <summary>
    /// The two rules lie at 110 and -110, the edges of a shade 220 high, so all three numbers
    /// change together. The shade is as wide as Ui.Cover, while the glow and the rules have fixed
    /// widths. NewConstellation holds the band as a child of its own text and so has to push it one
    /// depth back.
    /// </summary>
    private static SceneObject Band(Colour colour) => Ui.Group("Band").Holding(
        Ui.Image("Shade", Surfaces.Solid, Ui.Cover, 220, Palette.DeepNavy),
        Ui.Glow(Surfaces.Rule, 1200, 220, colour.WithAlpha(0.18f)),
        Ui.Rule(1300, colour).At(0, 110),
        Ui.Rule(1300, colour).At(0, -110),
        Ui.Glow(Lights.Flare, 460, 110, Colour.White).At(0, 110).Pulsing(1.3f, 0.4f));
}
