namespace Asterism.Game;

/// <summary>Leaves room for a banner at the bottom of a short screen, by shrinking its sprite or by moving up.</summary>
public sealed class UiSpriteSizeForBanner : Component
{
    private const float BaseDotsPerInch = 160;

    public bool changeSize;

    /// <summary>The height of a standard banner on a short, a medium or a tall screen.</summary>
    public static int BannerHeight(int screenHeight, float dotsPerInch)
    {
        int density = (int)MathF.Round(dotsPerInch / BaseDotsPerInch, MidpointRounding.ToEven);
        return density * (screenHeight <= 400 * density ? 32 : screenHeight <= 720 * density ? 50 : 90);
    }

    protected override void OnCreate()
    {
        if (ExtraTallness > 0 || ProjectData.noAds > 0) return;
        int room = BannerHeight(Screen.Height, Screen.DotsPerInch);
        if (changeSize) Owner.Get<Sprite>().Height -= room;
        else Transform.LocalPosition += new Vector3(0, room, 0);
    }
}
