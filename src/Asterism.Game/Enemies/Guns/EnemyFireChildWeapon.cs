namespace Asterism.Game;

/// <summary>Switches a child weapon on at intervals. The weapon and its warning switch themselves off again.</summary>
public sealed class EnemyFireChildWeapon : Component
{
    private const float ShortestRandomGap = 1.2f;

    public SceneObject weapon;
    public float fireStart = 1, fireInterval = 1, stopFire = 20;

    /// <summary>Only a gun that fires at random gives its warning and makes its sounds.</summary>
    public bool randomFire;

    public SceneObject? preEffect;
    public float waitTimePreEffect;
    public int soundReady, soundFire;

    private bool CanFire => weapon.Exists && !weapon.IsOn && Playfield.IsOnScreen(Transform.Position);

    /// <summary>A warning already given is still followed by its shot.</summary>
    public void StopFire()
    {
        Cancel(nameof(Fire));
        Cancel(nameof(FireRepeat));
    }

    protected override void OnFirstFrame()
    {
        if (randomFire) After(fireStart, nameof(Fire));
        else Repeat(nameof(FireRepeat), fireStart, fireInterval);
        After(stopFire, nameof(StopFire));
    }

    private void Fire()
    {
        if (CanFire) Warn();
        After(Chance.Between(ShortestRandomGap, fireInterval), nameof(Fire));
    }

    // By delayed call rather than a routine, so that a shot costs the frame nothing new.
    private void Warn()
    {
        if (!preEffect.Exists)
        {
            FireAfterWarning();
            return;
        }
        preEffect.SwitchOn();
        Sound.PlayEtcAudio(soundReady);
        After(waitTimePreEffect, nameof(FireAfterWarning));
    }

    private void FireAfterWarning()
    {
        // A gun switched off during its warning holds its fire.
        if (!Owner.IsActive) return;
        weapon.SwitchOn();
        Sound.PlayEtcAudio(soundFire);
    }

    private void FireRepeat()
    {
        if (CanFire) weapon.SwitchOn();
    }
}
