/*
 * Builds a swept-wing ship and leaves its whole weapon to Ordnance.HomingLauncher, passing on the
 * colour, the strength and a size. The same launcher arms SwarmFighter, so a change inside it
 * affects both designs.
 */
namespace Asterism.Content;

/// <summary>Forward-swept wings with a missile at each tip. It needs no aim, and wastes some of its fan.</summary>
internal sealed class SeekerFighter() : FighterDesign(
    3, "SEEKER", "Homing missiles that find their own targets.", Palette.Gold, strength: 8400, interval: 1.2f, bombStart: 0.15f)
{
    protected override Model Zone => ZoneMarks.Sight(radius: 12, ahead: 22);

    /// <summary>
    /// The wing, its trim and the missile at the tip are drawn in one Swinging part, so they turn
    /// together about (0.6, -1.2) and the missile stays on its wing.
    /// </summary>
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Pair(Fin(), (0.3, -1.4), (1.5, -2.3), (1.6, -3.1), (0.3, -2.4))
            .Pair(Fin(), (0.3, 2.1), (1, 1.6), (0.9, 1.2), (0.3, 1.2))
            .Hull(Armour(rise: 0.8f), (0, 3.2), (0.5, 2), (0.62, 0), (0.8, -1.6), (0.45, -2.6), (0, -2.6))
            .Hull(Glass(), (0, 2.2), (0.3, 1.3), (0, 0.2))
            .Flame(0, -2.55f, 1.1f, 3.2f, Colour))
        .Swinging((0.6, -1.2), 38, m => m
            .Plate(Steel(), (0.5, -0.3), (2.9, 1.2), (3, 0.1), (1.5, -1.6), (0.5, -1.9))
            .Bar(Trim(), (1.1, -0.9), (2.5, 0.4), 0.3f)
            .Plate(Fin(0.35f, 0.5f), (3, 2.5), (3.35, 1.5), (3.3, -0.5), (2.7, -0.5), (2.65, 1.5))
            .Plate(Glass(0.75f, 0.2f), (3, 2.6), (3.27, 1.7), (2.73, 1.7)));

    /// <summary>
    /// One launch carries the full Strength of 8400, where SwarmFighter splits its own over several
    /// launches.
    /// </summary>
    protected override SceneObject BuildWeapon() => Ordnance.HomingLauncher(Colour, Strength, Increment, size: 1.15f);
}
