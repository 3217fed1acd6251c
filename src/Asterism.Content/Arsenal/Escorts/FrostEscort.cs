/*
 * Builds a snowflake escort whose shard carries, besides its damage, a hit behaviour that slows
 * the enemy and takes the Rime particles to show it.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A turning snowflake, whose shards buy time rather than kills.</summary>
internal sealed class FrostEscort() : EscortDesign(
    4, "FROST", "Ice shards that halve the speed of enemies.", Ice, strength: 195, interval: 0.3f)
{
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Polygon(Armour(0.35f, 0.45f, 0.5f), 6, 0.68f)
            .Polygon(Glass(0.8f, 0.3f), 6, 0.34f)
            .Flame(0, -0.8f, 0.6f, 2.4f, Colour))
        .Spinning(0, secondsPerTurn: 6, new Model().Around(6, m => m
            .Hull(Fin(-0.1f, 0.25f), (0, 0.75), (0.48, 1.25), (0, 1.05))
            .Hull(Glass(0.05f, 0.3f), (0, 1.7), (0.2, 1), (0, 0.4))));

    /// <summary>
    /// Both flares spin at 240, so the 45 degrees between them hold, and grade 2 shows a fuller
    /// star instead of two that drift apart.
    /// </summary>
    protected override Model Look(int grade) => new Model()
        .Haze(3, 5, 0.3f)
        .Cored(Light(Lights.Spark, 1.2f, 4.4f))
        .Decal(Light(Lights.Flare, 3.2f, 3.2f, z: 0.6f) with { Spin = 240 })
        .From(1, grade, m => m.Mirrored(side => side.Decal(Light(Lights.Spark, 0.8f, 2.6f, 0.7f, -1, alpha: 0.6f) with { Angle = -18 })))
        .From(2, grade, m => m.Decal(Light(Lights.Flare, 2.6f, 2.6f, z: 0.6f) with { Spin = 240, Angle = 45 }));

    protected override SceneObject BuildBullet() => Shot(Oblong(1.7f, 2.6f), speed: 58, HitEffects.White)
        .OnHit(new BulletSpeedDown { changeRatio = 0.5f, effectSpeedDown = Rime });

    /// <summary>
    /// Made anew on each read, but BuildBullet reads it once and Bullet caches the result. It
    /// loops, so the emitter does not run out by itself and has to be ended by whatever shows it.
    /// </summary>
    private SceneObject Rime => new SceneObject("Rime").With(new ParticleEmitter(
        new ParticleLayer(Lights.Dot) { Count = 2, Life = 1, Size = 6, FadeIn = 0.4f, Colour = Azure.WithAlpha(0.5f) },
        new ParticleLayer(Lights.Flare) { Count = 5, Life = 0.7f, Radius = (0.5f, 2.4f), Size = (1.2f, 2.2f), Spin = 90, FadeIn = 0.3f })
    { Looping = true, StartColour = Colour });
}
