namespace Asterism.Workshop;

/// <summary>Each boss in the middle of a fight with the autopilot, and the course of one fight from entrance to death.</summary>
internal sealed class BossFightAlbum : IAlbum
{
    public void Shoot(Gallery gallery)
    {
        // Side by side, so that bosses that look alike stand out.
        gallery.Sheet("bosses", columns: 9, MidFights(gallery));
        using var fight = BossFight.Against(constellation: 4, gallery.Localised(BossFight.FitFor(4)));
        gallery.Sheet("boss-course", columns: 6, Course(fight));
    }

    /// <summary>Each boss a little while into its fight, with a picture of its own.</summary>
    private static IEnumerable<string> MidFights(Gallery gallery)
    {
        foreach (var (index, chapter) in Campaign.Chapters.Index())
        {
            using var game = BossFight.Against(index + 1, gallery.Localised(BossFight.FitFor(index + 1)));
            yield return MidFight(game, $"boss-{chapter.Name}", seconds: 11.5f);
        }
        for (int variant = 0; variant < BossTuning.MidBosses.Count; variant++)
        {
            using var game = BossFight.AgainstMidBoss(variant, gallery.Localised(BossFight.FitFor(1 + variant)));
            yield return MidFight(game, $"boss-middle-{variant}", seconds: 6);
        }

        string MidFight(Playtest game, string name, float seconds)
        {
            new Autopilot(game) { UsesBomb = false, UsesUnitedWeapon = false }.Fly(seconds);
            gallery.Shot(name);
            return name;
        }
    }

    private static IEnumerable<Autopilot> Course(Playtest game)
    {
        var pilot = new Autopilot(game) { UsesBomb = false };
        var boss = game.Get<Boss>();
        foreach (float seconds in (float[])[1.2f, 2.2f, 1.2f]) yield return pilot.Fly(seconds);
        yield return pilot.FlyUntil(() => boss.Owner.Child("effectPhaseMode").IsOn).Fly(0.4f);
        yield return pilot.FlyUntil(() => boss.weakPoint.Any(point => !point.Exists)).Fly(0.2f);
        yield return pilot.Fly(2);
        pilot.FlyUntil(() => !boss.Exists);
        foreach (float seconds in (float[])[0.08f, 0.3f, 0.3f, 0.3f, 0.4f, 0.5f]) yield return pilot.Fly(seconds);
    }
}
