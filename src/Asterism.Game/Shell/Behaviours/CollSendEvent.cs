namespace Asterism.Game;

/// <summary>Tells another object when this one is hit (the first name) or touches the player (the second).</summary>
public sealed class CollSendEvent : Component
{
    public string[] eventName;
    public SceneObject? eventReceiver;

    public void ApplyDamage() => eventReceiver.Send(eventName[0]);

    protected override void OnContact(SceneObject other)
    {
        if (other.Tag == Tags.Player) eventReceiver.Send(eventName[1]);
    }
}
