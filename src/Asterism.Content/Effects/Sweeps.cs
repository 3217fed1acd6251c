namespace Asterism.Content;

/// <summary>
/// Spheres that swell over the whole field and clear it, so that things burst one after another as the front passes.
/// </summary>
public static class Sweeps
{
    private const float Reach = 95, Swell = 0.5f, Life = 0.55f;

    /// <summary>Scores every enemy that a boss leaves behind. The boss's explosion is what is seen of it.</summary>
    public static Template AfterBoss => Front("BossSweep").With(new BossClearDestroyAllEnemy { destoryTime = Life });

    /// <summary>Makes room for a squad that comes back into play.</summary>
    public static Template Continue => Front("ContinueSweep").With(
        new EnemyClearForInfinityGame { destoryTime = Life, effectDestroy = Effects.Explosion(Explosions.SmallOrange) },
        new MeshView(Mesh.Of(
            new Decal(Lights.Wave, Vector3.Zero, new(2.1f), Palette.Cyan.WithAlpha(0.5f)) { Order = DrawOrder.Effects })),
        new AlphaChange { speed = -1 / Life });

    private static SceneObject Front(string name) => new SceneObject(name).OnLayer(Layers.Bomb).With(
        new SphereCollider { Radius = 1 },
        new ScaleTween { From = Vector3.One, To = new Vector3(Reach), Duration = Swell });
}
