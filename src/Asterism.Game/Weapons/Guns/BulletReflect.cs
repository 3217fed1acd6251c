namespace Asterism.Game;

/// <summary>Makes a piercing shot bounce off what it hits.</summary>
public sealed class BulletReflect : Component
{
    public void HitEnemy(SceneObject enemy)
    {
        // World positions: a formation's member or a boss's weak point sits under a parent.
        var normal = ((enemy.Transform.Position - Transform.Position) with { Y = 0 }).Normalised();
        Owner.Get<BulletObjectFull>().direction = Vector3.Reflect(Transform.Forward, normal);
    }
}
