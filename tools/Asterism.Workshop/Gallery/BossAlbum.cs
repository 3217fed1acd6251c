/*
 * Poses bosses one at a time in a single game, each in a fresh scene with a nebula behind it.
 * Shoot takes the variants from the two boss groups, and Pose sets up each one as the sheet asks
 * for it. LaterParts then carries on with the last boss posed, so the final boss has to come last
 * in its group.
 */
using SkiaSharp;

namespace Asterism.Workshop;

/// <summary>Every boss side by side.</summary>
internal sealed class BossAlbum : IAlbum
{
    private static readonly SKRectI Station = new(70, 130, 650, 590);

    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.AtTitle(gallery.Localised(Saves.New));
        var (bosses, midBosses) = (Variants(BossGroups.Bosses), Variants(BossGroups.MiddleBosses));
        gallery.Sheet("bosses", columns: 4,
            bosses.Select((boss, i) => Pose(game, boss, i, seconds: 4.3f)).Concat(LaterParts(game)), Station);
        gallery.Sheet("bosses-middle", columns: 4,
            midBosses.Select((boss, i) => Pose(game, boss, i, seconds: 2)), new SKRectI(200, 160, 520, 480));
    }

    private static Template[] Variants(Template group) =>
        [.. group.Root.Get<EnemyCreator>().enemyStatus.Select(each => each.enemyObject)];

    private static Playtest Pose(Playtest game, Template boss, int chapter, float seconds)
    {
        // The boss's place in its group picks the chapter, so a group can't have more bosses than
        // there are chapters.
        game.Enter(() => [Space.CameraAbove(22, unitsInView: 80),
            Space.Nebula(Campaign.Chapters[chapter].Nebula, width: 48, drift: 0).At(0, 0, 22)]);
        var posed = boss.Copy(new Vector3(0, 0, 70), EnemyHabits.FacingDown);
        foreach (var body in posed.AllBelow<Boss>()) body.weakDspTime = float.MaxValue;
        return game.Wait(seconds);
    }

    private static IEnumerable<Playtest> LaterParts(Playtest game)
    {
        // The first part is already in the pose before; destroying the weak points brings on each
        // next one.
        foreach (var next in game.Get<BossFinal>().parts[1..])
        {
            BossFight.DestroyWeakPoints();
            yield return game.WaitUntil(() => next.Owner.IsActive).Wait(seconds: 1.7f);
        }
    }
}
