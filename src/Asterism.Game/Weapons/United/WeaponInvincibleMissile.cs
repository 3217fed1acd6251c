namespace Asterism.Game;

/// <summary>Destroys all that it touches, until it has burnt down from one colour to the other.</summary>
public sealed class WeaponInvincibleMissile : Component
{
    private const float BurntOut = 0.9f;

    /// <summary>Units per fixed step.</summary>
    public float speed = 1;

    public float speedColorChange = 1;
    public Material missileMaterial;
    public Colour startColor, endColor;
    public Vector3 direction = Vector3.UnitZ;

    private float valueColorChange;

    protected override void OnFirstFrame() => missileMaterial.Tint = startColor;

    protected override void OnFrame()
    {
        valueColorChange += speedColorChange * Time.Frame;
        missileMaterial.Tint = startColor = Colour.Lerp(startColor, endColor, valueColorChange);
        if (valueColorChange > BurntOut) Owner.Remove();
    }

    protected override void OnFixedStep() => Transform.Move(direction * speed);

    protected override void OnContact(SceneObject other) => other.BombKill();
}
