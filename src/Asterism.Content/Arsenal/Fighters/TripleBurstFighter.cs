/*
 * Builds a trident-shaped ship and a weapon that fires one kind of dart several times in a row.
 * BuildWeapon makes a single dart, complete with hit area, artwork, wake and WeaponUnite, and
 * Burst repeats it at short intervals. The gaps between launches are what let the player move the
 * aim from one dart to the next.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A trident whose three shots can be swept across a wave.</summary>
internal sealed class TripleBurstFighter() : FighterDesign(
    2, "TRIPLE BURST", "Three quick shots that follow your aim.", Palette.Green, strength: 4200, interval: 1.05f, bombStart: 0.1f)
{
    protected override Model Zone => ZoneMarks.Lane(width: 4);

    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Pair(Fin(-0.1f), (0.4, 0), (3.3, -1.5), (3.2, -2.7), (0.4, -1.7))
            .Pair(Steel(0.1f), (0.4, 0.4), (2, -0.1), (2, -1.5), (0.4, -2))
            .Pair(Trim(0.6f), (0.9, -0.45), (1.55, -0.6), (1.55, -0.9), (0.9, -0.8))
            .Hull(Armour(rise: 0.85f), (0, 3.6), (0.42, 2.6), (0.3, 1.8), (0.8, -0.4), (0.6, -2.2), (0, -2.5))
            .Hull(Glass(1), (0, 0.7), (0.36, -0.3), (0, -1.3))
            .Flame(0, -2.4f, 1.1f, 3.4f, Colour))
        .Sliding((0.35, 0.9), m => m
            .Plate(Armour(0.35f, 0.6f), (2.05, 2.8), (2.55, 1.5), (2.4, 0.9), (2.55, -1.2), (2.05, -2.1), (1.6, -1.2), (1.75, 1.5))
            .Bar(Trim(0.95f), (2.08, -0.6), (2.08, 1.6), 0.24f, 0.1f)
            .Flame(2.05f, -2, 0.55f, 1.9f, Colour));

    protected override SceneObject BuildWeapon()
    {
        var material = new Material();
        var look = new Model().Bolt(2.4f, 9, z: -1.5f).Cored(Light(ShotLights.Chevron, 5.6f, 5.6f, z: 1), core: 0.8f, whiteness: 0.3f);
        // The hit box is 4 wide, the same as the lane shown by Zone, and wider than the bolt of
        // 2.4 at its heart. An hp of 2 makes a dart less lasting than the plasma ball with its 4.
        var shot = Projectile("Dart")
            .With(Oblong(4, 5), new MeshView(look, material), WeaponEffects.Wake(Colour, width: 3, length: 9, count: 7))
            .With(new WeaponUnite
            {
                useSelfPower = false,
                hp = 2,
                speed = 1.35f,
                destoryTime = 0.65f,
                scaleByLevel = Sizes,
                colorLevel = Hues,
                weaponMaterial = [material],
            });
        // The darts leave 0.16 seconds apart, the third 0.32 after the first. With a life of 0.65
        // it is gone by about 0.97, just within the firing interval of 1.05, so one burst clears
        // before the next begins.
        return Burst(shot, times: 3, every: 0.16f);
    }
}
