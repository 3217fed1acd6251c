namespace Asterism.Game;

/// <summary>The back key of a scene: closes the first open popup of a list, or with none open, asks to leave.</summary>
public sealed class ForEscCommon() : BackKeyHandler(pause: 1)
{
    public SceneObject messageReceiver;
    public SceneObject? messageReceiverSub;

    /// <summary>The popups in order of priority, and the message that closes each.</summary>
    public SceneObject[] popupObject = [];
    public string[] messageName = [];

    /// <summary>The index of the popup whose message goes to <see cref="messageReceiverSub"/>.</summary>
    public int receiverSubNo = 99;

    public string exitMessage = "";

    protected override void GoBack()
    {
        int open = Array.FindIndex(popupObject, popup => popup.IsActive);
        if (open < 0) messageReceiver.Send(exitMessage);
        else Dismiss(popupObject[open], open == receiverSubNo ? messageReceiverSub : messageReceiver, messageName[open]);
    }
}
