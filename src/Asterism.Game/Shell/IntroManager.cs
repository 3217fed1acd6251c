/*
 * Starts the lobby music at startVolumeBgm, raises it frame by frame, and plays a launch sound
 * after a delay. GotoScene1 then loads the next scene once waitSec has passed.
 */
namespace Asterism.Game;

/// <summary>The title scene: fades the music in and waits for a touch.</summary>
public sealed class IntroManager : Component
{
    private const float VolumePerSecond = 0.13f;

    public string scene1;
    public float waitSec = 0.5f;
    public SceneObject? colliderObject;
    public float startVolumeBgm, stopVolumeBgm = 0.4f;
    public Label labelVersion;
    public float launchSoundWaitTime = 1;

    public void GotoScene1()
    {
        // The delayed load runs on game time, so a scale left at 0 would hold it back.
        Time.Scale = 1;
        colliderObject?.SwitchOn();
        After(waitSec, nameof(LoadScene));
    }

    public void StartToTouchSound() => Sound.UiSoundChangeScene("mapToLobby");

    protected override void OnFirstFrame()
    {
        labelVersion.Text = "v" + Device.AppVersion;
        Sound.ambientMusic.Volume = startVolumeBgm;
        Sound.PlayLobbyAmbientMusic();
        After(launchSoundWaitTime, nameof(PlayLaunchSound));
    }

    protected override void OnFrame()
    {
        // The starting volume doubles as the current one: from 0 to 0.4 at 0.13 per second takes
        // about 3 seconds.
        if (startVolumeBgm < stopVolumeBgm) startVolumeBgm += Time.Frame * VolumePerSecond;
        Sound.ambientMusic.Volume = startVolumeBgm;
    }

    private void PlayLaunchSound() => Sound.UiSoundReward("meteor");

    private void LoadScene() => Scenes.Load(scene1);
}
