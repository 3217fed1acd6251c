namespace Asterism.Game;

/// <summary>Dashes off and copies itself once; the copy does the same, until the chain is used up.</summary>
public sealed class EnemyClone : Component
{
    private const float Lifetime = 60;

    /// <summary>Copies still to come in this chain.</summary>
    public int amountClone = 3;

    public float cloneTime = 2, cloneFirstSpeed = 10;

    /// <summary>The hit points of a copy in infinity play, before they grow with the play's time.</summary>
    public int firstHp = 8000;

    private float _cloneFirstSpeed;
    private SceneObject? target;

    public void SetPlayer(SceneObject player) => target = player;

    /// <summary>Any slow ends the chain.</summary>
    public void SpeedDown(float ratio)
    {
        Cancel(nameof(MakeClone));
        this.RemoveLaterIfFrozen(ratio);
    }

    protected override void OnFirstFrame()
    {
        _cloneFirstSpeed = cloneFirstSpeed;
        Owner.RemoveAfter(Lifetime);
        After(cloneTime, nameof(MakeClone));
    }

    protected override void OnFrame()
    {
        _cloneFirstSpeed = Maths.EaseToward(_cloneFirstSpeed, 0, 5);
        Transform.Fly(_cloneFirstSpeed);
    }

    private void MakeClone()
    {
        // A copy of an enemy that died in this very frame could never be hurt.
        if (amountClone <= 0 || Owner.Get<EnemyBase>().destoried) return;
        var copy = Owner.Copy(Transform.Position, EnemyHabits.RandomHeading());
        if (ProjectData.currentStatus == RunMode.Infinity)
        {
            copy.Get<EnemyBase>().hp = firstHp = InfinityRules.Toughened(firstHp, Time.SinceSceneLoad, InfinityRules.GroupGrowth);
        }
        if (target.Exists) copy.Send(nameof(SetPlayer), target);
        copy.Get<EnemyClone>().amountClone = amountClone - 1;
        GameManager.instanceGameManager.AddEnemySum(1);
    }
}
