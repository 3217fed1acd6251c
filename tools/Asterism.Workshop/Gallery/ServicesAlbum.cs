/*
 * Drives the cloud popup and the services' screens against game services whose answers the album
 * controls. Cloud sets how long an answer takes and later makes one call hang, so that the
 * waiting, finished and failed states can each be pictured. DiagnosticLog then repeats a save in a
 * second game, with the developer flag on.
 */
using Asterism.LocalServices;

namespace Asterism.Workshop;

/// <summary>The cloud save with its warning and waiting panels, and the services' own screens.</summary>
internal sealed class ServicesAlbum : IAlbum
{
    public void Shoot(Gallery gallery)
    {
        Cloud(gallery);
        DiagnosticLog(gallery);
    }

    /// <summary>A developer's build lists each step of the services under the cloud popup.</summary>
    private static void DiagnosticLog(Gallery gallery)
    {
        // The flag is static and outlives the game, so it is set before the lobby is built and
        // cleared at the end for the albums that follow.
        BootScene.DevelopeMode = true;
        using var game = Playtest.InLobby(gallery.Localised(Saves.At(2, 1))).Wait(seconds: 1);
        game.Tap("ButtonCloud").Wait(seconds: 1).Tap("ButtonSave").Wait(seconds: 0.5f).Tap("buttonSaveData/ButtonYes").Wait(seconds: 2);
        gallery.Shot("services-log");
        BootScene.DevelopeMode = false;
    }

    private static void Cloud(Gallery gallery)
    {
        var save = Saves.At(constellation: 4, stage: 2).WithFunds(cash: 240, gems: 12_480, stones: 86)
            .WithEscort(1).WithEscort(2).WithEscort(3).WithEscort(4).WithEscort(5);
        using var game = Playtest.InLobby(gallery.Localised(save)).Wait(seconds: 2);
        // Sets the timing of the save pictures below: the waiting panel is taken 0.25 seconds
        // after the tap, before an answer at 0.3, and the saved state 0.4 seconds later, at 0.65.
        game.GameServices.AnswerSeconds = 0.3f;
        gallery.Shot("services-lobby");

        game.Tap("ButtonCloud").Wait(seconds: 0.5f);
        gallery.Shot("services-cloud-checking");
        game.Wait(seconds: 4);
        gallery.Shot("services-cloud-none");
        game.Tap("ButtonSave").Wait(seconds: 0.5f);
        gallery.Shot("services-warning-save");
        game.Tap("buttonSaveData/ButtonYes").Wait(seconds: 0.25f);
        gallery.Shot("services-waiting");
        game.Wait(seconds: 0.4f);
        gallery.Shot("services-saved");
        game.Wait(seconds: 1.5f).Tap("ButtonLoad").Wait(seconds: 0.5f);
        gallery.Shot("services-warning-load");

        game.Back().Wait(seconds: 0.5f);
        // The hanging answer must be arranged before the load is confirmed. The 10.5 seconds that
        // follow the confirmation then lead to the failure picture.
        game.GameServices.Answer(ServiceCall.Read, ServiceAnswer.Hangs);
        game.Tap("ButtonLoad").Wait(seconds: 0.5f).Tap("buttonLoadData/ButtonYes").Wait(seconds: 10.5f);
        gallery.Shot("services-failed");
        game.Tap("PopupCloudWaiting/ButtonClose").Wait(seconds: 0.5f).Tap("ButtonSignIn").Wait(seconds: 0.5f);
        gallery.Shot("services-notice-login");
        game.Back().Wait(seconds: 0.5f);

        // Scores are reported before the two screens are opened, with 1.5 seconds for the report
        // to go through.
        game.Get<GameServicesManager>().ReportAllScore(0);
        game.Wait(seconds: 1.5f).Tap("ButtonAchievements").Wait(seconds: 1);
        gallery.Shot("services-achievements");
        game.Back().Wait(seconds: 0.2f).Tap("ButtonLeaderboards").Wait(seconds: 1);
        gallery.Shot("services-leaderboards");
    }
}
