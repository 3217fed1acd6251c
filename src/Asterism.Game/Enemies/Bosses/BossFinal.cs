/*
 * Runs the fight as a chain of timed calls around a movement state. The boss glides in until the
 * pivot's tween ends, which switches on the first part. Each ZeroHP switches the beaten part off
 * and books the turn that brings on the next. After the last part, the victory is counted and
 * explosions repeat while the wreck falls back and the game is cleared.
 */
namespace Asterism.Game;

/// <summary>Carries four bosses round a pivot and brings them to the front one after another.</summary>
public sealed class BossFinal : Component
{
    private const float QuarterTurn = 90, PauseBeforeTurn = 3, PauseBeforeRetreat = 2, RetreatSpeed = 8, GoneBeyondZ = 120;

    public int getPoint = 5000, soundDestroy;
    public float speed = 2;
    public Vector3 fromPosition = new(0, 0, 105), toPosition = new(0, 0, 85);
    public RotationTween pivot;
    public Boss[] parts;
    public Template explosion, enemyBomb;

    /// <summary>
    /// Both the number of beaten parts and the index of the part in front.
    /// </summary>
    private int amountParts;
    private Movement moving;

    private enum Movement { GlidingIn, Turning, Fighting, FallingBack, Gone }

    /// <summary>The part in front has been beaten.</summary>
    public void ZeroHP()
    {
        // The index moves on after the read, so everything below sees the next part. With four
        // parts, the last defeat leaves it at 4 and no turn follows.
        var beaten = parts[amountParts++].Owner;
        beaten.Send(nameof(BossFireBullet.StopAttack));
        beaten.SwitchOff();
        if (amountParts < parts.Length)
        {
            After(PauseBeforeTurn, nameof(TurnPivot));
            return;
        }
        Boss.CountVictory(getPoint);
        DestoryBossFinal();
        After(PauseBeforeRetreat, nameof(FallBack));
        Sound.PlayExplosionSound(soundDestroy);
    }

    /// <summary>Bound to the end of the pivot's tween, which also runs once as the boss arrives.</summary>
    public void CompletePivotRotation()
    {
        if (amountParts >= parts.Length) return;
        moving = Movement.Fighting;
        parts[amountParts].Owner.SwitchOn();
    }

    protected override void OnCreate() => Transform.Position = fromPosition;

    protected override void OnFrame()
    {
        if (moving == Movement.GlidingIn)
        {
            speed -= 0.05f * Time.Frame;
            Transform.Position = Maths.EaseToward(Transform.Position, toPosition, speed);
        }
        else if (moving == Movement.FallingBack)
        {
            Transform.MoveForward(-RetreatSpeed * Time.Frame);
            if (Transform.Position.Z > GoneBeyondZ) moving = Movement.Gone;
        }
    }

    private void TurnPivot()
    {
        moving = Movement.Turning;
        // With one part beaten it turns from 0 to -90 degrees, with two from -90 to -180: each
        // turn starts where the last one ended.
        pivot.From = new Vector3(0, (1 - amountParts) * QuarterTurn, 0);
        pivot.To = new Vector3(0, -amountParts * QuarterTurn, 0);
        pivot.Restart();
    }

    private void FallBack()
    {
        moving = Movement.FallingBack;
        GameManager.instanceGameManager.ForceGameClear();
    }

    private void DestoryBossFinal()
    {
        explosion.Copy(Transform.Position + new Vector3(Chance.Between(-40, 40), 0, Chance.Between(-40, -20)));
        enemyBomb.Copy(Boss.SweepPosition);
        After(Chance.Between(0.2f, 1.2f), nameof(DestoryBossFinal));
    }
}
