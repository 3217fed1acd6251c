/*
 * Makes the tutorial's two enemy templates, a light fighter and a heavy bomb ship. Each is built
 * when first read and then kept, so later readers share the same template. Both go through
 * Harmless for the tag, layer, collider, EnemyTutorial and body, and then get a movement of their
 * own.
 */
using static Asterism.Content.EnemyKit;
using static Asterism.Content.Livery;

namespace Asterism.Content;

/// <summary>The tutorial's enemies: unarmed, harmless to ram, and worth nothing but a little bomb charge.</summary>
public static class TutorialEnemies
{
    /// <summary>Falls in file, and takes a few shots.</summary>
    public static Template Fighter => field ??= Harmless("Tutorial_Fighter", Orange, radius: 2, hp: 160, new Model()
            .Pair(Frame, (0.2, 0.3), (1.3, 0.1), (1.2, -0.8), (0.2, -0.7))
            .Pair(Orange.Shell with { Y = 0.1f, Top = 0.1f }, (0.6, -0.3), (1.9, 1.4), (2.2, -0.3), (1.4, -1.3))
            .Hull(Fuselage, (0, 1.6), (0.6, 0.2), (0.45, -1.2), (0, -1.7))
            .Eye(0.1f, 0.36f).Jet(0, -1.6f))
        .With(new EnemyMoveS { speed = 15, moveValue = 12, frequencyV = 2, colStart = 0.5f, random = false }).Banking();

    /// <summary>Heavy and slow: the united weapon's target.</summary>
    public static Template BombShip => field ??= Harmless("Tutorial_BombShip", Red, radius: 3.2f, hp: 900, new Model()
            .Pair(Red.Blade, (0.8, 1.8), (3.2, 0.6), (3.4, -1.6), (1, -1.2))
            .Pair(Frame, (0.4, -0.8), (2.2, -1.4), (2, -2.6), (0.4, -2.2))
            .Hub(1.5f, sides: 8)
            .Eye(1.8f, 0.4f).Jets(1.1f, -2.3f, 0.6f))
        .With(new EnemyStraight { speed = 9, colStart = 0.6f });

    /// <summary>
    /// Adds no weapon and no movement; the caller attaches the latter. The collider's radius is
    /// given separately from the mesh, so a change to the model's outline needs the radius checked
    /// too.
    /// </summary>
    private static SceneObject Harmless(string name, Livery livery, float radius, int hp, Mesh mesh)
    {
        // The radius alone decides sound, explosion and glow. The bomb ship at 3.2 gets the large
        // set, while the fighter at 2 gets the small ones in its livery's colour. Resizing an
        // enemy across 3 changes all of these together.
        bool large = radius >= 3;
        return new SceneObject(name).Tagged(Tags.Enemy).OnLayer(Layers.Enemy).With(
                new SphereCollider { Radius = radius },
                new EnemyTutorial
                {
                    hp = hp,
                    soundLarge = large,
                    soundDestroy = large ? LargeExplosionSounds.Heavy : ExplosionSounds.Pop,
                    explosionNo = large ? Explosions.Large : livery.SmallExplosion,
                    glowNo = large ? Glows.Large : livery.Glow,
                })
            .Holding(Piece("Body", mesh));
    }
}
