namespace Asterism.Game;

/// <summary>What the squad's weapons do to whatever they touch. A thing that does not answer is unharmed.</summary>
public static class Hits
{
    extension(SceneObject target)
    {
        public void Damage(int amount)
        {
            if (target.Find<EnemyBase>() is { } enemy) enemy.ApplyDamage(amount);
            else target.Send(nameof(EnemyBase.ApplyDamage), amount);
        }

        /// <summary>Destroys an enemy or an enemy shot outright; a boss only loses a fixed amount.</summary>
        public void BombKill()
        {
            if (target.Find<EnemyBase>() is { } enemy) enemy.ApplyDamageBomb();
            else target.Send(nameof(EnemyBase.ApplyDamageBomb));
        }

        public void StartBurning(int perTick) => target.Send(nameof(EnemyBase.StartDotDamage), perTick);

        public void StopBurning() => target.Send(nameof(EnemyBase.CancelDotDamage));

        /// <summary>Multiplies an enemy's speeds; 0 freezes it.</summary>
        public void Slow(float ratio) => target.Send("SpeedDown", ratio);

        /// <summary>Fixes a copy of an effect to the target's origin, at its own size whatever the target's.</summary>
        public void Wear(Template effect, Quaternion rotation) => effect.Copy(target.Transform.Position, rotation).SetParent(target);
    }

    /// <summary>A copy of an explosion, larger or smaller than its template.</summary>
    public static SceneObject Burst(this Template explosion, Vector3 position, float size)
    {
        var copy = explosion.Copy(position);
        copy.Transform.LocalScale *= size;
        return copy;
    }
}
