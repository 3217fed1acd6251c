/*
 * Works the options and help popups as a player would and checks what is saved, heard and opened.
 * Most tests tap through the lobby, and those about saving look at the save's entries or relaunch
 * to see the choice again.
 */
namespace Asterism.Tests;

public sealed class OptionsTests
{
    [Theory]
    [InlineData("SOUND", PlainKeys.OptionSound)]
    [InlineData("MUSIC", PlainKeys.OptionAmbientMusic)]
    [InlineData("BLOOM", PlainKeys.OptionBloomLight)]
    [InlineData("VIBRATION", PlainKeys.OptionVibration)]
    public void ASwitchIsSavedAndShownAgainAfterARelaunch(string option, string key)
    {
        using var game = Playtest.InLobby(Saves.At(1, 1)).Open("ButtonOptions").Tap($"{option}/On");
        Assert.Equal(0, game.Save.Entries[key]);

        game.Relaunch().Enter(SceneNames.Lobby).Wait(1).Open("ButtonOptions");
        // Exactly one Off proves that the other switches kept their state.
        Assert.Single(game.FindAll("Off"));
        Assert.Equal(1, game.Tap($"{option}/Off").Save.Entries[key]);
    }

    [Fact]
    public void SoundAndMusicFollowTheirSwitchesAtOnce()
    {
        using var game = Playtest.InLobby(Saves.At(1, 1)).Open("ButtonOptions");
        game.Audio.Played.Clear();

        game.Tap("SOUND/On").Tap("MUSIC/On");
        // Turning a switch off must not even play a click. Below, music returns while sound is
        // still off, so the lobby tune is the only clip.
        Assert.Empty(game.Audio.Played);

        game.Tap("MUSIC/Off");
        Assert.Equal([Shell.Sound.lobbyAmbientMusicClip.Name], game.Audio.Played);
    }

    [Fact]
    public void ChoosingALanguageSavesItAndReloadsTheLobby()
    {
        using var game = Playtest.InLobby(Saves.At(1, 1)).Open("ButtonOptions");
        int loads = Scenes.LoadCount;

        // The second tap comes while the reload for German is under way and must be ignored, hence
        // one extra load and not two.
        game.Tap("German").Tap("French").Wait(1).Open("ButtonOptions");

        Assert.Equal(("German", 11, loads + 1),
            (game.Save.Entries[PlainKeys.SystemLanguage], ProjectData.systemLanguageNo, Scenes.LoadCount));
        Assert.Equal(game.Find("German").Transform.Position, game.Find("Chosen").Transform.Position);
    }

    [Fact]
    public void AHelpTopicOpensTheHelpSceneOnItsTab()
    {
        // The first topic wins here too: the tap on the third must not change the tab.
        using var game = Playtest.InLobby(Saves.At(1, 1)).Open("ButtonHelp").Tap("ButtonHelp2").Tap("ButtonHelp3")
            .WaitForScene(SceneNames.Help);

        Assert.Equal(2, ProjectData.HelpType);
    }

    [Theory]
    [InlineData("https://asterism.example/review", true)]
    [InlineData("http://asterism.example/", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("asterism.example", false)]
    public void ALinkOpensOnlyAWebAddress(string address, bool opens)
    {
        using var game = Playtest.With();

        Device.OpenWebAddress(address);

        Assert.Equal(opens, game.Device.OpenedAddresses.Count == 1);
    }

    [Fact]
    public void ALinkWithoutAnAddressHasNoButton()
    {
        using var game = Playtest.InLobby(Saves.At(1, 1)).Open("ButtonOptions");
        string[] links = [nameof(SetupOptions.GotoMarket), nameof(SetupOptions.GotoReview), nameof(SetupOptions.GotoSocial)];
        var settings = Settings.Current;

        // Each button is an object named after the method it calls, paired by position with its
        // settings key. The test holds whichever addresses are filled in.
        Assert.All(links.Zip(["market", "review", "social"]),
            link => Assert.Equal(settings["web", link.Second] != "", game.Shows(link.First)));
    }
}
