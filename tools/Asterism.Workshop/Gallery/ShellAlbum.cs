/*
 * Pictures the parts around the game proper, all in one game that begins at the title with a new
 * save. Save troubles are queued by hand to bring up their notices, the curtain is built and
 * opened directly, and the nebulae replace the scene last.
 */
using SkiaSharp;

namespace Asterism.Workshop;

/// <summary>The title, the save notice, the curtain and the backgrounds.</summary>
internal sealed class ShellAlbum : IAlbum
{
    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.AtTitle(gallery.Localised(Saves.New)).Wait(seconds: 1.8f);
        gallery.Shot("title");

        game.Save.Troubles.Enqueue(SaveTrouble.RestoredFromBackup);
        game.Wait(seconds: 1);
        gallery.Shot("title-save-notice");
        gallery.Sheet("save-notices", columns: 1, Enum.GetValues<SaveTrouble>().Select(trouble =>
        {
            // Keeps 8 seconds between one notice and the next, so that each strip shows its own
            // trouble.
            game.Wait(seconds: 8);
            game.Save.Troubles.Enqueue(trouble);
            return game.Wait(seconds: 1);
        }), crop: new SKRectI(0, 0, Gallery.Width, 190));
        game.Wait(seconds: 8);

        var curtain = Curtain.Build();
        Scenes.Add(Ui.Root().Holding(curtain));
        curtain.Get<TransitionManager>().PopupOpen(0);
        // The pictures fall at frames 1, 6, 11 and 16 of the opening.
        gallery.Sheet("curtain", columns: 4, Enumerable.Range(0, 4).Select(i => game.Frame(i == 0 ? 1 : 5)));

        gallery.Sheet("nebulae", columns: 7, Campaign.Chapters.Select(chapter =>
            game.Enter(() => [Space.CameraAbove(0, unitsInView: 80), Space.Nebula(chapter.Nebula, width: 48, drift: 0), Space.Stars(45, 80, speed: 0)])));
    }
}
