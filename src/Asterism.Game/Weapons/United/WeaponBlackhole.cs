namespace Asterism.Game;

/// <summary>Put on whatever a black hole has caught: drags it in, ever faster, and then destroys it.</summary>
public sealed class WeaponBlackhole : Component
{
    private const float GainPerFrame = 2;

    public Vector3 posBlackhole;
    public float towSpeed = 3;

    protected override void OnFirstFrame()
    {
        After(Chance.Between(0.1f, 0.4f), nameof(DestroyEnemy));
        towSpeed *= Chance.Between(1, 1.3f);
    }

    protected override void OnFrame()
    {
        // Frames go on while the game is paused, and must not wind the pull up then.
        if (Time.Frame == 0) return;
        towSpeed += GainPerFrame;

        // Outward in its own axes is inward for something that faces down the field.
        Transform.Move((Transform.Position - posBlackhole).Normalised() * (towSpeed * Time.Frame));
    }

    private void DestroyEnemy()
    {
        if (Owner.Find<EnemyBase>() is { } enemy) enemy.ApplyDamageBomb();
        else if (Owner.Has<EnemyBullet>()) Owner.Remove();
    }
}
