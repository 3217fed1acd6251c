/*
 * Checks adverts, analytics and the journal by what they leave behind. The advert and analytics
 * tests launch a Playtest at the title, set up static state, call the manager instances and then
 * read preferences, the screen or logged lines. Banner height and the journal are tested directly,
 * without a game.
 */
using Asterism.LocalServices;

namespace Asterism.Tests;

public class OnlineServicesTests
{
    /// <summary>
    /// The saved count starts at 1 in each row. A draw of 2 is not reached yet, so the count rises
    /// to 2; a draw of 1 is, so it returns to 0 and the advert shows. Offline it returns to 0 with
    /// nothing shown, and stage 2-1 or noAds leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, true, 0, 1, false)]
    [InlineData(2, 2, 1, true, 0, 1, false)]
    [InlineData(2, 2, 0, true, 2, 2, false)]
    [InlineData(2, 2, 0, true, 1, 0, true)]
    [InlineData(3, 1, 0, false, 1, 0, false)]
    public void InterstitialsAreSpacedOverBattles(int constellation, int stage, int noAds, bool online, int drawn, int counted, bool shown)
    {
        using var game = Playtest.AtTitle(Saves.At(constellation, stage).With(() => Preferences.SetInt(PlainKeys.AdRespawn, 1)));
        (ProjectData.noAds, game.Device.IsOnline, ProjectData.adRandom) = (noAds, online, drawn);
        AdManager.instanceAdManager.CheckAdValue();
        Assert.Equal((counted, shown), (Preferences.GetInt(PlainKeys.AdRespawn), game.Shows("Advert")));
    }

    [Fact]
    public void AdvertsAreLoadedAgainAfterEachShowing()
    {
        using var game = Playtest.AtTitle(Saves.At(constellation: 3, stage: 1));
        ProjectData.adRandom = 0;
        // The second pass succeeds only if both kinds were loaded anew; two kinds closed twice
        // give the 4 log lines.
        for (int showing = 0; showing < 2; showing++)
        {
            AdManager.instanceAdManager.CheckAdValue();
            game.Frame().Tap("TOUCH TO CLOSE");
            AdManager.instanceAdManager.ShowRewardBasedVideoAd();
            game.Wait(seconds: 1).Tap("ButtonCloseAdvert");
        }
        Assert.Equal(4, game.Log.Lines.Count(line => line is "Interstitial closed" or "Rewarded video closed"));
    }

    [Theory]
    [InlineData(2200, 480, 270)]
    [InlineData(1440, 400, 100)]
    [InlineData(800, 240, 64)]
    public void TheBannerFollowsTheScreen(int height, float dotsPerInch, int banner) =>
        Assert.Equal(banner, UiSpriteSizeForBanner.BannerHeight(height, dotsPerInch));

    [Fact]
    public void EventsAreNamedAndUnlistedPurchasesLeftOut()
    {
        using var game = Playtest.AtTitle(Saves.New);
        var analytics = AnalyticsBootstrap.instanceAnalytics;
        // Chapter numbers are padded to two digits. Escort 4, fighter 12 and the 10 gems are the
        // unlisted purchases, so they leave no line.
        analytics.ChapterClearEvent(9);
        analytics.ChapterClearEvent(10);
        analytics.PurchaseEscortEvent(4);
        analytics.PurchaseEscortEvent(5);
        analytics.PurchaseFighterEvent(12);
        analytics.PurchaseFighterEvent(15);
        analytics.PurchaseStoneEvent(Tokens.Gem, 10);
        analytics.PurchaseStoneEvent(Tokens.EscortStone, 50);
        GameLoop.SetInBackground(true);

        Assert.Equal(
            ["start", "Chapter_09_clear", "Chapter_10_clear", "purchase_5_WAVE_GUN", "purchase_15_EMP", "purchase_EscortStone_50", "background"],
            game.AnalyticsLines.Select(line => line.Split(' ')[^1]));
    }

    [Fact]
    public void TheJournalStaysWithinItsLimitAndKeepsTheNewestLines()
    {
        string path = Path.GetTempFileName();
        var journal = new JournalFile(path, mostBytes: 200);
        // These lines hold 790 bytes of text before line ends, so the 200-byte limit must push old
        // ones out many times.
        for (int i = 0; i < 100; i++) journal.Append($"event {i}");
        (long length, string last) = (new FileInfo(path).Length, File.ReadLines(path).Last());
        File.Delete(path);

        Assert.InRange(length, 80, 200);
        Assert.Equal("event 99", last);
    }
}
