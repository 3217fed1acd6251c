using static Asterism.Content.Armour;

namespace Asterism.Content;

// Every attack starts so many seconds into the fight. In the last phase rests and random gaps shrink to 0.3 of what is given here.
internal sealed partial class BossFrame
{
    private const float SawRadius = 1.7f;
    private const int SawDamage = 30;

    private static readonly Mesh SawBlade = new Model()
        .Around(10, m => m.Plate(new(Bone, Y: -1, Rise: 0.3f, Top: 0), (-0.6, 1.4), (0.75, 2.5), (0.65, 1.2)))
        .Polygon(new(Ash, Y: -0.8f, Rise: 0.5f, Top: 0.6f), sides: 10, radius: 1.7f)
        .Around(3, m => m.Arc(Relief.Trim(Palette.HotPink, y: -0.3f), 0.75f, 1.2f, segments: 2, to: 80))
        .Polygon(new(Dark, Y: -0.3f, Rise: 0.4f), sides: 6, radius: 0.6f)
        .Decal(new Decal(Lights.Dot, Vector3.Zero, new(9), Palette.HotPink) { Order = DrawOrder.Under })
        .Decal(new Decal(Lights.Ring, Vector3.Zero, new(5.6f), Palette.HotPink.WithAlpha(0.4f)) { Order = DrawOrder.EnemyShots });

    private static readonly Mesh ChainLink = new Model()
        .Polygon(new(Ash, Y: -1.6f, Rise: 0.4f, Top: 0.2f), sides: 4, radius: 0.5f, stretch: 1.9f);

    /// <summary>Fires from all the muzzles at once, in bursts that last about as long as the rests between them.</summary>
    public void Volleys(Template shot, float start, float every, float rest, Transform[] muzzles) => root.With(new BossFireBullet
    {
        bullet = shot,
        attackStart = fightStart + start,
        intervalAttack = every,
        intervalRest = rest,
        bulletPos = muzzles,
    });

    /// <summary>Fires from one muzzle at a time, at random.</summary>
    public void Potshots(Template shot, float start, float within, Transform[] muzzles) => root.With(new BossFireBullet
    {
        randomFire = true,
        bullet = shot,
        attackStart = fightStart + start,
        intervalAttack = within,
        bulletPos = muzzles,
    });

    /// <summary>Releases groups from its gates, or with none, calls them in from the top of the field.</summary>
    public void Launches(Species species, float start, float every, int amount, params Transform[] gates) =>
        root.With(new BossFireEnemy
        {
            enemyCreator = new SceneObject("Group_launched").With(new EnemyCreator
            {
                enemyStatus = [new enemyInfo { interval = species.Interval, enemyObject = species.Template }],
                itemCreate = true,
                effectCreateItem = PickUps.CarrierMark,
            }),
            enemyType = 0,
            enemyHp = (int)(hitPoints * BossTuning.MinionShare),
            amoutEnemyMin = amount,
            amoutEnemyMax = amount + 2,
            attackStart = fightStart + start,
            intervalAttackMin = 0.8f * every,
            intervalAttackMax = 1.2f * every,
            rangeX = gates.Length == 0 ? species.RangeX : 0,
            gate = gates,
            externalPosition = gates.Length == 0,
        });

    /// <summary>Hangs a saw on each of a pair of anchors.</summary>
    /// <param name="relentless">It cuts every ship in its way, not just the first, and shots glance off it.</param>
    public void Saws(Mount anchors, float start, float within, bool relentless = false)
    {
        var (left, right) = (anchors.Nodes.First(), anchors.Nodes.Last());
        root.With(new EnemyBossCirclarSaw
        {
            attackStart = fightStart + start,
            interval = within,
            weaponSpeed = 1.15f,
            returnTime = 2.2f,
            weaponPosL = left.Transform,
            weaponPosR = right.Transform,
            weaponL = left.Add(Saw(relentless)).Transform,
            weaponR = right.Add(Saw(relentless)).Transform,
            effectFireL = left.Add(BossEffects.Throw()),
            effectFireR = right.Add(BossEffects.Throw()),
            chainObject = root.Add(EnemyKit.Piece("ChainLink", ChainLink)),
            amountChain = 20,
        });
    }

    private static SceneObject Saw(bool relentless)
    {
        var blade = EnemyKit.Piece("Blade", SawBlade)
            .With(new RotationTween { To = new Vector3(0, 360, 0), Duration = 0.7f, Style = TweenStyle.Loop });
        var saw = new SceneObject("Saw").Holding(blade).With(new SphereCollider { Radius = SawRadius });
        return relentless
            ? saw.OnLayer(Layers.ShootableShot).With(
                new CollSendMessage { collTag = Tags.Player, eventName = nameof(Escort.ApplyDamage), sendValueInt = SawDamage },
                new CollSendEvent { eventReceiver = blade, eventName = [nameof(MeshView.Flash), nameof(MeshView.Flash)] })
            : saw.OnLayer(Layers.EnemyShot)
                .With(new EnemyWeapon { damage = SawDamage, damageAgain = 0.6f, explosion = EnemyEffects.Scorch });
    }
}
