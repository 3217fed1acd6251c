using static Asterism.Game.ProjectData;

namespace Asterism.Game;

/// <summary>Runs one play in the battle scene, from its intro to its result.</summary>
public sealed partial class GameManager : Component, IAdReceiver
{
    private const float DegreesPerTallness = 26, BonusFieldOfView = 60, BonusFarPlane = 3000;

    /// <summary>The first tutorial step that lies past the battle's tutorial, and the step that playing it leads to.</summary>
    private const int PastTutorial = 3, TutorialPlayed = 4;

    public static readonly Vector3 GemPlaceWithoutDifficulty = new(-350, -50, 0);

    public static GameManager instanceGameManager;

    public PlayerController playerControl;
    public EnemyManager enemyManager;
    public TransitionManager transitionManager;
    public SceneObject? tutorialManager;

    public Camera cameraMain;
    public Material bossMaterial;
    public Colour bossColorWithBloom = Colour.White, bossColorNotBloom = Colour.White;

    /// <summary>Makes up for the bloom when that is off.</summary>
    public Template lightObject;

    public SceneObject objectNormalGame, objectBonusGame;
    public MeshView backgroundPanel, backgroundWarpPanel;

    public Label lbStageName, scoreLabel, lbIntroTitle;
    public SceneObject countGem, diffDispGroup, popupIntro, popupAppearBoss, popupCollider;

    /// <summary>Clears the display out of a result's way.</summary>
    public Tween displayFade;

    /// <summary>Seconds that the intro banner stays, and that pass before the first enemy.</summary>
    public float introTime = 3;

    public bool backkyeLock;

    private float _timeScale = 1;

    /// <summary>The play has reached its result, or is being left: nothing that happens on the field counts any more.</summary>
    private bool playOver;

    private long openingCollectionAfter = long.MaxValue;

    private static bool IsStagePlay => currentStatus < RunMode.Bonus;

    protected override void OnCreate()
    {
        if (!this.ClaimRole(ref instanceGameManager)) return;
        cameraMain.FieldOfView += ExtraTallness * DegreesPerTallness;
        (Time.TargetFrameRate, Time.Scale) = (60, 1);
        enemyManager.SetIntroTime(introTime);

        cameraMain.Bloom = optionBloomLight >= 1;
        bossMaterial.Colour = cameraMain.Bloom ? bossColorWithBloom : bossColorNotBloom;
        if (!cameraMain.Bloom) lightObject.Copy();
    }

    protected override void OnFirstFrame()
    {
        if (instanceGameManager != this || playOver) return;

        openingCollectionAfter = Time.FrameCount;
        After(1, nameof(SetDifficulty));
        AdManager.instanceAdManager.gameManager = Owner;
        countPlayGame++;
        (gameClear, countGetGem, destroiedEnemy) = (false, 0, 0);

        scoreLabel.Text = "0";
        transitionManager.Owner.SwitchOn();
        transitionManager.PopupGameStart(0.2f);
        SceneObject[] hidden =
        [
            popupAppearBoss, popupGameClear, popupGameClear.Child(ButtonHome), popupGameClearInfinityAndBonus, effectNewRecord,
            popupGameOver, popupPause, popupHelp, popupContinueByAd, popupCollider, effectGameOver,
        ];
        foreach (var part in hidden) part.SwitchOff();
        sliderProgress.Alpha = uiSliderDestroyEnemy.Alpha = 0;
        (Sound.bulletAudio.Volume, Sound.weaponAudio.Volume) = (0.5f, 0.6f);

        if (tutorialNo < PastTutorial && tutorialManager.Exists) StartTutorial();
        else StartNormalGame();
    }

    protected override void OnFrame()
    {
        if (Time.FrameCount > openingCollectionAfter) CollectLoadingGarbage();
        uiSliderDestroyEnemy.Value = Maths.EaseToward(uiSliderDestroyEnemy.Value, toValueDestroyEnemy / 100, rate: 10);
        if (Input.BackHeld) HandleBackKey();
    }

    /// <summary>
    /// Behind the curtain rather than in the middle of the fight, and a frame after the first picture, which need not
    /// wait for it: what building the scene left behind is cleared away once, so that the stage has no pause for it.
    /// </summary>
    private void CollectLoadingGarbage()
    {
        openingCollectionAfter = long.MaxValue;
        GC.Collect();
    }

    private void StartTutorial()
    {
        tutorialNo = TutorialPlayed;
        (lbStageName.Text, scoreLabel.Text) = ("TUTORIAL", "");
        tutorialManager.Send("SetPlayerMain", playerControl.Owner);
        tutorialManager.Send("StartTutorial");
    }

    private void StartNormalGame()
    {
        tutorialManager?.Remove();
        enemyManager.StartCreateEnamy();
        if (playOver) return;
        ItemManager.instanceItemManager.StartCreateItems();
        After(0.2f, nameof(SetProgressRatio));
        After(1, nameof(ShowIntro));

        if (currentStatus == RunMode.Bonus) StartBonusStage();
        else if (currentStatus == RunMode.Infinity) StartInfinity();
        else StartStage();
    }

    private void StartStage()
    {
        Dress(PlainKeys.Stage(selectConstellation, selectStage), objectNormalGame, unused: objectBonusGame);
        objectNormalGame.Child("warp_motion").Get<UVflow>().speedFlowV = Chance.Between(0.7f, 1.5f);
        diffDispGroup.SwitchOn();
        backgroundPanel.OwnMaterial.Texture = Sound.backgroundImage[selectConstellation - 1];
        StartGauges();
    }

    private void StartBonusStage()
    {
        Dress("BONUS STAGE", objectBonusGame, unused: objectNormalGame);
        HideDifficulty();
        scoreLabel.Colour = Colour.Clear;
        (cameraMain.FieldOfView, cameraMain.FarPlane) = (BonusFieldOfView + ExtraTallness * DegreesPerTallness, BonusFarPlane);
        backgroundWarpPanel.OwnMaterial.Texture = Sound.backgroundImage[selectConstellation - 1];
    }

    private void Dress(string title, SceneObject scenery, SceneObject unused)
    {
        lbStageName.Text = lbIntroTitle.Text = title;
        scenery.SwitchOn();
        unused.Remove();
    }

    private void HideDifficulty()
    {
        diffDispGroup.SwitchOff();
        countGem.At(GemPlaceWithoutDifficulty);
    }

    private void SetDifficulty()
    {
        if (DifficultyRules.Of(difficultyLevel) is { } rules)
        {
            _timeScale = rules.TimeScale;
            diffDispGroup.Child(rules.Mark).SwitchOn();
        }
        Time.Scale = _timeScale;
    }

    private void ShowIntro()
    {
        popupIntro.SwitchOn();
        popupIntro.RemoveAfter(introTime);
        Sound.UiSoundGamePlaying("intro");
    }
}
