namespace Asterism.Game;

/// <summary>Splits the power evenly among the shots of its own volley.</summary>
public sealed class WeaponSetPower : Component
{
    public int power = 10, powerIncrement;
    public SceneObject[] weapon;

    protected override void OnFirstFrame()
    {
        power = WeaponPower.OfFighter(power, powerIncrement).Damage / weapon.Length;
        foreach (var shot in weapon) shot.Send(nameof(WeaponUnite.SetPower), power);
    }
}
