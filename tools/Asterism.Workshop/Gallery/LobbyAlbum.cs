/*
 * Photographs the lobby from three groups of games. Menus opens one popup after another in a
 * single game and ends by turning a page, Pages walks back through the constellations, and
 * Milestones starts a new game for each way of returning from a stage. The sheets rely on
 * Gallery.Sheet capturing as it draws each element, so the taps and waits inside a Select run
 * between the pictures.
 */
namespace Asterism.Workshop;

/// <summary>The lobby's pages and its own popups.</summary>
internal sealed class LobbyAlbum : IAlbum
{
    public void Shoot(Gallery gallery)
    {
        Menus(gallery);
        Pages(gallery);
        Milestones(gallery);
    }

    private static void Menus(Gallery gallery)
    {
        // Stages 5-1 and 5-3 share this record. Stage 5-2 gets a copy with a claimable reward and
        // a lower ratio, and the with expression leaves this one unchanged.
        var perfect = new StageRecord("02/27/2026", 148_210, true, true, true, StarReward.Claimed, StageRecord.PerfectRatio);
        var save = Saves.At(5, 6).WithFunds(cash: 240, gems: 12_480, stones: 86).With(() =>
        {
            perfect.Save(5, 1);
            perfect.Save(5, 3);
            (perfect with { Reward = StarReward.Claimable, DestroyRatio = "96.4" }).Save(5, 2);
        });
        using var game = Playtest.InLobby(gallery.Localised(save));
        gallery.Shot("lobby");

        (string Opener, string Shot)[] popups =
        [
            ("STAGE 5-6", "stage-next"), ("STAGE 5-4", "stage-cleared"), ("STAGE 5-8", "stage-locked"), ("ButtonHelp", "help"),
            ("ButtonOptions", "options"),
        ];
        foreach (var (opener, shot) in popups)
        {
            game.Tap(opener).Wait(seconds: 0.5f);
            gallery.Shot($"lobby-{shot}");
            game.Back().Wait(seconds: 0.6f);
        }
        game.Tap("ButtonOptions").Wait(seconds: 0.5f).Tap("MUSIC/On").Tap("ButtonCredits").Wait(seconds: 0.5f);
        gallery.Shot("lobby-credits");
        game.Back().Wait(seconds: 0.6f).Back().Wait(seconds: 0.6f);
        gallery.Shot("lobby-exit");
        game.Back().Wait(seconds: 0.6f).Tap("buttonGetReward").Wait(seconds: 0.25f);
        gallery.Shot("lobby-claim");
        game.Wait(seconds: 3).Tap("ButtonNextPage");
        // Frame is given 3, 9, 27 and 57 in turn, so the gaps between the four pictures widen.
        gallery.Sheet("lobby-page-turn", columns: 4, Enumerable.Range(0, 4).Select(i => game.Frame(3 + 6 * i * i)));
    }

    private static void Pages(Gallery gallery)
    {
        using var game = Playtest.InLobby(gallery.Localised(Saves.At(Campaign.Chapters.Count, 12)));
        // The save stands at the last chapter, so the first picture needs no tap and each later
        // one follows a step back. Only a chapter's index is used.
        gallery.Sheet("lobby-constellations", columns: 5,
            Campaign.Chapters.Select((_, turns) => turns == 0 ? game : game.Tap("ButtonPreviousPage").Wait(seconds: 1.5f)));
    }

    private static void Milestones(Gallery gallery)
    {
        void Return(string shot, int constellation, int stage, RunMode mode, float seconds, string? tap = null, int? played = null)
        {
            using var game = Playtest.InLobby(gallery.Localised(Saves.At(constellation, stage)));
            (ProjectData.currentStatus, ProjectData.gameClear) = (mode, true);
            ProjectData.selectStage = played ?? ProjectData.selectStage;
            // Copies the record of stage 1-1, which the save must hold, to the given stage. The
            // other modes add no record.
            if (mode == RunMode.NextStage) StageRecord.Load(1, 1)!.Save(constellation, stage);
            // The outcome of the run was set only after the launch, so the lobby is entered again
            // to show it.
            game.Enter(SceneNames.Lobby).Wait(seconds);
            if (tap is not null) game.Tap(tap).Wait(seconds: 0.3f);
            gallery.Shot($"lobby-{shot}");
        }

        Return("new-record", 1, 3, RunMode.NextStage, seconds: 0.5f);
        Return("replayed", 1, 4, RunMode.Replay, seconds: 0.5f, played: 2);
        Return("bonus-offer", 1, 6, RunMode.NextStage, seconds: 2.5f);
        Return("gift", 2, 1, RunMode.Bonus, seconds: 1.6f);
        Return("gift-taken", 2, 1, RunMode.Bonus, seconds: 4, tap: "ButtonGetGift");
        Return("to-be-continued", Campaign.Chapters.Count, 12, RunMode.NextStage, seconds: 2.5f);
    }
}
