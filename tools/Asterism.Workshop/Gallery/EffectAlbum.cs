/*
 * Photographs effects as they play out, one strip of eight pictures for each group of templates.
 * The local Strips lays several groups out as rows of a sheet, and Strip starts a group in an
 * empty scene and steps the shared game on between pictures.
 */
using SkiaSharp;

namespace Asterism.Workshop;

/// <summary>Film strips of the shared effects.</summary>
internal sealed class EffectAlbum : IAlbum
{
    /// <summary>
    /// Frames to run before each picture, not since the start: the pictures fall at 2, 5, 9, 14,
    /// 20, 28, 38 and 52 frames.
    /// </summary>
    private static readonly int[] Frames = [2, 3, 4, 5, 6, 8, 10, 14];

    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.AtTitle(gallery.Localised(Saves.New));
        var shelf = Effects.Registry().Get<EtcObjectManager>();

        void Strips(string name, int pixels, params Template[][] rows) => gallery.Sheet(name, Frames.Length,
            rows.SelectMany(row => Strip(game, row)),
                SKRectI.Create((Gallery.Width - pixels) / 2, (Gallery.Height - pixels) / 2, pixels, pixels));

        Strips("effects-enemies", 230, [.. shelf.effectExplosion[..Explosions.MidBoss].Select(each => new[] { each })]);
        Strips("effects-special", 190, [.. shelf.effectExplosion[Explosions.Rock..].Select(each => new[] { each })]);
        Strips("effects-small", 190,
            [shelf.effectExplosion[Explosions.SmallRed], shelf.effectGlow[Glows.Red], shelf.pointMark[PointMarks.For(120)]],
            [shelf.pointMark[PointMarks.For(1000)]], [shelf.effectHit[HitEffects.Cyan]], [shelf.effectHitBomb],
            [shelf.effectExplosionEditable], [shelf.effectGetGem]);
        gallery.Sheet("effects-mid-boss", columns: 4,
            Strip(game, [shelf.effectExplosion[Explosions.MidBoss]], slowness: 2), new SKRectI(120, 400, 600, 880));
    }

    private static IEnumerable<Playtest> Strip(Playtest game, Template[] effects, int slowness = 1)
    {
        // This runs at the call, while the frames below run as the sheet asks for them. SelectMany
        // calls Strip for a row only after the row before is used up, so no scene is replaced too
        // early.
        game.Enter(() => [Space.CameraAbove(0, unitsInView: 80), Space.Nebula(Campaign.Chapters[0].Nebula, width: 48, drift: 0)]);
        foreach (var effect in effects) effect.Copy(Vector3.Zero);
        return Frames.Select(count => game.Frame(count * slowness));
    }
}
