namespace Asterism.Playtesting;

/// <summary>The real battle, in which one ship of the arsenal holds the middle against a boss. Neither side can lose.</summary>
public sealed class BossDuel : IDisposable
{
    private const int BossHp = 50_000_000;

    private readonly EmptyField field;
    private readonly Boss boss;

    /// <param name="bossNumber">Counted from 1. Not the last, which comes in parts.</param>
    /// <param name="escortLevel">Of an escort: how many of them fly.</param>
    public BossDuel(ShipDesign ship, int level, int bossNumber, int escortLevel = 1)
    {
        var save = Saves.At(1, 1);
        field = new EmptyField(ship is FighterDesign
            ? save.WithFighter(ship.Number, level)
            : save.WithEscort(ship.Number, escortLevel, bulletPower: level));
        foreach (var member in Scenes.All<SquadShip>()) member.Owner.Layer = 0;

        var template = BossGroups.Bosses.Root.Get<EnemyCreator>().enemyStatus[bossNumber - 1].enemyObject;
        boss = template.Copy(new Vector3(0, 0, 70), EnemyHabits.FacingDown).Get<Boss>();
        boss.hp = BossHp;
        field.Hold(0.5f, 0.1f).Hold(0.5f, ship is FighterDesign ? 0.9f : 0.1f, seconds: boss.damageStart);
    }

    public long Damage => boss.weakPoint.Sum(point => (long)boss.hp - point.hp);

    public BossDuel Fight(float seconds)
    {
        field.Game.Wait(seconds);
        return this;
    }

    public void Dispose() => field.Dispose();
}
