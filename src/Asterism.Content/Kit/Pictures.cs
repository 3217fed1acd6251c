namespace Asterism.Content;

/// <summary>White shapes of light, for decals and particles to tint. Those with a direction point up.</summary>
public static class Lights
{
    /// <summary>A soft halo.</summary>
    public static Picture Dot => Picture.Named("Lights/dot");

    /// <summary>A bright centre with a short falloff.</summary>
    public static Picture Core => Picture.Named("Lights/core");

    /// <summary>A solid circle with a crisp edge.</summary>
    public static Picture Disc => Picture.Named("Lights/disc");

    /// <summary>A thin glowing circle.</summary>
    public static Picture Ring => Picture.Named("Lights/ring");

    /// <summary>A sharp outer edge that fades inward: a shock wave or a bubble.</summary>
    public static Picture Wave => Picture.Named("Lights/wave");

    /// <summary>A needle, to be stretched.</summary>
    public static Picture Spark => Picture.Named("Lights/spark");

    /// <summary>A four-pointed star.</summary>
    public static Picture Flare => Picture.Named("Lights/flare");

    /// <summary>A teardrop with its round head at the top: a flame, or a bolt with its tail.</summary>
    public static Picture Flame => Picture.Named("Lights/flame");

    /// <summary>A soft line, the same all the way up.</summary>
    public static Picture Beam => Picture.Named("Lights/beam");

    /// <summary>A ragged cloud of fire or smoke.</summary>
    public static Picture Puff => Picture.Named("Lights/puff");

    /// <summary>A splinter of debris.</summary>
    public static Picture Shard => Picture.Named("Lights/shard");

    /// <summary>A sunburst, to turn behind a prize.</summary>
    public static Picture Rays => Picture.Named("Lights/rays");
}

/// <summary>The surfaces of the interface. The framed ones stretch within <see cref="Border"/>.</summary>
public static class Surfaces
{
    public const float Border = 28, BarBorder = 12;

    public static Picture Panel => Picture.Named("Kit/panel");

    /// <summary>A panel that nothing shows through, with a brighter edge.</summary>
    public static Picture Popup => Picture.Named("Kit/popup");

    public static Picture BlueButton => Picture.Named("Kit/blueButton");
    public static Picture AmberButton => Picture.Named("Kit/amberButton");

    /// <summary>The panel's shape in plain white, to tint.</summary>
    public static Picture Plate => Picture.Named("Kit/plate");

    /// <summary>The panel's edge alone in white, to tint.</summary>
    public static Picture Outline => Picture.Named("Kit/outline");

    public static Picture BarTrack => Picture.Named("Kit/barTrack");
    public static Picture BarFill => Picture.Named("Kit/barFill");
    public static Picture Solid => Picture.Named("Kit/solid");

    /// <summary>White at the top, clear at the bottom.</summary>
    public static Picture Fade => Picture.Named("Kit/fade");

    /// <summary>White in the middle, clear at both ends.</summary>
    public static Picture Rule => Picture.Named("Kit/rule");
}

/// <summary>The icons that many screens share. Currencies, items and the gift have their own colours; the rest are white, to tint.</summary>
public static class Icons
{
    public static Picture Coin => OfToken(Tokens.Cash);
    public static Picture Gem => OfToken(Tokens.Gem);
    public static Picture FighterStone => OfToken(Tokens.FighterStone);
    public static Picture EscortStone => OfToken(Tokens.EscortStone);
    public static Picture ExtraLife => OfToken(Tokens.ExtraLife);
    public static Picture PowerUp => OfToken(Tokens.PowerUpHalf);
    public static Picture Star => Named("star");

    /// <summary>The place of a star that has not been won.</summary>
    public static Picture StarSocket => Named("starSocket");

    public static Picture Gift => Named("gift");
    public static Picture Ship => Named("ship");
    public static Picture Pause => Named("pause");

    /// <summary>A triangle pointing right: play, or the next page.</summary>
    public static Picture Play => Named("play");

    public static Picture Home => Named("home");
    public static Picture Close => Named("close");
    public static Picture Check => Named("check");
    public static Picture Lock => Named("lock");
    public static Picture Plus => Named("plus");
    public static Picture Minus => Named("minus");
    public static Picture Gear => Named("gear");
    public static Picture Help => Named("help");
    public static Picture Video => Named("video");
    public static Picture Restart => Named("restart");
    public static Picture Infinity => Named("infinity");
    public static Picture Map => Named("map");
    public static Picture Cloud => Named("cloud");
    public static Picture Trophy => Named("trophy");
    public static Picture Podium => Named("podium");
    public static Picture Warning => Named("warning");

    /// <summary>The icon of one of the <see cref="Tokens"/>.</summary>
    public static Picture OfToken(string token) => Named(token);

    private static Picture Named(string name) => Picture.Named($"Icons/{name}");
}
