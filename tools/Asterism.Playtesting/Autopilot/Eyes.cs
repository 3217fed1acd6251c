namespace Asterism.Playtesting;

[Flags]
internal enum Nature
{
    Hazard = 1,
    Target = 2,

    /// <summary>A target that takes many hits.</summary>
    Tough = 4,
    Prize = 8,
}

/// <summary>A round thing on the screen, in playfield units: x across and y up. A beam is seen as a row of them.</summary>
internal readonly record struct Sighting(Nature Nature, Vector2 Position, Vector2 Velocity, float Radius)
{
    public bool Is(Nature nature) => (Nature & nature) != 0;

    public Sighting After(float seconds) => this with { Position = Position + Velocity * seconds };
}

/// <summary>Sees what is on the screen and nothing else, and judges speeds by comparing one glance with the last.</summary>
internal sealed class Eyes
{
    /// <summary>An enemy that has been in sight for so long is taken to be a tough one.</summary>
    private const float LingerSeconds = 4;

    private Dictionary<(Collider, int), (Vector2 Position, double Since)> seen = [], seenBefore = [];
    private List<Sighting> sightings = [];
    private double lastGlance;
    private float elapsed;

    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    public void Glance(List<Sighting> into)
    {
        (sightings, seen, seenBefore) = (into, seenBefore, seen);
        (elapsed, lastGlance) = ((float)(Time.Game - lastGlance), Time.Game);
        sightings.Clear();
        seen.Clear();
        foreach (var root in Scenes.Roots)
        {
            if (root.IsActive && !root.Has<UiRoot>()) LookAt(root);
        }
    }

    private static Nature NatureOf(SceneObject thing) => thing.Layer switch
    {
        Layers.Item => Nature.Prize,
        Layers.Enemy when thing.Has<BossWeakPoint>() => Nature.Hazard | Nature.Target | Nature.Tough,
        Layers.Enemy when thing.Answers(nameof(EnemyBase.ApplyDamageBomb)) => Nature.Hazard | Nature.Target,
        Layers.Enemy or Layers.EnemyShot or Layers.ShootableShot => Nature.Hazard,
        _ => 0,
    };

    private void LookAt(SceneObject thing)
    {
        foreach (var component in thing.Components)
        {
            if (component is Collider { Enabled: true } collider) Note(collider, NatureOf(thing));
            if (component is not EnemyFireChildWeapon { preEffect.IsActive: true, weapon.IsOn: false } gun) continue;

            // The warning shows where the beam is about to be.
            foreach (var beam in gun.weapon.AllBelow<Collider>()) Note(beam, Nature.Hazard);
        }
        foreach (var child in thing.Children)
        {
            if (child.IsActive) LookAt(child);
        }
    }

    private void Note(Collider collider, Nature nature)
    {
        if (nature == 0) return;
        var shape = collider.Shape;
        if (collider is not BoxCollider box)
        {
            Note((collider, 0), nature, shape.Centre, shape.Reach.X);
            return;
        }
        var size = Vector3.Abs(box.Size * box.Transform.Scale);
        var (axis, length, width) = size.Z > size.X ? (box.Transform.Forward, size.Z, size.X) : (box.Transform.Right, size.X, size.Z);
        int beads = (int)(length / MathF.Max(width, 2)) + 1;
        for (int i = 0; i < beads; i++) Note((collider, i), nature, shape.Centre + axis * (length * ((i + 0.5f) / beads - 0.5f)), width / 2);
    }

    private void Note((Collider, int) key, Nature nature, Vector3 centre, float radius)
    {
        if (!Playfield.IsOnScreen(centre)) return;
        var position = Flat(centre);
        var before = seenBefore.GetValueOrDefault(key, (Position: position, Since: Time.Game));
        seen[key] = (position, before.Since);
        if (nature.HasFlag(Nature.Target) && Time.Game - before.Since > LingerSeconds) nature |= Nature.Tough;
        sightings.Add(new Sighting(nature, position, elapsed > 0 ? (position - before.Position) / elapsed : default, radius));
    }
}
