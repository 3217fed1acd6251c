/*
 * Makes the templates for the shop's short effects. Unlock, Purchase and Upgrade go through
 * Celebration, which plays the Burst clip on the root, while each word plays Rise on itself. Gain
 * is a smaller flash with the Swell clip. The clips find their targets by object name, so a name
 * given in Celebration must match the path in its track. A SelfDestroy on each root removes the
 * effect when its time is up.
 */
using static Asterism.Content.ShopLayout;

namespace Asterism.Content;

/// <summary>What greets a trade: light bursts round the squad, and a word rises over it.</summary>
internal static class ShopEffects
{
    /// <summary>
    /// Seconds sets the length of both long clips and the time at which a celebration is destroyed,
    /// so they change together. WordY comes to 420.
    /// </summary>
    private const float Seconds = 1.5f, WordY = SquadY + 330;

    /// <summary>
    /// The light holds until 0.4 and is gone at 1.2, before the root is destroyed at 1.5. Rays,
    /// Wave and Flash are separate children so that each can have its own timing.
    /// </summary>
    private static readonly MotionClip Burst = new("Burst",
        new Track("Light", Animated.Alpha, new Key(0, 1f), new Key(0.4f, 1f), new Key(Seconds - 0.3f, 0f)),
        new Track("Light/Rays", Animated.Scale, new Key(0, 0.3f), new Key(0.5f, 1f, Ease.Out)),
        new Track("Light/Rays", Animated.Angles, new Key(0, Vector3.Zero), new Key(Seconds, new Vector3(0, 0, -50), Ease.Linear)),
        new Track("Light/Wave", Animated.Scale, new Key(0, 0.1f), new Key(0.7f, 1f, Ease.Out)),
        new Track("Light/Wave", Animated.Alpha, new Key(0, 1f), new Key(0.7f, 0f)),
        new Track("Light/Flash", Animated.Scale, new Key(0, 1f), new Key(0.45f, 0f)));

    /// <summary>
    /// An empty path means the object that plays the clip. The word climbs from 360 to 420, and as
    /// the clip sets its position, Word gives it none.
    /// </summary>
    private static readonly MotionClip Rise = new("Rise",
        new Track("", Animated.Scale, new Key(0, 0.4f), new Key(0.25f, 1f, Ease.Overshoot)),
        new Track("", Animated.Position, new Key(0, new Vector3(0, WordY - 60, 0)), new Key(Seconds, new Vector3(0, WordY, 0), Ease.Out)),
        new Track("", Animated.Alpha, new Key(0, 0f), new Key(0.12f, 1f), new Key(Seconds - 0.3f, 1f), new Key(Seconds, 0f)));

    /// <summary>
    /// Gain takes its destroy time from this clip's length, so a longer swell is not cut off.
    /// </summary>
    private static readonly MotionClip Swell = new("Swell",
        new Track("", Animated.Alpha, new Key(0, 1f), new Key(0.6f, 0f)),
        new Track("", Animated.Scale, new Key(0, 0.7f), new Key(0.6f, 1.3f, Ease.Out)));

    public static Template Unlock() => Celebration("Effect_Unlock", Palette.Cyan, Word("unlockMark", "UNLOCKED", Palette.Cyan));

    /// <summary>
    /// Both words start switched off, and one has to be switched on by name; until then only the
    /// burst is seen.
    /// </summary>
    public static Template Purchase() => Celebration("Effect_Purchase", Palette.Amber,
        Word("purchaseMark", "PURCHASED", Palette.Gold).SwitchedOff(),
        Word("rentMark", "RENTED", Palette.Green).SwitchedOff());

    public static Template Upgrade() => Celebration("Effect_Upgrade", Palette.Green, Word("upgradeMark", "UPGRADED", Palette.Green));

    /// <summary>A flash on a total that has grown.</summary>
    public static Template Gain() => Ui.Group("Effect_Gain")
        .With(new ClipPlayer(Swell) { PlaysAtOnce = true }, new SelfDestroy { destoryTime = Swell.Length })
        .Holding(Ui.Glow(Lights.Dot, 460, 190, Colour.White).Named("glowTexture"), Ui.Glow(Lights.Flare, 380, 130, Colour.White));

    /// <summary>
    /// The words are added beside Light, not inside it, so the fading of the light leaves them
    /// alone. Localised comes last, once the words are in the tree.
    /// </summary>
    private static SceneObject Celebration(string name, Colour hue, params SceneObject[] words) => Ui.Root(name)
        .With(new ClipPlayer(Burst) { PlaysAtOnce = true }, new SelfDestroy { destoryTime = Seconds })
        .Holding(Ui.Group("Light").At(0, SquadY).Holding(
            Ui.Glow(Lights.Rays, 860, 860, hue.WithAlpha(0.5f)).Named("Rays"),
            Ui.Glow(Lights.Ring, 1000, 1000, hue).Named("Wave"),
            Ui.Glow(Lights.Flare, 1100, 700, Colour.White).Named("Flash"),
            Glitter(hue)))
        .Holding(words)
        .Localised();

    /// <summary>
    /// The longest life, 1.2 seconds, is shorter than the 1.5 that the effect lasts.
    /// </summary>
    private static SceneObject Glitter(Colour hue) => new SceneObject("Glitter").With(new ParticleEmitter(
        new ParticleLayer(Lights.Flare)
        {
            Count = 26,
            Life = (0.7f, 1.2f),
            Radius = 60,
            Speed = (400, 1300),
            Drag = 3,
            Size = (40, 90),
            Colour = hue,
        },
        new ParticleLayer(Lights.Spark)
        {
            Count = 22,
            Life = (0.3f, 0.6f),
            Radius = 80,
            Speed = (900, 1700),
            Drag = 3,
            Size = 14,
            Stretch = 8,
        }));

    /// <summary>
    /// The rules at 62 and -62 lie on the edges of the band, which is 124 high. The name is what
    /// tells the words of one effect apart.
    /// </summary>
    private static SceneObject Word(string name, string english, Colour colour) => Ui.Group(name)
        .With(new ClipPlayer(Rise) { PlaysAtOnce = true })
        .Holding(
            Ui.Image("Band", Surfaces.Rule, 1000, 124, Palette.DeepNavy.WithAlpha(0.85f)),
            Ui.Rule(860, colour).At(0, 62),
            Ui.Rule(860, colour).At(0, -62),
            Ui.Text(english, 72, room: 760, colour: colour));
}
