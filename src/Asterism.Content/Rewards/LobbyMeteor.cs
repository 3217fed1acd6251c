/*
 * Builds the lobby's prize meteor in three pieces: the body that flies through the world, the ring
 * button that makes it clickable, and the popup with the prize. Body also makes the explosion
 * template. The pieces don't refer to each other; each is stored in a field of the StageManager,
 * which has to switch them on, and body and button start switched off. The ring opens the popup,
 * and its claim buttons call back into the same manager.
 */
namespace Asterism.Content;

/// <summary>The meteor that drifts across the lobby with a prize inside, and the popup that it bursts into.</summary>
internal static class LobbyMeteor
{
    /// <summary>Down and to the left, so that it leaves the screen above the menu.</summary>
    private const float Heading = 228;

    /// <summary>
    /// Shared by the sunburst, the icons and the sparkles, which keeps them on one centre.
    /// </summary>
    private const float PrizeY = 70;

    /// <summary>
    /// Has to stay above Stone: static fields are initialised in the order they are written, so
    /// below it the rock would be built from an unset colour. The explosion's shards use it too, to
    /// match the stone.
    /// </summary>
    private static readonly Colour Rock = Colour.Hex(0x8A6F66);

    /// <summary>
    /// Three gold and two green lumps, with centres about 0.98 from the middle of a ball of size
    /// 1.35, so they are partly sunk in the rock. The gold ones are above the middle and the green
    /// ones below.
    /// </summary>
    private static readonly Mesh Stone = new Model()
        .Ball(Rock, 1.35f, roughness: 0.2f, seed: 5)
        .Around(3, m => m.Placed(0.75f, 0.3f, vein => vein.Ball(Palette.Gold, 0.55f, roughness: 0.3f, seed: 2, glow: 0.6f), y: 0.55f))
        .Around(2, m => m.Placed(0.2f, 0.8f, vein => vein.Ball(Palette.Green, 0.55f, roughness: 0.3f, seed: 3, glow: 0.6f), y: -0.55f));

    /// <summary>
    /// Kept apart from Stone because it hangs on the moving parent, while the stone tumbles in a
    /// child of its own; in one mesh, the flame would spin with the rock.
    /// </summary>
    private static readonly Mesh Blaze = new Model()
        .Flame(0, 1.2f, 2.5f, 9, Palette.Orange)
        .Decal(new Decal(Lights.Dot, default, new(8), Palette.Amber.WithAlpha(0.6f)) { Order = DrawOrder.Under, Pulse = 0.08f });

    /// <summary>
    /// The parent is turned to Heading and TranslateForward carries it that way. Embers leave at
    /// 168 to 192 degrees, which is straight back give or take 12, and loop for as long as the
    /// meteor is on. Arrival is not set to loop, so it marks only the appearance.
    /// </summary>
    public static SceneObject Body(StageManager lobby)
    {
        lobby.effectExplosionMeteor = Explosion();
        return new SceneObject("Meteor").Turned(y: Heading).SwitchedOff().As(out lobby.meteorForReward)
            .With(new TranslateForward { speed = 1.2f }, new MeshView(Blaze))
            .Holding(
                new SceneObject("Stone").With(new MeshView(Stone), new RotateRandom { speedRotation = 0.9f }),
                new SceneObject("Arrival").With(new ParticleEmitter(
                    new ParticleLayer(Lights.Flare) { Size = 22, Growth = 0.3f, Life = 0.7f },
                    new ParticleLayer(Lights.Ring) { Size = 2, Growth = 6, Life = 0.7f, Colour = Palette.Gold })),
                new SceneObject("Embers").With(new ParticleEmitter(new ParticleLayer(Lights.Flare)
                {
                    Count = 26,
                    Heading = (168, 192),
                    Area = new Vector3(1, 0, 0.5f),
                    Speed = (4, 8),
                    Life = (0.8f, 1.5f),
                    Size = (0.6f, 1.4f),
                    Colour = Palette.Gold,
                    EndColour = Palette.Orange,
                })
                { Looping = true }));
    }

    /// <summary>
    /// Has no face of its own, just a pulsing ring in a clickable area of 220 by 220, so the meteor
    /// can be seen through it.
    /// </summary>
    public static SceneObject Button(StageManager lobby) => Ui.Group("ButtonMeteor", 220, 220)
        .With(new Button { Clicked = [lobby.Call(nameof(StageManager.PopupOpenMeteroReward))] })
        .SwitchedOff().As(out lobby.buttonForMeteorReward)
        .Holding(Ui.Glow(Lights.Ring, 210, 210, Palette.Gold.WithAlpha(0.7f)).Pulsing(1.15f, 0.5f));

    /// <summary>
    /// The currency icons lie on top of each other and all start switched off; the one named after
    /// the prize's token is to be switched on. The two buttons are 356 wide and centred at -190 and
    /// 190, which leaves 24 between them.
    /// </summary>
    public static SceneObject Popup(StageManager lobby)
    {
        lobby.rewardMeteor = RewardTables.Meteor;
        return Ui.Popup("PopupMeteorReward", 900, 820, "METEOR CAUGHT!", lobby.Call(nameof(StageManager.PopupCloseMeteorReward))).As(out lobby.popupMeteorReward)
            .Holding(Festive.Sunburst(560, Palette.Orange).At(0, PrizeY))
            .Holding(Festive.CurrencyIcons(210, 0, PrizeY))
            .Holding(
                Ui.Value("amountReward", "", 88, room: 500).Shadowed().At(0, -116),
                Festive.Sparkles(460, 300).At(0, PrizeY),
                Festive.ClaimDouble("Button_rewardWithAd", 356, 120, lobby.Call(nameof(StageManager.GetMeteorRewardWithAd)))
                    .At(-190, -300),
                Festive.Claim("Button_getReward", 356, 120, lobby.Call(nameof(StageManager.GetMeteorReward))).At(190, -300));
    }

    /// <summary>
    /// The object destroys itself after 1.5 seconds, just over the longest life set here, 1.4 for
    /// the shards. Lengthen both together, or the last pieces vanish in mid-flight.
    /// </summary>
    private static Template Explosion() => new SceneObject("Effect_Explosion_Meteor").With(
        new SelfDestroy { destoryTime = 1.5f },
        new ParticleEmitter(
            new ParticleLayer(Lights.Dot) { Size = 14, Growth = 1.5f, Life = 0.3f },
            new ParticleLayer(Lights.Puff) { Count = 9, Size = (3, 6), Speed = (3, 9), Life = 0.7f, Colour = Palette.Orange },
            new ParticleLayer(Lights.Wave) { Size = 3, Growth = 6, Life = 0.6f, Colour = Palette.Gold },
            new ParticleLayer(Lights.Spark) { Count = 24, Size = 0.35f, Stretch = 6, Speed = (14, 32), Drag = 4, Colour = Palette.Gold },
            new ParticleLayer(Lights.Shard)
            {
                Count = 14,
                Size = (0.6f, 1.3f),
                Speed = (6, 16),
                Drag = 2,
                Spin = (-300, 300),
                Life = (0.8f, 1.4f),
                Colour = Rock,
                Additive = false,
            }));
}
