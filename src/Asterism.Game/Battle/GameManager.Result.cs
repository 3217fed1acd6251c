/*
 * Turns a finished stage into a result, reveals it step by step on the clear screen and stores it
 * on the way out. ShowStageResult fixes the result and newRecord, then runs RevealResult, which
 * brings up the home button and frees the back key at its end. GotoLobbyNormalGame saves through
 * SaveNormalGameResult before leaving. Gems are paid only there, so a video can still double them,
 * whereas the coins for a first perfect are paid during the reveal. RevealScore and
 * RevealNewRecord also serve the infinity result.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

public sealed partial class GameManager
{
    /// <summary>The coins for the first play of a stage in which every enemy is destroyed.</summary>
    public const int PerfectCoins = 30;

    /// <summary>Left in <see cref="beforeScore"/>, it tells the lobby of a new best.</summary>
    public const uint NewBestSignal = 99999999;

    /// <summary>First clears are reported to analytics up to this constellation.</summary>
    private const int LastReportedConstellation = 3;

    private const string ButtonHome = "ButtonHome", LabelGem = "Label_GetGem", LabelScore = "Label_Score";
    private static readonly Colour NotPlayed = new(0.3f, 0.3f, 0.3f);

    public SceneObject popupGameClear, effectNewRecord;

    /// <summary>
    /// Null until ShowStageResult has run, and until then GotoLobbyNormalGame does nothing.
    /// </summary>
    private StageResult? result;
    private bool newRecord;

    /// <summary>The clear screen's way out, and the only one that saves its result.</summary>
    public void GotoLobbyNormalGame()
    {
        if (isLeaving || IsVideoDue || result is null) return;
        // A reward still in its 0.3 second delay is applied now, because the save below pays
        // countGetGem as it stands. DoubleGem cancels the pending call, so the gems are not
        // doubled twice.
        if (IsPending(nameof(DoubleGem))) DoubleGem();
        SaveNormalGameResult(result);
        GotoLobby();
    }

    /// <summary>Bound to the end of the perfect mark's flight to the clear screen.</summary>
    public void DisplayGetRewardGift()
    {
        popupGameClear.Child("rewardDestroyAll").SwitchOn();
        statusGift.SwitchOff();
        Sound.UiSoundReward("getReward");
    }

    private static string TakenOf(int taken, int offered) => $"{taken}[666666]/{offered}";

    private static void SaveAsset(string token, int amount) => Wallet.Add(token, amount);

    private void ShowStageResult()
    {
        result = new StageResult(score, toValueDestroyEnemy, _destroyRatio, difficultyLevel, _fighterLife);
        newRecord = result.Score > beforeScore;
        // Only the gain is added: a best of 5000 beaten by 7200 adds 2200. This must come before
        // SaveNormalGameResult overwrites beforeScore with the signal.
        if (newRecord) scoreSum += result.Score - beforeScore;
        if (statusCashMob > 0) statusCashMob--;

        foreach (var other in DifficultyRules.Besides(difficultyLevel))
        {
            popupGameClear.Child(other.Mark).Get<Widget>().Colour = NotPlayed;
        }
        ShowGems(popupGameClear);
        BlockInput();
        popupGameClear.Open();
        StartFireworks();
        Run(RevealResult(result));
    }

    private void ShowGems(SceneObject popup) => popup.Child(LabelGem).SetText(TakenOf(countGetGem, totalGem));

    private IEnumerable<Wait> RevealResult(StageResult shown)
    {
        popupGameClear.Child("Label_DestroyEnemy").SetText(stringDestroyRatio + "%");
        if (onStatusGift && !WasPerfectBefore)
        {
            // Paid before the first wait, so leaving during the rest of the reveal does not cost
            // the coins.
            SaveAsset(Tokens.Cash, PerfectCoins);
            yield return Wait.For(1);
            // The tween flies the mark to the clear screen, and its end calls
            // DisplayGetRewardGift.
            statusGift.Get<PositionTween>().Enabled = true;
        }
        yield return Wait.For(1);

        for (int star = 0; star < StageResult.MostStars; star++)
        {
            // A missed star takes no time, and the first needs no wait of its own.
            if (!shown.HasStar(star)) continue;
            if (star > 0) yield return Wait.For(0.3f);
            popupGameClear.Child($"rank{star + 1}").SwitchOn();
            Sound.UiSoundGameResult("star");
        }
        yield return Wait.For(0.5f);

        var bonus = popupGameClear.Child("Label_AddScore").Get<Label>();
        bonus.Text = FormattableString.Invariant($"{DifficultyRules.Of(shown.Difficulty)?.BonusPrefix}{shown.Multiplier}[-]");
        bonus.Owner.SwitchOn();
        yield return Wait.For(0.3f);
        bonus.Text += "\n[FFFFFFB4]" + Formats.Count(shown.Bonus);
        yield return Wait.For(0.7f);

        RevealScore(popupGameClear, shown.Score);
        if (newRecord)
        {
            yield return Wait.For(0.6f);
            foreach (var wait in RevealNewRecord(popupGameClear)) yield return wait;
        }
        yield return Wait.For(0.2f);
        popupGameClear.Child(ButtonHome).SwitchOn();
        backkyeLock = false;
    }

    private static void RevealScore(SceneObject popup, long points)
    {
        popup.Child(LabelScore).SetText(Formats.Count(points));
        popup.Child(LabelScore).SwitchOn();
        Sound.UiSoundGameResult("score");
    }

    private IEnumerable<Wait> RevealNewRecord(SceneObject popup)
    {
        // One effect serves both result popups, so it is moved to the score label of the popup in
        // use.
        effectNewRecord.Transform.Position = popup.Child(LabelScore).Transform.Position;
        effectNewRecord.SwitchOn();
        yield return Wait.For(0.6f);
        Sound.UiSoundReward("meteor");
    }

    private void SaveNormalGameResult(StageResult played)
    {
        // Read before record.Save replaces it, since the star difference and the first-clear check
        // need the old record.
        var stored = StageRecord.Load(selectConstellation, selectStage);
        var record = played.Over(stored, newRecord, Formats.ShortDate(Time.Now));
        record.Save(selectConstellation, selectStage);
        // A stage without a record counts as a first clear even when the score is no new best,
        // such as 0.
        if (newRecord || stored is null)
        {
            beforeScore = NewBestSignal;
            // Adds only the difference: 3 stars over a stored 2 raise the sum by 1, and a first
            // clear adds them all.
            Vault.Set(VaultKeys.StarSum, starSum += record.Stars - (stored?.Stars ?? 0));
            if (currentStatus == RunMode.NextStage && selectConstellation <= LastReportedConstellation)
            {
                AnalyticsBootstrap.instanceAnalytics.FirstChapterClearEvent(selectConstellation, selectStage);
            }
        }
        // This adds to the wallet rather than setting it, so a second call for the same play would
        // pay the gems again.
        SaveAsset(Tokens.Gem, countGetGem);
        Vault.Set(VaultKeys.ScoreSum, scoreSum);
        Vault.Set(VaultKeys.RemoveEnemies, removeEnemies);
    }
}
