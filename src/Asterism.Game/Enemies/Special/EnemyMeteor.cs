/*
 * Flies a tumbling rock of random size and speed, remembers whether it has touched the player, and
 * settles its points and count when it is switched off.
 */
namespace Asterism.Game;

/// <summary>An obstacle that scores and counts when it goes without having hit the player. Its core must not count it too.</summary>
public sealed class EnemyMeteor : TumblingRock
{
    public int getPoint = 1;
    public float sizeMax = 2, speed = 2;
    public bool randomDirection;

    private Vector3 direction = Vector3.UnitZ;
    private bool hitPlayer;

    /// <summary>
    /// A rock that carries an item and whose core was destroyed is left out of the count here, so
    /// that it is not counted twice.
    /// </summary>
    private bool IsCountedByItsItem => Owner.Has<ItemCreateByEnemy>() && Owner.Get<EnemyBase>().destoried;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Transform.LocalScale *= Chance.Between(1, sizeMax);
        if (randomDirection) direction = (Vector3.UnitZ + EnemyHabits.RandomSideways(-1, 1)).Normalised();
        // A speed of 2 ends up between 1.8 and 2.4.
        speed += Chance.Between(-0.1f * speed, 0.2f * speed);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Transform.Move(direction * (speed * Time.Frame));
    }

    /// <summary>
    /// Once set it stays set. Touching an invincible player does not count as a hit.
    /// </summary>
    protected override void OnContact(SceneObject other) => hitPlayer |= other.Tag == Tags.Player && !ProjectData.invincible;

    protected override void OnSwitchOff()
    {
        if (hitPlayer || !GameManager.instanceGameManager.Exists) return;
        GameManager.instanceGameManager.GetPoint(getPoint);
        if (!IsCountedByItsItem) ProjectData.destroiedEnemy++;
    }
}
