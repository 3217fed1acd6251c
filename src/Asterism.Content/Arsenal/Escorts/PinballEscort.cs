/*
 * Builds an escort whose ball survives its hits and bounces on, drawing a trail behind it that
 * shows the path.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A ball between two flippers. The thicker the crowd, the more each ball hits.</summary>
internal sealed class PinballEscort() : EscortDesign(
    13, "PINBALL", "Steel balls that bounce from enemy to enemy.", Palette.Green, strength: 370, interval: 0.3f)
{
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Hull(Fin(0.1f, 0.5f, 0.5f), (0, -0.1), (1.2, -0.3), (1.3, -0.8), (0.4, -1.35), (0, -1.35))
            .Hull(Trim(0.62f), (0, -0.55), (0.6, -0.6), (0, -1))
            .Placed(0, 0.55f, m => m.Ball(Palette.Hull, 0.52f, glow: 0.2f))
            .Flame(0, -1.3f, 0.7f, 1.9f, Colour))
        .Swinging((1.2, -0.3), 28, m => m
            .Bar(Armour(0.3f, 0.4f, 0.4f), (1.25, -0.3), (0.85, 1.55), 0.7f, 0.25f)
            .Polygon(Steel(0.55f), 8, 0.45f, 1.25f, -0.35f)
            .Polygon(Trim(1), 6, 0.2f, 1.25f, -0.35f));

    /// <summary>
    /// The solid ball comes after the haze and flares but before the untinted glint, so the glow
    /// stays behind it and the glint lies on top.
    /// </summary>
    protected override Model Look(int grade) => new Model()
        .Haze(4.4f, 4.4f)
        .From(1, grade, m => m.Decal(Light(Lights.Flare, 5, 5) with { Spin = 300 }))
        .From(2, grade, m => m.Decal(Light(Lights.Flare, 4, 4) with { Spin = 300, Angle = 45 }))
        .Decal(Solid(Palette.Steel, 1.7f, 1.7f))
        .Decal(Light(Lights.Core, 1.3f, 1.3f, -0.22f, 0.25f) with { Tinted = false });

    /// <summary>
    /// Piercing keeps the ball in flight after a hit; without it BulletReflect would have nothing
    /// left to turn. The reach of 72 gives a life of 72 / 60 = 1.2 seconds, against 1 second by
    /// default, which leaves time for the bounces.
    /// </summary>
    protected override SceneObject BuildBullet() => Shot(Round(1.1f), speed: 60, HitEffects.Green, reach: 72)
        .Piercing()
        .OnHit(new BulletReflect())
        .With(new Trail(Lights.Beam, 1.5f, Colour.WithAlpha(0.9f), points: 5));
}
