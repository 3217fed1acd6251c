/*
 * Photographs the lessons by letting an autopilot fly a new player's first battle until each panel
 * comes up, then visits the help scene in a separate game. Lessons keeps to the order of the
 * tutorial's panels, while Help takes each tab once and then all its pages on a sheet.
 */
namespace Asterism.Workshop;

/// <summary>The first battle's six lessons, as a new player meets them, and the help scene's tabs.</summary>
internal sealed class TutorialAlbum : IAlbum
{
    public void Shoot(Gallery gallery)
    {
        Lessons(gallery);
        Help(gallery);
    }

    private static void Lessons(Gallery gallery)
    {
        using var game = Playtest.InBattle(gallery.Localised(Saves.New));
        var pilot = new Autopilot(game);
        var tutorial = game.Get<TutorialManagerInGame>();
        // The order must match tutorialPanel, as the index of a name picks its panel and numbers
        // its picture.
        string[] names = ["welcome", "steering", "united", "bomb", "escorts", "finish"];
        foreach (var (number, name) in names.Index())
        {
            var panel = tutorial.tutorialPanel[number];
            pilot.FlyUntil(() => panel.IsOn, atMost: 120);
            pilot.Fly(number is 0 or 5 ? 1.5f : 0.6f);
            gallery.Shot($"tutorial-{number + 1}-{name}");
            // The bomb item comes between the third and fourth panels, so it is caught here before
            // the loop moves on.
            if (number == 2)
            {
                pilot.FlyUntil(() => tutorial.displayBomb is { IsOn: true }, atMost: 120).Fly(2.5f);
                gallery.Shot("tutorial-3-bomb-item");
            }
        }
    }

    private static void Help(Gallery gallery)
    {
        using var game = new Playtest().Launch(gallery.Localised(Saves.At(1, 2))).Enter(SceneNames.Help).Wait(seconds: 1);
        foreach (var (tab, name) in ((string, string)[])[("Tab1", "controls"), ("Tab2", "items"), ("Tab3", "rules")])
        {
            game.Tap(tab).Wait(seconds: 0.6f);
            gallery.Shot($"help-{name}");
            // Read after the tab is tapped, so the count is that of the open tab. With 4 pages the
            // sheet has 4 columns and ButtonNext is tapped 3 times.
            int pages = game.Get<TutorialManager>().amountPanel;
            gallery.Sheet($"help-{name}-pages", columns: pages, Enumerable.Range(0, pages)
                .Select(page => page == 0 ? game : game.Tap("ButtonNext").Wait(seconds: 0.8f)));
        }
    }
}
