/*
 * Brings a won stage to its result. ReadyGameClear polls for remaining enemies and ForceGameClear
 * waits for the boss to fall; both lead to BeginClear and, after a delay, to GameClear. The steps
 * call one another by name through timers, so each checks playOver in case the play has ended in
 * between. EndPlay sets that flag and also serves the loss.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

public sealed partial class GameManager
{
    private const float EnemyCheckSeconds = 2, BossFallSeconds = 2, ClearDelay = 1.2f;

    public Template[] effectGameClear, effGlowGameClear;

    private static bool HasLife => _fighterLife > 0;

    /// <summary>The last group is out: the stage is clear once no enemy is left.</summary>
    public void ReadyGameClear()
    {
        if (!playOver) Repeat(nameof(CheckEnemy), EnemyCheckSeconds, every: EnemyCheckSeconds);
    }

    /// <summary>The boss is going down, and the stage ends with it.</summary>
    public void ForceGameClear()
    {
        if (playOver) return;
        // The boss now decides the end, so the poll must not start a second clear. GameClear
        // follows after 2 + 1.2 = 3.2 seconds at the earliest.
        Cancel(nameof(CheckEnemy));
        backkyeLock |= HasLife;
        After(BossFallSeconds, nameof(BeginClear));
    }

    public void GameClear()
    {
        if (playOver) return;
        if (!HasLife)
        {
            // Asks again until a continue has brought the squad back, or the game is over.
            After(ClearDelay, nameof(GameClear));
            return;
        }

        EndPlay();
        (Time.Scale, gameClear) = (1, true);
        removeEnemies += (uint)destroiedEnemy;
        if (IsStagePlay) ShowStageResult();
        else ShowBonusResult();
        playerControl.GameClearOutro();
        Sound.UiSoundGameResult("gameClear");
    }

    private void CheckEnemy()
    {
        if (Scenes.FindTagged(Tags.Enemy) is not null) return;
        Cancel(nameof(CheckEnemy));
        BeginClear();
    }

    private void BeginClear()
    {
        if (playOver) return;
        // Without a life, the lock and the collider are left to the loss sequence, which sets and
        // lifts them itself.
        if (HasLife) BlockInput();
        After(ClearDelay, nameof(GameClear));
    }

    private void BlockInput()
    {
        backkyeLock = true;
        popupCollider.SwitchOn();
    }

    /// <summary>
    /// Callers test playOver first, so a play gets one ending, won or lost.
    /// </summary>
    private void EndPlay()
    {
        playOver = true;
        displayFade.PlayForward();
        Cancel(nameof(TickProgress));
        Cancel(nameof(CheckEnemy));
    }

    private void StartFireworks() => After(0.2f, nameof(Firework));

    private void Firework()
    {
        // One index serves both arrays, so effGlowGameClear needs at least as many entries as
        // effectGameClear.
        int kind = Chance.Integer(0, effectGameClear.Length);
        var place = new Vector3(Chance.Between(-30, 30), 0, Chance.Between(-10, 65));
        effectGameClear[kind].Copy(place);
        effGlowGameClear[kind].Copy(place);
        // Schedules itself again, so the fireworks go on until the pending call is cancelled.
        After(Chance.Between(0.05f, 0.2f), nameof(Firework));
    }
}
