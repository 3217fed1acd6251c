namespace Asterism.Content;

/// <summary>A fighter and its united weapon.</summary>
/// <param name="bombStart">How full the bomb gauge is when a play begins, from 0 to 1.</param>
public abstract class FighterDesign(
    int number, string name, string description, Colour colour, int strength, float interval, float bombStart)
    : ShipDesign(number, name, description, colour, strength, interval)
{
    public float BombStart => bombStart;
    public override string IconName => $"Ships/iconWeapon{Number}";

    public Template Ship => field ??= new SceneObject($"Fighter {Name}")
        .Holding(Airframe.WithFlourish(Arsenal.FighterMaterial).As(out var model))
        .With(new Fighter { modelObject = model }, new Banking());

    public Template Weapon => field ??= BuildWeapon().Named($"Weapon {Name}");

    /// <summary>Shows where the weapon will strike, and the energy gathering at the nose.</summary>
    public Template Mark => field ??= ZoneMarks.Build(Zone, Colour);

    /// <summary>A fighter's level has to keep pace with the guns' power and their number both.</summary>
    protected override int PercentPerLevel => 45;

    /// <summary>One of <see cref="ZoneMarks"/>.</summary>
    protected abstract Model Zone { get; }

    /// <summary>The weapon's colour at each level.</summary>
    protected Colour[] Hues => Shots.Deepening(Colour, levels: 5);

    /// <summary>Its scale at each level.</summary>
    protected static Vector3[] Sizes => [.. Enumerable.Range(0, 5).Select(step => new Vector3(1 + 0.1f * step))];

    protected abstract SceneObject BuildWeapon();

    /// <summary>A carrier that rides with the fighter and fires so many times.</summary>
    protected SceneObject Burst(SceneObject weapon, int times, float every) => Shots.Projectile("Burst").With(new WeaponMultiFire
    {
        weapon = weapon,
        amountFire = times,
        fireInterval = every,
        power = Strength,
        powerIncrement = Increment,
        useChild = true,
        soundRepeat = true,
    });

    /// <summary>Several shots that leave together, each turned by its angle, under a root that outlasts them.</summary>
    protected static SceneObject Fan(Func<SceneObject> shot, float seconds, params float[] angles) =>
        Shots.Cradle(seconds).Holding(angles.Select(angle => shot().Turned(y: angle)));
}
