namespace Asterism.Game;

/// <summary>The weighted draw of a carrier's item, which passes over what the squad cannot use and what dropped last.</summary>
public readonly record struct ItemDraw(int LastItem, int Lives, int ShieldPoints, float BombCharge, bool Invincible, bool EscortMissing)
{
    /// <summary>The item code for a roll from 0 to 100.</summary>
    public int For(float roll) => roll switch
    {
        < 28 => null,
        < 40 => Shield ?? Escort ?? Life(atMost: 2),
        < 52 => Fresh(ItemCodes.StopEnemies),
        < 64 => FullBomb,
        < 76 => Invincibility ?? Escort ?? ItemCodes.StopEnemies,
        < 88 => Escort ?? Invincibility,
        _ => Life(atMost: 1) ?? FullBomb,
    } ?? ItemCodes.PowerUp;

    private int? Shield => ShieldPoints < 100 ? Fresh(ItemCodes.Shield) : null;
    private int? Escort => EscortMissing ? ItemCodes.Escort : null;
    private int? FullBomb => BombCharge < 0.95f ? Fresh(ItemCodes.FullBomb) : null;
    private int? Invincibility => Invincible ? null : Fresh(ItemCodes.Invincible);

    private int? Life(int atMost) => Lives <= atMost ? Fresh(ItemCodes.Life) : null;

    private int? Fresh(int code) => code == LastItem ? null : code;
}
