namespace Asterism.Content;

/// <summary>A ship of the shop, named after its weapon.</summary>
/// <param name="colour">Of its shots and its trim.</param>
/// <param name="strength">The damage of one shot or volley at level 1, to a target that takes it squarely.</param>
/// <param name="interval">Seconds between shots at level 1.</param>
public abstract class ShipDesign(int number, string name, string description, Colour colour, int strength, float interval)
{
    /// <summary>Counted from 1.</summary>
    public int Number => number;

    public string Name => name;
    public string Description => description;
    public Colour Colour => colour;
    public int Strength => strength;
    public float Interval => interval;

    /// <summary>The strength that each further level adds.</summary>
    public int Increment => strength * PercentPerLevel / 100;

    public Airframe Airframe => field ??= BuildAirframe();
    public Picture Icon => Picture.Named(IconName);
    public abstract string IconName { get; }

    protected abstract int PercentPerLevel { get; }

    public int StrengthAt(int level) => WeaponPower.Of(strength, Increment, level).Damage;

    public float IntervalAt(int level) => interval * Arsenal.IntervalRatio(level);

    public override string ToString() => name;

    protected abstract Airframe BuildAirframe();

    // The finishes that the squad's ships are plated in, each at the height of its rim.
    protected static Relief Armour(float y = 0.3f, float rise = 0.7f, float top = 0.2f) => new(Palette.Hull, y, rise, top);

    protected static Relief Steel(float y = 0, float rise = 0.45f, float top = 0.45f) => new(Palette.Steel, y, rise, top);

    protected static Relief Fin(float y = 0.1f, float rise = 0.4f, float top = 0.1f) => new(Palette.Blue, y, rise, top);

    protected static Relief Strut(float y = -0.2f) => new(Palette.Edge.Shaded(0.8f), y, Rise: 0.25f, Top: 0.5f);

    protected Relief Trim(float y = 0.55f) => Relief.Trim(colour, y);

    protected Relief Glass(float y = 0.95f, float rise = 0.4f) => new(colour, y, rise, Top: 0, Glow: 0.55f);
}
