/*
 * Shows the player's totals and takes costs from them. A payment first asks CheckAssets, which
 * only compares and reports, and then calls SaveAssets, which passes the cost to Wallet and
 * rewrites the label through RefleshAssets. The index from Wallet.IndexOf picks the label, the
 * glow colour and the lack effect alike.
 */
namespace Asterism.Game;

// The totals bar, and paying from it.
public sealed partial class ShopManager
{
    public Label lbStarSum;
    public SceneObject lbCashSum, lbGemSum, lbfStoneSum, lbeStoneSum;
    public Template effectAddAsset;

    /// <summary>One for each of <see cref="Wallet.Currencies"/>.</summary>
    public Colour[] effectAddAssetColor;

    /// <inheritdoc cref="effectAddAssetColor"/>
    public SceneObject[] effectLack;

    /// <summary>
    /// Must keep the order of Wallet.Currencies, because RefleshAssets picks a label by the
    /// currency's index there.
    /// </summary>
    private SceneObject[] TotalLabels => [lbGemSum, lbfStoneSum, lbeStoneSum, lbCashSum];

    /// <summary>Takes a currency token followed by "&amp;add" or "&amp;subtract".</summary>
    public void RefleshAssets(string change)
    {
        string[] parts = change.Split('&');
        int currency = Wallet.IndexOf(parts[0]);
        if (currency < 0) return;
        var label = TotalLabels[currency];
        label.SetText(Formats.Count(Wallet.Amount(parts[0])));
        // A bare token, as ShowTotals sends, or one with "subtract" only rewrites the number.
        if (parts is [_, "add", ..]) EffectAddAsset(label, effectAddAssetColor[currency]);
    }

    public void SaveGem() => SaveAssets(Tokens.Gem, 0);

    private void ShowTotals()
    {
        lbStarSum.Text = Formats.Count(ProjectData.starSum);
        foreach (string token in Wallet.Currencies) RefleshAssets(token);
    }

    private void EffectAddAsset(SceneObject label, Colour glow)
    {
        label.Get<ScaleTween>().Restart();
        effectAddAsset.CopyUnder(label.Parent!).Scaled(1).At(0, 0).Child("glowTexture").Get<Sprite>().Colour = glow;
    }

    /// <summary>Whether a total covers a cost. If not, the player is told.</summary>
    private bool CheckAssets(string? token, int cost)
    {
        bool covered = Wallet.Covers(token, cost);
        if (!covered) EffectLack(token);
        return covered;
    }

    private void SaveAssets(string token, int cost)
    {
        // The sign of the cost is dropped: 300 and -300 both take 300 away.
        Wallet.Add(token, -Math.Abs(cost));
        RefleshAssets(Formats.Join(token, "subtract"));
    }

    private void EffectLack(string? token)
    {
        // A token that is no currency lights no mark, but the sound still plays.
        if (Wallet.IndexOf(token) is >= 0 and var currency) effectLack[currency].SwitchOn();
        Sound.UiSoundPurchase("lack");
    }
}
