/*
 * Defines the templates for the bomb, its aftershocks and the enemy-stopping field. All three rest
 * on Wave, which makes a unit sphere with a collider and scales it up while it fades, so the
 * picture and the area of effect grow together. The weapon component added on top decides what a
 * touch does and how long the object lives. Each template is built on first use and then kept, so
 * all users share it.
 */
namespace Asterism.Content;

/// <summary>The weapons that sweep the field: spheres of radius 1 that grow, drawn as the edge of a wave.</summary>
public static class Bombs
{
    /// <summary>
    /// The object lives 1.1 seconds although the wave is finished after 1. A longer wave needs a
    /// longer life too, or it is cut off before reaching its full radius of 62.
    /// </summary>
    public static Template Blast => field ??= Wave("Weapon_Bomb", Palette.Gold, radius: 62, seconds: 1)
        .With(new WeaponBomb { destoryTime = 1.1f, effectRay = Rays() });

    /// <summary>The blasts that follow a full bomb. They spare bosses, whom the bomb itself has hit.</summary>
    public static Template Aftershocks => field ??= new SceneObject("Weapon_BombSub").With(new WeaponBombSub
    {
        destoryTime = 2.6f,
        startDelay = 0.45f,
        intervalRange = 0.2f,
        subBomb = Wave("Weapon_SubBomb", Palette.Gold, radius: 11, seconds: 0.4f).With(new WeaponBomb
        {
            destoryTime = 0.42f,
            demageBoss = false,
            effectRay = Effects.Once("Effect_SubBomb", new Blast(4.5f, Palette.Gold).Clean),
        }),
    });

    /// <summary>From wherever the fighter takes the item, it reaches the far corner of the view.</summary>
    public static Template StopField => field ??= Wave("Weapon_StopEnemy", ItemModels.Ice, radius: 92, seconds: 0.9f)
        .With(new WeaponStopEnemy { effectStopEnemy = Ice() }, new SelfDestroy { destoryTime = 0.9f })
        .With(new ParticleEmitter(new ParticleLayer(Lights.Flare)
        {
            Count = 70,
            Life = (0.6f, 0.9f),
            Radius = (0.35f, 1),
            Size = (0.03f, 0.09f),
            Spin = (-90, 90),
            Colour = ItemModels.Ice,
        }));

    /// <summary>
    /// The radius is a scale, not a collider size: the collider stays at 1 and the tween enlarges
    /// the whole object to the given radius. Children and attached pictures are therefore measured
    /// in fractions of the wave.
    /// </summary>
    private static SceneObject Wave(string name, Colour colour, float radius, float seconds)
    {
        // Sizes are diameters on the unit sphere, so 2.05 puts the wave's picture just over the
        // collider's edge, and it stays there at any scale.
        static Decal Light(Picture picture, float size, Colour tint) => new(picture, default, new(size), tint) { Order = DrawOrder.Effects };

        return new SceneObject(name).OnLayer(Layers.Bomb).With(
            new SphereCollider { Radius = 1 },
            new MeshView(Mesh.Of(Light(Lights.Wave, 2.05f, colour.WithAlpha(0.75f)), Light(Lights.Ring, 1.7f, Palette.Cyan.WithAlpha(0.4f)))),
            new ScaleTween { From = Vector3.One, To = new Vector3(radius), Duration = seconds, Ease = Ease.Out },
            new AlphaTween { From = 1, To = 0, Duration = seconds, Ease = Ease.InOut });
    }

    private static SceneObject Rays()
    {
        var blast = new Blast(13, Palette.Gold);
        return Effects.Once("Effect_BombRay", blast.Rays, blast.Embers, blast.Glitter, blast.Flash);
    }

    /// <summary>
    /// Builds the ice as a glowing ball with spikes. The object takes its name from
    /// WeaponStopEnemy, so that the weapon and the model agree on it.
    /// </summary>
    private static SceneObject Ice()
    {
        var frost = new Relief(ItemModels.Ice, Rise: 0.7f, Top: 0, Glow: 0.75f);
        // A spike starts about 1.6 from the centre, inside the ball of radius 2.6, and tapers to a
        // point at about 3.9. Its root is hidden and some 1.3 units stick out.
        void Spike(Model model) => model.Bar(frost, (0.3, 1.6), (0.6, 3.9), width: 1.3f, endWidth: 0);

        var crystal = new Model().Ball(Colour.Hex(0x3FB4FF), radius: 2.6f, roughness: 0.15f, seed: 5, glow: 0.7f)
            .Decal(new Decal(Lights.Dot, default, new(10), Palette.Cyan.WithAlpha(0.6f)) { FacesCamera = true, Order = DrawOrder.Under })
            .Decal(new Decal(Lights.Flare, new(1.3f, 1.3f, 1.3f), new(4), Colour.White) { FacesCamera = true, Pulse = 0.5f });
        // Three rings of three spikes make nine. Each ring is turned and tilted by a further 60
        // degrees so that they point in different directions.
        foreach (float roll in (float[])[0, 60, 120])
        {
            crystal.Placed(0, 0, m => m.Around(3, Spike), yaw: roll, roll: roll);
        }
        return new SceneObject(WeaponStopEnemy.IceName).With(
            new MeshView(crystal, new Material { Colour = Colour.White.WithAlpha(0.42f) }),
            new ParticleEmitter(new Blast(2.4f, ItemModels.Ice).Glitter));
    }
}
