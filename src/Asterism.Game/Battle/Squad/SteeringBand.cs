namespace Asterism.Game;

/// <summary>
/// The strip of the screen in which the finger steers, with heights as shares of the screen's. On a screen of another shape it
/// keeps its place within a centred area of the reference shape.
/// </summary>
public readonly record struct SteeringBand
{
    /// <summary>The height of the top strip, in which the united weapon fires.</summary>
    public const float UnitedStrip = 0.035f;

    /// <summary>The formation has closed completely this far below the top.</summary>
    private const float ClosedStrip = 0.03f;

    private const float ReferenceWideness = 0.5625f;

    private readonly Vector2 screen;
    private readonly float widthScale;

    public SteeringBand(float bottom, float top, int screenWidth, int screenHeight)
    {
        screen = new Vector2(screenWidth, screenHeight);
        float tallness = screen.Y / screen.X;
        bool tall = tallness > ReferenceTallness;
        float Fitted(float share) => tall ? ((tallness - ReferenceTallness) / 2 + share * ReferenceTallness) / tallness : share;

        (Bottom, Top) = (Fitted(bottom), Fitted(top));
        UiHeight = Screen.ReferenceHeight * (tall ? tallness / ReferenceTallness : 1);
        widthScale = tall ? 1 : 1 / tallness / ReferenceWideness;
    }

    public float Bottom { get; }
    public float Top { get; }

    /// <summary>The height of the whole screen in interface units.</summary>
    public float UiHeight { get; }

    /// <summary>
    /// A touch as its offset from the middle (-0.5 to 0.5 on the reference shape) and its height within the band.
    /// A mouse that is dragged out of the window steers as at its edge.
    /// </summary>
    public Vector2 Read(Vector2 pixel) =>
        new((Maths.Clamp01(pixel.X / screen.X) - 0.5f) * widthScale, Math.Clamp(pixel.Y / screen.Y, Bottom, Top));

    /// <summary>1 at the bottom of the band, falling to just below 0 at its top.</summary>
    public float Spread(float height) => 1 - (height - Bottom) / (Top - ClosedStrip - Bottom);
}
