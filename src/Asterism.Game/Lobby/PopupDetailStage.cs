namespace Asterism.Game;

/// <summary>A stage's record, reward and start button. It grows out of the stage's icon, and blanks itself on closing.</summary>
public sealed class PopupDetailStage : Component
{
    public Label lbStageName, lbPlayDate, lbScore, destroyRatio;
    public Sprite rank1, rank2, rank3;

    /// <summary>The colour of a star that is not earned.</summary>
    public Colour firstColor;

    /// <summary>Keeps touches from the lobby until the popup has quite closed.</summary>
    public SceneObject popupCollider;

    /// <summary>Stands in for the ratio and the date of a stage that has not been cleared.</summary>
    public SceneObject noRecord;

    private string rewardType = Tokens.Gem;
    private bool toForward = true;

    private Label RewardAmount => Owner.Child("amountReward").Get<Label>();

    public void GrowFrom(Vector3 iconPosition) => Owner.Get<PositionTween>().From = iconPosition;

    public void SetStageName(string name) => lbStageName.Text = name;

    public void SetRewardType(string token) => Owner.Child(rewardType = token).SwitchOn();

    public void SetRewardAmount(int amount) => RewardAmount.Text = Formats.Plain(amount);

    /// <summary>A stage beyond the progress shows the start button disabled.</summary>
    public void SetButtons(bool isCurrent, bool isCleared)
    {
        bool isReplay = isCleared && !isCurrent;
        Owner.Child("ButtonRetryGame").SetOn(isReplay);
        var start = Owner.Child("ButtonStartGame");
        start.SetOn(!isReplay);
        start.Get<Button>().IsEnabled = isCurrent;
    }

    public void SetRecord(StageRecord record, Colour ratioColour)
    {
        (lbPlayDate.Text, lbScore.Text) = (record.Date, Formats.Count(record.Score));
        (rank1.Colour, rank2.Colour, rank3.Colour) = (StarColour(record.StarA), StarColour(record.StarB), StarColour(record.StarC));
        (destroyRatio.Text, destroyRatio.Colour) = ($"{record.DestroyRatio}%", ratioColour);
        destroyRatio.Owner.SwitchOn();
        noRecord.SwitchOff();
        if (record.Reward == StarReward.Claimed) Owner.Child(rewardType).Get<Sprite>().Colour = RewardAmount.Colour = Colour.Clear;
    }

    public void ReplayTween()
    {
        (toForward, Owner.IgnoresTouches) = (true, false);
        popupCollider.SwitchOn();
        Owner.Get<PositionTween>().PlayForward();
        Owner.Get<ScaleTween>().PlayForward();
    }

    public void ReverseTween()
    {
        (toForward, Owner.IgnoresTouches) = (false, true);
        Owner.Get<PositionTween>().PlayReverse();
        Owner.Get<ScaleTween>().PlayReverse();
    }

    /// <summary>Bound to the end of the tweens.</summary>
    public void CompleteTween()
    {
        if (toForward) return;
        (lbStageName.Text, lbPlayDate.Text, lbScore.Text) = ("NO RECORD", " ", "0");
        rank1.Colour = rank2.Colour = rank3.Colour = firstColor;
        Owner.Child(rewardType).SwitchedOff().Get<Sprite>().Colour = RewardAmount.Colour = Colour.White;
        destroyRatio.Owner.SwitchOff();
        noRecord.SwitchOn();
        popupCollider.SwitchOff();
        Owner.SwitchOff();
    }

    private Colour StarColour(bool earned) => earned ? Colour.White : firstColor;
}
