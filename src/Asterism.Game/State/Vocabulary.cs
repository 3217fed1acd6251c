namespace Asterism.Game;

/// <summary>Why the lobby was left.</summary>
public enum RunMode
{
    None = 0,
    NextStage = 1,
    Replay = 2,
    Bonus = 3,
    Infinity = 4,
    MapVisit = 5,
    Test = 99,
}

public enum Difficulty { Easy = 1, Normal = 2, Expert = 3 }

/// <summary>The ownership values of a ship. From <see cref="Owned"/> up, the value is the ship's level.</summary>
public static class Ownership
{
    public const int Locked = -2, Unlocked = -1, Rented = 0, Owned = 1;
}

/// <summary>The names of the currencies and one-shot items in rewards and saves.</summary>
public static class Tokens
{
    public const string Cash = "cash", Gem = "gem", FighterStone = "fStone", EscortStone = "eStone";
    public const string ExtraLife = "extraLife", PowerUpHalf = "powerUpHalf";
}

public static class SceneNames
{
    public const string Boot = "0_Boot", Title = "1_Title", Lobby = "2_Lobby", Battle = "3_inGame";
    public const string Map = "4_SpaceMap", Shop = "5_Shop", Help = "6_Help";
}

public static class Tags
{
    public const string Player = "Player", Enemy = "Enemy", Boss = "Boss", Bullet = "Bullet", GameController = "GameController";
}

/// <summary>Contact layers. Layer 0 touches nothing.</summary>
public static class Layers
{
    public const int Player = 1, PlayerShot = 2, Enemy = 3, EnemyShot = 4, Item = 5;

    /// <summary>Enemy shots that the guns can shoot down.</summary>
    public const int ShootableShot = 6;

    /// <summary>Weapons that clear enemy shots as well as enemies.</summary>
    public const int Bomb = 7;

    /// <summary>The walls round the playfield, which remove whatever leaves it.</summary>
    public const int Boundary = 8;

    public const int Ui = 9;
}

public static class Languages
{
    public const string English = "English", ChineseSimplified = "ChineseSimplified", ChineseTraditional = "ChineseTraditional";

    public static IReadOnlyList<string> Names { get; } =
    [
        English, "Korean", ChineseSimplified, ChineseTraditional, "Japanese", "Spanish", "Russian",
        "Portuguese", "Turkish", "Thai", "Vietnamese", "German", "French",
    ];

    /// <summary>A name that is not in the table counts as English.</summary>
    public static int NumberOf(string name) => Math.Max(0, Names.ToList().IndexOf(name));
}
