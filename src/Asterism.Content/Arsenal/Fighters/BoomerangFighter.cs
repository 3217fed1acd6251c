/*
 * Builds a fighter's airframe and its thrown blade from the colour, strength and interval given to
 * the FighterDesign constructor. The three overrides keep no state between them, so none needs
 * another to have run first. BuildWeapon draws the blade as one object and flies it as another,
 * and takes its damage from Strength and Increment.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A flying wing. Its blade sweeps enemy shots away, and can strike twice.</summary>
internal sealed class BoomerangFighter() : FighterDesign(
    5, "BOOMERANG", "Cuts enemies and their shots, out and back.", Teal, strength: 2600, interval: 1.4f, bombStart: 0.25f)
{
    protected override Model Zone => ZoneMarks.Sight(radius: 5, ahead: 30);

    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Pair(Steel(-0.1f), (0, 1.2), (1.7, 0), (1.2, -1), (0, -0.7))
            .Pair(Armour(0.2f, 0.6f, 0.35f), (0, 2.7), (1.5, 2), (2.7, 0.5), (1.9, -0.3), (0, 0.7))
            .Pair(Trim(0.85f), (0.8, 1.75), (1.4, 1.5), (2.15, 0.5), (1.3, 1.1))
            .Hull(Fin(0.6f, 0.6f, 0.3f), (0, 2.9), (0.55, 1.6), (0.4, -0.9), (0, -1.7))
            .Hull(Glass(1.15f), (0, 2.1), (0.28, 1.3), (0, 0.3))
            .Mirrored(m => m.Flame(0.95f, -0.85f, 0.7f, 3, Colour)))
        .Swinging((2.3, 0.2), -40, m => m
            .Plate(Fin(0.3f, 0.5f), (2.55, 0.9), (3.35, -0.8), (3.35, -2.9), (1.85, -0.2))
            .Bar(Trim(0.75f), (2.85, -0.4), (3.2, -2), 0.24f, 0.05f));

    protected override SceneObject BuildWeapon()
    {
        // The drawn tips reach about 4.8 from the centre (4.3 across and 2.2 back), so the round
        // hit area of 4.2 set below ends a little inside them.
        var blade = new Model()
            .Haze(11, 11, 0.3f)
            .Decal(Light(ShotLights.Whirl, 10, 10, alpha: 0.4f))
            .Pair(new(Palette.Hull, Rise: 0.6f, Top: 0.2f), (0, 2.4), (2.3, 1.3), (4.3, -2.2), (1.6, -0.2), (0, 0.4))
            .Pair(Trim(0.6f), (0, 2), (2.1, 1), (3.6, -1.3), (1.8, 0.5), (0, 1.3))
            .Mirrored(m => m.Lamp(4.1f, -1.9f, 1.4f, Colour.White));
        // The outer object carries the flight, the hit area and the trail, while the child "Blade"
        // makes a full turn every 0.36 seconds. Putting that tween on the outer object would turn
        // the heading that WeaponBoomerang steers by. The hit area is a circle, so it need not
        // follow the spin.
        return Projectile("Boomerang", Layers.Bomb)
            .With(Round(4.2f), new Trail(Lights.Beam, 5, Colour.WithAlpha(0.4f), points: 14))
            .With(new WeaponBoomerang
            {
                power = Strength,
                powerIncrement = Increment,
                speed = 42,
                rotSpeed = 1,
                cancelTrackingTime = 1.5f,
                destoryTime = 3.8f,
                explosion = WeaponEffects.Impact(Colour),
                explosionSize = 1.2f,
            })
            .Holding(new SceneObject("Blade")
                .With(Tinted(blade, Colour), new RotationTween { To = new Vector3(0, 360, 0), Duration = 0.36f, Style = TweenStyle.Loop }));
    }
}
