/*
 * Opens the help scene on a chosen tab and checks its paging, its tabs and the way back to the
 * lobby. InHelp sets HelpType before entering, since the scene opens on that tab, and Page reads
 * the page label.
 */
namespace Asterism.Tests;

public sealed class HelpSceneTests
{
    private static Playtest InHelp(int tab)
    {
        var game = new Playtest().Launch(Saves.At(1, 2));
        ProjectData.HelpType = tab;
        return game.Enter(SceneNames.Help).Wait(seconds: 1);
    }

    private static string Page(Playtest game) => game.TextOf("PageControl/PageNo");

    /// <summary>
    /// The swipe is sideways but measured against screen height: 0.14 is too short and 0.16 enough.
    /// On tabs 2 and 3 even 0.3 turns nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0.14f, "1 / 5")]
    [InlineData(1, 0.16f, "2 / 5")]
    [InlineData(2, 0.3f, "1 / 2")]
    [InlineData(3, 0.3f, "1 / 5")]
    public void OnlyALongEnoughSwipeOnTheControlsTabTurnsAPage(int tab, float share, string page)
    {
        using var game = InHelp(tab);
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        float distance = share * Screen.Height;

        game.Drag(middle + new Vector2(distance / 2, 0), middle - new Vector2(distance / 2, 0));

        Assert.Equal(page, Page(game));
    }

    [Fact]
    public void AnotherTabOpensOnItsFirstPage()
    {
        using var game = InHelp(1);
        game.Tap("ButtonNext").Tap("ButtonNext").Wait(seconds: 1).Tap("Tab2");
        Assert.Equal(("1 / 2", 0f), (Page(game), game.Find("panelGroup").Transform.LocalPosition.X));

        // Tab 2 has two pages, so the second tap must stay on the last.
        game.Tap("ButtonNext").Tap("ButtonNext");
        Assert.Equal("2 / 2", Page(game));
        Assert.True(game.Find("Panel2").IsActive);
        Assert.False(game.Shows("Panel1"));
    }

    [Fact]
    public void AHeldBackKeyLeavesForTheLobbyOnce()
    {
        using var game = InHelp(3);
        game.Audio.Played.Clear();

        // The key stays down for many frames; a single back sound shows that one press was acted
        // on.
        game.Back(heldFor: 0.4f).WaitForScene(SceneNames.Lobby);

        Assert.Single(game.Audio.Played, clip => clip.EndsWith("/back", StringComparison.Ordinal));
    }
}
