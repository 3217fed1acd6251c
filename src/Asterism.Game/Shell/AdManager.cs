namespace Asterism.Game;

public sealed class AdManager : Component
{
    public static AdManager instanceAdManager;

    public SceneObject? gameManager;

    public void ShowRewardBasedVideoAd() { }
}
