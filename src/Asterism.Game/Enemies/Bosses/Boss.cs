namespace Asterism.Game;

/// <summary>
/// A body that cannot be hit itself. It glides in, sways as it fights, and dies with the last of its weak points.
/// </summary>
public sealed partial class Boss : Component
{
    private const float MarkSeconds = 2.7f, SwayEasing = 3;

    /// <summary>When set, the beaten boss reports to it instead of ending the stage.</summary>
    public SceneObject? messageReciver;

    /// <summary>The hit points of each weak point, and what a bomb takes from one.</summary>
    public int hp = 1, bombDamage = 1000;

    public int getPoint = 21, soundDestroy;
    public BossWeakPoint[] weakPoint;
    public Template enemyBomb, explosion, glowPlane, pointMark, weakPointMark;

    /// <summary>The hit-point bar, scaled along its y axis.</summary>
    public SceneObject? progressHp;

    public ClipPlayer? modelObject;
    public float speed = 2;

    /// <summary>The sway's reach to either side, and its pace in radians per second.</summary>
    public float shiftValue = 5, shiftFrequency = 1;

    /// <summary>Seconds from the first frame.</summary>
    public float stopMove = 3, aniStart = 5, weakDspTime = 5, damageStart = 6;

    private int sumHp, amountWeakPoint;
    private float startHpForProgress, _speed, shiftXto, subTime;
    private Vector3 fightPosition;
    private bool damageOn;

    /// <summary>Where the sweep that clears the field after a boss is placed.</summary>
    public static Vector3 SweepPosition => new(0, 0, 40);

    /// <summary>Damage that a weak point has taken.</summary>
    public void ApplyDamage(int amount)
    {
        sumHp -= amount;
        if (!progressHp.Exists) return;
        float left = sumHp / startHpForProgress;
        progressHp.Transform.LocalScale = new Vector3(1, left, 1);
        if (left < LastPhaseShare && phaseMode != Phase.Last) EnterLastPhase();
    }

    /// <summary>A weak point has been destroyed.</summary>
    public void ZeroHP()
    {
        if (--amountWeakPoint > 0) return;
        NormalColor();
        Sound.PlayExplosionSoundLarge(soundDestroy);
        if (messageReciver.Exists) messageReciver.Send(nameof(BossFinal.ZeroHP));
        else Die();
    }

    internal static void CountVictory(int points)
    {
        GameManager.instanceGameManager.GetPoint(points);
        ProjectData.destroiedEnemy++;
        ProjectData.destoriedBoss++;
    }

    protected override void OnFirstFrame()
    {
        hp = BossDifficulty.HitPoints(hp);
        foreach (var point in weakPoint) point.bossMain = Owner;
        amountWeakPoint = weakPoint.Length;
        startHpForProgress = sumHp = amountWeakPoint * hp;
        _speed = speed;
        PreparePhases();

        After(stopMove, nameof(StopGliding));
        After(weakDspTime, nameof(MarkWeakPoints));
        After(damageStart, nameof(StartFighting));
        if (!modelObject.Exists) return;
        modelObject.Stop();
        After(aniStart, nameof(PlayAnimation));
    }

    protected override void OnFrame()
    {
        if (!damageOn)
        {
            _speed = Maths.EaseToward(_speed, speed, rate: 1);
            Transform.MoveForward(_speed * Time.Frame);
            return;
        }
        float sway = shiftValue * MathF.Sin(shiftFrequency * (Time.SinceSceneLoad - subTime));
        shiftXto = Maths.EaseToward(shiftXto, sway, SwayEasing);
        Transform.Position = fightPosition + new Vector3(shiftXto, 0, 0);
    }

    private void StopGliding() => speed = 0;

    private void PlayAnimation() => modelObject?.Play();

    private void MarkWeakPoints()
    {
        foreach (var point in weakPoint)
        {
            var mark = weakPointMark.Copy(point.Transform.Position);
            mark.Get<TrackingPosition>().refTransform = point.Transform;
            mark.RemoveAfter(MarkSeconds);
        }
    }

    private void StartFighting()
    {
        (damageOn, subTime, fightPosition) = (true, Time.SinceSceneLoad, Transform.Position);
        foreach (var point in weakPoint) point.Expose(hp, bombDamage);
        After(Chance.Between(8, 15), nameof(StartPhaseMode));
    }

    private void Die()
    {
        CountVictory(getPoint);
        enemyBomb.Copy(SweepPosition);
        explosion.Copy(Transform.Position);
        glowPlane.Copy(Transform.Position);
        pointMark.Copy(Transform.Position);
        GameManager.instanceGameManager.ForceGameClear();
        Owner.Remove();
    }
}
