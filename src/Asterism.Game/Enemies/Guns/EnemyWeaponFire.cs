/*
 * Shoots through timed calls: at a random pace Fire shoots and books its own next call, at a
 * steady one the timer repeats FireRepeat, and StopFire ends either.
 */
namespace Asterism.Game;

/// <summary>A gun that fires a bullet from each of its fire points, at a steady or a random pace.</summary>
public sealed class EnemyWeaponFire : Component
{
    private const float ShortestRandomGap = 0.5f;

    public Template bullet;
    public float fireStart = 1, fireInterval = 1, stopFire = 20;
    public bool randomFire;
    public SceneObject[] firePos = [];

    public void StopFire() => CancelAll();

    public void SpeedDown(float ratio)
    {
        // Only a ratio of 0 silences the gun; a partial slow leaves its pace unchanged.
        if (ratio == 0) StopFire();
        this.RemoveLaterIfFrozen(ratio);
    }

    protected override void OnFirstFrame()
    {
        // With a fireStart of 1, the first volley comes after 0.8 to 1.3 seconds.
        if (randomFire) After(Chance.Between(0.8f * fireStart, 1.3f * fireStart), nameof(Fire));
        else Repeat(nameof(FireRepeat), fireStart, fireInterval);
        After(stopFire, nameof(StopFire));
    }

    private void Fire()
    {
        FireRepeat();
        After(Chance.Between(ShortestRandomGap, fireInterval), nameof(Fire));
    }

    private void FireRepeat()
    {
        foreach (var point in firePos)
        {
            if (point.Exists) point.Transform.Shoot(bullet);
        }
    }
}
