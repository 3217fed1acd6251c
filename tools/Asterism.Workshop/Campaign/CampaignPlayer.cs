namespace Asterism.Workshop;

/// <summary>What became of one play.</summary>
internal sealed record PlayReport(
    string Stage, string Squad, bool Cleared, int LivesLeft, int LivesLost, int EscortsLost, int Stars, string DestroyRatio, float Seconds, float? BossSeconds);

/// <summary>
/// A player on the campaign's road, who touches only what is on the screen: the lobby's stage icons and popups, the
/// shop's buttons and the battle's pad. Watches no video.
/// </summary>
internal sealed class CampaignPlayer(Playtest game)
{
    private const float Beat = 0.6f;
    private const int BossGlanceFrames = 6;

    /// <summary>What closes the poster that now and then stands between a play and the lobby.</summary>
    public const string Poster = "TOUCH TO CLOSE";

    /// <summary>Heard each time an escort is shot down: the pressure that lives lost do not show.</summary>
    private const string EscortDown = "Sounds/Battle/destroyEscort";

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

    /// <summary>Waits for the lobby to settle, taps away what it shows and claims what it offers, but for the bonus offer and the last notice.</summary>
    public CampaignPlayer SettleInLobby()
    {
        game.WaitForScene(SceneNames.Lobby, atMost: 20).Wait(3);
        DismissPopups();
        if (ReachedTheEnd || OffersBonus) return this;
        CollectEarnings();
        DismissPopups();
        return this;
    }

    private void DismissPopups()
    {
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
    }

    /// <summary>Claims what the lobby holds out: the stages' star prizes, the reward list, a free spin and a full constellation's prize.</summary>
    private void CollectEarnings()
    {
        ClaimStarPrizes();
        if (ProjectData.currentStage == 1 && ProjectData.currentConstellation > 1)
        {
            // The last stage of the constellation just finished has a prize of its own, a page back.
            TurnTo(ProjectData.currentConstellation - 1, "ButtonPreviousPage");
            ClaimStarPrizes();
            TurnTo(ProjectData.currentConstellation, "ButtonNextPage");
        }
        if (game.Shows("ButtonRewards/Badge")) ClaimRewardList();
        if (game.Shows("ButtonGift/rewardOn")) SpinGiftReel();
        if (game.Shows("ButtonMeteor")) game.Tap("ButtonMeteor").Wait(2 * Beat);
        if (game.Shows("ButtonPerfect/EffectReward"))
        {
            game.Tap("ButtonPerfect").Wait(2 * Beat);
            TapWhileShown("PopupPerfectGame/ButtonGetReward");
            CloseIfShown("PopupPerfectGame/ButtonClose");
        }
    }

    /// <summary>A page that is still sliding takes no tap, so a player taps again.</summary>
    private void TurnTo(int page, string arrow)
    {
        for (int tries = 0; tries < 5 && ProjectData.selectConstellation != page; tries++) game.Tap(arrow).Wait(2 * Beat);
        if (ProjectData.selectConstellation != page) throw new PlaytestException($"The lobby does not turn to page {page}.");
    }

    private void ClaimStarPrizes()
    {
        foreach (var prize in game.FindAll("buttonGetReward").ToList()) game.Tap(prize).Wait(Beat);
    }

    private void ClaimRewardList()
    {
        game.Tap("ButtonRewards").Wait(2 * Beat);
        var list = game.Find("PopupReward/List");
        var scroll = list.Get<ScrollList>();
        for (int page = 0, claims = 0; page < 4; page++)
        {
            for (var claim = NextClaim(list); claim is not null && claims < 50; claim = NextClaim(list), claims++) game.Tap(claim).Wait(Beat);
            if (scroll.Offset >= scroll.Range) break;
            var box = list.Get<Widget>();
            var (top, bottom) = (Screen.FromUi(box.Middle + new Vector3(0, 400, 0)), Screen.FromUi(box.Middle - new Vector3(0, 400, 0)));
            game.Drag(bottom, top).Wait(Beat);
        }
        CloseIfShown("PopupReward/ButtonClose");
    }

    /// <summary>A claim button that a touch would reach, not one scrolled out of the list's window.</summary>
    private SceneObject? NextClaim(SceneObject list) => game.FindAll("ButtonGet")
        .FirstOrDefault(button => button.IsWithin(list) && button.Find<Button>() is { IsEnabled: true } && UiTouches.AreaAt(button.Get<Widget>().Middle) == button.FindAbove<TouchArea>());

    private void SpinGiftReel()
    {
        const string Stop = "PopupGacha/ButtonStop";
        game.Tap("ButtonGift").WaitUntil(() => game.Shows(Stop) && game.Find(Stop).Find<Button>() is { IsEnabled: true }, atMost: 5).Wait(Beat);
        game.Tap(Stop).WaitUntil(() => game.Shows("PopupGacha/ButtonGetReward"), atMost: 20).Wait(Beat);
        TapWhileShown("PopupGacha/ButtonGetReward");
        CloseIfShown("PopupGacha/ButtonClose");
    }

    private void TapWhileShown(string button)
    {
        for (int tries = 0; tries < 3 && game.Shows(button); tries++) game.Tap(button).Wait(2 * Beat);
    }

    private void CloseIfShown(string button)
    {
        game.Wait(Beat);
        TapWhileShown(button);
    }

    /// <summary>Plays the furthest stage: chooses it, shops, starts on normal and flies.</summary>
    public PlayReport PlayNextStage(Action<Shopper> shop)
    {
        string stage = $"STAGE {ProjectData.currentConstellation}-{ProjectData.currentStage}";
        // A page that is still sliding in takes no tap, so a player taps again.
        for (int tries = 0; !game.Shows("ButtonStartGame"); tries++)
        {
            if (tries == 5) throw new PlaytestException($"{stage} does not open.");
            // A passing meteor may have caught the tap, and its prize waits to be taken.
            if (tries > 0) DismissPopups();
            game.Tap(stage).Wait(Beat);
        }
        game.Tap("ButtonStartGame").WaitForScene(SceneNames.Shop).Wait(1);
        shop(shopper);
        shopper.Start(Difficulty.Normal);
        // The first battle teaches the game before the stage begins.
        if (Scenes.All<TutorialManagerInGame>().Any()) new Autopilot(game).PlayTutorial();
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
        int escortsDown = game.Audio.TimesPlayed(EscortDown);
        double? bossSince = null, bossUntil = null;
        var pilot = new Autopilot(game);
        int frame = 0, livesLost = 0, livesBefore = ProjectData._fighterLife;
        pilot.FlyUntil(() =>
        {
            // A life won from a pick-up does not make up for one lost.
            livesLost += Math.Max(0, livesBefore - ProjectData._fighterLife);
            livesBefore = ProjectData._fighterLife;
            // Looking through the whole scene is dear, so it is done only once the script has run out, when a boss
            // may come, and then a few times a second.
            if (bossSince is null && Time.SinceSceneLoad >= ProjectData.playTime && frame++ % BossGlanceFrames == 0
                && (Scenes.All<Boss>().Any() || Scenes.All<BossFinal>().Any()))
            {
                bossSince = Time.SinceSceneLoad;
            }
            if (ProjectData.gameClear)
            {
                bossUntil = Time.SinceSceneLoad;
                return true;
            }
            // Nothing is offered before the last life is lost; then a player who watches no video declines the continue.
            if (ProjectData._fighterLife > 0) return false;
            if (game.Shows("popupContinueByAd/ButtonDecline")) game.Wait(Beat).Tap("popupContinueByAd/ButtonDecline");
            return game.Shows("popupGameOver/ButtonHome");
        }, atMost: 900);
        pilot.Fly(seconds: 0.1f); // lifts the finger, now that the play is over

        var (seconds, cleared, lives) = (Time.SinceSceneLoad, ProjectData.gameClear, ProjectData._fighterLife);
        var (constellation, stageNo) = (ProjectData.selectConstellation, ProjectData.selectStage);
        LeaveBattle(cleared);
        var record = cleared ? StageRecord.Load(constellation, stageNo) : null;
        return new PlayReport(stage, squad, cleared, lives, livesLost, game.Audio.TimesPlayed(EscortDown) - escortsDown, record?.Stars ?? 0, record?.DestroyRatio ?? "-", seconds,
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
