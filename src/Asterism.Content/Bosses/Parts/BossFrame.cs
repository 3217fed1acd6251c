namespace Asterism.Content;

/// <summary>A boss while it is being put together: its body, its weak points, their animation and its attacks.</summary>
internal sealed partial class BossFrame
{
    /// <summary>The length of the body's animation.</summary>
    public const float LoopSeconds = 12;

    /// <summary>Where spawn groups place bosses.</summary>
    public const float SpawnZ = 70;

    /// <summary>Where bosses fight: far enough down that their bar stays clear of the display.</summary>
    public const float StationZ = 39.5f;

    private const float GlideSeconds = 2, ArrivalSeconds = 4.4f, BarZ = -11.4f;

    private readonly SceneObject root, model = new("Model");
    private readonly List<BossWeakPoint> weakPoints = [];
    private readonly List<Track> tracks = [];
    private readonly int hitPoints;
    private readonly float fightStart;

    /// <summary>A boss that glides in by itself.</summary>
    public BossFrame(string name, Mesh hull, MotionClip entrance)
        : this(name, BossTuning.HitPoints[name], hull, entrance, ArrivalSeconds) { }

    /// <param name="fightStart">Seconds from its first frame until it can be hit.</param>
    public BossFrame(string name, int hitPoints, Mesh hull, MotionClip entrance, float fightStart)
    {
        (this.hitPoints, this.fightStart) = (hitPoints, fightStart);
        model.With(new MeshView(hull, BossGroups.Material));
        root = new SceneObject(name).Tagged(Tags.Boss)
            .Holding(new SceneObject("Rig").With(new ClipPlayer(entrance) { PlaysAtOnce = true }).Holding(model));
        Body = new Mount(this, (model, 1));
    }

    public Mount Body { get; }

    /// <summary>The explosion of each weak point.</summary>
    public int CoreExplosion { get; init; } = Explosions.Large;

    /// <summary>Finishes a boss that sways so far to either side, at a pace in radians per second.</summary>
    /// <param name="steady">It keeps that sway when it rages, so that weak points far out do not swing out of reach.</param>
    public Template Swaying(float reach, float pace, bool steady = false)
    {
        var boss = Finish();
        (boss.shiftValue, boss.shiftFrequency, boss.speedChangePhaseMode) = (reach, pace, !steady);

        // After the glide the speed dies away by a factor of e each second.
        boss.speed = (SpawnZ - StationZ) / (GlideSeconds + 1 - MathF.Exp(GlideSeconds - fightStart));
        return root;
    }

    /// <summary>Finishes a boss that stays where its carrier holds it.</summary>
    public Boss CarriedBy(SceneObject carrier)
    {
        var boss = Finish();
        (boss.messageReciver, boss.speed, boss.shiftValue) = (carrier, 0, 0);
        return boss;
    }

    public void AddWeakPoint(SceneObject core) => weakPoints.Add(core.Tagged(Tags.Enemy).OnLayer(Layers.Enemy).Add(new BossWeakPoint
    {
        soundHit = HitSounds.Armour,
        soundDestroy = ExplosionSounds.Crunch,
        explosion = Effects.Explosion(CoreExplosion),
        effectHit = BossEffects.CoreHit,
    }));

    public void Animate(SceneObject part, Animated property, Key[] keys) => tracks.Add(new Track(PathOf(part), property, keys));

    /// <summary>The plates of a part and of all that it holds, and nothing that moves, shoots or can be shot.</summary>
    private static SceneObject Wreck(SceneObject part)
    {
        var piece = new SceneObject("Wreck").At(part.Transform.LocalPosition).Turned(y: part.Transform.LocalRotation.ToAngles().Y);
        if (part.Find<MeshView>() is { } view && view.Material == BossGroups.Material)
        {
            piece.With(new MeshView(view.Mesh, BossEffects.RedHot));
        }
        return piece.Holding(part.Children.ToArray().Where(child => child.AllBelow<MeshView>().Any()).Select(Wreck));
    }

    private string PathOf(SceneObject part) => part.Parent == model ? part.Name : $"{PathOf(part.Parent!)}/{part.Name}";

    private Boss Finish() => root
        .Holding(BossEffects.Rage(), BossEffects.Bar(appearsAt: fightStart - 0.8f, out var fill).At(0, 0, BarZ))
        .Add(new Boss
        {
            hp = hitPoints / weakPoints.Count,
            bombDamage = (int)(hitPoints * BossTuning.BombShare),
            getPoint = BossTuning.BossPoints,
            weakPoint = [.. weakPoints],
            progressHp = fill,
            modelObject = model.Add(new ClipPlayer(new MotionClip("Fight", [.. tracks]) { Loops = true })),
            materialBoss = BossGroups.Material,
            colorPhaseMode = new Colour(1.5f, 0.72f, 0.8f),
            stopMove = GlideSeconds,
            aniStart = fightStart - 1.4f,
            weakDspTime = fightStart - 1.2f,
            damageStart = fightStart,
            soundDestroy = LargeExplosionSounds.Boss,
            enemyBomb = Sweeps.AfterBoss,
            explosion = BossEffects.Death(Wreck(model)),
            glowPlane = BossEffects.DeathGlow,
            pointMark = Effects.PointMark(BossTuning.BossPoints, delay: 1.3f),
            weakPointMark = BossEffects.WeakPointMark,
        });
}
