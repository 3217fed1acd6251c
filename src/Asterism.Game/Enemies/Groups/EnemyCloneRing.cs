namespace Asterism.Game;

/// <summary>Splits into smaller copies when it dies. It counts its own death, so its core must not.</summary>
public sealed class EnemyCloneRing : Component
{
    private const float Shrink = 0.7f;

    /// <summary>The hit points of a copy, for a ring of scale 1.</summary>
    public int hp = 100;

    public int amountClone = 2;

    /// <summary>At this scale or below it splits no more.</summary>
    public float lastScale = 0.3f;

    /// <summary>The speed of its sideways drift at birth.</summary>
    public float expSpeed = 10;

    private int cloneDirection = 1;
    private float _expSpeed;
    private SceneObject? target;

    public void SetPlayer(SceneObject player) => target = player;

    public void SetDirection(int side) => cloneDirection = side;

    public void DestoryObject()
    {
        if (GameManager.instanceGameManager.Exists && lastScale < Transform.LocalScale.X)
        {
            for (int i = 0; i < amountClone; i++) Split();
            GameManager.instanceGameManager.AddEnemySum(amountClone);
        }
        // An item carrier's marker counts the death itself.
        if (!Owner.Has<ItemCreateByEnemy>()) ProjectData.destroiedEnemy++;
        Owner.Remove();
    }

    protected override void OnFirstFrame() => _expSpeed = expSpeed;

    protected override void OnFrame()
    {
        if (_expSpeed <= 1) return;
        _expSpeed = Maths.EaseToward(_expSpeed, 0, 2);
        Transform.Move(-Vector3.UnitX * (_expSpeed * cloneDirection * Time.Frame));
    }

    private void Split()
    {
        var copy = Owner.Copy(Transform.Position, EnemyHabits.RandomHeading());
        copy.Transform.LocalScale = Transform.LocalScale * Shrink;
        if (target.Exists) copy.Send(nameof(SetPlayer), target);

        var ring = copy.Get<EnemyCloneRing>();
        ring.Enabled = true;
        ring.SetDirection(cloneDirection = -cloneDirection);

        var core = copy.Get<EnemyBase>();
        (core.hp, core.destoried) = ((int)(hp * Transform.LocalScale.X), false);
        if (core.dotDamage > 0) core.StartDotDamage(core.dotDamage);
    }
}
