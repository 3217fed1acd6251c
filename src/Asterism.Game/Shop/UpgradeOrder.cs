namespace Asterism.Game;

/// <summary>
/// Upgrade steps being tried out on one ship. They change the roster in memory, so that the preview shows them,
/// until they are either paid for or undone.
/// </summary>
/// <param name="shieldCosts">For a fighter. Both of an escort's tracks are priced by its record.</param>
public sealed class UpgradeOrder(Fleet fleet, int number, ContentStatus record, ContentStatusShield? shieldCosts)
{
    private readonly int firstPower = fleet.Level(number, Upgrade.Power), firstSupport = fleet.Level(number, Upgrade.Support);

    public int Steps => PendingSteps.Count();

    public StepCost Cost => PendingSteps.Aggregate(default(StepCost), (sum, step) => sum + step);

    private IEnumerable<StepCost> PendingSteps =>
    [
        .. LevelsLeft(Upgrade.Power).Select(record.StepFrom),
        .. LevelsLeft(Upgrade.Support).Select(level => shieldCosts?.StepFrom(level) ?? record.StepFrom(level)),
    ];

    /// <summary>One step up (1) or back (-1). False at the top of the track, or back at the level that is paid for.</summary>
    public bool TryStep(Upgrade track, int direction)
    {
        ref int level = ref fleet.Level(number, track);
        if (direction > 0 ? level >= fleet.Top(track) : level <= First(track)) return false;
        level += direction;
        return true;
    }

    public void Undo() => (fleet.Level(number, Upgrade.Power), fleet.Level(number, Upgrade.Support)) = (firstPower, firstSupport);

    private int First(Upgrade track) => track == Upgrade.Power ? firstPower : firstSupport;

    private IEnumerable<int> LevelsLeft(Upgrade track) => Enumerable.Range(First(track), fleet.Level(number, track) - First(track));
}
