/*
 * Builds a four-bladed ship and a weapon that nests two helpers: Fan sets three lightning strokes
 * side by side, and Burst repeats that whole fan. Strength is divided by the repeats and not by
 * the lanes, so the lanes do not share it.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>Four blades with a coil at each tip. Each of its three lanes takes the full strength.</summary>
internal sealed class StormFighter() : FighterDesign(
    12, "STORM", "Forks of lightning across the whole field.", Indigo, strength: 4800, interval: 1.4f, bombStart: 0.6f)
{
    /// <summary>
    /// Both the divisor of the power and the number of repeats. At 4800 each stroke deals 1600, and
    /// three strokes down a lane add up to 4800 again, so changing this alters the rhythm but not a
    /// lane's total.
    /// </summary>
    private const int Strikes = 3;
    private const float Spread = 19;

    protected override Model Zone => ZoneMarks.Rays(0, Spread);

    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Hull(Armour(0.45f, 0.8f), (0, 2.7), (0.5, 1.3), (1, 0), (0.6, -1.5), (0, -2.3))
            .Hull(Glass(1.15f), (0, 1.2), (0.42, 0), (0, -0.9))
            .Flame(0, -2.1f, 1.2f, 3.6f, Colour))
        .Swinging((0.4, 0), 24, m => m
            .Plate(Armour(0.1f, 0.45f, 0.1f), (0.3, 0.6), (2.7, 3), (2.2, 1), (0.7, -0.3))
            .Bar(Trim(0.6f), (1.3, 0.8), (2.2, 2), 0.28f, 0.1f)
            .Polygon(Fin(0.4f), 4, 0.42f, 2.65f, 2.75f, stretch: 1.8f)
            .Lamp(2.65f, 2.75f, 0.55f, Colour))
        .Swinging((0.4, -0.3), -24, m => m
            .Plate(Fin(0), (0.5, 0.1), (2.4, -0.8), (3.1, -2.7), (0.4, -1.1))
            .Bar(Trim(0.45f), (1.3, -0.8), (2.5, -1.8), 0.28f, 0.1f)
            .Polygon(Steel(0.3f), 4, 0.42f, 3, -2.5f, stretch: 1.8f)
            .Lamp(3, -2.5f, 0.55f, Colour));

    protected override SceneObject BuildWeapon()
    {
        SceneObject Stroke() => Ordnance.Lightning(Colour, Strength / Strikes, Increment / Strikes, width: 3.6f);
        // Nine strokes in all, three lanes by three repeats. Each fan is given 0.7 seconds and the
        // next follows after 0.2, so successive strokes overlap.
        return Burst(Fan(Stroke, seconds: 0.7f, -Spread, 0, Spread), Strikes, every: 0.2f);
    }
}
