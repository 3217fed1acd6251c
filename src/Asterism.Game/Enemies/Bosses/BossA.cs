namespace Asterism.Game;

/// <summary>
/// A mid-boss: an ordinary enemy that moves in, then spins on the spot and fires, glowing hotter as it is worn down.
/// </summary>
public sealed class BossA : Component
{
    private const int HitSound = 2;

    public float speed = 2;

    /// <summary>Degrees per second.</summary>
    public float rotateSpeed = 5;

    /// <summary>Seconds until it stops to spin, and until its first volley.</summary>
    public float damageStart = 6, attackStart = 9;

    public Template bullet;
    public Transform[] bulletPos;
    public SceneObject effectHit;
    public MeshView changeColorObject;
    public Colour explosionColor = Colour.White;

    private Colour firstColor;
    private float ratioColorChange = 1;
    private int startHp;
    private bool damage;

    public void SpeedDown(float ratio)
    {
        (speed, rotateSpeed) = (speed * ratio, rotateSpeed * ratio);
        if (ratio == 0) Cancel(nameof(FireVolley));
        this.RemoveLaterIfFrozen(ratio);
    }

    protected override void OnFirstFrame()
    {
        // Slowed on its way in, it would come to rest behind the display or out of sight.
        this.HoldCollider(damageStart);
        After(damageStart, nameof(StartSpinning));
        After(attackStart, nameof(FireVolley));
        if (EnemyHabits.CoinFlip()) rotateSpeed = -rotateSpeed;
        rotateSpeed *= Chance.Between(1, 1.3f);
        effectHit.SwitchOff();
        (firstColor, startHp) = (changeColorObject.Material.Colour, Owner.Get<EnemyBase>().hp);
    }

    protected override void OnFrame()
    {
        if (!damage)
        {
            Transform.Fly(speed);
            return;
        }
        Transform.Spin(rotateSpeed);
        changeColorObject.OwnMaterial.Colour = Colour.Lerp(explosionColor, firstColor, ratioColorChange);
    }

    protected override void OnContact(SceneObject other)
    {
        if (other.Tag != Tags.Bullet) return;
        ratioColorChange = (float)Owner.Get<EnemyBase>().hp / startHp;
        effectHit.SwitchOn();
        Sound.PlayHitSound(HitSound);
    }

    private void StartSpinning() => damage = true;

    private void FireVolley()
    {
        foreach (var muzzle in bulletPos) muzzle.Shoot(bullet);
        After(Chance.Between(0.1f, 1.2f), nameof(FireVolley));
    }
}
