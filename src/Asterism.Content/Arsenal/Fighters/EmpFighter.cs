/*
 * Builds a six-winged ship and a pulse that grows, drifts forward and fades within one short life.
 * The constants tie the parts together: the hit circle, the artwork and the aiming mark take their
 * size from Radius, and the growth, the fade and the weapon's life take their length from Seconds.
 * Changing one of them therefore keeps what is seen in step with what is hit. Wing draws the
 * airframe's wings at differing angles and lengths.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>Six wings round a turning aerial. Its pulse reaches everything near, every weak point of a boss at once.</summary>
internal sealed class EmpFighter() : FighterDesign(
    15, "EMP", "A vast pulse that cripples and burns out ships.", Azure, strength: 12000, interval: 2, bombStart: 1)
{
    /// <summary>
    /// Drift times Seconds is 12.6, the distance the pulse travels and the distance ahead at which
    /// Zone puts its mark. Seed is the scale at which the pulse starts.
    /// </summary>
    private const float Radius = 21, Seconds = 0.7f, Drift = 18, Seed = 0.1f;

    protected override Model Zone => ZoneMarks.Sight(radius: Radius, ahead: Drift * Seconds);

    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Hull(Armour(0.5f, 0.7f), (0, 3.7), (0.55, 1.8), (0.6, -1.6), (0, -3.3))
            .Hull(Glass(1.1f), (0, 2.9), (0.25, 2), (0, 1.3))
            .Polygon(Steel(0.8f, 0.4f, 0.7f), 8, 1.2f, z: -0.1f)
            .Mirrored(m => m.Flame(0.7f, -1.9f, 0.7f, 3.6f, Colour)))
        .Swinging((0.5, 0), -16, m => Wing(m, 38, 3.7f, Armour(0.2f, 0.45f, 0.1f)))
        .Swinging((0.5, 0), -34, m => Wing(m, 88, 3.1f, Fin(0.1f)))
        .Swinging((0.5, 0), -46, m => Wing(m, 138, 3.5f, Armour(0, 0.45f, 0.1f)))
        .Spinning(-0.1f, secondsPerTurn: 2, new Model()
            .Around(3, m => m.Arc(Relief.Trim(Palette.Gold, 1.25f), 0.62f, 0.92f, 2, 0, 80))
            .Lamp(0, 0, 0.9f, Colour, y: 1.5f));

    protected override SceneObject BuildWeapon()
    {
        // About 45 across for a hit circle of 42, so the soft rim of the wave falls just outside
        // the true reach.
        const float Across = Radius * 2.15f;
        // Turned by 90 degrees, each bolt lies along the rim. Ten bolts of 14.7 make 147, against
        // a rim of about 125 at this distance, so their ends overlap and close the circle.
        var arc = Light(ShotLights.Lightning, 5, Radius * 0.7f, z: Radius * 0.95f) with { Angle = 90, Flicker = 0.2f };
        var look = new Model()
            .Decal(Light(Lights.Wave, Across, Across, alpha: 0.7f))
            .Decal(Light(Lights.Ring, Across * 0.62f, Across * 0.62f, alpha: 0.5f))
            .Around(10, m => m.Cored(arc, core: 1, whiteness: 0.6f));
        var shorted = new SceneObject("Short circuit").With(WeaponEffects.Crackle(Palette.Cyan, new Vector3(1.5f), size: 4, count: 4));
        // The starting scale equals the tween's From, and the hit circle grows with it from 2.1 to
        // 21. The fade waits 0.35 seconds, then loses 2 / 0.7 a second, which takes off exactly 1
        // by the end. Power is divided by the tick rate, so Strength is the damage for a full
        // second of ticks.
        return Projectile("Pulse").Scaled(Seed)
            .With(Round(Radius), Tinted(look.Overhead(), Colour), new AlphaChange { startDelay = Seconds / 2, speed = -2 / Seconds })
            .With(new ScaleTween { From = new Vector3(Seed), To = Vector3.One, Duration = Seconds, Ease = Ease.Out })
            .With(new TranslateForward { speed = Drift })
            .With(new WeaponEmp
            {
                dotPower = Strength / WeaponEmp.TicksPerSecond,
                powerIncrement = Increment / WeaponEmp.TicksPerSecond,
                destoryTime = Seconds,
                effectForEnemy = shorted,
            });
    }

    /// <summary>
    /// The root sits at (0.5, 0), the same point the Swinging calls use as their pivot, so a wing
    /// turns about its own root. Move both together. Most points scale with length, so one outline
    /// serves all three sizes.
    /// </summary>
    private void Wing(Model model, float yaw, float length, Relief finish) => model.Placed(0.5f, 0, yaw: yaw, build: m => m
        .Plate(finish, (0, length), (0.62, length * 0.55), (0.2, 0), (-0.2, 0), (-0.45, length * 0.7))
        .Bar(Relief.Trim(Palette.Gold, 0.62f), (0.05, length * 0.4), (0, length * 0.85), 0.26f, 0.05f));
}
