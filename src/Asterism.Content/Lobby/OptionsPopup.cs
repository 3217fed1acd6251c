/*
 * Builds the options popup and wires it to a SetupOptions component. The web addresses are read
 * from the settings first, since they decide which links exist and so how tall the popup is.
 * Switches, languages and links then call the component by method name, and the buttons it must
 * show, hide or mark are stored in its fields on the way. The credits popup is built inside this
 * one at the same size.
 */
namespace Asterism.Content;

public static class OptionsPopup
{
    /// <summary>
    /// CellPitch leaves 14 between cells of 284, and three cells span 2 × 298 + 284 = 880, which is
    /// Inner.
    /// </summary>
    private const float Width = 960, Inner = 880, RowPitch = 104, CellWidth = 284, CellPitch = 298;

    /// <summary>The options' component sits beside the popup, so that it starts with the scene.</summary>
    public static SceneObject Build(StageManager lobby)
    {
        // The addresses must be set before Links is called below, because it reads them from the
        // component at once.
        var settings = Settings.Current;
        var options = new SetupOptions
        {
            addressMarket = settings["web", "market"],
            addressReview = settings["web", "review"],
            addressSocial = settings["web", "social"],
        };
        var links = Links(options);
        // Any link at all adds one row: 1370 without links, 1474 with them. The other rows are
        // measured down from top, the lower edge of the title, so they keep their places under it
        // in both cases.
        float height = 1370 + (links.Count > 0 ? RowPitch : 0), top = height / 2 - Ui.TitleHeight;

        // Both toggles stand on the same spot, so just one should show at a time. The one that
        // reads ON calls the off method and the other the on method. Note that buttonOn receives
        // the toggle that reads OFF, the one that turns the setting on. Rows count from 1, at top
        // - 72, then 104 lower each time.
        SceneObject Switch(int row, string words, string on, string off, out SceneObject buttonOn) =>
            Ui.Group(words).At(0, top + 32 - RowPitch * row).Holding(
                Ui.Text(words, 38, room: 620, Pivot.Left).At(12 - Inner / 2, 0),
                Ui.Rule(Inner, Palette.Edge.WithAlpha(0.6f)).At(0, -RowPitch / 2),
                Toggle("On", isOn: true, options.Call(off)),
                Toggle("Off", isOn: false, options.Call(on)).As(out buttonOn));

        var (close, credits) = (lobby.Call(nameof(StageManager.PopupCloseSetup)), lobby.Call(nameof(StageManager.PopupOpenCredits)));
        // The lobby and the component share this one popup object. The grid starts at top - 566
        // and the rule below it is at top - 1062, which leaves room for five rows of languages: a
        // sixth would be centred at top - 1086, across the rule.
        lobby.popupSetup = options.popupSetup = Ui.Popup("PopupSetup", Width, height, "OPTIONS", close).Holding(
            Switch(1, "SOUND", nameof(options.SoundOn), nameof(options.SoundOff), out options.buttonSoundOn),
            Switch(2, "MUSIC", nameof(options.MusicOn), nameof(options.MusicOff), out options.buttonMusicOn),
            Switch(3, "BLOOM", nameof(options.BloomOn), nameof(options.BloomOff), out options.buttonBloomOn),
            Switch(4, "VIBRATION", nameof(options.ViblationOn), nameof(options.ViblationOff), out options.buttonViblationOn),
            Ui.Caption("LANGUAGE", room: 600, Pivot.Left).At(12 - Inner / 2, top - 486),
            LanguageGrid(options).At(0, top - 566),
            Ui.Rule(Inner).At(0, top - 1062),
            Ui.Button("ButtonCredits", "CREDITS", 420, 100, ButtonStyle.Blue, credits).At(0, top - 1150),
            Ui.Group("Links").At(0, top - 1266)
                .Holding(links.Select((link, i) => link.At((i - (links.Count - 1) / 2f) * CellPitch, 0))),
            CreditsPopup.Build(lobby, Width, height));
        return new SceneObject("SetupOptions").With(options).Holding(options.popupSetup);
    }

    /// <summary>
    /// The disc and the words swap sides with the state: on puts the disc at 62 and the words at
    /// -36, off mirrors both. PressedScale 1 keeps the toggle from changing size when pressed.
    /// </summary>
    private static SceneObject Toggle(string name, bool isOn, Call flip)
    {
        int side = isOn ? 1 : -1;
        return Ui.Framed(name, isOn ? Surfaces.BlueButton : Surfaces.Popup, 220, Ui.ButtonHeight).At(Inner / 2 - 110, 0)
            .With(new Button { Clicked = [flip], PressedScale = 1 })
            .Holding(
                Ui.Icon(Lights.Disc, 60, isOn ? Palette.Cyan : Palette.Dim).At(side * 62, 0),
                Ui.Text(isOn ? "ON" : "OFF", 32, room: 110, colour: isOn ? Colour.White : Palette.Caption).At(side * -36, 0));
    }

    /// <summary>Each name is a picture in its own script, so that it can be found from any language.</summary>
    private static SceneObject LanguageGrid(SetupOptions options)
    {
        // Three names to a row, counted from 0. With 14 names lastRow is 13 / 3 = 4 and holds 14 -
        // 12 = 2, which stand at x = -149 and 149. Subtracting 1 first keeps a full last row, as
        // with 15, from being counted as an empty one more.
        int count = Languages.Names.Count, lastRow = (count - 1) / 3;
        SceneObject Choice(string language, int number)
        {
            // A last row that is short is centred under the full ones.
            int row = number / 3, inRow = row == lastRow ? count - 3 * lastRow : 3;
            var name = Picture.Named($"Languages/{language}");
            // The method name is put together from the language, so the compiler does not check
            // it: each name in Languages.Names needs a SetLanguage method on the component and a
            // picture under Languages.
            return Ui.BlankButton(language, CellWidth, 92, ButtonStyle.Quiet, options.Call($"SetLanguage{language}"))
                .At((number % 3 - (inRow - 1) / 2f) * CellPitch, row * -RowPitch)
                .Holding(Ui.Image("Name", name, name.Size.X, name.Size.Y).AtDepth(1));
        }

        // The buttons' transforms keep the order of Languages.Names, so an index means the same
        // language in both. The "Chosen" frame has the size of a cell and follows the choices, and
        // the names' depth of 1 keeps them readable over it.
        SceneObject[] choices = [.. Languages.Names.Select(Choice)];
        options.languageButton = [.. choices.Select(choice => choice.Transform)];
        return Ui.Group("Languages")
            .Holding([.. choices, Ui.Framed("Chosen", Surfaces.BlueButton, CellWidth, 92).As(out options.languageSelection)]);
    }

    /// <summary>
    /// Links with an empty address are left out, so the result may be an empty list, which Build
    /// checks for the height. The caller centres what remains: three links stand at -298, 0 and
    /// 298, two at -149 and 149.
    /// </summary>
    private static List<SceneObject> Links(SetupOptions options)
    {
        (string Address, string Words, string Method)[] links =
        [
            (options.addressMarket, "MORE GAMES", nameof(SetupOptions.GotoMarket)),
            (options.addressReview, "REVIEW", nameof(SetupOptions.GotoReview)),
            (options.addressSocial, "COMMUNITY", nameof(SetupOptions.GotoSocial)),
        ];
        return
        [
            .. links.Where(link => link.Address != "")
                .Select(link =>
                    Ui.Button(link.Method, link.Words, CellWidth, Ui.ButtonHeight, ButtonStyle.Quiet, options.Call(link.Method))),
        ];
    }
}
