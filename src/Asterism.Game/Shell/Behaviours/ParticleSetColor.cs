namespace Asterism.Game;

/// <summary>Recolours the particles of an effect on request.</summary>
public sealed class ParticleSetColor : Component
{
    public ParticleEmitter[] particleObject;

    public void SetColor(Colour colour)
    {
        foreach (var emitter in particleObject) emitter.StartColour = colour;
    }
}
