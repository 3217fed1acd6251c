/*
 * The first frame starts a wait of waitSec seconds, after which sceneName is loaded; the two other
 * methods open a web page or quit.
 */
namespace Asterism.Game;

/// <summary>Loads a scene after a delay.</summary>
public sealed class WaitGotoScene : Component
{
    public string sceneName = "", webAddress = "";
    public float waitSec;

    public void GotoWeb() => Device.OpenWebAddress(webAddress);

    public void QuitApp() => Device.Quit();

    protected override void OnFirstFrame()
    {
        // Time scale is global, so one left by an earlier scene would otherwise carry on here.
        Time.Scale = 1;
        After(waitSec, nameof(LoadScene));
    }

    private void LoadScene() => Scenes.Load(sceneName);
}
