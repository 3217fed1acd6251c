using static Asterism.Game.ProjectData;

namespace Asterism.Game;

/// <summary>The first-run ownership value and shield level of a fighter.</summary>
public sealed record StatusFighter(int level, int defensive);

/// <summary>The first-run ownership value and bullet power of an escort.</summary>
public sealed record StatusEscort(int level, int bulletPower);

/// <summary>Starts the game: writes a new save's defaults, counts the launch and loads the save into <see cref="ProjectData"/>.</summary>
public sealed partial class SetupData : Component
{
    public int amountGemStart = 1000, amountFStoneStart = 100, amountEStoneStart = 100;
    public StatusFighter[] statusFighter;
    public StatusEscort[] statusEscort;
    public int[] amountEscortByLevel;

    /// <summary>The number of stages in each constellation, which saved progress has to stay within.</summary>
    public int[] amountStage;

    /// <summary>A developer's new save owns every ship.</summary>
    public bool developeMode;

    /// <summary>Empties the whole save and quits, so that the next launch is a first one.</summary>
    public static void DeletePreferences()
    {
        Preferences.DeleteAll();
        Device.Quit();
    }

    protected override void OnCreate()
    {
        Time.TargetFrameRate = 60;
        Time.Scale = 1;
        bool firstRun = !Preferences.Has(PlainKeys.HasRun);
        if (firstRun) SetFirstData();
        connectApp = firstRun ? 1 : Preferences.GetInt(PlainKeys.ConnectApp) + 1;
        Preferences.SetInt(PlainKeys.ConnectApp, connectApp);
        RepairDamagedEntries();
        GetData();
    }

    private void GetData()
    {
        userName = Preferences.GetString(PlainKeys.UserName);
        scoreSum = Vault.GetUnsigned(VaultKeys.ScoreSum);
        starSum = Vault.GetInt(VaultKeys.StarSum);
        cashSum = Vault.GetInt(VaultKeys.CashSum);
        gemSum = Vault.GetInt(VaultKeys.GemSum);
        fStoneSum = Vault.GetInt(VaultKeys.FStoneSum);
        eStoneSum = Vault.GetInt(VaultKeys.EStoneSum);
        highScoreInfinity = Vault.GetUnsigned(VaultKeys.HighScoreInfinity);
        playTimeInfinity = Preferences.GetInt(PlainKeys.PlayTimeInfinity);
        dateInfinity = Preferences.GetString(PlainKeys.DateInfinity);

        fighterSelect = Math.Clamp(Preferences.GetInt(PlainKeys.FighterSelect), 1, statusFighter.Length);
        (fighterLevel, fighterDefensive) = LoadRoster(VaultKeys.Fighter, FirstFighters);
        escortSelect = Math.Clamp(Preferences.GetInt(PlainKeys.EscortSelect), 1, statusEscort.Length);
        (escortLevel, escortBulletPower) = LoadRoster(VaultKeys.Escort, FirstEscorts);
        ProjectData.amountEscortByLevel = [.. amountEscortByLevel];

        // One constellation past the table means that the campaign is finished.
        currentConstellation = Math.Clamp(Preferences.GetInt(PlainKeys.CurrentConstellation), 1, amountStage.Length + 1);
        int lastStage = currentConstellation > amountStage.Length ? 1 : amountStage[currentConstellation - 1];
        currentStage = Math.Clamp(Preferences.GetInt(PlainKeys.CurrentStage), 1, lastStage);
        countInfinityMode = Preferences.GetInt(PlainKeys.CountInfinityMode);

        reinforceFighter = Vault.GetInt(VaultKeys.ReinforceFighter);
        reinforceEscort = Vault.GetInt(VaultKeys.ReinforceEscort);
        removeEnemies = Vault.GetUnsigned(VaultKeys.RemoveEnemies);
        statusCashMob = Vault.GetInt(VaultKeys.StatusForCashMob);
        cashMobConstellationNo = Preferences.GetInt(PlainKeys.ConstellationNoForCashMob);
        cashMobStageNo = Preferences.GetInt(PlainKeys.StageNoForCashMob);
        adRespawn = Preferences.GetInt(PlainKeys.AdRespawn);
        noAds = Vault.GetInt(VaultKeys.NoAds);

        optionSound = Preferences.GetInt(PlainKeys.OptionSound);
        SoundManager.instanceSoundManager.SoundPlayOptionCheck(optionSound);
        optionAmbientMusic = Preferences.GetInt(PlainKeys.OptionAmbientMusic);
        optionBloomLight = Preferences.GetInt(PlainKeys.OptionBloomLight);
        optionVibration = Preferences.GetInt(PlainKeys.OptionVibration);
        tutorialNo = Preferences.GetInt(PlainKeys.TutorialNo);
        optionLanguage = Preferences.GetString(PlainKeys.SystemLanguage);
        systemLanguageNo = Languages.NumberOf(optionLanguage);
    }

    /// <summary>A ship that is newer than the save takes its first-run record.</summary>
    private static (int[] Levels, int[] Seconds) LoadRoster(Func<int, string> key, IEnumerable<string> firstRecords)
    {
        var records = firstRecords.Select((first, index) => (Vault.Get(key(index + 1)) ?? first).Split('&')).ToList();
        return ([.. records.Select(parts => Formats.ParseInt(parts[0]))], [.. records.Select(parts => Formats.ParseInt(parts[1]))]);
    }
}
