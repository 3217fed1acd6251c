namespace Asterism.Game;

/// <summary>A field that freezes every enemy it reaches.</summary>
public sealed class WeaponStopEnemy : Component
{
    /// <summary>The name of <see cref="effectStopEnemy"/>, by which an enemy can find the ice on itself.</summary>
    public const string IceName = "Effect_Weapon_Ice";

    public Template effectStopEnemy;

    protected override void OnContact(SceneObject other)
    {
        if (other.Find<EnemyBase>() is not { } enemy) return;
        if (enemy.getPoint > 0)
        {
            float angle = Chance.Between(0, 360);
            other.Wear(effectStopEnemy, Rotations.FromAngles(angle, angle, angle));
        }
        other.Slow(0);
    }
}
