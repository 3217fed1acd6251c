/*
 * Builds a fighter whose weapon is one travelling hole with a ring of damaging bodies round it.
 * BuildWeapon makes the look, the sparks and the tide first, then hangs the tide under the hole,
 * so that it moves and scales with it. WeaponUnitedBlackhole drives the hole itself, while the
 * tide's shield deals the fighter's strength in small parts.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>Two horns that hold a dark star. What is too large to swallow, the tide round the hole tears at.</summary>
internal sealed class BlackholeFighter() : FighterDesign(
    14, "BLACKHOLE", "Swallows enemies and their shots whole.", Palette.Violet, strength: 33000, interval: 2.3f, bombStart: 0.8f)
{
    /// <summary>
    /// Both the tide's hp and the divisor of its power, so that its hits add up to the fighter's
    /// strength: 33000 / 16 gives 2062 each, and 16 of them make 32992.
    /// </summary>
    private const int Tears = 16;
    /// <summary>
    /// Radius sizes the sight, the collider, the picture, the sparks and the orbit alike, which
    /// keeps them in step. At the Seed scale the hole starts with a radius of 7 x 0.25 = 1.75.
    /// </summary>
    private const float Radius = 7, Seconds = 2.2f, Seed = 0.25f;

    protected override Model Zone => ZoneMarks.Sight(radius: Radius, ahead: 22);

    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Pair(Fin(-0.1f), (0.5, -1), (2.3, -1.3), (2.6, -3.1), (0.5, -2))
            .Hull(Armour(0.45f, 0.75f), (0, -0.1), (1.2, -0.6), (0.7, -2.2), (0, -3))
            .Hull(Glass(1.15f), (0, -0.6), (0.36, -1.2), (0, -2.1))
            .Placed(0, 1.3f, m => m
                .Ball(Palette.DeepNavy, 0.85f)
                .Decal(new Decal(Lights.Ring, Vector3.UnitY, new(2.3f), Colour) { Pulse = 0.06f })
                .Decal(new Decal(ShotLights.Whirl, default, new(3.8f), Colour) { Spin = 200, Order = Shots.Order }))
            .Mirrored(m => m.Flame(0.85f, -2.1f, 0.75f, 3, Colour)))
        .Swinging((0.9, -0.9), 20, m => m
            .Plate(Steel(0.1f, 0.5f), (0.7, -0.4), (2, 0.5), (3.2, 0.3), (2.3, -1.2), (0.8, -1.6))
            .Plate(Armour(0.3f, 0.6f, 0.1f), (1.95, 0.2), (2.05, 1.9), (1, 3.8), (2.9, 2.3), (3.3, 0.2), (2.6, -0.5))
            .Bar(Trim(0.9f), (2.65, 0.4), (2.4, 2.1), 0.3f, 0.08f));

    protected override SceneObject BuildWeapon()
    {
        const float Across = Radius * 2;
        // The disc cannot be additive, as black adds no light; drawn plainly it covers the whirls
        // beneath, and the ring comes last to edge it.
        var look = new Model()
            .Decal(Light(Lights.Dot, Across * 2, Across * 2, alpha: 0.5f))
            .Decal(Light(ShotLights.Whirl, Across * 1.5f, Across * 1.5f) with { Spin = 260 })
            .Decal(Light(ShotLights.Whirl, Across * 0.95f, Across * 0.95f, alpha: 0.3f) with { Spin = 420, Tinted = false })
            .Decal(Light(Lights.Disc, Radius, Radius) with { Colour = Colour.Black, Additive = false })
            .Cored(Light(Lights.Ring, Radius * 1.2f, Radius * 1.2f), core: 0.95f);
        // The negative speed draws the sparks inward: born 9.1 to 11.2 out, they cover 11.2 x 0.5
        // = 5.6 and die 3.5 to 5.6 from the centre, inside the hole.
        var infall = new ParticleEmitter(new ParticleLayer(Lights.Spark)
        {
            Count = 18,
            Life = 0.5f,
            Radius = (Radius * 1.3f, Radius * 1.6f),
            Speed = -Radius * 1.6f,
            Size = 0.45f,
            Stretch = 5,
            FadeIn = 0.4f,
        })
        { Looping = true, StartColour = Colour };
        // Its time of 3.2 seconds exceeds the hole's 0.6 and 2.2 together, so the tide is not the
        // first to run out.
        var tide = Projectile("Tide").With(Ordnance.Orbiting(count: 4, Radius * 0.9f, size: 3.2f)).With(new WeaponUnitedShield
        {
            power = Strength / Tears,
            powerIncrement = Increment / Tears,
            hp = Tears,
            speedRotate = 520,
            destoryTime = Seconds + 1,
            explosion = WeaponEffects.Impact(Colour, radius: 1.6f),
        });
        // The tween starts disabled, so the hole keeps its Seed scale until it is switched on;
        // Overshoot then carries it past full size before it settles.
        return Projectile("Black hole", Layers.Bomb).Scaled(Seed).Holding(tide)
            .With(Round(Radius), Tinted(look, Indigo * Colour), infall)
            .With(new ScaleTween { From = new Vector3(Seed), To = Vector3.One, Duration = 0.45f, Ease = Ease.Overshoot, Enabled = false })
            .With(new WeaponUnitedBlackhole
            {
                speed = 21,
                stopTime = 0.6f,
                destoryTime = Seconds,
                ratioLevel = 0.1f,
                explosionNo = Explosions.BlackHole,
            });
    }
}
