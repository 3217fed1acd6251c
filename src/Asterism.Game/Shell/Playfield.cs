namespace Asterism.Game;

/// <summary>The battle is played on the plane y = 0, seen from above: x runs across the screen and z up it.</summary>
public static class Playfield
{
    /// <summary>Half the width in view at one time. The camera pans a little with the fighter.</summary>
    public const float HalfView = 22.5f;

    /// <summary>The furthest that the fighter flies to either side.</summary>
    public const float Reach = 26;

    /// <summary>The edges of the view.</summary>
    public const float Top = 62, Bottom = -18;

    public static bool IsOnScreen(Vector3 point) =>
        Camera.Main.ToScreen(point) is { X: >= 0, Y: >= 0 } pixel && pixel.X <= Screen.Width && pixel.Y <= Screen.Height;
}
