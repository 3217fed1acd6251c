/*
 * Runs a model's clip forwards or backwards; a call made while it is playing turns it round where
 * it stands, and without a model or a ClipPlayer nothing happens.
 */
namespace Asterism.Game;

/// <summary>Plays the one animation of a fighter's model.</summary>
public sealed class Fighter : Component
{
    public const string ClipName = "Take 001";

    public SceneObject? modelObject;
    public float animationSpeed = 1;

    private ClipPlayer? Anim => modelObject?.Find<ClipPlayer>();

    public void PlayAnimation()
    {
        if (Anim is not { } anim) return;
        anim[ClipName].Speed = animationSpeed;
        if (!anim.IsPlaying) anim.Play(ClipName);
    }

    public void ReverseAnimation()
    {
        if (Anim is not { } anim) return;
        var clip = anim[ClipName];
        clip.Speed = -animationSpeed;
        if (anim.IsPlaying) return;
        // A clip run backwards from time 0 would have nothing left to show, so it starts at its
        // end.
        clip.Time = clip.Length;
        anim.Play(ClipName);
    }
}
