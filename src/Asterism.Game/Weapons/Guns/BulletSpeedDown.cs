namespace Asterism.Game;

/// <summary>Makes a shot slow the enemy that it hits. No enemy is slowed twice.</summary>
public sealed class BulletSpeedDown : Component
{
    public float changeRatio = 0.5f;
    public Template effectSpeedDown;

    public void HitEnemy(SceneObject enemy)
    {
        if (!enemy.Has<EnemyBase>() || enemy.Has<RecieveCheck>()) return;
        enemy.Slow(changeRatio);
        enemy.Add(new RecieveCheck());
        enemy.Wear(effectSpeedDown, Quaternion.Identity);
    }
}
