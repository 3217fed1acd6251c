/*
 * Makes the lobby's short light effects from tweens and particle layers. Burst is the shared
 * recipe, which StageClear enlarges and leaves switched off until it is wanted, while Gain is a
 * template whose copies fade and destroy themselves after the same 0.8 seconds.
 */
namespace Asterism.Content;

/// <summary>The lobby's bursts of light, in interface units.</summary>
public static class LobbyEffects
{
    public static SceneObject StageClear() => Burst("StageClear", size: 1.5f).SwitchedOff();

    /// <summary>The flash over a counter that has grown. Its child "glowTexture" takes the currency's colour.</summary>
    public static Template Gain() => Ui.Group("Gain")
        .With(new AlphaTween { From = 1, To = 0, Duration = 0.8f, Ease = Ease.In }, new SelfDestroy { destoryTime = 0.8f })
        .Holding(Ui.Glow(Lights.Dot, 380, 170, Colour.White).Named("glowTexture")
            .With(new ScaleTween { From = new Vector3(0.5f), To = new Vector3(1.2f), Duration = 0.8f, Ease = Ease.Out }));

    /// <summary>
    /// The layers' numbers hold for size 1, and size scales the object around them, so StageClear's
    /// 1.5 enlarges the whole burst at once. Values in brackets are ranges, such as a life between
    /// 0.4 and 0.7, which keep the sparks from moving as one.
    /// </summary>
    public static SceneObject Burst(string name, float size) => new SceneObject(name).Scaled(size).With(new ParticleEmitter(
        new ParticleLayer(Lights.Dot) { Life = 0.5f, Size = 200, Growth = 1.8f, Colour = Palette.Amber },
        new ParticleLayer(Lights.Flare) { Life = 0.45f, Size = 240, Growth = 1.6f },
        new ParticleLayer(Lights.Ring) { Count = 2, Delay = (0, 0.15f), Life = 0.7f, Size = 60, Growth = 5, Colour = Palette.Gold },
        new ParticleLayer(Lights.Spark) { Count = 18, Life = (0.4f, 0.7f), Speed = (350, 700), Drag = 4, Size = 9, Stretch = 6 },
        new ParticleLayer(Lights.Flare) { Count = 14, Life = (0.7f, 1.2f), Speed = (150, 480), Drag = 3, Size = (26, 54) })
    { Depth = 2 });
}
