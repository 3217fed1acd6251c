/*
 * Plays short, staged battles and photographs the popups, results and adverts on the way. Shoot
 * makes one localised save and hands it to five scenes, each of which opens its own Playtest and
 * closes it before the next one starts. Within a scene the order of taps and waits matters, since
 * each picture shows the state that the steps before it have left.
 */
namespace Asterism.Workshop;

/// <summary>The battle's banners, popups and results, and the adverts.</summary>
internal sealed class BattleAlbum : IAlbum
{
    /// <summary>
    /// Looked up at each use, because each scene has a battle of its own.
    /// </summary>
    private static GameManager Battle => GameManager.instanceGameManager;

    public void Shoot(Gallery gallery)
    {
        var save = gallery.Localised(Saves.At(constellation: 1, stage: 1));
        PauseAndClear(gallery, save);
        Loss(gallery, save);
        OtherModes(gallery, save);
        Refusal(gallery, save);
        DeveloperView(gallery, save);
    }

    private static void PauseAndClear(Gallery gallery, Saves save)
    {
        using var game = Playtest.InBattle(save).InPeace();
        gallery.Shot("battle-intro");
        game.Earn(18_450, gems: 23, destroyedShare: 0.75f).Wait(seconds: 2);
        // The warning is switched on by hand, so no boss has to arrive.
        Battle.popupAppearBoss.SwitchOn();
        game.Wait(seconds: 1.2f);
        gallery.Shot("battle-boss-warning");
        game.Wait(seconds: 2).Tap("ButtonPause").Wait(seconds: 0.5f);
        gallery.Shot("battle-pause");
        game.Tap("ButtonHelp").Wait(seconds: 0.5f);
        gallery.Shot("battle-help");
        game.Back().Wait(seconds: 0.5f);
        gallery.Shot("battle-pause-second-tip");
        game.Tap("ButtonResume").Wait(seconds: 0.3f);
        gallery.Shot("battle-countdown");

        // Lets the countdown run out, then raises the destroyed share from 0.75 to 1 before the
        // clear is called.
        game.Wait(seconds: 2).Earn(0, destroyedShare: 1);
        Battle.GameClear();
        // The same game comes back eight times, 0.7 s further on each time, so the sheet relies on
        // each picture being taken before the next is asked for.
        gallery.Sheet("battle-clear-sequence", columns: 4, Enumerable.Range(0, 8).Select(_ => game.Wait(seconds: 0.7f)));
        game.Wait(seconds: 1);
        gallery.Shot("battle-clear");
        game.Tap("ButtonRewardAd");
        gallery.Sheet("advert-video", columns: 4, Enumerable.Range(0, 8).Select(_ => game.Wait(seconds: 0.6f)));
    }

    private static void Loss(Gallery gallery, Saves save)
    {
        using var game = Playtest.InBattle(save).InPeace().Earn(6_200, gems: 14, destroyedShare: 0.4f).Wait(seconds: 2).LoseAllLives();
        // Offline just for this tap, to get the refusal; the connection is back before the loss
        // goes on.
        game.Device.IsOnline = false;
        game.Tap("ButtonRewardAd").Wait(seconds: 0.5f);
        gallery.Shot("battle-continue-offline");
        game.Device.IsOnline = true;
        game.Tap("ButtonDecline").Wait(seconds: 2.5f);
        gallery.Shot("battle-game-over");
        game.Tap("ButtonRestart").Wait(seconds: 0.5f);
        gallery.Shot("battle-difficulty");
        game.Back().Wait(seconds: 0.5f);
        game.Adverts.CreateInterstitial("").Show();
        game.Wait(seconds: 0.5f);
        gallery.Shot("advert-card");
    }

    private static void OtherModes(Gallery gallery, Saves save)
    {
        // The using block closes this game before the bonus game below opens.
        using (var game = Playtest.InBattle(save, RunMode.Infinity).InPeace().Earn(248_300, gems: 86).Wait(seconds: 72))
        {
            game.LoseAllLives().Tap("ButtonDecline").Wait(seconds: 3.5f);
            gallery.Shot("battle-infinity-result");
        }
        using (var game = Playtest.InBattle(save, RunMode.Bonus, handOver: () => ProjectData.selectConstellation = 2))
        {
            // Flies no autopilot: it waits for the result popup to come up by itself, for at most
            // 120 s.
            game.WaitUntil(() => Battle.popupGameClearInfinityAndBonus.IsOn, atMost: 120).Wait(seconds: 1);
            gallery.Shot("battle-bonus-result");
        }
    }

    private static void Refusal(Gallery gallery, Saves save)
    {
        // Launches without a battle, so that the broken table, with a word where a variant's
        // number belongs, is in place before the battle scene loads. The errors are expected, so
        // they are collected.
        using var game = new Playtest().Launch(save);
        game.Host.TextOverrides["DataTable/stage1_1.csv"] = "type,no\nfighter,first";
        Scenes.Load(SceneNames.Battle);
        game.CollectErrors(frames: 40);
        gallery.Shot("battle-refused");
    }

    private static void DeveloperView(Gallery gallery, Saves save)
    {
        // The switch is static: it is on while the battle starts and off again before the flight,
        // so that later games start without it.
        BootScene.DevelopeMode = true;
        using var game = Playtest.InBattle(save, handOver: () => ProjectData.optionBloomLight = 0);
        BootScene.DevelopeMode = false;
        new Autopilot(game).Fly(seconds: 24);
        gallery.Shot("battle-developer-no-bloom");
    }
}
