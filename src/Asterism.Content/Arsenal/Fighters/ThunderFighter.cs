/*
 * Builds a fork-nosed ship and arms it with a single stroke from Ordnance.Lightning at full
 * Strength. StormFighter draws on the same helper with narrower strokes and divided power, so a
 * change to the helper reaches both.
 */
namespace Asterism.Content;

/// <summary>A forked nose and wings like lightning. It clears one narrow lane from end to end.</summary>
internal sealed class ThunderFighter() : FighterDesign(
    4, "THUNDER", "Lightning that pierces all in its path.", Palette.Violet, strength: 4300, interval: 0.95f, bombStart: 0.2f)
{
    protected override Model Zone => ZoneMarks.Lane(width: 4.5f, length: 44);

    /// <summary>
    /// The two prongs of the nose leave a gap along the centre line, and the lamp at 2.1 sits in
    /// it.
    /// </summary>
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Pair(Armour(0.2f, 0.55f, 0), (0.85, 3.5), (1.05, 1), (0.75, -0.6), (0.15, 0.7))
            .Hull(Armour(0.4f, 0.75f), (0, 1.2), (0.85, 0), (0.6, -1.9), (0, -3))
            .Hull(Glass(1.1f), (0, 0.6), (0.36, -0.3), (0, -1.3))
            .Lamp(0, 2.1f, 0.7f, Colour)
            .Mirrored(m => m.Flame(0.75f, -1.7f, 0.7f, 3, Colour)))
        .Swinging((0.6, -0.4), 26, m => m
            .Plate(Steel(), (0.5, 0.2), (2.5, 1.2), (2, -0.6), (0.5, -1.6))
            .Plate(Fin(0.3f), (2.55, 1.3), (2.35, -0.5), (1.5, -1.1))
            .Plate(Fin(0.4f), (1.6, -0.8), (3.4, -0.2), (2.75, -3.1), (2.55, -1.2))
            .Bar(Trim(0.85f), (2.95, -0.6), (2.78, -2.2), 0.3f, 0.05f));

    /// <summary>
    /// The whole 4300 goes into one stroke, 5.5 wide against 3.6 for each of StormFighter's.
    /// </summary>
    protected override SceneObject BuildWeapon() => Ordnance.Lightning(Colour, Strength, Increment, width: 5.5f);
}
