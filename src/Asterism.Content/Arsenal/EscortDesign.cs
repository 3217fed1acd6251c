namespace Asterism.Content;

/// <summary>An escort, and the gun that the whole squad fires while it flies.</summary>
public abstract class EscortDesign(int number, string name, string description, Colour colour, int strength, float interval)
    : ShipDesign(number, name, description, colour, strength, interval)
{
    /// <summary>From the bottom of the steering band to just past the top of the field.</summary>
    private const float FullReach = 60;

    private const float HitRadius = 1, GrowthPerLevel = 0.06f;

    public override string IconName => $"Ships/iconEscort{Number}";

    public Template Ship => field ??= new SceneObject($"Escort {Name}")
        .Tagged(Tags.Player)
        .OnLayer(Layers.Player)
        .With(new SphereCollider { Radius = HitRadius })
        .With(new Escort { differentBulletColor = SlotColours is not null, CreateEffect = Arrival, damageEffect = Loss })
        .Holding(new SceneObject("Bank").With(new Banking()).Holding(Airframe.Idling(Arsenal.EscortMaterial)));

    public Template Bullet => field ??= BuildBullet().Named($"Bullet {Name}");

    protected override int PercentPerLevel => 15;

    /// <summary>For a gun whose shots take their colour from the ship's slot in the formation.</summary>
    protected virtual Colour[]? SlotColours => null;

    private static Template Arrival => field ??= WeaponEffects.Arrival();
    private static Template Loss => field ??= Effects.Explosion(Explosions.Squad);

    protected abstract SceneObject BuildBullet();

    /// <summary>The look of a shot: grade 0 up to level 3, 1 up to level 6, and 2 beyond.</summary>
    protected abstract Model Look(int grade);

    /// <summary>A pooled shot that is spent by its first hit.</summary>
    /// <param name="speed">Units per second.</param>
    /// <param name="swell">How fast it grows in flight, if it does.</param>
    protected SceneObject Shot(Collider shape, float speed, int spark, float reach = FullReach, float swell = 0)
    {
        float[] sizes = [.. Enumerable.Range(0, WeaponPower.TopLevel).Select(step => 1 + GrowthPerLevel * step)];

        // A swelling shot starts from the same scale at every level, so its mesh has to do the growing.
        Mesh[] meshes = [.. sizes.Select((size, step) => Look(Math.Min(step / 3, 2)).Enlarged(swell > 0 ? size : 1))];
        var material = new Material { Tint = Colour };
        var look = new SceneObject("Look").With(new MeshView(meshes[0], material));
        var shot = Shots.Projectile("Bullet").Holding(look).With(shape, new BulletObjectFull
        {
            power = Strength,
            powerIncrement = Increment,
            speed = speed * Time.FixedStep,
            offTime = reach / speed,
            effectHitNo = spark,
            bulletObject = look.Get<MeshView>(),
            bulletMesh = meshes,
            bulletSize = swell > 0 ? [1] : sizes,
            bulletMaterial = material,
            bulletColorByLevel = SlotColours ?? Shots.Deepening(Colour, WeaponPower.TopLevel),
        });
        return swell > 0 ? shot.With(new BulletChangeScale { addScale = swell }) : shot;
    }
}
