namespace Asterism.Game;

/// <summary>A plain enemy shot. The ship that it touches deals with the hit.</summary>
public sealed class EnemyBullet : Component
{
    private const float AimDelay = 0.2f;

    public int damage = 10;

    /// <summary>Units per fixed step.</summary>
    public float speed = 1;

    public int explosionNo;

    /// <summary>Bends toward where the player is shortly after the shot.</summary>
    public bool trackingPlayer;

    public float rotSpeed = 1;

    private Quaternion? toRotation;

    public void ApplyDamageBomb()
    {
        EtcObjectManager.Explode(explosionNo, Transform.Position, Transform.Rotation);
        Owner.Remove();
    }

    protected override void OnCreate()
    {
        if (trackingPlayer) After(AimDelay, nameof(TrackingPlayer));
    }

    protected override void OnFixedStep()
    {
        if (toRotation is { } aim) Transform.SteerToward(aim, rotSpeed);
        Transform.MoveForward(speed);
    }

    private void TrackingPlayer()
    {
        if (Scenes.FindTagged(Tags.Player) is { } player) toRotation = Transform.AimAt(player);
    }
}
