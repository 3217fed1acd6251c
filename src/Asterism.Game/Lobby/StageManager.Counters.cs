using static Asterism.Game.ProjectData;

namespace Asterism.Game;

// The totals along the top of the lobby.
public sealed partial class StageManager
{
    public Label lbScoreSum, lbStarSum;

    /// <summary>Each has a label, and a scale tween that plays on a gain.</summary>
    public SceneObject lbGemSum, lbfStoneSum, lbeStoneSum, lbCashSum;

    public Template effectAddAsset;

    /// <summary>For gems, fighter stones, escort stones and coins.</summary>
    public Colour[] effectAddAssetColor;

    /// <summary>The panel that shows the coin total over the blocker, and its number.</summary>
    public SceneObject popupAmountCash;
    public Label lbAmountCash;

    public Button? buttonAchievement;

    public void SetProperty()
    {
        lbGemSum.SetText(Formats.Count(gemSum));
        lbfStoneSum.SetText(Formats.Count(fStoneSum));
        lbeStoneSum.SetText(Formats.Count(eStoneSum));
        lbCashSum.SetText(lbAmountCash.Text = Formats.Count(cashSum));
    }

    /// <summary>Takes a token and "add" or "subtract", joined by "&amp;".</summary>
    public void RefleshAssets(string change)
    {
        if (change.Split('&') is [var token, "add", ..]) RewardTween(token);
        SetProperty();
    }

    public void RewardTween(string token)
    {
        switch (token)
        {
            case Tokens.Gem: ShowGain(lbGemSum, effectAddAssetColor[0]); break;
            case Tokens.FighterStone: ShowGain(lbfStoneSum, effectAddAssetColor[1]); break;
            case Tokens.EscortStone: ShowGain(lbeStoneSum, effectAddAssetColor[2]); break;
            case Tokens.Cash: ShowGain(lbCashSum, effectAddAssetColor[3]); break;
        }
    }

    public void ButtonOnAchievement() => buttonAchievement?.IsEnabled = true;

    public void PopupOpenAmountCash()
    {
        Cancel(nameof(PopupCloseAmountCash));
        popupAmountCash.Open();
    }

    public void PopupCloseAmountCash() => popupAmountCash.Close();

    public void DisplayPopupAmountCash()
    {
        if (popupAmountCash.IsOn) return;
        PopupOpenAmountCash();
        After(2, nameof(PopupCloseAmountCash));
    }

    private void ShowTotals()
    {
        (lbScoreSum.Text, lbStarSum.Text) = (Formats.Count(scoreSum), Formats.Count(starSum));
        SetProperty();
    }

    private void ShowGain(SceneObject counter, Colour colour)
    {
        counter.Get<ScaleTween>().Restart();
        effectAddAsset.CopyUnder(counter.Parent!).Child("glowTexture").Get<Widget>().Colour = colour;
    }
}
