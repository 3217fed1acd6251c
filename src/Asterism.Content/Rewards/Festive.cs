namespace Asterism.Content;

/// <summary>The sunbursts, sparkles and prize icons that all the reward screens share.</summary>
internal static class Festive
{
    /// <summary>The firework of a claim.</summary>
    public static Template Burst => field ??= Ui.Group("Effect_GetReward", depth: Ui.NoticeDepth)
        .With(new SelfDestroy { destoryTime = 1.4f })
        .Holding(Firework());

    /// <summary>Goes off each time it is switched on.</summary>
    public static SceneObject Firework() => new SceneObject("Firework").With(new ParticleEmitter(
        new ParticleLayer(Lights.Dot) { Size = 380, Growth = 1.6f, Life = 0.35f, Colour = Palette.Gold },
        new ParticleLayer(Lights.Ring) { Size = 90, Growth = 5, Life = 0.55f, Colour = Palette.Gold },
        new ParticleLayer(Lights.Spark) { Count = 18, Size = 14, Stretch = 6, Speed = (600, 1300), Drag = 5, Life = (0.3f, 0.6f) },
        Confetti(Icons.Star, Palette.Gold),
        Confetti(Lights.Shard, Palette.Cyan),
        Confetti(Lights.Shard, Palette.HotPink)));

    /// <summary>Glints that come and go over an area.</summary>
    public static SceneObject Sparkles(float width, float height, int count = 10) => new SceneObject("Glints").With(new ParticleEmitter(
        new ParticleLayer(Lights.Flare)
        {
            Count = count,
            Area = new Vector3(width / 2, 0, height / 2),
            Size = (36, 84),
            Life = (0.8f, 1.4f),
            FadeIn = 0.4f,
            FadeOut = 0.6f,
            Colour = Colour.Hex(0xFFF0C0),
        })
    { Looping = true });

    /// <summary>Turning rays and a halo, to stand behind a prize.</summary>
    public static SceneObject Sunburst(float size, Colour colour) => Ui.Group("Sunburst").Holding(
        Ui.Glow(Lights.Dot, size, size, colour.WithAlpha(0.5f)),
        Ui.Glow(Lights.Rays, size, size, colour.WithAlpha(0.7f)).Spinning(secondsPerTurn: 16));

    /// <summary>An icon for each currency, named by its token and switched off until one of them is due.</summary>
    public static IEnumerable<SceneObject> CurrencyIcons(float size, float x, float y) =>
        Wallet.Currencies.Select(token => TokenIcon(token, size).At(x, y).SwitchedOff());

    public static SceneObject TokenIcon(string token, float size) => Ui.Icon(Icons.OfToken(token), size).Named(token);

    public static string NameOf(string token) => token switch
    {
        Tokens.Gem => "Gems",
        Tokens.Cash => "Coins",
        Tokens.FighterStone => "Fighter stones",
        Tokens.EscortStone => "Escort stones",
        Tokens.ExtraLife => "Life, next play",
        _ => "Power, next play",
    };

    /// <summary>The pink dot that a count of waiting rewards stands on.</summary>
    public static SceneObject Badge(string name, float size) => Ui.Image(name, Lights.Disc, size, size, Palette.HotPink);

    public static SceneObject Claim(string name, float width, float height, Call claim) =>
        Ui.Button(name, "CLAIM", width, height, ButtonStyle.Amber, claim);

    /// <summary>Offers twice the prize for watching a video.</summary>
    public static SceneObject ClaimDouble(string name, float width, float height, Call watch) =>
        Ui.Button(name, Icons.Video, "DOUBLE", width, height, ButtonStyle.Blue, watch);

    private static ParticleLayer Confetti(Picture picture, Colour colour) => new(picture)
    {
        Count = 12,
        Size = (22, 44),
        Speed = (350, 1100),
        Drag = 4,
        Pull = new Vector3(0, 0, -260),
        Angle = (0, 360),
        Spin = (-400, 400),
        Life = (0.7f, 1.3f),
        FadeOut = 0.35f,
        Colour = colour,
        Additive = false,
    };
}
