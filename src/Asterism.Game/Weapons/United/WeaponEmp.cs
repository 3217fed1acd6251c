namespace Asterism.Game;

/// <summary>A pulse that cripples enemies and leaves them burning out. Anything else takes a second's worth at once.</summary>
public sealed class WeaponEmp : Component
{
    public const int TicksPerSecond = 10;

    public int dotPower = 1, powerIncrement;
    public float destoryTime = 0.5f, enemySpeedDownRatio = 0.2f;
    public Template effectForEnemy;

    protected override void OnFirstFrame()
    {
        dotPower = WeaponPower.OfFighter(dotPower, powerIncrement).Damage;
        Owner.RemoveAfter(destoryTime);
    }

    protected override void OnContact(SceneObject other)
    {
        if (!other.Has<EnemyBase>())
        {
            other.Damage(dotPower * TicksPerSecond);
            return;
        }
        other.Slow(enemySpeedDownRatio);
        other.StartBurning(dotPower);
        other.Wear(effectForEnemy, Rotations.FromAngles(new Vector3(Chance.Between(0, 360))));
    }
}
