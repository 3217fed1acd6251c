namespace Asterism.Playtesting;

/// <summary>A bare field on which one ship of the arsenal stands still and fires at whatever is put before it.</summary>
public sealed class ProvingGround : IDisposable
{
    /// <summary>Where the fighter flies with its guns spread, and where it fires its united weapon.</summary>
    public const float GunLine = 8, UnitedLine = 23;

    private const float ClosedZ = -4.6f, LineZ = -8, BossLine = 46, TargetRadius = 2.2f;
    private const int BossHp = 100_000_000;

    private readonly List<SceneObject> squad = [];
    private readonly List<(EnemyBase Enemy, int Hp)> enemies = [];
    private readonly List<BossWeakPoint> weakPoints = [];
    private HashSet<SceneObject> furniture = [];

    public Playtest Game { get; } = new Playtest().Launch(Saves.New);

    /// <summary>The hit points that the enemies have lost; a destroyed one counts for all that it had.</summary>
    public long DamageToEnemies => enemies.Sum(each => (long)each.Hp - (each.Enemy.destoried ? 0 : each.Enemy.hp));

    public long DamageToBoss => weakPoints.Sum(point => (long)BossHp - point.hp);

    /// <summary>Whatever is in the scene that is neither the range nor one of its targets.</summary>
    public IEnumerable<SceneObject> Litter => Scenes.Roots.Where(root => !furniture.Contains(root));

    /// <summary>Starts afresh, with no squad and no targets.</summary>
    public void Clear()
    {
        Game.Enter(() =>
        [
            Space.CameraAbove(centreZ: (Playfield.Top + Playfield.Bottom) / 2, unitsInView: Playfield.Top - Playfield.Bottom),
            Space.Nebula(Campaign.Chapters[0].Nebula, width: 56, drift: 0).At(0, -5, 22),
            Effects.Registry(),
            Arsenal.Loadout(),
            new SceneObject("Rules").With(new ContactRules(
                (Layers.PlayerShot, Layers.Enemy), (Layers.Bomb, Layers.Enemy), (Layers.Bomb, Layers.EnemyShot))),
        ]);
        furniture = [.. Scenes.Roots];
        squad.Clear();
        enemies.Clear();
        weakPoints.Clear();
    }

    /// <summary>Starts afresh, with a fighter's united weapon or an escort's guns firing at a level.</summary>
    public ProvingGround Open(ShipDesign design, int level, int escorts = 4)
    {
        Clear();
        Array.Fill(ProjectData.fighterLevel, level);
        (ProjectData.fighterSelect, ProjectData.escortSelect) = design is FighterDesign ? (design.Number, 1) : (1, design.Number);

        var loadout = Scenes.All<PlayerData>().Single();
        var body = SquadParts.Body.Copy(new Vector3(0, 0, design is FighterDesign ? UnitedLine : GunLine));
        loadout.fighter[ProjectData.fighterSelect - 1].CopyUnder(body);
        squad.Add(body);
        if (design is FighterDesign) FireUnited(loadout, body);
        else FireGuns(loadout, level, escorts);
        return this;
    }

    /// <summary>An unarmed enemy that flies down the field, or stands.</summary>
    public EnemyBase AddEnemy(float x, float z, int hp, float speed = 0)
    {
        var enemy = new EnemyBase { hp = hp };
        enemies.Add((enemy, hp));
        Place(Target(x, z, TargetRadius).Turned(y: 180).With(enemy, new TranslateForward { speed = speed }));
        return enemy;
    }

    /// <summary>A weak point that never breaks.</summary>
    public ProvingGround AddWeakPoint(float x, float z = BossLine, float radius = TargetRadius)
    {
        Template nothing = new SceneObject("Nothing").With(new SelfDestroy());
        weakPoints.Add(new BossWeakPoint { hp = BossHp, explosion = nothing, effectHit = nothing });
        Place(Target(x, z, radius).With(weakPoints[^1]));
        return this;
    }

    /// <summary>Sends rows of enemies down the whole width for a time, and takes away those that get past.</summary>
    public ProvingGround SendCrowd(float seconds, int hp)
    {
        const float RowSeconds = 0.4f, Spacing = 6, Speed = 16;
        for (int row = 0; row < seconds / RowSeconds; row++)
        {
            for (int file = -3; file <= 3; file++)
            {
                var enemy = AddEnemy((file + row % 3 / 3f - 1 / 3f) * Spacing, Playfield.Top + 3, hp, Speed);
                enemy.Owner.RemoveAfter((Playfield.Top - Playfield.Bottom) / Speed);
            }
            Game.Wait(RowSeconds);
        }
        return this;
    }

    /// <summary>Takes the squad away, as the shop does between two ships.</summary>
    public ProvingGround Dismiss()
    {
        foreach (var ship in squad)
        {
            ship.Get<SquadShip>().DestroyOldBullet();
            ship.Remove();
        }
        return this;
    }

    public void Dispose() => Game.Dispose();

    private static SceneObject Target(float x, float z, float radius) =>
        new SceneObject("Target").At(x, 0, z).OnLayer(Layers.Enemy).With(new SphereCollider { Radius = radius });

    private static void FireUnited(PlayerData loadout, SceneObject body)
    {
        loadout.SelectedWeapon.markObject.CopyUnder(body);
        var trigger = body.Add(new Trigger(loadout.SelectedWeapon.weaponObject));
        trigger.Repeat(nameof(Trigger.Pull), first: 0, every: loadout.UnitedInterval);
    }

    private void FireGuns(PlayerData loadout, int level, int escorts)
    {
        var (gun, centre) = (loadout.SelectedEscort, squad[0].Transform.Position);
        var formation = new Formation(ProjectData.escortSelect, escorts, ClosedZ, LineZ);
        for (int i = 0; i < escorts; i++)
        {
            int slot = i % Formation.SlotCount;
            var (offset, yaw) = i == slot ? (formation.SlotOffset(slot), formation.SlotYaw(slot)) : (formation.LineOffset(slot), 0);
            squad.Add(gun.escortObject.Copy(centre + offset, Rotations.Yaw(yaw)));
            squad[^1].Get<Escort>().SetEscortNo(slot);
        }
        loadout.SizeBulletPool();
        foreach (var ship in squad) ship.Get<SquadShip>().Arm(gun, level, loadout.GunInterval(level));
    }

    private void Place(SceneObject target) => furniture.Add(Scenes.Add(target));

    private sealed class Trigger(Template weapon) : Component
    {
        public void Pull() => weapon.Copy(Transform.Position);
    }
}
