namespace Asterism.Content;

/// <summary>What the squad shows when it is hit, lost or leaving.</summary>
public static class SquadEffects
{
    public static Template FighterHit
    {
        get
        {
            var blast = new Blast(3.4f, Palette.Red);
            return Effects.Once("Effect_FighterHit", [blast.Debris(Palette.Hull), blast.Wave, .. blast.Clean]);
        }
    }

    public static Template ShieldHit => Effects.Once("Effect_ShieldHit",
        new ParticleLayer(Lights.Wave) { Life = 0.3f, Size = SquadParts.BubbleSize, Growth = 1.3f, Colour = ItemModels.Ice },
        Cool(2.6f).Sparks);

    public static Template Loss
    {
        get
        {
            var blast = Cool(7) with { Delay = 0.25f };
            return Effects.Once("Effect_Loss", [.. blast.Chain(4, reach: 4), blast.Debris(Palette.Hull), .. blast.Whole, blast.Wave, blast.Glare]);
        }
    }

    /// <summary>The afterburner of a ship that flies off.</summary>
    public static Template Outro => new SceneObject("Effect_Outro").With(
        new MeshView(new Model().Flame(0, -1.5f, 1.7f, 17, Palette.Cyan)),
        new Trail(Lights.Beam, 2.2f, Palette.Cyan),
        new ParticleEmitter(Cool(2.5f).Flash, Cool(2.5f).Ring));

    private static Blast Cool(float radius) => new(radius, Palette.Cyan) { Heat = ItemModels.Ice };
}
