/*
 * Shows and pays the prize for winning all of a constellation's stars. SetConstellationReward has
 * to run first: it parses the progress text, takes the constellation from the current selection
 * and fills both the button and the popup. The claim then works from the perfectIndex it left
 * behind, not from the live selection. GetConstellationReward tests the saved flag, marks it and
 * pays through AddRewardData, while OnFrame moves the popup's bar toward perfectGameSliderValue.
 */
namespace Asterism.Game;

// The reward for winning every star of a constellation.
public sealed partial class RewardManager
{
    private const string Unclaimed = "0";

    /// <summary>One for each constellation.</summary>
    public RewardSimple[] universeConqueror;

    public SceneObject perfectGame, popupPerfectGame;

    private float perfectGameSliderValue;

    /// <summary>The constellation on show, from 0. While a page slides, the selection has already moved on to the next.</summary>
    private int perfectIndex;

    private ProgressBar PerfectButtonBar => perfectGame.Child("SliderProgress").Get<ProgressBar>();
    private ProgressBar PerfectPopupBar => popupPerfectGame.Child("SliderProgress").Get<ProgressBar>();

    /// <param name="progress">Name, stars won, stars in all and the claimed flag, joined by "&amp;".</param>
    public void SetConstellationReward(string progress)
    {
        string[] parts = progress.Split('&');
        var (name, stars, possible) = (parts[0], Formats.ParseInt(parts[1]), Formats.ParseInt(parts[2]));
        // With 12 of 12 stars and the flag "0" the prize is claimable; with 11 of 12 it is neither
        // claimed nor claimable, and the bars stay visible.
        bool claimed = parts[3] != Unclaimed, claimable = !claimed && stars == possible;
        string count = $"{Formats.Plain(stars)}/{Formats.Plain(possible)}";
        perfectIndex = ProjectData.selectConstellation - 1;

        perfectGame.Child("LabelProgress").SetText(count);
        // The cast comes before the division, so 9 of 12 gives 0.75 where whole numbers would give
        // 0.
        PerfectButtonBar.Value = perfectGameSliderValue = (float)stars / possible;
        DisplayPerfectButton(claimed, claimable);

        var prize = universeConqueror[perfectIndex];
        popupPerfectGame.Child("LabelTitle").SetText(name);
        popupPerfectGame.Child("LabelProgress").SetText(count);
        popupPerfectGame.Child("LabelReward").SetText(Formats.Count(prize.reward));
        popupPerfectGame.ShowToken(prize.rewardType);
        popupPerfectGame.Child("ButtonGetReward").SetOn(claimable);
        popupPerfectGame.Child("LabelPerfect").SetOn(claimable);
        PerfectPopupBar.Alpha = claimable ? 0 : 1;
    }

    public void PopupOpenPerfectGame()
    {
        if (!ProjectData.buttonClick) return;
        // Starting from 0 lets OnFrame sweep the bar up to the current share each time the popup
        // opens.
        PerfectPopupBar.Value = 0;
        OpenModal(popupPerfectGame);
    }

    public void PopupClosePerfectGame() => CloseModal(popupPerfectGame);

    public void GetConstellationReward()
    {
        string key = VaultKeys.PerfectReward(perfectIndex);
        // Pays only while the saved flag is exactly "0"; a null entry ends the claim just as a
        // claimed one does.
        if (Vault.Get(key) != Unclaimed) return;
        // Marked before the prize is credited, so a second press stops at the test above.
        Vault.Set(key, 1);
        AddRewardData(universeConqueror[perfectIndex].rewardType, universeConqueror[perfectIndex].reward);
        PopupClosePerfectGame();
        DisplayPerfectButton(claimed: true, claimable: false);
        effectGetReward.CopyUnder(perfectGame).At(Vector3.Zero);
        Sound.UiSoundReward("getReward");
    }

    private void DisplayPerfectButton(bool claimed, bool claimable)
    {
        perfectGame.EnableButton(!claimed);
        perfectGame.Child("EffectReward").SetOn(claimable);
        perfectGame.Child("LabelPerfect").SetOn(claimed || claimable);
        PerfectButtonBar.Alpha = claimed || claimable ? 0 : 1;
    }
}
