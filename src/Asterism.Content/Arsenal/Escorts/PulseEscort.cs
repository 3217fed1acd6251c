using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>The first escort, with a gun that is good at nothing in particular and bad at nothing.</summary>
internal sealed class PulseEscort() : EscortDesign(
    1, "PULSE BOLT", "A steady stream of light bolts.", Palette.Cyan, strength: 100, interval: 0.22f)
{
    protected override Airframe BuildAirframe() => new(StarterShips.Escort);

    protected override Model Look(int grade) => new Model()
        .Bolt(1.35f, 4.4f)
        .From(1, grade, m => m.Decal(Light(Lights.Spark, 0.6f, 5, z: -1, alpha: 0.6f)))
        .From(2, grade, m => m.Decal(Light(ShotLights.Chevron, 2, 2.4f, z: 0.6f)));

    protected override SceneObject BuildBullet() => Shot(Oblong(1.2f, 2.6f), speed: 60, HitEffects.Cyan);
}
