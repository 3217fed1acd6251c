/*
 * Builds a ship of six-sided cells and a weapon that fires SeekerFighter's kind of homing launcher
 * several times over. Waves both divides Strength and sets the number of launches, so the total
 * stays the same if it changes.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A flying honeycomb of launch cells.</summary>
internal sealed class SwarmFighter() : FighterDesign(
    11, "SWARM", "Wave after wave of small homing missiles.", Lime, strength: 24000, interval: 1.6f, bombStart: 0.55f)
{
    private const int Waves = 3;

    protected override Model Zone => ZoneMarks.Sight(radius: 16, ahead: 20);

    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Pair(Strut(), (0, 0.9), (2.6, 0.3), (2.2, -1.4), (0, -1))
            .Pair(Fin(0.2f), (0.2, 2), (1.15, 3.3), (0.75, 1.5))
            .Hull(Armour(0.4f), (0, 2.7), (0.7, 1.8), (0.4, 0.6), (0, 0.3))
            .Hull(Armour(0.3f, 0.8f), (0, 0.9), (0.8, -0.5), (0.6, -1.9), (0, -3.2))
            .Hull(Glass(1), (0, 2.3), (0.34, 1.75), (0, 1.1)))
        .Sliding((0.3, 0.5), m => Cell(m, 1.5f, 0.7f))
        .Sliding((0.3, -0.5), m => Cell(m, 1.5f, -0.85f).Flame(1.5f, -1.6f, 0.8f, 2.8f, Colour))
        .Sliding((0.8, 0), m => Cell(m, 2.75f, -0.08f).Plate(Fin(-0.1f), (2.4, -0.5), (3.4, -0.4), (3.2, -2.2)));

    /// <summary>
    /// Each wave gets 8000 of the 24000, and the last leaves 0.44 seconds after the first.
    /// </summary>
    protected override SceneObject BuildWeapon() =>
        Burst(Ordnance.HomingLauncher(Colour, Strength / Waves, Increment / Waves, size: 0.8f), Waves, every: 0.22f);

    /// <summary>
    /// Draws a steel hexagon with a smaller trim one at its centre, and returns the model so that
    /// callers can chain a flame or a fin. The three centres lie about 1.5 apart, close to the
    /// width of a hexagon of radius 0.85, which packs them like a comb. Keep that spacing if the
    /// size changes.
    /// </summary>
    private Model Cell(Model model, float x, float z) => model
        .Polygon(Steel(0.1f, 0.5f, 0.65f), 6, 0.85f, x, z)
        .Polygon(Trim(0.62f), 6, 0.36f, x, z);
}
