/*
 * Names the save's entries in two groups, so that the code that writes an entry and the code that
 * reads it share one text. PlainKeys go to Preferences as they stand, while VaultKeys pass through
 * Vault, which digests the name and encrypts the value. SetupData seeds entries of both groups in
 * a first run and loads them at launch. A changed text therefore cuts an existing save off from
 * its old entry.
 */
namespace Asterism.Game;

/// <summary>The plain entries of the preference store.</summary>
public static class PlainKeys
{
    /// <summary>Present once the first-run defaults have been written.</summary>
    public const string HasRun = "0";

    public const string ConnectApp = "connectApp", UserName = "userName", SystemLanguage = "systemLanguage";
    public const string FighterSelect = "fighterSelect", EscortSelect = "escortSelect";
    public const string CurrentConstellation = "currentConstellation", CurrentStage = "currentStage";
    public const string CountdownInfinityMode = "countdownInfinityMode", CountInfinityMode = "countInfinityMode";
    public const string PlayTimeInfinity = "playTimeInfinity", DateInfinity = "dateInfinity";
    public const string ConstellationNoForCashMob = "constellationNoForCashMob", StageNoForCashMob = "stageNoForCashMob";
    public const string OptionSound = "optionSound", OptionAmbientMusic = "optionAmbientMusic";
    public const string OptionBloomLight = "optionBloomLight", OptionVibration = "optionVibration";
    public const string AdRespawn = "adRespawn", TutorialNo = "tutorialNo";

    /// <summary>A stage's name, which is also the key of its record.</summary>
    public static string Stage(int constellation, int stage) => $"STAGE {constellation}-{stage}";
}

/// <summary>The entries kept through <see cref="Vault"/>.</summary>
public static class VaultKeys
{
    /// <summary>
    /// These bound the indexes that SetupData seeds and checks, so 8 gives ra0 to ra7. After a
    /// raise, an existing save lacks the new entries: the repair passes over absent ones, and
    /// Vault.Get returns null for them.
    /// </summary>
    public const int TieredRewardCount = 8, RepeatRewardCount = 6, PerfectRewardCount = 14;

    public const string ScoreSum = "scoreSum", StarSum = "starSum", CashSum = "cashSum", GemSum = "gemSum";
    public const string FStoneSum = "fStoneSum", EStoneSum = "eStoneSum";
    public const string HighScoreInfinity = "highScoreInfinity", RemoveEnemies = "removeEnemies";
    public const string ReinforceFighter = "reinforceFighter", ReinforceEscort = "reinforceEscort";
    public const string ConnectTime = "connectTime", ConnectDay = "connectDay";
    public const string DateRandomReward = "dateRandomReward", TimeMeteorReward = "timeMeteorReward";
    public const string StatusForCashMob = "statusForCashMob", NoAds = "noAds";
    /// <summary>
    /// Shared with Tokens, so changing a token's text also moves its save entry.
    /// </summary>
    public const string ExtraLife = Tokens.ExtraLife, PowerUpHalf = Tokens.PowerUpHalf;

    /// <summary>Ships count from 1.</summary>
    public static string Fighter(int number) => $"statusFighter{number}";

    /// <summary>
    /// Escort 1 is statusEscort1, kept at index 0 of the arrays in ProjectData.
    /// </summary>
    public static string Escort(int number) => $"statusEscort{number}";

    /// <summary>Reward lists and constellations count from 0.</summary>
    public static string TieredReward(int index) => $"ra{index}";

    public static string RepeatReward(int index) => $"rr{index}";

    public static string PerfectReward(int index) => $"rc{index}";
}
