/*
 * Runs one spin of a prize strip, from reset to claim. Switching on resets everything and, if a
 * spin is due, enables the stop button after 1.4 seconds. Pressing stop draws the prize and spends
 * the spin, but the strip slows only from the marker's next entry into the window. The fixed step
 * moves the strip, while contacts ease its slowing and finally halt it; the claim buttons then
 * appear and pass the outcome number to StageManager.
 */
namespace Asterism.Game;

/// <summary>
/// The gift reel. The prize is drawn when the player presses stop; a marker then follows that prize, and each time it
/// enters this object's collider, the window, the strip slows further, until one pass is slow enough to be the last.
/// </summary>
public sealed class GachaManager : Component
{
    // Speeds are units of the strip to a fixed step.
    private const float IdleSpeed = 3, Ramp = 0.0023f;
    /// <summary>
    /// The target lies below CrawlSpeed because a lerp only nears its target. Once down to the
    /// crawl, the speed stays constant and carries the marker to its last contact.
    /// </summary>
    private const float EaseOffBelow = 5, RestBelow = 2, CrawlSpeed = 1, SlowingToward = 0.6f;
    private const float ButtonX = 190, ButtonY = -450, OutOfView = -5000;
    private const int RestSound = 3;

    public StageManager stageManager;

    /// <summary>The strip, whose picture repeats every -<see cref="limitY"/> units.</summary>
    public SceneObject gachaGroup;

    /// <summary>The prizes on the strip, by outcome number.</summary>
    public SceneObject[] gachaItem;

    public float speed = 10, decelerationValue = 0.0052f, limitY = -400;
    public SceneObject buttonStopRolling, buttonShowRewardAd, buttonGetReward;
    public SceneObject triggerObject, countDownLabel, effectPressButton;
    public Colour getPanelColor;

    private Colour panelColor;
    private float _speed, _deceleration, _toValue;
    /// <summary>
    /// gachaOn is this spin's own copy. RewardManager clears StageManager's flag when the reel is
    /// stopped, and reading that one in the fixed step would drop the strip to idle speed.
    /// </summary>
    private bool gachaOn, readyStop, stopRolling;
    private int rewardType;

    public void StopRolling()
    {
        readyStop = true;
        buttonStopRolling.EnableButton(false);
        effectPressButton.SwitchOn();
        stageManager.ResetRandomRewardAd();
        countDownLabel.Transform.SetScale(0);

        // A draw of 85 is at or above four limits (25, 50, 70, 82), so it gives outcome 4, five
        // escort stones, which a video can double.
        rewardType = GiftPrize.OutcomeOf(Chance.Between(0, GiftPrize.HighestDraw));
        bool offersVideo = GiftPrize.All[rewardType].CanBeDoubled;
        buttonShowRewardAd.At(offersVideo ? -ButtonX : OutOfView, ButtonY);
        buttonGetReward.At(offersVideo ? ButtonX : 0, ButtonY);
        Sound.UiSoundGamePlaying("destroy70");
    }

    public void GetRandomReward()
    {
        DisableButton();
        stageManager.GetRandomReward(rewardType);
    }

    /// <summary>
    /// Outcome 4 goes out as 104. The buttons stay enabled, since the plain claim must survive a
    /// video that fails to load; VideoRewardOpend disables them.
    /// </summary>
    public void GetRandomRewardAd() => stageManager.GetRandomRewardAd(rewardType + GiftPrize.AfterVideo);

    public void DisableButton() => EnableClaims(false);

    protected override void OnCreate() => panelColor = gachaItem[0].Get<Sprite>().Colour;

    protected override void OnSwitchOn()
    {
        // Drops timers of an earlier opening; a pending DoneGacha would show the claims during the
        // new spin.
        CancelAll();
        ResetGacha();
    }

    protected override void OnFixedStep()
    {
        if (!gachaOn) _speed = IdleSpeed;
        else if (!stopRolling) _speed = Maths.Lerp(_speed, speed, _toValue += Ramp);
        else if (_speed > CrawlSpeed) _speed = Maths.Lerp(_speed, SlowingToward, _deceleration);

        float y = gachaGroup.Transform.LocalPosition.Y - _speed;
        // At -398 and speed 10, y becomes -408 and wraps to -8, where the picture is the same.
        gachaGroup.At(0, y <= limitY ? y - limitY : y);
        triggerObject.Transform.Position = gachaItem[rewardType].Transform.Position;
    }

    /// <summary>
    /// Entering at speed 4 sets the fraction to half of decelerationValue, not of its present
    /// value, so later entries do not halve it again. Entering at 1.8 halts the strip, and it stays
    /// at 0 because the fixed step changes only speeds above CrawlSpeed.
    /// </summary>
    protected override void OnContact(SceneObject other)
    {
        if (!readyStop) return;
        stopRolling = true;
        if (_speed < EaseOffBelow) _deceleration = decelerationValue * 0.5f;
        if (_speed >= RestBelow) return;
        _speed = 0;
        After(0.6f, nameof(DoneGacha));
    }

    private void ResetGacha()
    {
        (readyStop, stopRolling, _speed, _toValue, _deceleration) = (false, false, 0, 0, decelerationValue);
        buttonStopRolling.SwitchOn();
        buttonStopRolling.EnableButton(false);
        gachaOn = stageManager.gachaOn;
        gachaGroup.Tint(Colour.White.WithAlpha(gachaOn ? 1 : 0.38f));
        if (gachaOn) After(1.4f, nameof(ReadyGacha));

        foreach (var prize in gachaItem) prize.Tint(panelColor);
        countDownLabel.Transform.SetScale(1);
        EnableClaims(true);
        ShowClaims(false);
        effectPressButton.SwitchOff();
    }

    private void ReadyGacha() => buttonStopRolling.EnableButton(true);

    private void DoneGacha()
    {
        gachaItem[rewardType].Tint(getPanelColor);
        buttonStopRolling.SwitchOff();
        ShowClaims(true);
        Sound.PlayEtcAudio(RestSound);
    }

    private void EnableClaims(bool enabled)
    {
        buttonShowRewardAd.EnableButton(enabled);
        buttonGetReward.EnableButton(enabled);
    }

    private void ShowClaims(bool shown)
    {
        buttonShowRewardAd.SetOn(shown);
        buttonGetReward.SetOn(shown);
    }
}
