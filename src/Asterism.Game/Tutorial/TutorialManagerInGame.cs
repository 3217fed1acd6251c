using static Asterism.Game.ProjectData;

namespace Asterism.Game;

/// <summary>
/// The first battle, as six panels: steering against waves of harmless fighters, the united weapon against bomb enemies,
/// the bomb from bomb items, the escorts, a last mixed wave, and a button that starts the chosen stage.
/// Nothing else spawns meanwhile: the enemy and item managers stay idle.
/// </summary>
public sealed partial class TutorialManagerInGame : Component
{
    /// <summary>The step that a played tutorial leaves: the shop's first guide waits for it.</summary>
    public const int PastTutorialStep = 4;

    private const int Welcome = 0, Steering = 1, United = 2, Bomb = 3, Escorts = 4, Finish = 5;

    /// <summary>The first formation escorts that sit out the lessons before the escorts' own.</summary>
    private const int EscortsResting = 4;

    private const float SpawnZ = 65;

    public int panelNo;
    public SceneObject[] tutorialPanel = [];

    /// <summary>Dims the field under the first panel and the last.</summary>
    public SceneObject pausePanel;

    public SceneObject? playerControler;

    /// <summary>The controller's own edge of the united strip, kept while the strip is out of reach.</summary>
    public float correctLimitRatioMaxY;

    public RunMode tempCurrentStatus;

    /// <summary>The united weapon's displays, hidden until its lesson.</summary>
    public SceneObject uiWeaponOn, uiWeaponSliderA, uiWeaponSliderB, uiWeaponFireMark;

    public Vector3 scale1, scale2, scale3, scale4;

    /// <summary>Displays that mean nothing yet, hidden for the whole tutorial.</summary>
    public SceneObject pauseButton, bombLabel, lifeMark, gemStatus, diffMark;

    public Template enemyFighter, enemyBomb, itemBomb;

    /// <summary>The items' tip, which the last panel takes over.</summary>
    public SceneObject tipItem;

    public SceneObject popupPause;

    /// <summary>The tutorial's interface, which goes with it.</summary>
    public SceneObject? tutorialMainUI;

    /// <summary>Points at the first bomb item.</summary>
    public SceneObject? displayBomb;

    public int amountEnemy = 4, countDestroyEnemy = 9, countGetBomb;
    public Vector3 createPos, createPosEnemyBomb, createPosItem;

    /// <summary>Started and not yet at its last panel: one that is left now must run again, in this launch as in the next.</summary>
    private bool running;

    private PlayerController Controller => playerControler!.Get<PlayerController>();

    private static GameManager Battle => GameManager.instanceGameManager;

    public void SetPlayerMain(SceneObject controller)
    {
        playerControler = controller;
        After(0.5f, nameof(GetFirstLimitY));
    }

    public void StartTutorial()
    {
        panelNo = Welcome;
        (tempCurrentStatus, running) = (currentStatus, true);
        After(0.6f, nameof(OffEscort));

        (scale1, scale2, scale3, scale4) = (ScaleOf(uiWeaponOn), ScaleOf(uiWeaponSliderA), ScaleOf(uiWeaponSliderB), ScaleOf(uiWeaponFireMark));
        foreach (var display in (ReadOnlySpan<SceneObject>)[uiWeaponOn, uiWeaponSliderA, uiWeaponSliderB, uiWeaponFireMark])
        {
            display.Transform.SetScale(0);
        }

        Battle.backkyeLock = true;
        pauseButton.SwitchOff();
        bombLabel.Transform.SetScale(0);
        lifeMark.SwitchOff();
        gemStatus.SwitchOff();
        diffMark.SwitchOff();

        ShowPanel(Welcome, seconds: 3);
        pausePanel.SwitchOn();
        After(3, nameof(PanelB));
    }

    public void FinishTutorial()
    {
        Time.Scale = 1;
        Battle.transitionManager.popupClose(0);
        Sound.UiSoundChangeScene("lobby");
        After(1.2f, nameof(ReloadBattle));
    }

    protected override void OnSwitchOff() => tutorialMainUI?.Remove();

    protected override void OnRemove()
    {
        tutorialMainUI?.Remove();
        // The battle marks the tutorial as played as soon as it starts; until the last panel that is not so.
        if (running) tutorialNo = Preferences.GetInt(PlainKeys.TutorialNo);
    }

    private static Vector3 ScaleOf(SceneObject display) => display.Transform.LocalScale;

    private void GetFirstLimitY()
    {
        correctLimitRatioMaxY = Controller.correctLimitRatioMaxY;
        Controller.correctLimitRatioMaxY = Controller.limitRatioMaxY + 1;
    }

    private void ReloadBattle() => Scenes.Load(SceneNames.Battle);
}
