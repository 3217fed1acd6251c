namespace Asterism.Game;

/// <summary>How hard a weapon hits at a level, and what follows from that.</summary>
public readonly record struct WeaponPower(int Damage, int Level, int Increment)
{
    public const int TopLevel = 10;

    /// <summary>The selected fighter's level as it is stored: 0 or below while the fighter is rented.</summary>
    public static int StoredFighterLevel => ProjectData.fighterLevel[ProjectData.fighterSelect - 1];

    public static int FighterLevel => Math.Clamp(StoredFighterLevel, 1, TopLevel);

    /// <summary>Damage over time, for each tenth of a second.</summary>
    public int PerTick => TickOf(Damage);

    /// <summary>1 at the first level, and more by the share of the damage that the levels brought.</summary>
    public float SizeFactor => 1 + (Level - 1) * ((float)Increment / Damage);

    public static WeaponPower OfFighter(int power, int increment) =>
        Of(power, increment, FighterLevel, ProjectData.addPowerRatioFighter, ProjectData.powerUpHalf);

    public static WeaponPower OfGun(int power, int increment, int level) =>
        Of(power, increment, level, ProjectData.addPowerRatioEscort, ProjectData.powerUpHalf);

    public static WeaponPower Of(int power, int increment, int level, float bonusPercent = 0, bool halfAgain = false)
    {
        int damage = power + increment * (level - 1);
        damage += (int)(damage * bonusPercent * 0.01f);
        if (halfAgain) damage += (int)(damage * 0.5f);
        return new WeaponPower(damage, level, increment);
    }

    public static int TickOf(int damage) => (int)(damage * 0.01f);

    /// <summary>1 at the fighter's first level, and more by <paramref name="perLevel"/> for each one above it.</summary>
    public static float FighterGrowth(float perLevel) => 1 + (FighterLevel - 1) * perLevel;
}

public static class LevelTables
{
    /// <summary>The entry for a level counted from 1; levels past the end take the last.</summary>
    public static T AtLevel<T>(this T[] table, int level) => table[Math.Min(level, table.Length) - 1];
}
