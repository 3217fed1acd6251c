/*
 * Assembles the help scene and wires it to one TutorialManager, which handles the tabs, paging and
 * the way back. Build creates the manager first, because the buttons need it for their calls, then
 * fills in its references as the panels and controls are made. The pages lie side by side in a
 * group behind a clipping window, and sliding that group brings one into view. Trail supplies the
 * fading mark for the manager's finger tracking.
 */
namespace Asterism.Content;

/// <summary>The help scene: controls, items and rules, each a row of pages that slides sideways.</summary>
public static class HelpScene
{
    /// <summary>
    /// Tabs are 344 apart and 328 wide, leaving gaps of 16. The page window is 1220 high and
    /// centred at -10, so it runs from 600 to -620, between the tabs above and the page buttons
    /// below.
    /// </summary>
    private const float TabWidth = 328, TabPitch = 344, TabY = 700, PagesY = -10, PageControlY = -746;

    /// <summary>
    /// Returns a finished list, so the whole scene is built during the call and not while the
    /// caller enumerates it.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // Built early because the manager needs its TransitionManager; the same object joins the
        // interface at the end.
        var curtain = Curtain.Build();
        SceneObject[][] tabs = [HelpPages.Controls, HelpPages.Items, HelpPages.Rules];
        // The page counts come from the arrays themselves, so adding a page needs no change here.
        // moveValueX is minus one screen width, matching the spacing of the pages: page 2 lies at
        // x = Ui.Width and is centred when the group has moved by -Ui.Width.
        var help = new TutorialManager
        {
            transitionManager = curtain.Get<TransitionManager>(),
            amountPanelByType = [.. tabs.Select(pages => pages.Length)],
            moveValueX = -Ui.Width,
            moveSpeed = 9,
            effectFingerTracking = Trail(),
        };
        // ToArray matters: Select is lazy, and going through it again would build second groups,
        // so the manager would hold panels other than those on screen. The order must stay
        // controls, items, rules, since the next line assigns by index.
        var panels = tabs.Select((pages, tab) => Ui.Group($"Panel{tab + 1}").Holding(pages.Select((page, i) => page.At(i * Ui.Width, 0)))).ToArray();
        (help.panelControl, help.panelItems, help.panelRules) = (panels[0], panels[1], panels[2]);
        // Searches the controls pages by name for the finger marks in their pictures, so it has to
        // follow the building of the panels.
        help.fingerMark = [.. panels[0].Tree().Where(part => part.Name == Lessons.FingerName).Select(part => part.Transform)];

        // Numbers 1, 2 and 3 give x = -344, 0 and 344. The handler is passed by name, and callers
        // use nameof so that a rename is caught by the compiler.
        SceneObject Tab(string english, int number, string method) =>
            Ui.Button($"Tab{number}", english, TabWidth, 96, ButtonStyle.Quiet, help.Call(method)).At((number - 2) * TabPitch, TabY);

        // While the tree is built, the "As" calls store its parts in the manager's fields, so
        // leaving one out leaves that field unset.
        var ui = Ui.Root().Holding(
            Ui.Text("HELP", 64, room: 600).At(0, 844),
            Ui.Button("ButtonBack", "BACK", 220, Ui.ButtonHeight, ButtonStyle.Blue, help.Call(nameof(TutorialManager.GotoLobby)))
                .At(Ui.Left + 110, 844),
            Tab("CONTROLS", 1, nameof(TutorialManager.SelectControl)).As(out help.buttonControl),
            Tab("ITEMS", 2, nameof(TutorialManager.SelectItems)).As(out help.buttonItemsl),
            Tab("RULES", 3, nameof(TutorialManager.SelectRules)).As(out help.buttonRules),
            Ui.Group("selectMark").Holding(
                Ui.Framed("Outline", Surfaces.Outline, TabWidth, 96, Palette.Cyan),
                Ui.Glow(Surfaces.Rule, TabWidth - 20, 8, Palette.Cyan).At(0, -52)).As(out help.selectMark),
            // Clipped, so that a wide window shows no neighbouring page.
            new SceneObject("Pages").At(0, PagesY).With(new Panel { Width = Ui.Width, Height = HelpPages.Height + 40, Clips = true })
                .Holding(Ui.Group("panelGroup").Holding(panels).As(out help.panelGroup)),
            Ui.Group("PageControl").At(0, PageControlY).Holding(
                Ui.IconButton("ButtonPrevious", Icons.Play, 110, ButtonStyle.Blue, help.Call(nameof(TutorialManager.PreviousPage)))
                    .At(-250, 0).Turned(z: 180),
                Ui.Value("PageNo", "1 / 1", 40, 240).As(out var pageNo),
                Ui.IconButton("ButtonNext", Icons.Play, 110, ButtonStyle.Blue, help.Call(nameof(TutorialManager.NextPage))).At(250, 0))
                .As(out help.pageControlGroup),
            curtain);
        // Has to wait for the tree above, where pageNo is assigned.
        help.lbPageNo = pageNo.Get<Label>();

        // The manager enters the scene here, on an object of its own, after its references have
        // been filled in.
        return
        [
            Space.WideningCameraAbove(centreZ: 0, unitsInView: 46),
            Space.Nebula(Picture.Named("Nebulae/Title"), width: 36, drift: 0.006f).At(0, -12, 0),
            Space.Stars(width: 30, length: 52, speed: 4).At(0, -6, 0),
            ui.Localised(),
            new SceneObject("TutorialManager").With(help),
        ];
    }

    /// <summary>Left behind a moving pointer, and fading.</summary>
    private static Template Trail() => Ui.Glow(Lights.Dot, 56, 56, Palette.Cyan.WithAlpha(0.5f)).Named("Trail")
        .With(new ScaleTween { From = Vector3.One, To = new Vector3(0.3f), Duration = 0.5f, InRealTime = true },
            new AlphaTween { From = 1, To = 0, Duration = 0.5f, InRealTime = true },
            new SelfDestroy { destoryTime = 0.5f });
}
