/*
 * Checks what the back key does in the lobby, on the way out of the map, and in scenes that use
 * ForEscCommon. The lobby tests count on a key that acts again after half a second, so the waits
 * between presses are part of what is checked. The last test builds its own small scene, where
 * Receiver shows by what it switches off which object got which message.
 */
namespace Asterism.Tests;

public sealed class BackKeyTests
{
    [Theory]
    [InlineData("STAGE 1-1")]
    [InlineData("ButtonOptions")]
    [InlineData("ButtonHelp")]
    [InlineData("ButtonStoneShop")]
    [InlineData("INFINITY")]
    [InlineData("GIFT")]
    [InlineData("REWARDS")]
    [InlineData("DAILY")]
    public void TheKeyClosesALobbyPopupBeforeItOffersToQuit(string opener)
    {
        using var game = Playtest.InLobby(Saves.At(1, 2)).Open(opener);
        Assert.True(game.Shows("Blocker"));

        game.Back().Wait(0.6f);
        Assert.False(game.Shows("Blocker"));

        game.Back().Wait(0.6f).Tap("PopupExit/ButtonYes");
        Assert.True(game.Device.HasQuit);
    }

    [Fact]
    public void AHeldKeyActsOnceEveryHalfSecondInTheLobby()
    {
        using var game = Playtest.InLobby(Saves.At(1, 1));

        Assert.True(game.Back(heldFor: 0.4f).Wait(1).Shows("PopupExit"));
        // The popup is already open. At 0.7 s the key acts twice, closing it at once and opening
        // it again at 0.5 s; a single action would leave it closed.
        Assert.True(game.Back(heldFor: 0.7f).Wait(1).Shows("PopupExit"));
    }

    [Fact]
    public void AKeyHeldWhileLeavingTheMapIsNotTheLobbysUntilItIsPressedAgain()
    {
        using var game = Playtest.InLobby(Saves.At(1, 2)).Tap("ButtonMap").WaitForScene(SceneNames.Map).Wait(1);

        // The key stays down across the scene change, well past the half second after which the
        // lobby would repeat it.
        game.Back(heldFor: 2);
        Assert.Equal(SceneNames.Lobby, game.SceneName);
        Assert.False(game.Wait(1).Shows("PopupExit"));

        Assert.True(game.Back().Wait(0.6f).Shows("PopupExit"));
    }

    [Fact]
    public void ElsewhereEachPressClosesOnePopupThroughItsOwnReceiver()
    {
        var (first, second, scene) = (new SceneObject("First"), new SceneObject("Second"), new SceneObject("Scene"));
        first.With(new Receiver { target = first });
        scene.With(new Receiver { target = second }, new ForEscCommon
        {
            messageReceiver = scene,
            messageReceiverSub = first,
            receiverSubNo = 0,
            popupObject = [first, second],
            messageName = [nameof(Receiver.Close), nameof(Receiver.Close)],
            exitMessage = nameof(Receiver.Leave),
        });
        using var game = Playtest.With(first, second, scene);

        game.Back().Wait(0.5f).Back();
        // The second press comes only half a second after the first and must leave Second open.
        Assert.Equal((false, true), (first.IsOn, second.IsOn));

        game.Wait(0.6f).Back();
        Assert.Equal((false, true), (second.IsOn, scene.IsOn));

        game.Wait(1.1f).Back();
        Assert.False(scene.IsOn);
    }

    private sealed class Receiver : Component
    {
        public required SceneObject target;

        /// <summary>
        /// Acts on the target while Leave acts on the owner, so on the Scene object closing Second
        /// and leaving can be told apart.
        /// </summary>
        public void Close() => target.SwitchOff();

        public void Leave() => Owner.SwitchOff();
    }
}
