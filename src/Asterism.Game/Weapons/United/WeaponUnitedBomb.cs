namespace Asterism.Game;

/// <summary>A mine: it goes off when it is touched or its time is up.</summary>
public sealed class WeaponUnitedBomb : CoastingWeapon
{
    public int power = 10, powerIncrement;
    public Template bomb;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        power = WeaponPower.OfFighter(power, powerIncrement).Damage;
        Transform.LocalScale *= Growth;
        After(destoryTime * Growth, nameof(DestroyWeapon));
    }

    protected override void OnContact(SceneObject other)
    {
        other.Damage(power);
        DestroyWeapon();
    }

    private void DestroyWeapon()
    {
        Cancel(nameof(DestroyWeapon));
        bomb.Copy(Transform.Position, Transform.Rotation).Get<WeaponBomb>().power = power;

        // Off at once, or a second enemy touching it in the same step would set off a second blast.
        Owner.SwitchOff();
        Owner.Remove();
    }
}
