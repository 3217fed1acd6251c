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

    public void StopFire() => CancelAll();

    protected override void OnFirstFrame()
    {
        if (randomFire) After(fireStart, nameof(Fire));
        else Repeat(nameof(FireRepeat), fireStart, fireInterval);
        After(stopFire, nameof(StopFire));
    }

    private void Fire()
    {
        if (CanFire) Run(FireWithEffect());
        After(Chance.Between(ShortestRandomGap, fireInterval), nameof(Fire));
    }

    private IEnumerable<Wait> FireWithEffect()
    {
        if (preEffect.Exists)
        {
            preEffect.SwitchOn();
            Sound.PlayEtcAudio(soundReady);
            yield return Wait.For(waitTimePreEffect);
        }
        weapon.SwitchOn();
        Sound.PlayEtcAudio(soundFire);
    }

    private void FireRepeat()
    {
        if (CanFire) weapon.SwitchOn();
    }
}
