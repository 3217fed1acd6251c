namespace Asterism.Game;

/// <summary>Rides on its carrier until it is launched, and then hunts the player.</summary>
public sealed class EnemyRhombus : Hunter
{
    private bool attackStart;

    public void AttackStart()
    {
        attackStart = true;
        Owner.Get<SphereCollider>().Enabled = true;
        StartHunt();
    }

    protected override void OnFrame()
    {
        if (attackStart) Hunt();
    }
}
