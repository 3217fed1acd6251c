namespace Asterism.Game;

/// <summary>Tells the player, over whatever scene is open, when something has gone wrong with the save.</summary>
public sealed class SaveNotice : Component
{
    private const float ShownSeconds = 7;

    public SceneObject banner;

    /// <summary>One label for each <see cref="SaveTrouble"/>.</summary>
    public SceneObject[] messages;

    private double hideAt;

    protected override void OnCreate() => Owner.SurvivesSceneLoads = true;

    protected override void OnFrame()
    {
        if (banner.IsOn)
        {
            if (Time.Real >= hideAt) banner.Close();
        }
        else if (Preferences.TryTakeTrouble(out var trouble))
        {
            for (int i = 0; i < messages.Length; i++) messages[i].SetOn(i == (int)trouble);
            hideAt = Time.Real + ShownSeconds;
            banner.Open();
        }
    }
}
