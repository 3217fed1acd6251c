namespace Asterism.Game;

/// <summary>Switches its object off after a time, each time it has been switched on.</summary>
public sealed class SelfSetActiveOff : Component
{
    public float offTime;

    private float tempTime;

    protected override void OnFirstFrame() => tempTime = offTime;

    protected override void OnFrame()
    {
        offTime -= Time.Frame;
        if (offTime >= 0) return;
        offTime = tempTime;
        Owner.SwitchOff();
    }
}
