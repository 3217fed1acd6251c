/*
 * Draws a stage's icon from its saved record and passes a claim of its reward on to the lobby.
 * Show has to run first, because it stores the manager that ShowReward and GetReward use.
 * GetReward asks the manager to pay, and the manager calls ShowReward back once it has saved the
 * claim, so the icon is redrawn without rebuilding the page.
 */
namespace Asterism.Game;

/// <summary>A stage's icon in the lobby: its name, its record and the state of its three-star reward.</summary>
public sealed class StageInfo : Component
{
    private const float TokenBesideStar = 62, TokenOnButton = -38;

    public Template effectGetReward;
    public Colour unreachedColor;

    private StageManager? stageManager;
    private int stageNo;

    /// <summary>Fills a fresh icon for a stage of the shown page, counted from 0.</summary>
    public void Show(StageManager lobby, int index, StageRecord? record, (string Token, int Amount) reward)
    {
        (stageManager, stageNo) = (lobby, index);
        var name = Owner.Child("stageName").Get<Label>();
        Owner.Name = name.Text = PlainKeys.Stage(ProjectData.selectConstellation, index + 1);
        if (!StarChart.IsReached(ProjectData.selectConstellation, index + 1)) name.Colour = unreachedColor;
        // Without a record the ratio, clear mark, ranks and reward stay as the template has them.
        if (record is null) return;

        var ratio = Reveal("destroyRatio").Get<Label>();
        (ratio.Text, ratio.Colour) = ($"{record.DestroyRatio}%", lobby.RatioColour(record));
        Reveal("clearMark");
        ShowRank("rank1", record.StarA);
        ShowRank("rank2", record.StarB);
        ShowRank("rank3", record.StarC);
        ShowReward(record.Reward, reward.Token, reward.Amount);
    }

    public void ShowReward(StarReward status, string token, int amount)
    {
        bool claimable = status == StarReward.Claimable;
        // The token doubles as the name of the child that pictures it, so a new token needs a
        // child of that name here.
        var picture = Owner.Child(token).At(claimable ? TokenOnButton : TokenBesideStar, 0);
        picture.SetOn(status != StarReward.Claimed);
        picture.Get<Sprite>().Colour = claimable ? Colour.White : stageManager!.rewardDisableColor;
        Owner.Child("glow").SetOn(status == StarReward.NotEarned);
        Owner.Child("buttonGetReward").SetOn(claimable);
        Owner.Child("rewardAmount").SetOn(claimable);
        Owner.Child("rewardAmount").SetText(stageManager!.ShowsRewardAmounts ? Formats.Plain(amount) : "");
    }

    public void GetReward()
    {
        stageManager!.GetRewardForStar(stageNo);
        // The copy shares the icon's parent, so the icon's local position also fits the effect.
        effectGetReward.CopyUnder(Owner.Parent!).At(Transform.LocalPosition);
    }

    private void ShowRank(string name, bool earned)
    {
        // An unearned star is switched on too, but keeps the template's colour.
        var star = Reveal(name).Get<Sprite>();
        if (earned) star.Colour = Colour.White;
    }

    private SceneObject Reveal(string name)
    {
        var child = Owner.Child(name);
        child.SwitchOn();
        return child;
    }
}
