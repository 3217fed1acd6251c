namespace Asterism.Game;

/// <summary>Makes a shot swell as it flies.</summary>
public sealed class BulletChangeScale : Component
{
    /// <summary>The share by which it grows each second, compounded.</summary>
    public float addScale = 1;

    public float fromScale = 1;

    protected override void OnCreate() => Transform.SetScale(fromScale);

    protected override void OnFrame() => Transform.LocalScale *= 1 + addScale * Time.Frame;

    protected override void OnSwitchOff() => Transform.SetScale(fromScale);
}
