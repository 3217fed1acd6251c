/*
 * Passes damage on to the controller instead of counting it: hits end in a HitShield message, and
 * SetValue turns the points it is given into brightness.
 */
namespace Asterism.Game;

/// <summary>The bubble that takes the fighter's hits. It dims as the shield points, which the controller keeps, run out.</summary>
public sealed class WeaponDefensiveShield : SquadMember
{
    private const float LeastBrightness = 0.3f, BrightnessPerPoint = 0.007f;

    public SceneObject meshObject;
    public Colour baseColor, invincibleColor;

    private float _value;

    public void SetValue(int points)
    {
        // 100 points give 100 * 0.007 + 0.3 = 1, while 0 points still leave 0.3.
        _value = points * BrightnessPerPoint + LeastBrightness;
        ReflashShieldColor();
    }

    public void ReflashShieldColor() =>
        meshObject.Get<MeshView>().OwnMaterial.Tint = (invincible ? invincibleColor : baseColor).WithAlpha(1) * _value;

    public void DestroyShield()
    {
        ShowEffect(damageEffect);
        Owner.Remove();
    }

    protected override void OnFirstFrame() => BeginGrace();

    protected override void TakeHit(int damage)
    {
        Owner.Wear(damageEffect, Transform.Rotation);
        playerController.Send(nameof(PlayerController.HitShield), damage);
    }

    protected override void Touch(SceneObject other)
    {
        // Only the two kinds of bullet cost points here. Anything else that reaches this method
        // does no damage, yet still gets BombKill.
        if ((other.Find<EnemyBullet>()?.damage ?? other.Find<EnemyHelixBullet>()?.damage) is { } damage) TakeHit(damage);
        other.BombKill();
    }
}
