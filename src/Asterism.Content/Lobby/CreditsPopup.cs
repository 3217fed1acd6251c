/*
 * Builds the credits as a column of headed sections over the options popup, driven by one table of
 * works and licences. A running height, y, starts under the title and only moves down: past the
 * logo, then by fixed steps for each heading and row. The finished popup is switched off, and its
 * close call goes to the lobby's manager.
 */
namespace Asterism.Content;

public static class CreditsPopup
{
    private const float RowPitch = 52, Inner = 410;

    /// <summary>
    /// The order here is the order on screen. Each work takes one RowPitch and each section a
    /// further 96 + 14, so these three sections with twelve works run 3 × 110 + 12 × 52 = 954 units
    /// down. The height comes from the caller and does not grow with the table, so check the room
    /// left before adding rows.
    /// </summary>
    private static readonly (string Heading, (string Work, string Licence)[] Works)[] Sections =
    [
        ("LIBRARIES",
        [
            (".NET", "MIT"), ("SDL 3", "zlib"), ("SDL3-CS", "MIT"), ("Silk.NET", "MIT"),
            ("StbImageSharp", "Unlicense / MIT"), ("NVorbis", "MIT"),
        ]),
        ("TOOLS",
        [
            ("SkiaSharp, HarfBuzzSharp", "MIT"), ("OggVorbisEncoder", "MIT"), ("xUnit.net", "Apache 2.0"),
            (".NET test tools and analyzers", "MIT"),
        ]),
        ("FONTS", [("Play, by Jonas Hecksher", "SIL OFL 1.1"), ("Noto, by the Noto Project", "SIL OFL 1.1")]),
    ];

    /// <summary>Covers the options popup that holds it.</summary>
    public static SceneObject Build(StageManager lobby, float width, float height)
    {
        var popup = Ui.PopupFrame("CreditsGroup", width, height, "CREDITS", lobby.Call(nameof(StageManager.PopupCloseCredits)))
            .FadesIn().SwitchedOff();
        float y = height / 2 - Ui.TitleHeight - 120;
        popup.Add(Ui.Image("Logo", Picture.Named("Title/logo"), 640, 160).At(0, y));
        y -= 40;
        foreach (var (heading, works) in Sections)
        {
            y -= 96;
            popup.Holding(
                Ui.Text(heading, 32, room: 600, Pivot.Left, Palette.Cyan).At(-Inner, y),
                Ui.Rule(2 * Inner + 60).At(0, y - 30));
            y -= 14;
            foreach (var (work, licence) in works)
            {
                y -= RowPitch;
                popup.Holding(
                    Ui.Value("Work", work, 32, room: 540, Pivot.Left).At(-Inner, y),
                    Ui.Value("Licence", licence, 30, room: 260, Pivot.Right, Palette.Caption).At(Inner, y));
            }
        }
        return popup;
    }
}
