/*
 * Flies two enemies as one unit: the whole moves on each frame while rotateObject spins, and a
 * check every 0.15 seconds looks whether both ends still exist. Once one is gone, the check
 * cancels itself, removes the lightning and, a tenth of a second later, kills the other end and
 * removes the whole. EnemyThunterPart reports what the lightning touches through Strike.
 */
using static Asterism.Game.EnemyHabits;

namespace Asterism.Game;

/// <summary>Two enemies that wheel about each other, joined by lightning. Killing one kills the other.</summary>
public sealed class EnemyThunter : Component
{
    private const float CheckInterval = 0.15f, SlowedShare = 0.3f;
    private const int Overkill = 999999;

    public Transform rotateObject;
    public SceneObject objectFirst, objectSecond, thunder;
    public int damage = 100, explosionNo;
    public float speed = 8, rotSpeed = 1, colliderStart = 0.5f;

    private float firstSpeed, firstRotSpeed;

    public void SetHp(int points) => objectFirst.Get<EnemyBase>().hp = objectSecond.Get<EnemyBase>().hp = points;

    /// <summary>
    /// Works from the first speeds, not the current ones, because CheckStatus may call it again and
    /// again: a first speed of 8 gives 2.4 however often it runs.
    /// </summary>
    public void SpeedDown() => (speed, rotSpeed) = (firstSpeed * SlowedShare, firstRotSpeed * SlowedShare);

    /// <summary>The lightning has touched something.</summary>
    public void Strike(SceneObject other)
    {
        if (other.Tag != Tags.Player) return;
        other.Send(nameof(EnemyBase.ApplyDamage), damage);
        EtcObjectManager.Explode(explosionNo, Transform.Position, Transform.Rotation);
    }

    protected override void OnFirstFrame()
    {
        firstSpeed = speed = Varied(speed, 0.3f);
        firstRotSpeed = rotSpeed = Varied(CoinFlip() ? -rotSpeed : rotSpeed, 0.3f);
        After(colliderStart, nameof(CollStart));
        Repeat(nameof(CheckStatus), CheckInterval, CheckInterval);
    }

    protected override void OnFrame()
    {
        Transform.Fly(speed);
        rotateObject.Spin(rotSpeed);
    }

    private void CollStart() => objectFirst.Get<SphereCollider>().Enabled = objectSecond.Get<SphereCollider>().Enabled = true;

    private void CheckStatus()
    {
        if (objectFirst.Has<RecieveCheck>() || objectSecond.Has<RecieveCheck>()) SpeedDown();
        if (objectFirst.Exists && objectSecond.Exists) return;
        Cancel(nameof(CheckStatus));
        thunder.Remove();
        After(0.1f, nameof(DestoryRemainder));
    }

    private void DestoryRemainder()
    {
        // Which end is gone is not recorded, so both are sent the blow.
        objectSecond.Send(nameof(EnemyBase.ApplyDamage), Overkill);
        objectFirst.Send(nameof(EnemyBase.ApplyDamage), Overkill);
        Owner.Remove();
    }
}
