/*
 * Builds a ship with a fan of launch tubes and a launcher that looses rockets in many directions.
 * The launcher has neither picture nor hit area: it holds the power, the firing angles and one
 * rocket, which serves as the pattern for the rest. Tube draws the launch tubes at three angles
 * and lengths.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A fan of rocket tubes. The rockets clear its flanks and then all arrive at the same place.</summary>
internal sealed class SalvoFighter() : FighterDesign(
    6, "SALVO", "A spread of rockets that closes on one point.", Azure, strength: 11000, interval: 1.25f, bombStart: 0.3f)
{
    protected override Model Zone => ZoneMarks.Rays(25, 55);

    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Hull(Steel(0.4f), (0, -0.2), (1.3, -1.2), (1.1, -2.4), (0, -2.6))
            .Hull(Armour(0.6f, 0.75f), (0, 3.2), (0.6, 1.9), (0.5, -1.6), (0, -2.9))
            .Hull(Glass(1.25f), (0, 1.9), (0.3, 1), (0, -0.1))
            .Mirrored(m => m.Flame(0.7f, -2.4f, 0.75f, 2.8f, Colour)))
        .Swinging((0.3, -1.6), -12, m => Tube(m, 24, 4.2f, Armour(0.2f, 0.5f)))
        .Swinging((0.3, -1.6), -30, m => Tube(m, 52, 3.7f, Fin(0.1f)))
        .Swinging((0.3, -1.6), -52, m => Tube(m, 84, 3.1f, Steel(0, top: 0.1f)));

    /// <summary>
    /// The angles are seven mirrored pairs and a single 0, so keep both halves of a pair when
    /// editing them. The launcher lasts 0.1 seconds and a rocket 1.2, so the rockets fly on after
    /// it has gone. A rocket changes its course at 0.45 seconds, which leaves 0.75 to close in.
    /// </summary>
    protected override SceneObject BuildWeapon() => Projectile("Salvo").With(new WeaponRadialMissile
    {
        power = Strength,
        powerIncrement = Increment,
        amoutBullet = 5,
        destoryTime = 0.1f,
        fireAngle = [-35, 35, -70, 70, -105, 105, 0, -135, 135, -18, 18, -52, 52, -88, 88],
        bullet = Ordnance.Missile(Colour, size: 1.3f).With(new BulletRadialMissile
        {
            speed = 56,
            rotSpeed = 5.5f,
            changePosTime = 0.45f,
            destroyTime = 1.2f,
            explosion = WeaponEffects.Impact(Colour),
            explosionSize = 1.4f,
        }),
    });

    /// <summary>
    /// The tube's foot is at (0.3, -1.6), which is also the pivot of the Swinging calls, so the fan
    /// opens from one point. The glass is set back from the tip by fixed amounts, so it keeps its
    /// size whether the tube is 4.2 or 3.1 long.
    /// </summary>
    private void Tube(Model model, float yaw, float length, Relief finish) => model.Placed(0.3f, -1.6f, yaw: yaw, build: m => m
        .Hull(finish, (0, length), (0.5, length - 1), (0.2, 0))
        .Hull(Glass(0.6f, 0.2f), (0, length - 0.2), (0.22, length - 0.9), (0, length - 1.5)));
}
