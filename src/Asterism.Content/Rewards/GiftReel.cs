/*
 * Builds the gift button and the popup in which a strip of prizes rolls behind a clipped window.
 * Popup creates the GachaManager first, then passes it through Drum and Cabinet, which fill its
 * fields with the strip, the marker and the press effect while the popup's own buttons are bound
 * to its methods. The lobby gets the popup and the reel's object, and the RewardManager gets the
 * countdown labels. Prizes are laid out in the order of GiftPrize.All, so a place on the strip is
 * also an index into that list.
 */
namespace Asterism.Content;

/// <summary>The gift reel: a drum of eight prizes behind a lit window, and its button in the lobby.</summary>
internal static class GiftReel
{
    /// <summary>The strip is measured in its own small units, and magnified to fill the window.</summary>
    private const float Pitch = 50, Zoom = 4.1f;

    /// <summary>
    /// A place on the strip is 50 * 4.1 = 205 high on the screen, and the plate is 12 less, or 193,
    /// which leaves a gap between neighbours.
    /// </summary>
    private const float PrizeWidth = 560, PrizeHeight = Pitch * Zoom - 12;
    /// <summary>
    /// Shows 3.2 places, so the view reaches 1.6 places, or 80 strip units, above and below the
    /// centre. That is more than one place, hence an overhang of two.
    /// </summary>
    private const float WindowWidth = PrizeWidth + 24, WindowHeight = 3.2f * Pitch * Zoom;
    private const float CabinetY = 30, ButtonY = -450, ButtonHeight = 120;

    /// <summary>Prizes repeated beyond each end of the strip, so that the window never looks past it.</summary>
    private const int Overhang = 2;

    /// <summary>
    /// "Free spin!" and the countdown stand on the same spot, so showing both would overprint them;
    /// the countdown starts empty. Its label is fetched only after the tree is built, because the
    /// out variable is set on the way.
    /// </summary>
    public static SceneObject Button(StageManager lobby, RewardManager rewards)
    {
        const float IconX = -164, TextX = -76;
        rewards.disableGachaColor = new Colour(0.62f, 0.62f, 0.72f);
        var button = Ui.BlankButton("ButtonGift", LobbyRewards.WideButtonWidth, LobbyRewards.WideButtonHeight, ButtonStyle.Quiet,
            lobby.Call(nameof(StageManager.PopupOpenGacha))).As(out rewards.buttonRandomRewardAd).Holding(
            Ui.Group("rewardOn").Holding(
                Festive.Sunburst(210, Palette.Gold).At(IconX, 0),
                Ui.Text("Free spin!", 30, room: 300, Pivot.Left, Palette.Gold).At(TextX, -28)),
            Ui.Icon(Icons.Gift, 100).Named("giftIcon").At(IconX, 0).Pulsing(1.14f, 0.4f),
            Ui.Text("GIFT", 40, room: 300, Pivot.Left).At(TextX, 22),
            Ui.Value("Countdown", "", 30, room: 300, Pivot.Left, Palette.Cyan).At(TextX, -28).As(out var countdown));
        rewards.countdownRandomRewardAd = countdown.Get<Label>();
        return button;
    }

    public static SceneObject Popup(StageManager lobby, RewardManager rewards)
    {
        // Has to exist before the tree, since the calls below both bind to its methods and write
        // into its fields.
        var reel = new GachaManager
        {
            stageManager = lobby,
            getPanelColor = Colour.Hex(0xC98512),
        };
        // The countdown sits 26 below the cabinet's centre and its plate 26 above that, so the
        // plate covers exactly the prize on the payline. Depth 2 lifts the countdown over the
        // drum, and -1 puts the plate behind the text.
        var popup = Ui.Popup("PopupGacha", 860, 1120, "GIFT", lobby.Call(nameof(StageManager.PopupCloseGacha))).Holding(
            Cabinet(Drum(reel, lobby), reel).At(0, CabinetY),
            Ui.Value("Countdown", "", 72, room: 440).AtDepth(2).At(0, CabinetY - 26).As(out reel.countDownLabel).Holding(
                Ui.Framed("Plate", Surfaces.Popup, PrizeWidth, PrizeHeight).AtDepth(-1).At(0, 26),
                Ui.Text("Next spin in", 34, room: 480, colour: Palette.Caption).At(0, 72)),
            Ui.Button("ButtonStop", "STOP", 520, ButtonHeight, ButtonStyle.Amber, reel.Call(nameof(GachaManager.StopRolling)))
                .At(0, ButtonY).As(out reel.buttonStopRolling),
            Festive.ClaimDouble("ButtonRewardAd", 356, ButtonHeight, reel.Call(nameof(GachaManager.GetRandomRewardAd)))
                .As(out reel.buttonShowRewardAd),
            Festive.Claim("ButtonGetReward", 356, ButtonHeight, reel.Call(nameof(GachaManager.GetRandomReward)))
                .As(out reel.buttonGetReward));
        // The reel keeps the object and the manager keeps its label, so both refer to the same
        // countdown.
        rewards.countdownRandomRewardPopup = reel.countDownLabel.Get<Label>();
        return lobby.popupGacha = popup;
    }

    private static SceneObject Drum(GachaManager reel, StageManager lobby)
    {
        int count = GiftPrize.All.Count;
        // Places run from -2 to count + 1. Adding count before the remainder keeps the index from
        // going negative: with eight prizes, place -2 shows prize 6 and place 8 shows prize 0.
        // Scaling by 1 / Zoom cancels the drum's magnification, so plates keep their full size.
        // Only the places between the overhangs go to the reel, and limitY is one whole turn, -400
        // for eight, where the view looks the same as at 0.
        SceneObject[] strip = [.. Enumerable.Range(-Overhang, count + 2 * Overhang)
            .Select(place => Prize((place + count) % count).At(0, (place + 0.5f) * Pitch).Scaled(1 / Zoom))];
        (reel.gachaItem, reel.limitY) = (strip[Overhang..^Overhang], -count * Pitch);

        // The strip stops as the marker enters the collider, so that begins on the centre line and reaches down from it.
        const float Reach = 24;
        // Marker and Reel must both stay on the Ui layer, as the contact rule set up beside the
        // RewardManager pairs Ui with Ui. The reel's object starts switched off and is handed to
        // the lobby.
        return new SceneObject("Drum").Scaled(Zoom).Holding(
            Ui.Group("Strip").Holding(strip).As(out reel.gachaGroup),
            new SceneObject("Marker").OnLayer(Layers.Ui).With(new BoxCollider()).As(out reel.triggerObject),
            new SceneObject("Reel").OnLayer(Layers.Ui).SwitchedOff().As(out lobby.gachaManager)
                .With(reel, new BoxCollider { Size = new Vector3(Reach), Centre = new Vector3(0, -Reach / 2, 0) }));
    }

    private static SceneObject Prize(int outcome)
    {
        var prize = GiftPrize.All[outcome];
        var edge = prize.Rewards.Length > 1 ? Palette.Gold : Palette.Edge;
        var plate = Ui.Framed($"Prize{outcome}", Surfaces.Plate, PrizeWidth, PrizeHeight, Colour.Hex(0x1F3C80))
            .Holding(Ui.Framed("Edge", Surfaces.Outline, PrizeWidth, PrizeHeight, edge));
        // Anything but exactly one reward is drawn as a centred row of icons with amounts. Two
        // parts stand at -95 and 95; three are packed closer, at -128, 0 and 128, to fit the
        // plate.
        if (prize.Rewards is not [var only])
        {
            float spacing = prize.Rewards.Length > 2 ? 128 : 190;
            return plate.Holding(prize.Rewards.Select((part, i) => Festive.TokenIcon(part.rewardType, 88)
                .At((i - (prize.Rewards.Length - 1) / 2f) * spacing, 24)
                .Holding(Ui.Value("Amount", Formats.Count(part.reward), 38, room: 120).At(0, -74))));
        }
        // The half power-up shows a fixed text and ignores its reward number; an extra life gets a
        // plus sign, and other tokens show the bare count.
        string amount = only.rewardType switch
        {
            Tokens.PowerUpHalf => "+50%",
            Tokens.ExtraLife => $"+{Formats.Count(only.reward)}",
            _ => Formats.Count(only.reward),
        };
        return plate.Holding(
            Festive.TokenIcon(only.rewardType, 128).At(-170, 0),
            Ui.Value("Amount", amount, 68, room: 320, Pivot.Left).At(-70, 22),
            Ui.Text(Festive.NameOf(only.rewardType), 30, room: 320, Pivot.Left, Palette.Hull).At(-68, -40));
    }

    /// <summary>
    /// The window's panel clips the drum, which is far taller than the opening. Each shade is 220
    /// high and ends 108 from the centre, just outside the payline's 104.5, so the middle prize
    /// stays clear while its neighbours fade. The firework is offset by ButtonY - CabinetY, which
    /// puts it on the STOP button although the cabinet holds it.
    /// </summary>
    private static SceneObject Cabinet(SceneObject drum, GachaManager reel)
    {
        const float Width = WindowWidth + 150, Height = WindowHeight + 76, ShadeHeight = 220;
        static SceneObject Shade() => Ui.Image("Shade", Surfaces.Fade, WindowWidth, ShadeHeight, new Colour(0, 0.01f, 0.05f, 0.95f));
        static SceneObject Pointer() => Ui.Icon(Icons.Play, 76, Palette.Gold);

        return Ui.Framed("Cabinet", Surfaces.Plate, Width, Height, Colour.Hex(0x7A1F5C))
            .Tune<Sprite>(body => body.Gradient = new Colour(0.45f, 0.5f, 0.85f))
            .Holding(
                Ui.Framed("Edge", Surfaces.Outline, Width, Height, Palette.Gold),
                Ui.Image("Rim", Surfaces.Solid, WindowWidth + 8, WindowHeight + 8, Palette.Amber),
                Ui.Image("Back", Surfaces.Solid, WindowWidth, WindowHeight, Palette.DeepNavy),
                new SceneObject("Window").With(new Panel { Width = WindowWidth, Height = WindowHeight, Clips = true }).Holding(drum),
                Shade().At(0, (WindowHeight - ShadeHeight) / 2),
                Shade().At(0, (ShadeHeight - WindowHeight) / 2).Turned(z: 180),
                Ui.Framed("Payline", Surfaces.Outline, WindowWidth, PrizeHeight + 16, Palette.Gold),
                Bulbs(odd: false),
                Bulbs(odd: true),
                Pointer().At(-WindowWidth / 2 - 18, 0),
                Pointer().At(WindowWidth / 2 + 18, 0).Turned(z: 180),
                Ui.Group("EffectPress").SwitchedOff().As(out reel.effectPressButton).Holding(
                    Ui.Glow(Surfaces.Rule, Width, 14, Palette.Gold).At(0, PrizeHeight / 2 + 8).Blinking(0.3f, 0.2f),
                    Ui.Glow(Surfaces.Rule, Width, 14, Palette.Gold).At(0, -PrizeHeight / 2 - 8).Blinking(0.3f, 0.2f),
                    Festive.Sparkles(Width, PrizeHeight + 80, count: 12),
                    Festive.Firework().At(0, ButtonY - CabinetY)));
    }

    /// <summary>Every other bulb down both sides of the cabinet; the two sets flash in turn.</summary>
    private static SceneObject Bulbs(bool odd)
    {
        const float X = WindowWidth / 2 + 39, Spacing = 76;
        // Row 0 is in neither set, because the pointers stand at that height.
        int[] rows = odd ? [-3, -1, 1, 3] : [-4, -2, 2, 4];
        static SceneObject Bulb(float x, float y) =>
            Ui.Glow(Lights.Dot, 84, 84, Palette.Amber).At(x, y).Holding(Ui.Icon(Lights.Disc, 24, Colour.Hex(0xFFF3C8)));

        // Both sets share one duration and swap From and To, so one is bright while the other is
        // dim; unequal durations would let them drift apart.
        return Ui.Group("Bulbs")
            .With(new AlphaTween { From = odd ? 1 : 0.25f, To = odd ? 0.25f : 1, Duration = 0.35f, Style = TweenStyle.PingPong })
            .Holding(rows.SelectMany(row => new[] { Bulb(-X, row * Spacing), Bulb(X, row * Spacing) }));
    }
}
