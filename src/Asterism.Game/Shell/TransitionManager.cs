namespace Asterism.Game;

/// <summary>The curtain that covers a scene change. Each request takes a delay in seconds.</summary>
public sealed class TransitionManager : Component
{
    public SceneObject popupTransition;
    public float animationSpeed = 1;
    public string aniNameEtc, aniNameStartGame;

    private ClipPlayer Anim => popupTransition.Get<ClipPlayer>();

    public void PopupOpen(float delay) => After(delay, nameof(OpenNow));

    public void PopupGameStart(float delay) => After(delay, nameof(StartGameNow));

    /// <summary>The curtain only closes on a scene that is being left, so input ends here.</summary>
    public void popupClose(float delay)
    {
        Input.IsSuspended = true;
        After(delay, nameof(CloseNow));
    }

    /// <summary>For a battle that is paused as it starts: the curtain moves in game time, and would stay over the popup.</summary>
    public void SkipOpening()
    {
        CancelAll();
        Anim[aniNameStartGame].Time = Anim[aniNameStartGame].Length;
        Anim.Play(aniNameStartGame);
    }

    private void OpenNow() => PlayForward(aniNameEtc);

    private void StartGameNow() => PlayForward(aniNameStartGame);

    private void CloseNow()
    {
        var clip = Anim[aniNameEtc];
        clip.Speed = -animationSpeed;
        if (Anim.IsPlaying) return;
        clip.Time = clip.Length;
        Anim.Play(aniNameEtc);
    }

    private void PlayForward(string clip)
    {
        Anim[clip].Speed = animationSpeed;
        if (!Anim.IsPlaying) Anim.Play(clip);
    }
}
