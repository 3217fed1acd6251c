/*
 * Builds a heavy ship and a volley of three comets that share one mesh set and one material. Comet
 * is a local factory that Fan calls for each angle. BuildWeapon then moves the comets apart and
 * gives them their power through a single component on the volley. That order matters, because the
 * move reads the headings set by Fan, and the power component needs the finished list of children.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A heavy head with streaming fins. Its comets part slowly: together at close range, a wall far off.</summary>
internal sealed class CometFighter() : FighterDesign(
    10, "COMET", "Three heavy comets that plough through armour.", Ice, strength: 11500, interval: 1.5f, bombStart: 0.5f)
{
    /// <summary>
    /// Serves as both the life of a comet and the time given to Fan, so the volley and its comets
    /// end together.
    /// </summary>
    private const float Seconds = 1.3f;

    /// <summary>The comets start abreast, as if they had already flown this far.</summary>
    private const float Apart = 34;

    protected override Model Zone => ZoneMarks.Rays(0, 14);

    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Hull(Steel(0, top: 0.1f), (0, 1), (0.8, 0), (0, -3.5))
            .Polygon(Steel(0.3f, 0.4f, 0.8f), 10, 1.95f, z: 1.2f)
            .Pair(Armour(0.5f, 0.55f), (0, 3.6), (1.5, 2.8), (2.2, 1.2), (1.7, 0), (1.15, 1.7), (0, 2.3))
            .Polygon(Glass(0.8f, 0.7f), 8, 0.95f, z: 1.1f)
            .Lamp(0, 1.1f, 0.8f, Colour, y: 1.6f)
            .Mirrored(m => m.Flame(0.75f, -0.9f, 0.8f, 4.2f, Colour)))
        .Swinging((1.4, 0.8), -28, m => m
            .Plate(Fin(0.1f), (1.5, 1.6), (2.6, 0.2), (3.3, -2.5), (1.5, -0.2))
            .Bar(Trim(0.5f), (2.25, 0.1), (2.95, -1.7), 0.26f, 0.05f))
        .Swinging((1, 0), -14, m => m.Plate(Armour(-0.1f, 0.4f, 0), (0.9, 0.2), (1.65, -0.7), (1.8, -3.2), (1, -1)));

    protected override SceneObject BuildWeapon()
    {
        // Made outside Comet, so the three comets draw with this one material, and a change of
        // colour made through weaponMaterial shows on them all.
        var material = new Material();
        var tail = new Model()
            .Cored(Light(Lights.Flame, 7, 17, z: -4) with { Flicker = 0.1f }, core: 0.7f, whiteness: 0.55f)
            .Cored(Light(ShotLights.Crescent, 5.6f, 5, z: 1.4f), core: 0.9f, whiteness: 0.5f);
        Mesh rock = new Model().Ball(Colour.Lerp(Colour, Colour.White, 0.5f), 1.45f, roughness: 0.2f, seed: 4, glow: 0.45f);
        // The rock tumbles as a child, which leaves the tail and the wake lined up with the
        // flight.
        SceneObject Comet() => Projectile("Comet")
            .Holding(new SceneObject("Rock").With(new MeshView(rock), new RotateRandom { speedRotation = 4 }))
            .With(Round(2.6f), new MeshView(tail, material), WeaponEffects.Wake(Azure, width: 4, length: 16, count: 7))
            .With(new WeaponUnite
            {
                useSelfPower = false,
                hp = 6,
                dotDamage = true,
                speed = 0.7f,
                destoryTime = Seconds,
                scaleByLevel = Sizes,
                colorLevel = Hues,
                weaponMaterial = [material],
                explosionSize = 1.6f,
            });

        var volley = Fan(Comet, Seconds, -7, 0, 7);
        // Dropping Z keeps only the sideways part of each heading. At 7 degrees that is about
        // 0.12, and 0.12 times 34 puts the outer comets some 4.1 to either side, level with the
        // middle one at 0. Their headings do not change, so they go on parting.
        foreach (var comet in volley.Children) comet.At(comet.Transform.Forward with { Z = 0 } * Apart);
        return volley.With(new WeaponSetPower { power = Strength, powerIncrement = Increment, weapon = [.. volley.Children] });
    }
}
