namespace Asterism.Desktop;

/// <summary>The pixels of a window that show the game, from its bottom left. Drawing and the pointer both go through it.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public static Viewport Fitting(Vector2 window)
    {
        float scale = MathF.Min(window.X / Screen.ReferenceWidth, window.Y / Screen.ReferenceHeight);
        int width = Math.Max(1, (int)MathF.Round(Screen.ReferenceWidth * scale)), height = Math.Max(1, (int)MathF.Round(Screen.ReferenceHeight * scale));
        return new Viewport(((int)window.X - width) / 2, ((int)window.Y - height) / 2, width, height);
    }

    /// <summary>The game's screen point under a window pixel counted from the top left.</summary>
    public static Vector2 ToScreen(Vector2 window, Vector2 pixel)
    {
        var view = Fitting(window);
        return new Vector2((pixel.X - view.X) * Screen.ReferenceWidth / view.Width, (window.Y - pixel.Y - view.Y) * Screen.ReferenceHeight / view.Height);
    }
}
