using SkiaSharp;

namespace Asterism.Workshop;

/// <summary>Every boss side by side.</summary>
internal sealed class BossAlbum : IAlbum
{
    private static readonly SKRectI Station = new(80, 100, 640, 560);

    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.AtTitle(gallery.Localised(Saves.New));
        var (bosses, midBosses) = (Variants(BossGroups.Bosses), Variants(BossGroups.MiddleBosses));
        gallery.Sheet("bosses", columns: 4, bosses[..^1].Select((boss, i) => Pose(game, boss, i, seconds: 4.3f)), Station);
        gallery.Sheet("bosses-middle", columns: 4, midBosses.Select((boss, i) => Pose(game, boss, i, seconds: 2)), new SKRectI(200, 140, 520, 460));
        gallery.Sheet("bosses-final", columns: 2, PartsInTurn(Pose(game, bosses[^1], bosses.Length - 1, seconds: 4.3f)), new SKRectI(0, 0, 720, 600));
    }

    private static Template[] Variants(Template group) => [.. group.Root.Get<EnemyCreator>().enemyStatus.Select(each => each.enemyObject)];

    private static Playtest Pose(Playtest game, Template boss, int chapter, float seconds)
    {
        game.Enter(() => [Space.CameraAbove(22, unitsInView: 80), Space.Nebula(Campaign.Chapters[chapter].Nebula, width: 48, drift: 0).At(0, 0, 22)]);
        var posed = boss.Copy(new Vector3(0, 0, 70), EnemyHabits.FacingDown);
        foreach (var body in posed.AllBelow<Boss>()) body.weakDspTime = float.MaxValue;
        return game.Wait(seconds);
    }

    private static IEnumerable<Playtest> PartsInTurn(Playtest game)
    {
        var carrier = game.Get<BossFinal>();
        yield return game;
        for (int i = 1; i < carrier.parts.Length; i++)
        {
            carrier.ZeroHP();
            yield return game.Wait(seconds: 7.3f);
        }
    }
}
