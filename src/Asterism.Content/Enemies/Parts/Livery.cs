namespace Asterism.Content;

/// <summary>The colour of an enemy's armour, and the fire that it dies in.</summary>
internal sealed record Livery(Colour Colour, int SmallExplosion, int MediumExplosion, int Glow)
{
    public static readonly Livery Orange = new(Palette.Orange, Explosions.SmallOrange, Explosions.MediumOrange, Glows.Orange);
    public static readonly Livery Red = new(Palette.Red, Explosions.SmallRed, Explosions.MediumRed, Glows.Red);
    public static readonly Livery Magenta = new(Palette.Magenta, Explosions.SmallMagenta, Explosions.MediumMagenta, Glows.Magenta);

    /// <summary>A sharp-ridged plate: a wing, a blade or a claw.</summary>
    public Relief Blade => new(Colour, Y: 0.1f, Rise: 0.55f, Top: 0.05f);

    /// <summary>A thick plate that lies over the frame.</summary>
    public Relief Shell => new(Colour, Y: 0.45f, Rise: 0.75f, Top: 0.35f);

    /// <summary>A darker plate that lies under everything else.</summary>
    public Relief Fin => new(Colour.Shaded(0.62f), Y: -0.3f, Rise: 0.35f, Top: 0.1f);
}
