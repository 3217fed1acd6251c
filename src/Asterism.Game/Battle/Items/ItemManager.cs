/*
 * Times the calls for item carriers and chooses what is dropped. StartCreateItems begins a chain
 * in which CreateItemOn raises ProjectData.createItem and then books its own next run.
 * CreateItemOnEnemy takes an item from ItemDraw, or an escort if one was forced, and copies its
 * template at the given point. PlayerController asks for that escort through instanceItemManager
 * when one or none is still flying.
 */
namespace Asterism.Game;

/// <summary>Asks for an item carrier now and then, and decides what each carrier drops.</summary>
public sealed class ItemManager : Component
{
    /// <summary>Past this constellation, items come less regularly.</summary>
    private const int LastGenerousConstellation = 4;

    private static readonly float[] StartBonusTimes = [1.2f, 2, 2.8f];

    private static readonly int[] StartBonusItems =
        [ItemCodes.PowerUp, ItemCodes.Shield, ItemCodes.Invincible, ItemCodes.FullBomb, ItemCodes.StopEnemies];

    public static ItemManager instanceItemManager;

    public Template itemLife, itemEscort, itemWeapon, itemShield, itemInvincible, itemChargeBomb, itemStopEnemy;

    /// <summary>The next drop is an escort.</summary>
    public bool forceCreateEscort;

    /// <summary>
    /// ItemDraw does not check a power-up against the last item, so starting with one bars nothing
    /// from the first draw.
    /// </summary>
    private int beforeItem = ItemCodes.PowerUp;
    /// <summary>
    /// True while further requests are refused: from a granted one until ReadyForceCreateEscort
    /// runs.
    /// </summary>
    private bool readyCreateEscort;

    private static bool IsGenerous => ProjectData.selectConstellation <= LastGenerousConstellation;

    public void StartCreateItems()
    {
        if (ProjectData.currentStatus == RunMode.Bonus) return;
        ProjectData.createItem = false;
        After(Chance.Between(3, IsGenerous ? 6 : 8), nameof(CreateItemOn));

        if (!ProjectData.rewardAdGameStart) return;
        // Cleared as it is used, so that a later start does not hand out the three bonus items
        // again.
        ProjectData.rewardAdGameStart = false;
        foreach (float time in StartBonusTimes) After(time, nameof(CreateRandom));
    }

    public void CreateItemOnEnemy(float x, float y, float z)
    {
        float roll = Chance.Between(0, 100);
        // A forced escort leaves beforeItem as it was, because the assignment belongs to the
        // second branch. A roll of 45 gives StopEnemies, or a power-up if StopEnemies dropped
        // last.
        int code = forceCreateEscort ? ItemCodes.Escort : beforeItem = Draw().For(roll);
        forceCreateEscort = false;
        TemplateOf(code).Copy(new Vector3(x, y, z));
    }

    /// <summary>Makes the next drop an escort, at most once in a few seconds.</summary>
    public void ForceCreateEscort()
    {
        if (readyCreateEscort) return;
        forceCreateEscort = readyCreateEscort = true;
        After(Chance.Between(3, 10), nameof(ReadyForceCreateEscort));
    }

    protected override void OnCreate() => this.ClaimRole(ref instanceItemManager);

    private ItemDraw Draw() => new(
        beforeItem, ProjectData._fighterLife, ProjectData._fighterDefensive, ProjectData.chargeBomb,
        ProjectData.invincible, ProjectData.createEscortItem);

    private Template TemplateOf(int code) => code switch
    {
        ItemCodes.Life => itemLife,
        ItemCodes.Escort => itemEscort,
        ItemCodes.Shield => itemShield,
        ItemCodes.Invincible => itemInvincible,
        ItemCodes.FullBomb => itemChargeBomb,
        ItemCodes.StopEnemies => itemStopEnemy,
        _ => itemWeapon,
    };

    private void CreateItemOn()
    {
        ProjectData.createItem = true;
        // In constellation 4 the wait is 2 to 11 seconds, in later ones 1 to 14. The status is
        // tested first, so from RunMode.Infinity on the constellation plays no part.
        float wait = ProjectData.currentStatus >= RunMode.Infinity ? Chance.Between(3, 17)
            : IsGenerous ? Chance.Between(2, ProjectData.selectConstellation + 7)
            : Chance.Between(1, 14);
        After(wait, nameof(CreateItemOn));
    }

    /// <summary>
    /// Goes round the draw: beforeItem is neither read nor set, so the same item may come twice
    /// running.
    /// </summary>
    private void CreateRandom() =>
        TemplateOf(StartBonusItems[Chance.Integer(0, StartBonusItems.Length)]).Copy(new Vector3(Chance.Between(-15, 15), 0, 65));

    private void ReadyForceCreateEscort() => readyCreateEscort = false;
}
