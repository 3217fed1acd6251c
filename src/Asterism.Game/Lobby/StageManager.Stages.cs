/*
 * Builds and clears the stage icons of the shown page, opens a stage's details and pays its
 * three-star reward. SetStage fills stageInfo in stage order, so stage n is entry n - 1, and
 * IconPosition, PickStage and the claims rely on that. ClearStageField empties the list before a
 * slide and stops what would still ask for an icon's position. UiCurrentStage then places the
 * fighter marker, or an arrow toward the page where the player stands.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

// The stage icons of the shown constellation, and the marks that stand among them.
public sealed partial class StageManager
{
    /// <summary>How near to an icon a tap picks its stage, in interface units.</summary>
    public const float PickRadius = 80;

    public const float PointerX = 438;

    public Template stageInfoUi;
    public SceneObject stageGroup, stageSelectionUi, stageSelectionFighter, whereFighter, markChallengedStage, effectStageClear;
    public PopupDetailStage popupDetailStage;
    public Colour destroyLabelColor, destroyPerfectColor, rewardDisableColor;

    /// <summary>Empty while a page slides.</summary>
    private readonly List<StageInfo> stageInfo = [];

    private Vector3 selectionFighterToPos;
    private bool playOnceFighterUI;

    /// <summary>Claims the three-star reward of a stage of the shown page, counted from 0.</summary>
    public void GetRewardForStar(int index)
    {
        // The record is loaded afresh, so a second press finds it Claimed and pays nothing. No
        // record also ends here.
        if (StageRecord.Load(selectConstellation, index + 1) is not { Reward: StarReward.Claimable } record) return;
        var (token, amount) = Shown.RewardOf(index + 1);
        rewardManager.GetRewardForStar(Formats.Join(token, amount));
        (record with { Reward = StarReward.Claimed }).Save(selectConstellation, index + 1);
        stageInfo[index].ShowReward(StarReward.Claimed, token, amount);
    }

    /// <summary>Opens the details of a stage of the shown page, counted from 0.</summary>
    public void PopupDetailStage(int index)
    {
        if (!buttonClick) return;
        // Kept for DisplayChallengedStage, which marks the stage picked last.
        selectStage = index + 1;
        var record = StageRecord.Load(selectConstellation, selectStage);
        bool isCurrent = (selectConstellation, selectStage) == (currentConstellation, currentStage);
        (beforeScore, beforeDestroyRatio) = (record?.Score ?? 0, record?.DestroyRatio ?? "");

        popupDetailStage.GrowFrom(IconPosition(selectStage));
        var (token, amount) = Shown.RewardOf(selectStage);
        popupDetailStage.SetRewardType(token);
        popupDetailStage.SetRewardAmount(amount);
        popupDetailStage.SetButtons(isCurrent, isCleared: record is not null);
        // A stage that is neither current nor cleared is given no name here.
        if (isCurrent || record is not null) popupDetailStage.SetStageName(PlainKeys.Stage(selectConstellation, selectStage));
        if (record is not null) popupDetailStage.SetRecord(record, RatioColour(record));
        OpenModal(popupDetailStage.Owner, Dim.Light);
        Sound.UiSoundPopup("selectStage");
    }

    public void ClosePopupDetailStage()
    {
        CloseModal(popupDetailStage.Owner);
        Sound.UiSoundPopup("closeSelectStage");
    }

    /// <summary>A constellation without its own list pays the same on every stage, and the icons do not say how much.</summary>
    public bool ShowsRewardAmounts => Shown.reward.Length > 0;

    public Colour RatioColour(StageRecord record) =>
        record.DestroyRatio == StageRecord.PerfectRatio ? destroyPerfectColor : destroyLabelColor;

    /// <summary>Where a stage lies in the interface once its page has settled.</summary>
    private Vector3 StagePosition(int constellation, int stage)
    {
        // Read from the constellation's template root and not from the page's copy under the
        // sliding manager.
        var figure = consteletion[constellation - 1].consteletionObject.Root;
        return StarChart.ToUi(figure.Child(StarChart.PointName(stage)).Transform.Position);
    }

    private Vector3 IconPosition(int stage) => stageInfo[stage - 1].Transform.LocalPosition;

    private void SetStage()
    {
        // This key counts constellations from 0, while StageRecord counts them from 1.
        string claimed = Vault.Get(VaultKeys.PerfectReward(selectConstellation - 1)) ?? "";
        int stars = 0;
        for (int stage = 1; stage <= Shown.amountStage; stage++)
        {
            var record = StageRecord.Load(selectConstellation, stage);
            var icon = stageInfoUi.CopyUnder(stageGroup).At(StagePosition(selectConstellation, stage)).Get<StageInfo>();
            icon.Show(this, stage - 1, record, Shown.RewardOf(stage));
            stageInfo.Add(icon);
            stars += record?.Stars ?? 0;
        }
        // Comes after the loop, because it looks up icon positions.
        UiCurrentStage();
        // The stars go with their maximum: 10 stages with 24 stars give 24 and 30.
        rewardManager.SetConstellationReward(Formats.Join(Shown.DisplayName, stars, 3 * Shown.amountStage, claimed));
    }

    private void ClearStageField()
    {
        foreach (var icon in stageInfo) icon.Owner.Remove();
        stageInfo.Clear();
        SwitchOff(stageSelectionUi, stageSelectionFighter, markChallengedStage, effectStageClear);

        // A jump keeps the pointer up until the page it points to comes in.
        if (!jumping) whereFighter.SwitchOff();
        // A pending call would look up an icon that has just been removed.
        Cancel(nameof(DisplayChallengedStage));
        effectStageNo = NoStage;
    }

    private void PickStage(Vector3 tap)
    {
        // The last match wins and not the nearest: where two icons are both within 80 units, the
        // later stage opens. While a page slides the list is empty and the tap finds nothing.
        int index = stageInfo.FindLastIndex(icon => Vector3.Distance(icon.Transform.LocalPosition, tap) < PickRadius);
        if (index >= 0) PopupDetailStage(index);
    }

    private void UiCurrentStage()
    {
        bool isHere = selectConstellation == currentConstellation, offersBonus = popupBonusGame.IsOn;
        stageSelectionUi.SetOn(isHere || offersBonus);
        stageSelectionFighter.SetOn(isHere || offersBonus);
        whereFighter.SetOn(!isHere && !IsCampaignFinished);

        if (isHere)
        {
            // The fighter flies in from the previous stage once, and the flag is then cleared. On
            // stage 1 there is no previous icon, so it stays put and the flag is kept.
            bool fliesIn = playOnceFighterUI && currentStage > 1;
            playOnceFighterUI &= !fliesIn;
            SendMarker(from: IconPosition(fliesIn ? currentStage - 1 : currentStage), to: IconPosition(currentStage));
            return;
        }
        bool isBehind = currentConstellation < selectConstellation;
        // The pointer stands on the side where the current constellation lies: left if it comes
        // earlier in the row, right if later.
        whereFighter.At(isBehind ? -PointerX : PointerX, 0);
        whereFighter.Child("leftArrow").SetOn(isBehind);
        whereFighter.Child("rightArrow").SetOn(!isBehind);
        if (!offersBonus) return;
        var bonus = StarChart.ToUi(bonusStageObject.Transform.Position);
        // The fighter starts 360 units straight below the bonus stage, so its turn is 0.
        SendMarker(from: bonus - new Vector3(0, 360, 0), to: bonus);
    }

    private void SendMarker(Vector3 from, Vector3 to)
    {
        selectionFighterToPos = to;
        stageSelectionUi.At(to);
        // The angle is 0 for a target straight above, -90 degrees for one to the right and 90 for
        // one to the left. Equal points give 0 as well.
        stageSelectionFighter.At(from).Turned(z: MathF.Atan2(from.X - to.X, to.Y - from.Y) / Maths.RadiansPerDegree);
    }

    /// <summary>
    /// Only the fighter eases along; SendMarker has already put the selection mark at the target.
    /// </summary>
    private void FlyMarker() =>
        stageSelectionFighter.At(Maths.EaseToward(stageSelectionFighter.Transform.LocalPosition, selectionFighterToPos, 2));

    private void DisplayChallengedStage() => markChallengedStage.At(IconPosition(selectStage)).SwitchOn();
}
