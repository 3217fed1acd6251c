/*
 * Sets up the shop scene, runs its per-frame motion and holds the popup and exit steps that the
 * rest of the class uses. OnCreate makes the two tabs, OnFirstFrame fills the scene and hides the
 * popups, and OnFrame then keeps the strip and panel moving. Popups and scene changes raise a
 * blocker through ControlPopupCollider, which also sets the shared buttonClick flag; player
 * actions such as going to the lobby, changing tabs or opening a trade check that flag first.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

/// <summary>The loadout shop, between the lobby and the battle. This file opens the scene and leaves it for the lobby.</summary>
public sealed partial class ShopManager : Component, IAdReceiver
{
    public const string InfinityTitle = "Challenge Infinity Mode&0";

    private const float CameraSizePerTallness = 22;
    private const float CurtainSeconds = 0.4f;

    /// <summary>The blocker's opacity: nearly clear where the preview has to stay in sight, and dark otherwise.</summary>
    private const float Faint = 0.05f, Dark = 0.8f;

    public int openEscort = 10, openFighter = 10;
    public ContentStatus[] itemPanelEscort, itemPanelFighter;
    public ContentStatusShield[] costShield;
    public Camera mainCamera;
    public LanguageManager languageManager;
    public PreviewFighterManager previewFighterManager;
    public SceneObject extraLifeMark, powerUpHalfMark, lbStageSelection, backgroundPanel;
    public SceneObject popupCollider, transitionManager, popupNetworkkNotReachable;

    private ShopTab escorts = null!, fighters = null!;

    private ShopTab[] Tabs => [fighters, escorts];

    public void ControlPopupCollider(bool raised, float alpha = 0)
    {
        // While the blocker is up, handlers that test buttonClick return early. Raising is not
        // counted, so one lowering opens input again. The alpha matters only when raising.
        buttonClick = !raised;
        if (raised)
        {
            popupCollider.Get<AlphaTween>().To = alpha;
            popupCollider.Open();
        }
        else
        {
            popupCollider.Close();
        }
    }

    public void PopupCollider(bool raised) => ControlPopupCollider(raised, Dark);

    public void ColliderOn() => PopupCollider(true);

    public void ColliderOff() => PopupCollider(false);

    public void NetworkNotReachable()
    {
        popupNetworkkNotReachable.Open();
        // Restarts the wait: a second call after 1.5 seconds keeps the message up until 3.5
        // seconds, where the first timer would have closed it at 2.
        Cancel(nameof(ClosePopupReward));
        After(2, nameof(ClosePopupReward));
    }

    public void ClosePopupReward() => popupNetworkkNotReachable.Close();

    public void GotoLobby()
    {
        if (!buttonClick) return;
        // Leave raises the blocker, so a second press is stopped by the check above.
        Leave(Faint, nameof(GoLobby));
        Sound.UiSoundChangeScene("back");
    }

    protected override void OnCreate()
    {
        escorts = EscortSide();
        fighters = FighterSide();
        // An ExtraTallness of 0.5 adds 11 to the camera's size.
        mainCamera.OrthographicSize += ExtraTallness * CameraSizePerTallness;
    }

    protected override void OnFirstFrame()
    {
        ShowOneShotItems();
        AdManager.instanceAdManager.gameManager = Owner;
        Sound.ambientMusic.Clip = Sound.ambientMusicClip[Chance.Integer(0, Sound.ambientMusicClip.Length)];
        Sound.PlayAmbientMusic();
        (Sound.bulletAudio.Volume, Sound.weaponAudio.Volume) = (0.4f, 0.5f);

        CheckFighterUnlockStar();
        CheckEscortUnlockStar();
        SetEscortPanel();
        // SetEscortPanel built only the escort tab, so the fighters' large icon is set on its own.
        fighters.ShowLargeIcon();
        ShowTotals();
        ShowStage();

        SceneObject[] hidden = [displayLockEscort, displayLockFighter, .. effectLack];
        var popups = Tabs.SelectMany(tab => new[] { tab.TradePopup, tab.UpgradePopup, tab.UpgradeButtons });
        foreach (var part in hidden.Concat(popups)) part.SwitchOff();
        // buttonClick is static and outlives the scene, and Leave ends with it false, so input has
        // to be opened here.
        ColliderOff();
        OfferGuide();

        transitionManager.SwitchOn();
        transitionManager.Send(nameof(TransitionManager.PopupOpen), 0.2f);
    }

    protected override void OnFrame()
    {
        SlideStrip();
        WatchSwipe();
        EasePanel();
    }

    private void ShowOneShotItems()
    {
        extraLifeMark.SetOn(_fighterLife > UsualLives);
        powerUpHalfMark.SetOn(powerUpHalf);
        // Moves into the place of the absent extra life mark, so that no gap is left.
        if (!extraLifeMark.IsOn) powerUpHalfMark.At(extraLifeMark.Transform.LocalPosition);
    }

    private void ShowStage()
    {
        // Constellations count from 1 and the images from 0. An infinity run replaces this with a
        // random image, whose index is kept in ProjectData and so outlives the scene.
        int background = selectConstellation - 1;
        if (currentStatus == RunMode.Infinity)
        {
            lbStageSelection.SetText(InfinityTitle);
            languageManager.ChangeLabelToSpriteLarge(lbStageSelection);
            background = backgroundTextureInfinity = Chance.Integer(0, Sound.backgroundImage.Length);
        }
        else
        {
            string stage = PlainKeys.Stage(selectConstellation, selectStage);
            lbStageSelection.SetText(stage);
            popupSelectDifficulty.Child("stageName").SetText(stage);
        }
        backgroundPanel.Get<MeshView>().OwnMaterial.Texture = Sound.backgroundImage[background];
    }

    private void OpenPopup(float blockerAlpha, params SceneObject[] parts)
    {
        foreach (var part in parts) part.Open();
        ControlPopupCollider(true, blockerAlpha);
        Sound.UiSoundPopup("openNormal");
    }

    private void ClosePopup(params SceneObject[] parts)
    {
        HidePopup(parts);
        Sound.UiSoundPopup("closeNormal");
    }

    private void HidePopup(params SceneObject[] parts)
    {
        foreach (var part in parts) part.Close();
        ColliderOff();
    }

    /// <summary>
    /// The load argument names a method of this component that takes no arguments. It runs once the
    /// curtain delay is over, and the blocker stays up until then.
    /// </summary>
    private void Leave(float blockerAlpha, string load)
    {
        // The delay below counts game time, so a slowed or stopped clock would hold back the load.
        Time.Scale = 1;
        ControlPopupCollider(true, blockerAlpha);
        transitionManager.Send(nameof(TransitionManager.popupClose), 0f);
        After(CurtainSeconds, load);
    }

    private void GoLobby() => Scenes.Load(SceneNames.Lobby);
}
