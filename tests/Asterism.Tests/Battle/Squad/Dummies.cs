/*
 * Builds a motionless shot and an enemy too tough for gunfire to kill, so that tests decide when
 * contact happens.
 */
namespace Asterism.Tests;

/// <summary>Things that stay where they are put.</summary>
internal static class Dummies
{
    public static Template Shot => EnemyShots.Plain(speed: 0);

    public static SceneObject Enemy(float radius = 1) => new SceneObject("Dummy").Tagged(Tags.Enemy).OnLayer(Layers.Enemy)
        .With(new SphereCollider { Radius = radius }, new EnemyBase { hp = int.MaxValue, getPoint = 100, damage = 25 });
}
