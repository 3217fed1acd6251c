/*
 * Builds a crab-shaped ship and a fan of three mines. The shell, the lights and the blast are made
 * once, and the local factory Mine uses them for every mine that Fan asks for. Each mine can hurt
 * a target twice, by touch and by its blast, so Strength is divided by Strikes and not by the
 * number of mines.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A crab with a mine on its back. A mine strikes what touches it, and then blasts all around.</summary>
internal sealed class SpaceMineFighter() : FighterDesign(
    13, "SPACE MINE", "Lays mines whose blasts wipe out shots.", Palette.Gold, strength: 18000, interval: 1.8f, bombStart: 0.7f)
{
    /// <summary>Three mines, each by its touch and its blast.</summary>
    private const int Strikes = 6;

    /// <summary>
    /// The angle in degrees of the outer mines, used by both Zone and Fan so that the aiming marks
    /// match the throw.
    /// </summary>
    private const float Spread = 17;

    protected override Model Zone => ZoneMarks.Rays(0, Spread);

    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Pair(Fin(), (1.2, -0.6), (3.2, -1.3), (3.1, -2.3), (1.2, -1.5))
            .Pair(Steel(), (0.7, -1.4), (1.6, -1.6), (1.5, -2.8), (0.7, -2.8))
            .Hull(Armour(0.3f, 0.6f, 0.65f), (0, 1.5), (1, 1.3), (1.9, 0.1), (1.6, -1.5), (0, -2.2))
            .Pair(Glass(0.6f, 0.3f), (0.25, 1.9), (0.7, 1.4), (0.2, 1.1))
            .Mirrored(m => m.Flame(1.1f, -2.7f, 0.85f, 2.5f, Colour)))
        .Swinging((1.5, 0.2), 30, m => m
            .Bar(Steel(), (1.4, 0), (2.7, 1), 0.7f)
            .Plate(Fin(0.3f, 0.55f), (2.7, 0.4), (3.3, 1.5), (2.8, 2.8), (1.5, 3.5), (2.2, 1.9))
            .Plate(Steel(0.1f, top: 0), (2.5, 1.1), (2.1, 2), (1.2, 2.4))
            .Bar(Trim(0.85f), (2.8, 1.3), (2.5, 2.5), 0.26f, 0.08f))
        .Spinning(-0.35f, secondsPerTurn: 4, new Model()
            .Around(6, m => m.Hull(Fin(0.95f, 0.2f), (0, 1.25), (0.3, 0.5), (0, 0.3)))
            .Polygon(Glass(1.1f), 6, 0.6f));

    protected override SceneObject BuildWeapon()
    {
        Template blast = WeaponEffects.Splash(Colour, radius: 8, Layers.Bomb);
        // Six spikes lie flat and four more stand in a ring rolled by 90 degrees. The shell
        // tumbles freely, so it has to look spiked from every side. The longest spikes reach 2.4,
        // inside the hit circle of 2.8.
        Mesh shell = new Model().Ball(Palette.Steel, 1.3f)
            .Around(6, m => m.Hull(Armour(0, 0.4f, 0), (0, 2.4), (0.4, 1), (0, 0.8)))
            .Placed(0, 0, roll: 90, build: ring => ring.Around(4, m => m.Hull(Fin(0), (0, 2.2), (0.4, 1), (0, 0.8))));
        Mesh lights = new Model()
            .Haze(8, 8)
            .Decal(Light(Lights.Rays, 11, 11) with { Spin = 60, Pulse = 0.15f })
            .Lamp(0, 0, 1.2f, Colour.White, y: 2);
        // Only the shell child tumbles, and the lights and hit area stay level on the mine itself.
        // Each strike has a sixth of Strength, 3000 of 18000, so a target caught by the touch and
        // the blast of all three takes the full amount.
        SceneObject Mine() => Projectile("Mine")
            .Holding(new SceneObject("Shell").With(new MeshView(shell), new RotateRandom { speedRotation = 1.5f }))
            .With(Round(2.8f), Tinted(lights, Colour), new WeaponUnitedBomb
            {
                power = Strength / Strikes,
                powerIncrement = Increment / Strikes,
                speed = 26,
                stopTime = 0.6f,
                destoryTime = 2.2f,
                ratioLevel = 0.1f,
                bomb = blast,
            });
        // The fan is given 4.4 seconds, twice a mine's 2.2, so the object that holds the mines
        // does not end before they do.
        return Fan(Mine, seconds: 4.4f, -Spread, 0, Spread);
    }
}
