/*
 * Starts an infinity play and closes both infinity and bonus plays with a reckoning. StartInfinity
 * dresses the scene, books the play a frame later and saves the record at intervals, always
 * against the beforeScore that stood when the play began. Each result method fills its labels on
 * the shared popup, then calls PayHaul, which pays the wallet, opens the popup and frees the back
 * key. ShowInfinityResult then runs RevealInfinityScore as a timed sequence.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

/// <summary>Infinity play and the bonus stage, which share a result popup.</summary>
public sealed partial class GameManager
{
    private const float FirstInfinitySave = 60, InfinitySaveSeconds = 10;
    private const string LabelFighterStone = "Label_GetFighterStone", LabelEscortStone = "Label_GetEscortStone";
    private const string InfinityPart = "InfinityMode";

    public SceneObject popupGameClearInfinityAndBonus;
    public Label lbPlaytime, lbBeforeScoreInfinity;

    private static int SecondsPlayed => (int)Time.SinceSceneLoad;

    private void StartInfinity()
    {
        Dress("INFINITY GAME", objectNormalGame, unused: objectBonusGame);
        HideDifficulty();
        // StartGauges is not called for this mode, so no tick moves the bar from 1.
        // PopupAppearBoss needs more than 0.9, and so announces a boss at any time.
        sliderProgress.Value = 1;
        backgroundPanel.OwnMaterial.Texture = Sound.backgroundImage[backgroundTextureInfinity];

        // A frame later, so that a play which is refused costs nothing.
        After(0, nameof(SpendInfinityPlay));
        // Saves at 60, 70, 80 seconds and so on, so a play that never reaches its result still
        // leaves a record.
        Repeat(nameof(SaveInfinityRecord), FirstInfinitySave, every: InfinitySaveSeconds);
    }

    private void SpendInfinityPlay()
    {
        dateInfinity = Formats.ShortDate(Time.Now);
        Preferences.SetString(PlainKeys.DateInfinity, dateInfinity);
        countInfinityMode--;
    }

    private void SaveInfinityRecord()
    {
        // An equal score is no record. beforeScore is left as it is, so later saves and the result
        // still compare with the old best.
        if (score <= beforeScore) return;
        (highScoreInfinity, playTimeInfinity) = ((uint)score, SecondsPlayed);
        Vault.Set(VaultKeys.HighScoreInfinity, highScoreInfinity);
        Preferences.SetInt(PlainKeys.PlayTimeInfinity, playTimeInfinity);
    }

    private void ShowInfinityResult()
    {
        var popup = popupGameClearInfinityAndBonus;
        // The repeat is stopped and the method called once directly, so the final score counts and
        // not that of the last interval.
        Cancel(nameof(SaveInfinityRecord));
        SaveInfinityRecord();
        newRecord = score > beforeScore;
        if (newRecord)
        {
            newRecordInfinity = true;
            StartFireworks();
        }

        popup.Child(InfinityPart).SwitchOn();
        lbBeforeScoreInfinity.Text = Formats.Count(Math.Max(score, beforeScore));
        lbPlaytime.Text = Formats.MinutesAndSeconds(SecondsPlayed);
        popup.Child(LabelGem).SetText(Formats.Plain(countGetGem));
        popup.Child(LabelFighterStone).SetText(Formats.Plain(getFighterStone));
        popup.Child(LabelEscortStone).SetText(Formats.Plain(getEscortStone));
        PayHaul();
        // Only after the labels and PayHaul have read the gem count; cleared sooner, the play
        // would show and pay 0 gems.
        countGetGem = countBomb = destroiedEnemy = destoriedBoss = destoriedFighter = countGetItem = 0;
        effectGameOver.SwitchOn();
        Run(RevealInfinityScore());
    }

    private IEnumerable<Wait> RevealInfinityScore()
    {
        var home = popupGameClearInfinityAndBonus.Child("Button_Home");
        // The button returns after 0.9 + 1 = 1.9 seconds, or after 3 with a new record, which adds
        // 0.5 here and 0.6 in RevealNewRecord.
        home.SwitchOff();
        yield return Wait.For(0.9f);
        RevealScore(popupGameClearInfinityAndBonus, score);
        if (newRecord)
        {
            yield return Wait.For(0.5f);
            foreach (var wait in RevealNewRecord(popupGameClearInfinityAndBonus)) yield return wait;
        }
        yield return Wait.For(1);
        home.SwitchOn();
    }

    private void ShowBonusResult()
    {
        const float Row = -70, Column = 270;
        var popup = popupGameClearInfinityAndBonus;
        popup.Child(LabelGem).At(0, Row).SetText(TakenOf(countGetGem, totalGem));
        popup.Child(LabelEscortStone).At(-Column, Row).SetText(TakenOf(getEscortStone, totalEscortStone));
        popup.Child(LabelFighterStone).At(Column, Row).SetText(TakenOf(getFighterStone, totalFighterStone));
        popup.Child("BonusMode").SwitchOn();
        popup.Child(InfinityPart).SwitchOff();
        // The bonus stage shows no score, so the label that RevealScore would switch on stays
        // hidden.
        popup.Child(LabelScore).SwitchOff();
        PayHaul();
        Sound.UiSoundScreenControl("selectConstellation");
    }

    /// <summary>Saves what was collected, and opens the popup that shows it.</summary>
    private void PayHaul()
    {
        SaveAsset(Tokens.Gem, countGetGem);
        SaveAsset(Tokens.FighterStone, getFighterStone);
        SaveAsset(Tokens.EscortStone, getEscortStone);
        popupGameClearInfinityAndBonus.Open();
        popupCollider.SwitchOn();
        backkyeLock = false;
    }
}
