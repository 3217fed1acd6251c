namespace Asterism.Game;

/// <summary>Keeps an interface element over a world object, and switches it off when that object is gone.</summary>
public sealed class WorldToScreen : Component
{
    public float scWidth = 1080, scHeight = 1280;
    public Transform? targetTransform;

    public void GetTargetTransform(Transform target) => targetTransform = target;

    /// <summary>The interface position of a screen point.</summary>
    public Vector3 CorrectScreenPos(Vector2 screenPoint)
    {
        float unitsPerPixel = Screen.Tallness <= ReferenceTallness ? scHeight / Screen.Height : scWidth / Screen.Width;
        return new Vector3((screenPoint - new Vector2(Screen.Width, Screen.Height) / 2) * unitsPerPixel, 0);
    }

    protected override void OnLateFrame()
    {
        if (targetTransform.Exists) Transform.LocalPosition = CorrectScreenPos(Camera.Main.ToScreen(targetTransform.Position));
        else Owner.SwitchOff();
    }
}
