namespace Asterism.Tests;

/// <summary>The real battle with the squad stood down, and in its place a target that only notes what hits it.</summary>
internal sealed class FiringRange : IDisposable
{
    public const string ScriptHeader = "type,no,amount,interval,posX,rangeX,targetX\n";

    /// <param name="script">The rows of the stage's script. Without them nothing comes unless it is sent for.</param>
    public FiringRange(string? script = null, RunMode mode = RunMode.NextStage, int stage = 1, Action? handOver = null)
    {
        Game = new Playtest().Launch(Saves.At(constellation: 1, stage));
        Game.Host.TextOverrides[EnemyTables.ScriptPath(1, stage) + ".csv"] = ScriptHeader + (script ?? "item,0,1,9999.0,0.0,0.0,0.0");
        ProjectData.currentStatus = mode;
        handOver?.Invoke();
        Game.Enter(SceneNames.Battle).Wait(seconds: 2);

        foreach (var part in Scenes.AllTagged(Tags.Player).Concat(Scenes.AllTagged(Tags.Bullet))) part.Remove();
        Battle.playerControl.CancelAll();
        Battle.playerControl.Owner.SwitchOff();
        ItemManager.instanceItemManager.CancelAll();
        Scenes.Add(new SceneObject("Target").Tagged(Tags.Player).OnLayer(Layers.Player).At(0, 0, 8).With(Target));
        Game.Frame();
    }

    public static GameManager Battle => GameManager.instanceGameManager;
    public static List<EnemyBase> Enemies => [.. Scenes.AllTagged(Tags.Enemy).Select(enemy => enemy.Get<EnemyBase>())];

    public Playtest Game { get; }
    public HitLog Target { get; } = new();

    public FiringRange Start(string species, int amount = 1, float x = 0, float rangeX = 0)
    {
        var (type, variant, kind) = Bestiary.Named(species);
        return Start(type, variant, kind.Hp, amount, x, rangeX);
    }

    /// <summary>Starts a group, and returns once its first enemy has had its first frame.</summary>
    public FiringRange Send(string species, int amount = 1, float x = 0, float rangeX = 0) => Start(species, amount, x, rangeX).Wait(0.15f);

    public FiringRange Send(ItemVariant prize) => Start(GroupType.Item, (int)prize, hp: 0, amount: 1, x: 0, rangeX: 0).Wait(0.15f);

    public FiringRange Wait(float seconds)
    {
        Game.Wait(seconds);
        return this;
    }

    /// <summary>Lets the target be touched from now on, within a radius of a point.</summary>
    public void ExposeTarget(Vector3 position, float radius) => Target.Owner.At(position).Add(new SphereCollider { Radius = radius });

    public void Dispose() => Game.Dispose();

    private FiringRange Start(GroupType type, int variant, int hp, int amount, float x, float rangeX)
    {
        var group = Battle.enemyManager.CreatorOf(type).Copy(new Vector3(x, 0, EnemyHabits.SpawnLine), EnemyHabits.FacingDown).Get<EnemyCreator>();
        group.tempEnemyHP = hp;
        group.EnemyType(variant);
        group.AmountEnemy(amount);
        group.SetRandomRangeX(rangeX);
        group.SetTargetPos(EnemyCreator.AimAtPlayer);
        if (type.IsOrdinary) Battle.AddEnemySum(amount);
        return this;
    }

    internal sealed class HitLog : Component
    {
        public List<int> Hits { get; } = [];

        public void ApplyDamage(int amount) => Hits.Add(amount);
    }
}
