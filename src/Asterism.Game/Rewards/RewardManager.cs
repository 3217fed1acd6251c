/*
 * Credits rewards to the saved totals and runs the lobby's reward popup, clock and bars.
 * GetReward, GetRewardForStar and RewardCashMob all end in AddRewardData, which credits first and
 * then schedules a refresh; GrantWithPopup opens the popup ahead of that same path. The refresh
 * runs later and takes no argument, so tempType carries the token across to it. OnCreate starts
 * the clock, OnFirstFrame staggers the setup, and OnFrame eases two bars toward stored targets.
 */
namespace Asterism.Game;

/// <summary>The one way by which the lobby's rewards reach the player's totals.</summary>
public sealed partial class RewardManager : Component
{
    private const float RewardPopupSeconds = 2.4f;

    public StageManager stageManager;
    public RewardData cashMob;
    public SceneObject popupGetReward;
    public Template effectGetReward;

    /// <summary>The token of the latest grant, whose counter the next refresh pulses.</summary>
    private string tempType = "none";

    /// <summary>The clock of every wait and countdown, which ticks once a second.</summary>
    private DateTime currentDate;

    public void AddRewardData(string token, int amount)
    {
        Credit(token, amount);
        Announce(token);
    }

    /// <param name="request">Token, amount and popup flag, joined by "&amp;".</param>
    public void GetReward(string request)
    {
        string[] parts = request.Split('&');
        var (token, amount) = (parts[0], Formats.ParseInt(parts[1]));
        // GetRewardForStar appends a 0 to its request, so a token with "&50" arrives here ending
        // in "&50&0" and is granted without the popup.
        if (Formats.ParseInt(parts[2]) > 0) GrantWithPopup(token, amount);
        else AddRewardData(token, amount);
    }

    /// <param name="request">Token and amount, joined by "&amp;".</param>
    public void GetRewardForStar(string request) => GetReward(Formats.Join(request, 0));

    public void RewardCashMob() => GrantWithPopup(cashMob.rewardType, cashMob.reward);

    /// <summary>A burst at an interface position, over the popups.</summary>
    public void GetRewardEffect(Vector3 position) => effectGetReward.CopyUnder(popupGetReward.Parent!).At(position);

    public void ClosePopupReward() => popupGetReward.Close();

    protected override void OnCreate()
    {
        // Called once directly because the first repeat comes a second later, and until then
        // currentDate would still hold its default value.
        TimeTickTock();
        Repeat(nameof(TimeTickTock), first: 1, every: 1);
    }

    protected override void OnFirstFrame()
    {
        CheckRandomRewardAd();
        // The delays set an order: the refresh at 0.6 seconds follows both list setups, at 0.1 and
        // 0.4, and so reads sumAttainReward after they have started.
        After(0.1f, nameof(SetAccumulateReward));
        After(0.4f, nameof(SetRepeatReward));
        After(0.6f, nameof(RefleshData));
        After(0.8f, nameof(OffPopupReward));
        SetTimeReward();
        popupTimeReward.SwitchOff();
        popupGetReward.SwitchOff();
        effectHaveReward.SwitchOff();
    }

    protected override void OnFrame()
    {
        PerfectPopupBar.Value = Maths.EaseToward(PerfectPopupBar.Value, perfectGameSliderValue, 3);
        sliderTimeRewardProgress.Value = Maths.EaseToward(sliderTimeRewardProgress.Value, dailyRewardSliderValue, 2);
    }

    /// <summary>
    /// Keeps the saved entry and the ProjectData copy in step for each token. The four currencies
    /// add to their saved total, but ExtraLife overwrites its entry with the amount, and
    /// PowerUpHalf ignores the amount and only switches on. A token that matches no case changes
    /// nothing.
    /// </summary>
    private static void Credit(string token, int amount)
    {
        switch (token)
        {
            case Tokens.Gem: ProjectData.gemSum = AddToSaved(VaultKeys.GemSum, amount); break;
            case Tokens.Cash: ProjectData.cashSum = AddToSaved(VaultKeys.CashSum, amount); break;
            case Tokens.FighterStone: ProjectData.fStoneSum = AddToSaved(VaultKeys.FStoneSum, amount); break;
            case Tokens.EscortStone: ProjectData.eStoneSum = AddToSaved(VaultKeys.EStoneSum, amount); break;
            case Tokens.ExtraLife:
                Vault.Set(VaultKeys.ExtraLife, amount);
                ProjectData._fighterLife = 4;
                break;
            case Tokens.PowerUpHalf:
                Vault.Set(VaultKeys.PowerUpHalf, 1);
                ProjectData.powerUpHalf = true;
                break;
        }
    }

    /// <summary>
    /// Adds to the saved value, not to the one in memory, and returns the sum for the caller to
    /// store: 120 saved plus 30 leaves 150 in both places.
    /// </summary>
    private static int AddToSaved(string key, int amount)
    {
        int total = Vault.GetInt(key) + amount;
        Vault.Set(key, total);
        return total;
    }

    private void Announce(string token)
    {
        // Has to be set before the refresh runs, 0.1 seconds from now. A second grant within that
        // time replaces the token.
        tempType = token;
        if (token == Tokens.Cash) stageManager.DisplayPopupAmountCash();
        After(0.1f, nameof(RefleshData));
        Sound.UiSoundReward("getReward");
    }

    private void GrantWithPopup(string token, int amount)
    {
        popupGetReward.ShowToken(token);
        // The amount has no effect on PowerUpHalf in Credit, so a fixed text is shown in its
        // place.
        popupGetReward.Child("amountReward").SetText(token == Tokens.PowerUpHalf ? "+50%" : Formats.Count(amount));
        popupGetReward.Open();
        After(RewardPopupSeconds, nameof(ClosePopupReward));
        AddRewardData(token, amount);
    }

    private void RefleshData()
    {
        effectHaveReward.SetOn(sumAttainReward > 0);
        // A sum of 0 leaves the labels blank, and the line above hides the effect on the same
        // condition.
        foreach (var count in lbAttainAmount) count.Text = sumAttainReward > 0 ? Formats.Plain(sumAttainReward) : "";
        stageManager.RewardTween(tempType);
        stageManager.SetProperty();
    }

    private void OpenModal(SceneObject popup)
    {
        popup.Open();
        // CloseModal turns this off again, so a popup opened here must be closed there, or the
        // collider stays on.
        stageManager.PopupCollider(true);
        Sound.UiSoundPopup("openNormal");
    }

    private void CloseModal(SceneObject popup)
    {
        popup.Close();
        stageManager.PopupCollider(false);
        Sound.UiSoundPopup("closeNormal");
    }

    private void TimeTickTock() => currentDate = Time.Now;
}
