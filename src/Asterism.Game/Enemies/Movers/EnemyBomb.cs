/*
 * Flies the mine and shows its damage through one value, ratioColorChange, which drives both glow
 * and shake in OnFrame. A bullet contact starts a short flash, and EffectOn refreshes the value
 * from the hit points when the flash ends.
 */
namespace Asterism.Game;

/// <summary>A slow mine that glows hotter and shakes harder as it loses hit points.</summary>
public sealed class EnemyBomb : Component
{
    private const float FlashTime = 0.15f, GreatestShake = 0.2f;
    private const int HitSound = 2;

    public float colStart = 1, speed = 2;

    /// <summary>Seconds until it stops; at 0 it never does.</summary>
    public float stopTime;

    public SceneObject changeColorObject;
    public Colour explosionColor = Colour.White;

    private Colour firstColor;
    private float ratioColorChange;
    private int startHp;
    private SceneObject? effectHit;
    private bool checkHpOn = true;

    private Material Paint => changeColorObject.Get<MeshView>().OwnMaterial;

    public void SpeedDown(float ratio)
    {
        speed *= ratio;
        this.RemoveLaterIfFrozen(ratio);
    }

    protected override void OnFirstFrame()
    {
        this.HoldCollider(colStart);
        speed += Chance.Between(-0.5f, 0.5f);
        firstColor = Paint.Colour;
        // Hit points must be set before this runs, since later damage is measured against them.
        // Without an EnemyBase the 0 keeps EffectOn from dividing.
        startHp = Owner.Find<EnemyBase>()?.hp ?? 0;
        if (stopTime > 0) After(stopTime, nameof(StopMove));
        effectHit = EtcObjectManager.instanceEtcObjectManager.effectHitBomb.CopyUnder(Owner).At(Vector3.Zero).SwitchedOff();
    }

    protected override void OnFrame()
    {
        Transform.Fly(speed);
        Paint.Colour = Colour.Lerp(firstColor, explosionColor, ratioColorChange);
        // At a ratio of 0.5 the shake stays within 0.1 either way; x and z share it, so the body
        // jitters along a diagonal.
        float shake = GreatestShake * Chance.Between(-ratioColorChange, ratioColorChange);
        changeColorObject.Transform.LocalPosition = new Vector3(shake, 0, shake);
    }

    protected override void OnContact(SceneObject other)
    {
        if (other.Tag != Tags.Bullet) return;
        if (checkHpOn) CheckHp();
        Sound.PlayHitSound(HitSound);
    }

    private void CheckHp()
    {
        // Bullets that land during the flash only make their sound, but the damage they do by its
        // end is counted in EffectOn.
        checkHpOn = false;
        effectHit?.SwitchOn();
        After(FlashTime, nameof(EffectOn));
    }

    private void EffectOn()
    {
        // With 200 points at the start and 50 left, this gives 0.75.
        if (startHp > 0) ratioColorChange = 1 - (float)Owner.Get<EnemyBase>().hp / startHp;
        checkHpOn = true;
        effectHit?.SwitchOff();
    }

    private void StopMove() => speed = 0;
}
