namespace Asterism.Game;

/// <summary>What a pick-up tells the ship that collects it.</summary>
public static class ItemCodes
{
    public const int Gem = 0, Life = 1, Escort = 2, PowerUp = 3, Shield = 4, Invincible = 5, FullBomb = 6, StopEnemies = 7;
    public const int EscortStone = 8, FighterStone = 9;
}

/// <summary>Places in the sound manager's list of item sounds.</summary>
public static class ItemSounds
{
    public const int Plain = 0, Stone = 1, FullBomb = 2, Dropped = 3;

    public static int Of(int itemCode) => itemCode switch
    {
        ItemCodes.FullBomb => FullBomb,
        ItemCodes.EscortStone or ItemCodes.FighterStone => Stone,
        _ => Plain,
    };
}
