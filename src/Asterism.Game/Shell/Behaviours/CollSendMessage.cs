namespace Asterism.Game;

/// <summary>Sends a message with a number to whatever it touches that has a tag.</summary>
public sealed class CollSendMessage : Component
{
    public string eventName = "", collTag = "";
    public int sendValueInt;

    protected override void OnContact(SceneObject other)
    {
        if (other.Tag == collTag) other.Send(eventName, sendValueInt);
    }
}
