/*
 * Supplies the particle effects for a hit on the fighter, a hit on the shield, the loss of a ship
 * and its departure. Hits on the hull are red; the others share the cool cyan and ice colours.
 * Each property builds a new template whenever it is read, so a caller that needs it often should
 * keep the result.
 */
namespace Asterism.Content;

/// <summary>What the squad shows when it is hit, lost or leaving.</summary>
public static class SquadEffects
{
    public static Template FighterHit
    {
        get
        {
            var blast = new Blast(3.4f, Palette.Red) { Heat = Palette.Coral };
            return Effects.Once("Effect_FighterHit", blast.Debris(Palette.Hull), blast.Wave, blast.Halo, blast.Ring, blast.Embers, blast.Flash);
        }
    }

    /// <summary>
    /// The wave starts at the bubble's own size and spreads from there. The sparks start at 9.4 / 2
    /// + 1 = 5.7 from the centre, just outside it, so both follow a change of BubbleSize.
    /// </summary>
    public static Template ShieldHit => Effects.Once("Effect_ShieldHit",
        new ParticleLayer(Lights.Wave) { Life = 0.3f, Size = SquadParts.BubbleSize, Growth = 1.3f, Colour = ItemModels.Ice },
        new ParticleLayer(Lights.Spark)
        {
            Count = 14,
            Life = (0.15f, 0.3f),
            Radius = SquadParts.BubbleSize / 2 + 1,
            Speed = (8, 20),
            Size = 0.35f,
            Stretch = 5,
            EndColour = Palette.Cyan,
        });

    public static Template Loss
    {
        get
        {
            // The delay is set on the blast before its layers are taken, so they all inherit the
            // 0.25 seconds.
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
