/*
 * Checks the star map between title and lobby: its fly-in, panning, picking and leaving. The tests
 * reach it in two ways, from the title with the fly-in, or through OnMap with the lobby's button
 * and a wait for the map to settle. From there they read the camera, the current scene and
 * ProjectData.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Tests;

public sealed class SpaceMapTests
{
    private static float CameraX => Camera.Main.Transform.Position.X;

    [Fact]
    public void TheFlyInTakesNoInputAndHandsOverToTheLobby()
    {
        using var game = Playtest.AtTitle(Saves.At(13, 2)).Tap("TouchToStart").WaitForScene(SceneNames.Map).Frame();

        game.TapAt(Camera.Main.ToScreen(game.Find("Constellation_ORION").Transform.Position)).Back().Wait(2.3f);
        Assert.False(game.Shows("ButtonClose") || game.Shows("Outro"));

        game.WaitForScene(SceneNames.Lobby, atMost: 1).Frame();
        Assert.Equal((13, false), (selectConstellation, displayMap));
    }

    [Fact]
    public void DragAndWheelPanWithinTheBoundsAndPickNothing()
    {
        using var game = OnMap(constellation: 2);
        float start = CameraX;

        // 540 pixels to the left move the camera 10 units to the right, so 54 pixels make a unit.
        game.Drag(new Vector2(800, 600), new Vector2(260, 600));
        Assert.Equal(start + 10, CameraX, tolerance: 0.01f);

        Input.PostWheel(30);
        // Pushed past the left edge, the camera must stop at -BoundsX, and the end of the drag
        // must not pick a constellation, which would leave the map.
        game.Wait(1).Drag(new Vector2(100, 960), new Vector2(540, 960)).Wait(1);
        Assert.Equal((-game.Get<SpaceMapManager>().BoundsX, SceneNames.Map), (CameraX, game.SceneName));
    }

    [Fact]
    public void EveryStarOnTheScreenPicksItsOwnConstellation()
    {
        using var game = OnMap(constellation: 1);
        var map = game.Get<SpaceMapManager>();

        foreach (var (index, constellation) in map.constellationObject.Index())
        {
            var middle = constellation.Transform.Position;
            map.cam.Transform.Position = map.cam.Transform.Position with { X = middle.X };
            foreach (var star in constellation.Tree().Where(node => node.Name.StartsWith("stage", StringComparison.Ordinal)))
            {
                var point = map.cam.ToScreen(star.Transform.Position);
                // Where circles overlap, the last in the array wins. The 10 taken off the radius
                // keeps a margin, so a star just inside the rim fails.
                int picked = Array.FindLastIndex(map.constellationObject,
                    each => Vector2.Distance(map.cam.ToScreen(each.Transform.Position), point) < map.radiusButton - 10);
                Assert.True(picked == index, $"{star} picks number {picked + 1}.");
            }
        }
    }

    [Fact]
    public void ATapChoosesAPageAndAHeldBackKeyLeavesOnceForTheCurrentOne()
    {
        using var game = OnMap(constellation: 5);
        game.TapAt(Camera.Main.ToScreen(game.Find("Constellation_VIRGO/stage7").Transform.Position))
            .WaitForScene(SceneNames.Lobby).Wait(1);
        Assert.True(game.Shows("STAGE 6-1"));

        game.Tap("ButtonMap").WaitForScene(SceneNames.Map).Frame();
        int loads = Scenes.LoadCount;
        game.Audio.Played.Clear();
        // The key is held for 0.4 seconds, yet one scene load and one sound may follow. The lobby
        // returns to constellation 5, the saved one, not to 6, picked before.
        game.Back(heldFor: 0.4f).Wait(2);

        Assert.Equal((5, loads + 1), (selectConstellation, Scenes.LoadCount));
        Assert.Single(game.Audio.Played, clip => clip.EndsWith("mapToLobby", StringComparison.Ordinal));
    }

    private static Playtest OnMap(int constellation) =>
        Playtest.InLobby(Saves.At(constellation, 1)).Tap("ButtonMap").WaitForScene(SceneNames.Map).Wait(2);
}
