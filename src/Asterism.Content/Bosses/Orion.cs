/*
 * Builds the final boss as one carrier that holds a turning wheel with four parts docked on its
 * rim, a quarter turn apart. Build docks each part through a local function, which makes a
 * BossFrame, lets one of the Arm methods fit it with weak points and guns, and keeps the resulting
 * Boss in a list. BossFinal receives that list together with the tween that turns the wheel. The
 * parts start switched off, and their order in the list is also their order round the rim. Several
 * mounts in the Arm methods repeat positions from the hull meshes, so the two must be changed
 * together.
 */
using static Asterism.Content.Armour;
using static Asterism.Content.EnemyShots;

namespace Asterism.Content;

/// <summary>The hunter: a wheel too large for the screen, which brings his shield, club, belt and helm to bear in turn.</summary>
internal static class Orion
{
    /// <summary>
    /// Arm is the distance from the wheel's centre to a docked part. The wheel's own horns, the
    /// docks and the final station are all measured by it.
    /// </summary>
    private const float Arm = 29, TurnSeconds = 2.6f, WakeSeconds = 1.6f;

    // It passes behind the score, so it is kept dark.
    private static readonly Mesh Wheel = new Model()
        .Arc(Low(Dark.Shaded(0.6f)) with { Y = -6, Top = 0.7f }, 6, 16.4f, segments: 16)
        .Arc(Deck(Dark) with { Y = -5.6f }, 16, 18.4f, segments: 32)
        .Around(32, m => m.Bar(Relief.Trim(Red, y: -4.4f), (-0.6, 17.1), (0.6, 17.1), 0.35f))
        .Around(4, m => m
            .Horn(Low(Dark) with { Y = -4.6f, Rise = 1.6f }, Dark.Shaded(0.7f), 6, 4.4f, Trace(7, t => (0, 12 + 13 * t)))
            .Mirrored(side =>
                side.Horn(Low(Wine) with { Y = -5.4f }, Dark, 1.7f, 1.3f, Bend((8, 15), (8, 21), (3, Arm - 4), segments: 6)))
            .Placed(0, 0, yaw: 45, build: spike => spike
                .Blade(Low(Wine.Shaded(0.6f)) with { Y = -4 }, (0, 10), (0, 29), 5)
                .Mirrored(side => side.Blade(Low(Dark) with { Y = -6.4f }, (2, 12), (5, 25), 3))));

    /// <summary>
    /// The nine teeth stand 12 degrees apart, from -48 to 48. As t * 8 is the tooth's index, its
    /// remainder by 2 alternates the tips between radius 21.6 and 20.
    /// </summary>
    private static readonly Mesh ShieldHull = new Model()
        .Mirrored(m => m.Row(3, (r, t) =>
            r.LitBlade(Low(Wine) with { Y = -1.6f + 0.4f * t }, (4 + 5 * t, -1), (9.6 + 7 * t, -9 + 5 * t), 2.8f)))
        .Placed(0, -10, m => m
            .Row(9, (r, t) =>
                r.Blade(Low(Bone), Model.Polar(-48 + 96 * t, 15), Model.Polar(-48 + 96 * t, 21.6f - 1.6f * (t * 8 % 2)), 1.8f))
            .Arc(Deck(Iron), 7.4f, 13, segments: 7, from: -56, to: 56)
            .Arc(Light(1), 10, 10.3f, segments: 10, from: -50, to: 50)
            .Arc(Dome(Red), 12.4f, 17.8f, segments: 5, from: -56, to: 56)
            .Arc(Light(), 16.3f, 16.6f, segments: 10, from: -52, to: 52))
        .Mirrored(m => m.Horn(Ridge(Bone), Ash, 1.9f, 0.05f, Bend((1.4, -5), (7, -6.6), (7.4, -0.4), segments: 5)))
        .Hull(Dome(Ash), (0, 1.8), (1.6, 0.4), (3, -3.6), (2, -6.6), (0, -7.8))
        .Blade(Crest(Red), (0, -7.4), (0, 0.6), 1.2f)
        .Eyes(1.5f, -2.2f, 0.9f);

    /// <summary>
    /// The octagon at z 2.6 is the seat of the Mace, which ArmClub mounts at the same point.
    /// </summary>
    private static readonly Mesh ClubHull = new Model()
        .Mirrored(m => m
            .Row(4, (r, t) =>
                r.LitBlade(Low(Orange) with { Y = -1.6f }, (3 + 7 * t, -5 + 2 * t * t), (7.4 + 9 * t, -10 + 6 * t * t), 2.4f))
            .Horn(Deck(Iron), Ash, 3.2f, 2, Bend((1, -5), (11.6, -6.4), (11.8, 1), segments: 7))
            .Horn(Ridge(Orange), Rust, 2.3f, 0.05f, Bend((12, -0.6), (18, 3.6), (13, 9), segments: 5))
            .Horn(Ridge(Ash), Ash, 1.5f, 0.05f, Bend((11.4, 0), (7.6, 3), (10, 7.6), segments: 4))
            .Polygon(Dome(Rust), sides: 6, radius: 2.1f, x: 11.8f))
        .Hull(Dome(Iron), (0, -1), (3.4, -2.6), (4, -6), (0, -8.6))
        .Polygon(Deck(Dark), sides: 8, radius: 5.6f, z: 2.6f);

    /// <summary>
    /// The three discs follow the curve of the belt: at x = -8.4 the bend has t of about 0.18,
    /// which gives z of about -1.1. ArmBelt mounts its stars at these same places. The belt has 13
    /// joints, an odd number, so both of its ends get the same colour.
    /// </summary>
    private static readonly Mesh BeltHull = new Model()
        .Mirrored(m => m
            .Row(3, (r, t) => r.LitBlade(Low(Plum), (3.4 + 7 * t, 0), (4.6 + 10 * t, 7.6 - 3 * t), 2.6f))
            .Row(3, (r, t) => r.LitBlade(Low(Magenta), (2 + 7 * t, -1), (6 + 9 * t, -8.6 + t), 2.6f))
            .Horn(Ridge(Bone), Ash, 2.4f, 0.05f, Bend((12, -2.4), (19, -1), (15.6, 7), segments: 6))
            .Polygon(Dome(Iron), sides: 6, radius: 2.3f, x: 13, z: -2.4f))
        .LitBlade(Low(Bone), (0, 1), (0, 13), 2.6f)
        .Bar(Deck(Magenta), (-2.8, 4.8), (2.8, 4.8), 0.9f)
        .Hull(Deck(Iron), (0, 0), (3.4, -2), (2.4, -6.4), (0, -8))
        .Vents((0, -6), (0, 0.8), count: 3, length: 2)
        .Horn(Deck(Iron), Dark, 4.4f, 4.4f, Bend((-13, -2.6), (0, 2.6), (13, -2.6), segments: 13))
        .Row(3, (m, t) => m.Placed(-8.4f + 16.8f * t, t == 0.5f ? 0 : -1.1f, star => star
            .Around(4, ray => ray.Blade(Ridge(Bone), (0, 0), (3.2, 3.2), 2))
            .Polygon(Dome(Plum), sides: 4, radius: 3.7f)));

    /// <summary>
    /// The outer feathers form a rounded wing: as t runs from 0 to 1 their tips go from x = 11 out
    /// to about 17 and back to 16, while z falls from 9 to -8. Y rises with t, so each feather lies
    /// over the one before.
    /// </summary>
    private static readonly Mesh HelmHull = new Model()
        .Mirrored(m => m
            .Row(5, (r, t) =>
                r.LitBlade(Low(Wine) with { Y = -2.2f + 0.5f * t }, (3, 1 - 4 * t), (11 + 17 * t - 12 * t * t, 9 - 17 * t), 3.2f))
            .Row(4, (r, t) => r.Blade(Low(Red) with { Y = -0.9f + 0.4f * t }, (3, 0.6 - 4 * t), (10.6 + 2.6 * t, 4.6 - 11 * t), 3))
            .Horn(Ridge(Bone) with { Y = 1 }, Ash, 2.4f, 0.05f, Bend((3, -3), (9, -5), (7, -11), segments: 6))
            .LitBlade(Ridge(Ash), (4.6, -1), (2.8, 10), 3, 0.9f))
        .Hull(Deck(Dark), (0, 7), (3.4, 5.4), (3.4, 0), (0, 0))
        .Hull(Dome(Iron), (0, 3), (4.8, 0.6), (4.8, -4), (2.6, -7), (0, -7.6))
        .Row(3, (m, t) => m.Blade(Crest(Orange), (-1.6 + 3.2 * t, -4.6), (-2.8 + 5.6 * t, -9.4), 1.5f))
        .LitBlade(Ridge(Bone), (0, 0), (0, 13), 1.5f)
        .Eyes(1.7f, 3.4f, 1.3f);

    private static readonly Mesh Turret = new Model()
        .Mirrored(m => m.Cannon((0.6, 0), (0.6, 3.4), 0.6f, y: 2.3f))
        .Polygon(Crest(Ash) with { Y = 2.4f, Top = 0.5f }, sides: 6, radius: 1.5f);

    /// <summary>
    /// Starting the ring at 22.5 puts the middle of each 45-degree segment, not a corner, under a
    /// spike.
    /// </summary>
    private static readonly Mesh Mace = new Model()
        .Around(8, m => m.Blade(Ridge(Bone) with { Y = 0.2f }, (0, 3), (0, 7.8), 1.9f))
        .Arc(Dome(Orange), 1, 5.3f, segments: 8, from: 22.5f, to: 382.5f);

    /// <summary>
    /// Three arcs of 80 degrees leave gaps of 40, which let the eye see it spin.
    /// </summary>
    private static readonly Mesh Gyro = new Model().Around(3, m => m.Arc(Light(2.7f), 2.5f, 2.8f, segments: 4, to: 80));

    public static Template Build()
    {
        // It has no collider; the tag keeps the stage from ending while no part is awake.
        var carrier = new SceneObject(nameof(Orion)).Tagged(Tags.Enemy);
        var pivot = carrier.Add(EnemyKit.Piece("Pivot", Wheel));
        // The husks share this material, apart from BossGroups.Material, so recolouring the bosses
        // leaves them grey.
        var husk = new Material { Colour = new Colour(0.42f, 0.4f, 0.48f), Tint = Colour.Clear };
        List<Boss> parts = [];

        // Fits one part to the rim. Its angle comes from the number of parts docked so far, giving
        // 0, 90, 180 and 270, so the part must join the list only after its dock is made.
        void Dock(string name, Mesh hull, Action<BossFrame> arm)
        {
            // Each part gets the full 47,000 hit points for its own weak points, which makes
            // 188,000 for the whole boss.
            var frame = new BossFrame(name, BossTuning.HitPoints[nameof(Orion)], hull, Entrances.Awakening, WakeSeconds)
            {
                CoreExplosion = Explosions.MidBoss,
            };
            // Arming comes before CarriedBy, so that the frame has its weak points and guns when
            // the Boss is taken from it.
            arm(frame);
            var part = frame.CarriedBy(carrier);
            // The husk is a sibling of the part, not its child, and lies 3 lower. It therefore
            // shows while the part is switched off, and is covered by the same hull once the part
            // wakes.
            pivot.Add(new SceneObject($"Dock{name}").Turned(y: 90 * parts.Count)).Holding(
                new SceneObject("Husk").With(new MeshView(hull, husk)).At(0, -3, Arm),
                part.Owner.At(0, 0, Arm).SwitchedOff());
            parts.Add(part);
        }

        Dock("Shield", ShieldHull, ArmShield);
        Dock("Club", ClubHull, ArmClub);
        Dock("Belt", BeltHull, ArmBelt);
        Dock("Helm", HelmHull, ArmHelm);

        // The wheel's centre stops Arm beyond BossFrame.StationZ, so the near point of the rim,
        // where a part fights, is at StationZ itself. The tween covers 90 degrees, the step
        // between two docks.
        var boss = carrier.Add(new BossFinal
        {
            getPoint = BossTuning.FinalBossPoints,
            parts = [.. parts],
            pivot = pivot.Add(new RotationTween { From = new Vector3(0, 90, 0), Duration = TurnSeconds, Ease = Ease.InOut }),
            speed = 1.7f,
            fromPosition = new Vector3(0, 0, 112),
            toPosition = new Vector3(0, 0, BossFrame.StationZ + Arm),
            explosion = Effects.Explosion(Explosions.MidBoss),
            enemyBomb = Sweeps.AfterBoss,
            soundDestroy = ExplosionSounds.Crunch,
        });
        // Set only now, since the call needs the finished BossFinal as its target. Here boss.pivot
        // is the tween, not the scene object in the local variable.
        boss.pivot.Finished = [boss.Call(nameof(BossFinal.CompletePivotRotation))];
        return carrier;
    }

    private static void ArmShield(BossFrame boss)
    {
        boss.Body.Core(0, 4.8f);
        var bosses = boss.Body.Pair(10.4f, 0.8f).Core();
        var turrets = boss.Body.Pair(5.6f, 3.8f, Turret).Swinging(24, cycles: 3);
        boss.Volleys(Plain(16), start: 0.6f, every: 1.1f, rest: 2.8f, turrets.Fan(0, 3.4f, count: 3, apart: 26));
        boss.Potshots(Aimed(20), start: 3, within: 2.6f, bosses.Muzzle(0, 3));
    }

    /// <summary>
    /// Two of the weak points sit on the mace and are carried round by its spin, as is the ring of
    /// 16 muzzles, which are 22.5 degrees apart.
    /// </summary>
    private static void ArmClub(BossFrame boss)
    {
        var mace = boss.Body.Part(0, 2.6f, Mace).Spinning(turns: 1);
        mace.Pair(3.1f, 0).Core();
        boss.Body.Core(0, -5);
        boss.Volleys(Plain(14), start: 0.6f, every: 1.1f, rest: 2.6f, mace.Ring(count: 16, radius: 7));
        boss.Saws(boss.Body.Pair(12.2f, 4.4f), start: 1.5f, within: 5, relentless: true);
    }

    private static void ArmBelt(BossFrame boss)
    {
        Mount[] stars = [boss.Body.Part(0, 0), boss.Body.Pair(8.4f, -1.1f)];
        // The spin belongs to the Gyro alone, so the star beneath it, which carries the weak point
        // and muzzle, does not turn with it.
        foreach (var star in stars) star.Part(0, 0, Gyro).Spinning(turns: 4);
        // This expression also creates the belt's weak points, through Core, while it gathers the
        // muzzles. Taking out the volley would take them out too.
        boss.Volleys(Plain(19), start: 0.6f, every: 0.38f, rest: 1.7f,
            [.. stars.SelectMany(star => star.Core().Swinging(16, cycles: 2).Muzzle(0, 3))]);
        boss.Potshots(Shootable(12, hp: 500), start: 2, within: 2, boss.Body.Fan(0, 4, count: 6, apart: 15));
        boss.Launches(Trackers.Hornet, start: 4, every: 10, amount: 2, boss.Body.Pair(4, -4).Muzzle(0, 0, yaw: 40));
    }

    /// <summary>
    /// The three volleys start at 0.6, 2.5 and 5 seconds and have different rhythms, so that they
    /// overlap in changing ways. The single aimed muzzle at z 12 lies near the tip of the helm's
    /// long middle blade, which ends at 13.
    /// </summary>
    private static void ArmHelm(BossFrame boss)
    {
        var crown = boss.Body.Part(0, -2.8f, Gyro).Spinning(turns: 1);
        crown.Core();
        var temples = boss.Body.Pair(8.4f, -1).Sliding(0, 1.4f, cycles: 3).Core();
        boss.Volleys(Plain(14), start: 0.6f, every: 1.2f, rest: 3, crown.Ring(count: 20, radius: 3));
        boss.Volleys(Aimed(20), start: 2.5f, every: 0.6f, rest: 1.6f, boss.Body.Muzzle(0, 12));
        boss.Volleys(Plain(18), start: 5, every: 1.5f, rest: 3, temples.Fan(0, 3, count: 2, apart: 24));
    }
}
