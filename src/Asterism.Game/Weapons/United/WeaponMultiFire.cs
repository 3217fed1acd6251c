namespace Asterism.Game;

/// <summary>Fires a weapon several times, each shot with an equal share of the power.</summary>
public sealed class WeaponMultiFire : Component
{
    public Template weapon;
    public int amountFire = 1, power = 10, powerIncrement;
    public float fireStart, fireInterval = 1;

    /// <summary>One shot for each of the fighter's levels.</summary>
    public bool levelUpAmount;

    /// <summary>Rides along with the fighter.</summary>
    public bool useChild;

    public bool soundRepeat;

    protected override void OnFirstFrame()
    {
        if (useChild) Owner.SetParent(Scenes.FindTagged(Tags.Player));
        if (levelUpAmount) amountFire = WeaponPower.FighterLevel;
        power = WeaponPower.OfFighter(power, powerIncrement).Damage / amountFire;
        Repeat(nameof(Fire), fireStart, fireInterval);
    }

    private void Fire()
    {
        if (amountFire-- <= 0)
        {
            Cancel(nameof(Fire));
            Owner.Remove();
            return;
        }
        weapon.Copy(Transform.Position, Transform.Rotation).Send(nameof(WeaponUnite.SetPower), power);
        if (soundRepeat && ProjectData.optionSound == 1) Sound.weaponAudio.Play();
    }
}
