namespace Asterism.Workshop;

/// <summary>What became of one play.</summary>
internal sealed record PlayReport(
    string Stage, string Squad, bool Cleared, int LivesLeft, int Stars, string DestroyRatio, float Seconds, float? BossSeconds);

/// <summary>
/// A player on the campaign's road, who touches only what is on the screen: the lobby's stage icons and popups, the
/// shop's buttons and the battle's pad. Watches no video.
/// </summary>
internal sealed class CampaignPlayer(Playtest game)
{
    private const float Beat = 0.6f;
    /// <summary>What closes the poster that now and then stands between a play and the lobby.</summary>
    public const string Poster = "TOUCH TO CLOSE";

    /// <summary>What a player taps to be rid of a popup that wants nothing more of them.</summary>
    public static readonly string[] Dismissals = ["ButtonGetReward", "Button_getReward", "ButtonGet", "ButtonGetGift", "ButtonOk", "ButtonClose", "ButtonNo"];

    private readonly Shopper shopper = new(game);

    public bool ReachedTheEnd => game.Shows("PopupToBeContinued");

    public bool OffersBonus => game.Shows("ButtonBonusGame");

    public static CampaignPlayer FromTheTitle(int seed)
    {
        var game = new Playtest(seed).Launch(Saves.New).WaitForScene(SceneNames.Title).Wait(1);
        game.Tap("TouchToStart").WaitForScene(SceneNames.Map).WaitForScene(SceneNames.Lobby, atMost: 20);
        return new CampaignPlayer(game);
    }

    /// <summary>Waits for the lobby to settle and taps away what it shows, but for the bonus offer and the last notice.</summary>
    public CampaignPlayer SettleInLobby()
    {
        game.WaitForScene(SceneNames.Lobby, atMost: 20).Wait(3);
        for (int i = 0; i < 30 && !ReachedTheEnd && !OffersBonus; i++)
        {
            var dismissal = Dismissals.SelectMany(game.FindAll).FirstOrDefault(button => button.Find<Button>() is { IsEnabled: true });
            if (dismissal is null)
            {
                if (ProjectData.buttonClick) break;
                game.Wait(Beat);
                continue;
            }
            game.Tap(dismissal).Wait(Beat);
        }
        return this;
    }

    /// <summary>Plays the furthest stage: chooses it, shops, starts on normal and flies.</summary>
    public PlayReport PlayNextStage(Action<Shopper> shop)
    {
        string stage = $"STAGE {ProjectData.currentConstellation}-{ProjectData.currentStage}";
        // A page that is still sliding in takes no tap, so a player taps again.
        for (int tries = 0; !game.Shows("ButtonStartGame"); tries++)
        {
            if (tries == 5) throw new PlaytestException($"{stage} does not open.");
            game.Tap(stage).Wait(Beat);
        }
        game.Tap("ButtonStartGame").WaitForScene(SceneNames.Shop).Wait(1);
        shop(shopper);
        shopper.Start(Difficulty.Normal);
        return Fly(stage);
    }

    public PlayReport PlayBonus()
    {
        game.Tap("ButtonBonusGame").WaitForScene(SceneNames.Battle);
        return Fly($"BONUS {ProjectData.selectConstellation - 1}");
    }

    private PlayReport Fly(string stage)
    {
        string squad = Squad();
        double? bossSince = null, bossUntil = null;
        var pilot = new Autopilot(game);
        pilot.FlyUntil(() =>
        {
            if (bossSince is null && (Scenes.All<Boss>().Any() || Scenes.All<BossFinal>().Any())) bossSince = Time.SinceSceneLoad;
            if (ProjectData.gameClear)
            {
                bossUntil = Time.SinceSceneLoad;
                return true;
            }
            // A player who watches no video gives up the continue offer.
            if (game.Shows("popupContinueByAd/ButtonDecline")) game.Wait(Beat).Tap("popupContinueByAd/ButtonDecline");
            return game.Shows("popupGameOver/ButtonHome");
        }, atMost: 900);
        pilot.Fly(seconds: 0.1f); // lifts the finger, now that the play is over

        var (seconds, cleared, lives) = (Time.SinceSceneLoad, ProjectData.gameClear, ProjectData._fighterLife);
        var (constellation, stageNo) = (ProjectData.selectConstellation, ProjectData.selectStage);
        LeaveBattle(cleared);
        var record = cleared ? StageRecord.Load(constellation, stageNo) : null;
        return new PlayReport(stage, squad, cleared, lives, record?.Stars ?? 0, record?.DestroyRatio ?? "-", seconds,
            bossUntil - bossSince is { } fight ? (float)fight : null);
    }

    private void LeaveBattle(bool cleared)
    {
        string home = ProjectData.currentStatus == RunMode.Bonus ? "popupGameClearInfinityAndBonus/Button_Home"
            : cleared ? "popupGameClear/ButtonHome" : "popupGameOver/ButtonHome";
        game.WaitUntil(() => game.Shows(home), atMost: 40).Wait(Beat).Tap(home);
        // Now and then a poster stands between the battle and the lobby, until it is tapped away.
        game.WaitUntil(() => game.SceneName == SceneNames.Lobby || game.Shows(Poster), atMost: 20);
        if (game.Shows(Poster)) game.Wait(Beat).Tap(Poster);
    }

    private static string Squad()
    {
        int fighter = ProjectData.fighterSelect, escort = ProjectData.escortSelect;
        return $"F{fighter} P{Fleet.Fighters.Level(fighter, Upgrade.Power)} S{Fleet.Fighters.Level(fighter, Upgrade.Support)}"
            + $" / E{escort} P{Fleet.Escorts.Level(escort, Upgrade.Power)} x{Fleet.Escorts.Level(escort, Upgrade.Support)}";
    }
}
