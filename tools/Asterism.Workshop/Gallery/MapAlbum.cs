/*
 * Goes from the title to the map, pictures the fly-in at five moments 0.56 seconds apart, then
 * returns through the lobby for a still of the map.
 */
namespace Asterism.Workshop;

/// <summary>The map, and its fly-in at launch.</summary>
internal sealed class MapAlbum : IAlbum
{
    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.AtTitle(gallery.Localised(Saves.At(5, 6))).Tap("TouchToStart").WaitForScene(SceneNames.Map);
        gallery.Sheet("map-fly-in", columns: 5, Enumerable.Range(0, 5).Select(_ => game.Wait(seconds: 0.56f)));

        game.WaitForScene(SceneNames.Lobby).Wait(seconds: 1).Tap("ButtonMap").WaitForScene(SceneNames.Map).Wait(seconds: 2);
        gallery.Shot("map");
    }
}
