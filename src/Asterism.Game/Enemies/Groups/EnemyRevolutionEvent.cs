namespace Asterism.Game;

/// <summary>Passes a freeze from an orbiting enemy to its carrier. A mere slow does nothing to it.</summary>
public sealed class EnemyRevolutionEvent : Component
{
    private const string Ice = "Effect_Weapon_Ice(Clone)";

    public void SpeedDown(float ratio)
    {
        if (ratio != 0 || Owner.FindChild(Ice) is not { } ice) return;
        ice.Transform.LocalPosition = Owner.Get<SphereCollider>().Centre;
        Owner.Parent.Send(nameof(EnemyRevolution.SpeedDown), 0f);
    }
}
