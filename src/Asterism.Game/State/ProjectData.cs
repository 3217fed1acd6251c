namespace Asterism.Game;

/// <summary>Everything that outlives a scene or is handed to the next one. Nothing here saves itself.</summary>
public static class ProjectData
{
    /// <summary>Plays between two cash mobs.</summary>
    public const int intervalCashMob = 20;

    // Launch and input.
    public static bool displayMap, appStart, buttonClick;
    public static int connectApp;
    public static uint countPlayGame;
    public static string userName;

    // Totals.
    public static uint scoreSum, removeEnemies;
    public static int cashSum, gemSum, starSum, fStoneSum, eStoneSum;

    // Infinity mode.
    public static uint highScoreInfinity;
    public static int backgroundTextureInfinity, playTimeInfinity, countInfinityMode;
    public static string dateInfinity;
    public static bool newRecordInfinity;

    // Progress, all counted from 1: the furthest stage reached, and the one chosen to play.
    public static int currentConstellation, currentStage, selectConstellation, selectStage;
    public static int tutorialNo, HelpType;

    // The roster, indexed by ship number - 1. A level is an ownership value: see Ownership.
    public static int[] escortLevel, escortBulletPower, amountEscortByLevel, fighterLevel, fighterDefensive;
    public static int escortSelect, fighterSelect, reinforceFighter, reinforceEscort;

    /// <summary>The collection power bonus, in percent.</summary>
    public static float addPowerRatioEscort, addPowerRatioFighter;

    // The play that is coming or under way.
    public static RunMode currentStatus;
    public static Difficulty difficultyLevel;
    /// <summary>The lives a play starts with; an extra life bought in the shop adds one.</summary>
    public const int UsualLives = 3;

    public static int _fighterLife, _fighterDefensive;
    public static float chargeBomb, ratioEnemyHpWithStage, playTime;
    public static bool powerUpHalf, invincible, gameClear, createEscortItem, createItem, rewardAdGameStart;
    public static uint beforeScore;
    public static string beforeDestroyRatio;

    // Counted during plays, for the reward lists.
    public static int countGetGem, countBomb, destroiedEnemy, destoriedBoss, destoriedFighter, countGetItem;

    // The cash mob.
    public static int statusCashMob, cashMobConstellationNo, cashMobStageNo;

    // Advertising.
    public static int adRandom, adRespawn, noAds;

    // Options: 1 is on and 0 is off.
    public static int optionSound, optionAmbientMusic, optionBloomLight, optionVibration;
    public static string optionLanguage;
    public static int systemLanguageNo;

    static ProjectData() => Reset();

    /// <summary>The values of a fresh launch.</summary>
    public static void Reset()
    {
        displayMap = buttonClick = true;
        appStart = newRecordInfinity = powerUpHalf = invincible = gameClear = createEscortItem = createItem = rewardAdGameStart = false;
        countPlayGame = scoreSum = removeEnemies = highScoreInfinity = beforeScore = 0;
        connectApp = cashSum = gemSum = starSum = fStoneSum = eStoneSum = 0;
        backgroundTextureInfinity = playTimeInfinity = countInfinityMode = tutorialNo = 0;
        currentConstellation = currentStage = selectConstellation = selectStage = HelpType = escortSelect = fighterSelect = 1;
        escortLevel = escortBulletPower = amountEscortByLevel = fighterLevel = fighterDefensive = [];
        reinforceFighter = reinforceEscort = _fighterDefensive = 0;
        addPowerRatioEscort = addPowerRatioFighter = chargeBomb = ratioEnemyHpWithStage = playTime = 0;
        countGetGem = countBomb = destroiedEnemy = destoriedBoss = destoriedFighter = countGetItem = 0;
        statusCashMob = cashMobConstellationNo = cashMobStageNo = adRespawn = noAds = systemLanguageNo = 0;
        optionSound = optionAmbientMusic = optionBloomLight = optionVibration = 1;
        (currentStatus, difficultyLevel, _fighterLife, adRandom) = (RunMode.None, Difficulty.Normal, UsualLives, 3);
        (userName, dateInfinity, beforeDestroyRatio, optionLanguage) = ("new_user", ".", "", Languages.English);
    }
}
