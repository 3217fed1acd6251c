/*
 * Builds the squad on the first frame, then steers it by touch with the camera following.
 * OnFirstFrame readies the steering band and counters, then creates the fighter and escorts from
 * the loadout in playerData. After that, OnFrame moves the fighter while one finger is down, or
 * flies it off after a win, and OnLateFrame keeps the formation around it. Orders reach the ships
 * as messages named by method, and the player's choices and lives are shared through the static
 * ProjectData.
 */
namespace Asterism.Game;

/// <summary>The player's side of a battle: it builds the squad, steers it, and keeps its lives, shield, bomb and gun level.</summary>
public sealed partial class PlayerController : Component
{
    private static readonly Vector3 IntroPosition = new(0, 0, -15);

    public PlayerData playerData;
    public Template fighterMain;
    public SceneObject powerUpMark;

    /// <summary>The fighter or the escort of this play is rented.</summary>
    public bool checkRent;

    private FighterMain _fighterMain;
    private Transform fighterTransform;
    private int bulletLevel = 1;
    private float bulletInterval = 1;
    private bool soundPlay = true;

    /// <summary>The body of this play. It is switched off after the first loss, and gone after the second.</summary>
    public FighterMain Body => _fighterMain;

    private static bool InBonusStage => ProjectData.currentStatus == RunMode.Bonus;
    private static bool HasLives => ProjectData._fighterLife > 0;
    private static GameManager Battle => GameManager.instanceGameManager;

    /// <summary>Bound to the end of the intro: from here on the ships move in world space.</summary>
    public void DoneIntro()
    {
        // Without a parent, the local position that Steer writes is the world position. After a
        // win the body stays under this object.
        if (!gameClear) _fighterMain.Owner.SetParent(null);
        foreach (var escort in escorts) escort.Owner.SetParent(null);
    }

    protected override void OnFirstFrame()
    {
        if (!InBonusStage && !ReadFormation()) return;
        // Comes before SetUpBonusView, which replaces the screenSpeed set here: 0.7 of playerSpeed
        // instead of 0.3.
        CalibrateBand();
        SetUpCounters();
        if (InBonusStage) SetUpBonusView();
        else SetUpItemMarks();
        // Taken after the bonus view has moved the camera, because each jolt starts from this
        // point and the end of a shake returns to it.
        cameraPos = cameraMain.Transform.LocalPosition;
        Transform.Position = fighterTrackingPos = IntroPosition;

        // Pool size, level and interval must be ready before SetUpFighter, whose Arm call makes
        // the bullets and opens fire with them.
        playerData.SizeBulletPool();
        bulletLevel = PlayerData.StartingGunLevel;
        bulletInterval = playerData.GunInterval(bulletLevel);
        SetUpFighter();
        SetUpEscorts();

        CheckDefensiveShieldStatus();
        CheckFighterStatus(LifeChange.None);
        effLackDef.SwitchOff();
        SetUpUnitedWeapon();
        SetUpBombGauge();
        ProjectData.invincible = false;
        effectInvinciblePanel.SwitchOff();
        SetBaseColor();
        DisplayGetItem(ItemCodes.Gem);
        soundPlay = ProjectData.optionSound == 1;
    }

    protected override void OnFrame()
    {
        // The pattern matches exactly one touch, so a second finger halts the steering while the
        // camera goes on easing.
        if (pressPad && Input.Touches is [var touch]) Steer(touch.Position);
        bool flyingOff = gameClear && HasLives && !pressPad;
        if (flyingOff) FlyOff();
        if (pressPad || flyingOff) FollowWithCamera(centred: flyingOff);
    }

    protected override void OnLateFrame()
    {
        KeepFormation();
        effectReadyBombFighter.Transform.Position = fighterTransform.Position;
        if (cameraNoiseOn) JoltCamera();
    }

    private void SetUpItemMarks()
    {
        if (ProjectData._fighterLife > ProjectData.UsualLives) After(1.5f, nameof(DisplayExtraLifeMark));
        else effectExtraLife.SwitchOff();
        powerUpMark.SetOn(ProjectData.powerUpHalf);
    }

    private void SetUpFighter()
    {
        var body = fighterMain.CopyUnder(Owner).At(Vector3.Zero);
        (_fighterMain, fighterTransform) = (body.Get<FighterMain>(), body.Transform);
        _fighterMain.SetPlayerController(Owner);

        int fighter = InBonusStage ? 0 : ProjectData.fighterSelect - 1;
        playerData.fighter[fighter].CopyUnder(body).At(Vector3.Zero);
        // The bonus fighter, first in the table, gets no gun, shield or starting bomb charge here.
        if (InBonusStage) return;

        // A rental is used up as the play begins: the level becomes Unlocked and is saved, and
        // checkRent records that it was rented.
        if (ProjectData.fighterLevel[fighter] <= Ownership.Rented)
        {
            ProjectData.fighterLevel[fighter] = Ownership.Unlocked;
            Vault.SaveFighter(ProjectData.fighterSelect);
            checkRent = true;
        }
        _fighterMain.Arm(playerData.SelectedEscort, bulletLevel, bulletInterval);
        ProjectData.chargeBomb = playerData.bombStartValue[fighter];
        // Level 0 gives 0 points, and so no shield is created.
        ProjectData._fighterDefensive = ProjectData.fighterDefensive[fighter] * Fleet.ShieldPointsPerLevel;
        if (ProjectData._fighterDefensive > 0) CreateShield();
        Sound.SetBulletSound(playerData.SelectedEscort.soundNo);
    }

    /// <summary>Sends a message to the body and to every escort that flies.</summary>
    private void TellShips(string message)
    {
        _fighterMain.Owner.Send(message);
        foreach (var escort in escorts) escort.Owner.Send(message);
    }

    private void Play(AudioChannel channel)
    {
        if (soundPlay) channel.Play();
    }

    private void Play(AudioChannel channel, SoundClip clip)
    {
        if (soundPlay) channel.Play(clip);
    }
}
