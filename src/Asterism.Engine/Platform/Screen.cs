namespace Asterism.Engine;

/// <summary>Screen points are pixels from the bottom left; interface points are units from the centre, with y up.</summary>
public static class Screen
{
    public const int ReferenceWidth = 1080;
    public const int ReferenceHeight = 1920;

    public static int Width => Host.Current.ScreenSize.Width;
    public static int Height => Host.Current.ScreenSize.Height;
    public static float DotsPerInch => Host.Current.DotsPerInch;

    /// <summary>Height over width.</summary>
    public static float Tallness => (float)Height / Width;

    /// <summary>The interface follows the height, or on a screen taller than the reference, the width.</summary>
    public static float UnitsPerPixel => MathF.Max((float)ReferenceHeight / Height, (float)ReferenceWidth / Width);

    private static Vector2 Centre => new Vector2(Width, Height) / 2;

    public static Vector3 ToUi(Vector2 screenPoint) => new((screenPoint - Centre) * UnitsPerPixel, 0);

    public static Vector2 FromUi(Vector3 uiPoint) => new Vector2(uiPoint.X, uiPoint.Y) / UnitsPerPixel + Centre;
}
