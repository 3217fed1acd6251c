/*
 * Spawns the tutorial's enemies and bomb items on timers, and turns kills and pick-ups into the
 * next lesson. Enough kills bring on PanelC under Steering and the first bomb item under United.
 * The first item taken leads to PanelD, the second to a timed wave, after which StopCreateEnemy
 * brings on the escorts and PanelE; EnemyOn then runs the last wave, up to PanelF. Calls are
 * scheduled and cancelled by method name, so a lesson that ends has to cancel the spawners it left
 * running.
 */
namespace Asterism.Game;

public sealed partial class TutorialManagerInGame
{
    private const float FighterSpacing = 0.5f, WavePause = 3;

    private static readonly Quaternion FacingDown = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public void DestroyEnemyOne()
    {
        if (panelNo is not (Steering or United)) return;
        // Only the kill that lands exactly on 0 ends the lesson. Further kills before the next
        // panel take the count to -1 and below, and so cannot schedule that panel twice.
        if (--countDestroyEnemy != 0) return;
        if (panelNo == Steering)
        {
            StopFighterWaves();
            After(2, nameof(PanelC));
        }
        else
        {
            Cancel(nameof(CreateEnemyBomb));
            Cancel(nameof(CreateRepeatEnemyBomb));
            Cancel(nameof(CheckDestroyBombCount));
            After(0.5f, nameof(CreateItemBomb));
        }
    }

    /// <summary>The fighter itself took a bomb item.</summary>
    public void GetItemBomb()
    {
        countGetBomb++;
        if (countGetBomb == 1)
        {
            After(0.5f, nameof(PanelD));
            Repeat(nameof(CreateItemBomb), 6, 8);
            // The pointer serves the first item only; CreateItemBomb passes over it from here on.
            displayBomb?.Remove();
            displayBomb = null;
        }
        else if (countGetBomb == 2)
        {
            Cancel(nameof(CreateItemBomb));
            Repeat(nameof(CreateItemBomb), 8, 12);
            After(0.3f, nameof(CreateEnemyFighter));
            Repeat(nameof(CreateRepeatEnemyBomb), 5, 5);
            // Sets the length of the wave: by 12 s bomb enemies have come at 5 and 10 s and one
            // more item at 8 s.
            After(12, nameof(StopCreateEnemy));
        }
    }

    /// <summary>A bomb item is gone: until the fighter has taken one, another replaces it.</summary>
    public void CheckGetItemBomb()
    {
        if (countGetBomb <= 0) CreateItemBomb();
    }

    public void CreateItemBomb()
    {
        createPosItem = new Vector3(Chance.Between(-20, 20), 0, SpawnZ);
        var item = itemBomb.Copy(createPosItem);
        item.Add(new ItemBombTutorial());
        if (displayBomb.Exists)
        {
            displayBomb.Get<WorldToScreen>().GetTargetTransform(item.Transform);
            displayBomb.SwitchOn();
        }
        // Sent after the component is added, since that component is what receives it.
        item.Send(nameof(ItemBombTutorial.SetTutorialManager), Owner);
    }

    private void CreateEnemyFighter()
    {
        amountEnemy = panelNo < Escorts ? Chance.Integer(3, 5) : Chance.Integer(6, 8);
        createPos = new Vector3(Chance.Between(-28, 28), 0, SpawnZ);
        Repeat(nameof(CreateEnemyFighterOne), FighterSpacing, FighterSpacing);
    }

    /// <summary>
    /// Every fighter of a group enters at the same createPos, one behind another. With amountEnemy
    /// at 3 they come at 0.5, 1 and 1.5 s; the third brings the count to 0, which stops the repeat
    /// and starts the next group 3 s later.
    /// </summary>
    private void CreateEnemyFighterOne()
    {
        Spawn(enemyFighter, createPos);
        if (--amountEnemy > 0) return;
        Cancel(nameof(CreateEnemyFighterOne));
        After(WavePause, nameof(CreateEnemyFighter));
    }

    /// <summary>
    /// Either call may be the pending one, the pause between groups or the group itself, and each
    /// schedules the other, so both must go.
    /// </summary>
    private void StopFighterWaves()
    {
        Cancel(nameof(CreateEnemyFighter));
        Cancel(nameof(CreateEnemyFighterOne));
    }

    /// <summary>Three bomb enemies spaced out, and then one every two seconds until the lesson's kills are made.</summary>
    private void CreateEnemyBomb()
    {
        CreateRepeatEnemyBomb();
        After(4, nameof(CreateRepeatEnemyBomb));
        After(6, nameof(CreateRepeatEnemyBomb));
        Repeat(nameof(CheckDestroyBombCount), 11, 2);
    }

    private void CheckDestroyBombCount()
    {
        if (countDestroyEnemy > 0) CreateRepeatEnemyBomb();
    }

    private void CreateRepeatEnemyBomb()
    {
        createPosEnemyBomb = new Vector3(Chance.Between(-27, 27), 0, SpawnZ);
        Spawn(enemyBomb, createPosEnemyBomb);
    }

    private void Spawn(Template template, Vector3 place)
    {
        var enemy = template.Copy(place);
        enemy.Send(nameof(EnemyTutorial.SetTutorialManager), Owner);
        enemy.Transform.Rotation = FacingDown;
    }

    private void StopCreateEnemy()
    {
        Cancel(nameof(CreateItemBomb));
        StopFighterWaves();
        Cancel(nameof(CreateRepeatEnemyBomb));
        // Both timed waves end here, and panelNo tells them apart: up to Bomb it was the one
        // before the escorts, who return a second ahead of their panel; at Escorts it was the
        // last.
        if (panelNo <= Bomb)
        {
            After(4, nameof(OnEscort));
            After(5, nameof(PanelE));
        }
        else
        {
            After(4, nameof(PanelF));
        }
    }

    /// <summary>The last mixed wave, with the escorts back.</summary>
    private void EnemyOn()
    {
        Cancel(nameof(CreateItemBomb));
        After(8, nameof(CreateItemBomb));
        After(0.2f, nameof(CreateEnemyFighter));
        Repeat(nameof(CreateRepeatEnemyBomb), 2, 6);
        // By then bomb enemies have come at 2, 8 and 14 s and an item at 8 s. As panelNo is
        // Escorts, the fighter groups are larger and the stop leads to PanelF.
        After(17, nameof(StopCreateEnemy));
    }
}
