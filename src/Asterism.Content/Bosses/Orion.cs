using static Asterism.Content.Armour;
using static Asterism.Content.EnemyShots;

namespace Asterism.Content;

/// <summary>The hunter: a wheel too large for the screen, which brings his shield, club, belt and helm to bear in turn.</summary>
internal static class Orion
{
    private const float Arm = 29, TurnSeconds = 2.6f, WakeSeconds = 1.6f;

    private static readonly Mesh Wheel = new Model()
        .Arc(Low(Dark) with { Y = -5, Top = 0.6f }, 8, 16.4f, segments: 16)
        .Arc(Light(-4), 14.2f, 14.45f, segments: 32)
        .Around(4, m => m
            .Bar(Low(Iron) with { Y = -4.6f, Top = 0.6f }, (0, 6), (0, Arm - 3), 5.4f, 4)
            .Mirrored(side => side.Horn(Low(Wine) with { Y = -5.4f }, Dark, 1.7f, 1.3f, Bend((7, 13), (7.6, 20), (3, Arm - 4), segments: 6)))
            .Placed(0, 0, yaw: 45, build: spike => spike
                .LitBlade(Low(Wine) with { Y = -4 }, (0, 10), (0, 29), 5)
                .Mirrored(side => side.Blade(Low(Iron) with { Y = -5.6f }, (2, 12), (5, 23), 3))));

    private static readonly Mesh ShieldHull = new Model()
        .Hull(Low(Dark), (0, 4), (9, 1), (6, -5), (0, -7))
        .Placed(0, -9, m => m
            .Row(7, (r, t) => r.Blade(Low(Bone), Model.Polar(-45 + 90 * t, 14), Model.Polar(-45 + 90 * t, 19.4f), 1.7f))
            .Arc(Deck(Iron), 8.4f, 12, segments: 5, from: -54, to: 54)
            .Arc(Dome(Red), 11.4f, 16.6f, segments: 5, from: -54, to: 54)
            .Arc(Light(), 15.2f, 15.5f, segments: 10, from: -50, to: 50))
        .Hull(Dome(Ash), (0, 0.6), (2.6, -2.6), (2, -6), (0, -7.4));

    private static readonly Mesh ClubHull = new Model()
        .Mirrored(m => m
            .Horn(Low(Iron), Dark, 2, 1.5f, Bend((1, -5), (11, -6), (11.4, 3), segments: 7))
            .LitBlade(Ridge(Rust), (6.6, -5.6), (13.6, -1.4), 2.8f, -0.8f))
        .Horn(Deck(Iron), Dark, 3, 4, Trace(5, t => (0, -8 + 8 * t)))
        .Polygon(Deck(Dark), sides: 8, radius: 5.6f, z: 2.6f);

    private static readonly Mesh BeltHull = new Model()
        .Mirrored(m => m.Row(3, (r, t) => r.LitBlade(Low(Magenta), (3 + 7 * t, 0), (4 + 9.6 * t, 8.6 - 3 * t), 2.4f)))
        .Hull(Low(Dark), (0, 0), (8, -1), (4, -6.4), (0, -7.4))
        .Horn(Deck(Iron), Ash, 4.4f, 4.4f, Bend((-13, -2.6), (0, 2.6), (13, -2.6), segments: 13))
        .Row(3, (m, t) => m.Placed(-8.4f + 16.8f * t, t == 0.5f ? 0 : -1.1f, star => star
            .Around(4, ray => ray.Blade(Ridge(Bone), (0, 0), (3, 3), 2))
            .Polygon(Dome(Plum), sides: 4, radius: 3.7f)));

    private static readonly Mesh HelmHull = new Model()
        .Mirrored(m => m
            .Row(4, (r, t) => r.LitBlade(Low(Red) with { Y = -1.4f + 0.6f * t }, (3, 1 - 4 * t), (11.6 + 2.6 * t, 4.6 - 12 * t), 3))
            .LitBlade(Ridge(Ash), (4, -1), (2.2, 9), 3, 0.8f))
        .Hull(Deck(Dark), (0, 6), (3, 5), (3, 0), (0, 0))
        .Hull(Dome(Iron), (0, 2.8), (4.8, 0.6), (4.8, -4), (2.6, -7), (0, -7.6))
        .LitBlade(Ridge(Bone), (0, 0), (0, 12.4), 1.6f)
        .Eyes(1.6f, 3.2f, 1.1f);

    private static readonly Mesh Turret = new Model().Mirrored(m => m.Cannon((0.6, 0), (0.6, 3.4), 0.6f, y: 1.8f)).Polygon(Crest(Iron), sides: 6, radius: 1.4f);

    private static readonly Mesh Mace = new Model()
        .Around(8, m => m.Blade(Ridge(Bone) with { Y = 0.2f }, (0, 3), (0, 7.8), 1.9f))
        .Arc(Dome(Orange), 1, 5.3f, segments: 8, from: 22.5f, to: 382.5f);

    private static readonly Mesh Gyro = new Model().Around(3, m => m.Arc(Light(2.7f), 2.5f, 2.8f, segments: 4, to: 80));

    public static Template Build()
    {
        // It has no collider; the tag keeps the stage from ending while no part is awake.
        var carrier = new SceneObject(nameof(Orion)).Tagged(Tags.Enemy);
        var pivot = carrier.Add(EnemyKit.Piece("Pivot", Wheel));
        var husk = new Material { Colour = new Colour(0.42f, 0.4f, 0.48f), Tint = Colour.Clear };
        List<Boss> parts = [];

        void Dock(string name, Mesh hull, Action<BossFrame> arm)
        {
            var frame = new BossFrame(name, BossTuning.HitPoints[nameof(Orion)], hull, Entrances.Awakening, WakeSeconds) { CoreExplosion = Explosions.MidBoss };
            arm(frame);
            var part = frame.CarriedBy(carrier);
            pivot.Add(new SceneObject($"Dock{name}").Turned(y: 90 * parts.Count)).Holding(
                new SceneObject("Husk").With(new MeshView(hull, husk)).At(0, -3, Arm),
                part.Owner.At(0, 0, Arm).SwitchedOff());
            parts.Add(part);
        }

        Dock("Shield", ShieldHull, ArmShield);
        Dock("Club", ClubHull, ArmClub);
        Dock("Belt", BeltHull, ArmBelt);
        Dock("Helm", HelmHull, ArmHelm);

        var boss = carrier.Add(new BossFinal
        {
            getPoint = BossTuning.FinalBossPoints,
            parts = [.. parts],
            pivot = pivot.Add(new RotationTween { From = new Vector3(0, 90, 0), Duration = TurnSeconds, Ease = Ease.InOut }),
            speed = 1.7f,
            fromPosition = new Vector3(0, 0, 112),
            toPosition = new Vector3(0, 0, BossFrame.StationZ + Arm - 0.5f),
            explosion = Effects.Explosion(Explosions.MidBoss),
            enemyBomb = Sweeps.AfterBoss,
            soundDestroy = ExplosionSounds.Crunch,
        });
        boss.pivot.Finished = [boss.Call(nameof(BossFinal.CompletePivotRotation))];
        return carrier;
    }

    private static void ArmShield(BossFrame boss)
    {
        boss.Body.Core(0, 4.6f);
        var bosses = boss.Body.Pair(9.3f, 1.2f).Core();
        var turrets = boss.Body.Pair(5, 3.8f, Turret).Swinging(24, cycles: 3);
        boss.Volleys(Plain(16), start: 0.6f, every: 1.1f, rest: 2.8f, turrets.Fan(0, 3.4f, count: 3, apart: 26));
        boss.Potshots(Aimed(20), start: 3, within: 2.6f, bosses.Muzzle(0, 3));
    }

    private static void ArmClub(BossFrame boss)
    {
        var mace = boss.Body.Part(0, 2.6f, Mace).Spinning(turns: 1);
        mace.Pair(3.1f, 0).Core();
        boss.Body.Core(0, -5);
        boss.Volleys(Plain(14), start: 0.6f, every: 1.1f, rest: 2.6f, mace.Ring(count: 16, radius: 7));
        boss.Saws(boss.Body.Pair(11.4f, 4.4f), start: 1.5f, within: 5, relentless: true);
    }

    private static void ArmBelt(BossFrame boss)
    {
        Mount[] stars = [boss.Body.Part(0, 0), boss.Body.Pair(8.4f, -1.1f)];
        foreach (var star in stars) star.Part(0, 0, Gyro).Spinning(turns: 4);
        boss.Volleys(Plain(19), start: 0.6f, every: 0.38f, rest: 1.7f, [.. stars.SelectMany(star => star.Core().Swinging(16, cycles: 2).Muzzle(0, 3))]);
        boss.Potshots(Shootable(12, hp: 500), start: 2, within: 2, boss.Body.Fan(0, 4, count: 6, apart: 15));
        boss.Launches(Trackers.Hornet, start: 4, every: 10, amount: 2, boss.Body.Pair(4, -4).Muzzle(0, 0, yaw: 40));
    }

    private static void ArmHelm(BossFrame boss)
    {
        var crown = boss.Body.Part(0, -2.8f, Gyro).Spinning(turns: 1);
        crown.Core();
        var temples = boss.Body.Pair(8.4f, -1).Sliding(0, 1.4f, cycles: 3).Core();
        boss.Volleys(Plain(14), start: 0.6f, every: 1.2f, rest: 3, crown.Ring(count: 20, radius: 3));
        boss.Volleys(Aimed(23), start: 2.5f, every: 0.6f, rest: 1.6f, boss.Body.Muzzle(0, 12));
        boss.Volleys(Plain(18), start: 5, every: 1.5f, rest: 3, temples.Fan(0, 3, count: 2, apart: 24));
    }
}
