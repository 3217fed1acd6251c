/*
 * Tracks how far a stage has run and what share of its enemies is destroyed, and shows both as
 * gauges, stars and a perfect mark. StartGauges places the marks and starts TickProgress, which
 * derives the ratio from destroiedEnemy and enemySum and passes it to ShowStar. The tick leaves
 * its ratio in toValueDestroyEnemy, toward which OnFrame eases the gauge. The clear screen later
 * reads that ratio, its text and onStatusGift, while the totals reported by the spawning side
 * serve as the "offered" numbers of the results.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

public sealed partial class GameManager
{
    /// <summary>The height of the destroy gauge for each percent, and how far to its left the stars stand.</summary>
    public const float GaugeUnitsPerPercent = 4, StarMarkX = -32;

    private const float TickSeconds = 0.3f, Perfect = 100, BossWarningFrom = 0.9f;
    private const string MarkEffect = "effect";

    public ProgressBar sliderProgress, uiSliderDestroyEnemy;
    public Label uiLabelDestroyEnemy;
    public SceneObject[] statusCurrentStar, statusCurrentStarBg;

    /// <summary>The mark for destroying every enemy.</summary>
    public SceneObject statusGift;

    /// <summary>The destroy ratio, in percent, that each star takes.</summary>
    public float[] destroyRatioEasy = [0, 0, 0], destroyRatioNormal = [0, 0, 0], destroyRatioHard = [0, 0, 0];

    public int getFighterStone, getEscortStone;

    /// <summary>
    /// Remembers which stars have had their effect and sound. An entry is not cleared when its star
    /// is lost, so winning it back is silent.
    /// </summary>
    private readonly bool[] onStatusStar = new bool[StageResult.MostStars];
    private int totalGem, totalFighterStone, totalEscortStone;
    private float progressRatio = 1, toValueDestroyEnemy;
    private string stringDestroyRatio = "0.0";
    private bool onStatusGift;

    public int score { get; private set; }
    public float enemySum { get; private set; }
    public int firstAmountEscort { get; private set; }
    public int amountEscort { get; private set; }

    private static bool WasPerfectBefore => beforeDestroyRatio == StageRecord.PerfectRatio;

    /// <summary>
    /// Any level but Easy and Expert takes the normal ratios. Each array needs an entry for every
    /// star, since the loops index it up to MostStars.
    /// </summary>
    private float[] _destroyRatio => difficultyLevel switch
    {
        Difficulty.Easy => destroyRatioEasy,
        Difficulty.Expert => destroyRatioHard,
        _ => destroyRatioNormal,
    };

    /// <summary>
    /// Enemies and gems add up over several calls, while the stone and escort setters below replace
    /// the number.
    /// </summary>
    public void AddEnemySum(int count) => enemySum += count;

    public void AddAmountGem(int count) => totalGem += count;

    public void SetAmountEStone(int count) => totalEscortStone = count;

    public void SetAmountFStone(int count) => totalFighterStone = count;

    public void FirstAmountEscort(int count) => firstAmountEscort = count;

    public void CheckAmountEscort(int count) => amountEscort = count;

    public void ChargeBomb(int points) => playerControl.ChargeBomb(points);

    public void GetPoint(int points)
    {
        if (playOver) return;
        score += points;
        scoreLabel.Text = Formats.Count(score);
        if (currentStatus != RunMode.Bonus) ChargeBomb(points);
    }

    /// <summary>Only a boss at the end of its stage is announced.</summary>
    public void PopupAppearBoss()
    {
        if (sliderProgress.Value <= BossWarningFrom) return;
        popupAppearBoss.SwitchOn();
        Sound.UiSoundGamePlaying("raidBoss");
    }

    /// <summary>
    /// Runs 0.2 seconds into the play, ahead of the first tick at 0.3. With the initial ratio of 1
    /// the bar would be full after one second.
    /// </summary>
    private void SetProgressRatio() => progressRatio = 1 / playTime;

    private void StartGauges()
    {
        (sliderProgress.Value, sliderProgress.Alpha) = (0, 1);
        (uiSliderDestroyEnemy.Value, uiSliderDestroyEnemy.Alpha) = (0, 1);
        uiLabelDestroyEnemy.Text = stringDestroyRatio;
        for (int star = 0; star < StageResult.MostStars; star++)
        {
            // Measured down from the gauge's top: a star at 70 percent stands at (70 - 100) * 4 =
            // -120, one at 100 percent at 0.
            float y = (_destroyRatio[star] - Perfect) * GaugeUnitsPerPercent;
            statusCurrentStar[star].At(StarMarkX, y).Scaled(0);
            statusCurrentStarBg[star].At(StarMarkX, y);
        }
        statusGift.Scaled(0);
        // A mark earned in an earlier play stays at scale 0, as TickProgress scales it up only for
        // a first perfect.
        if (WasPerfectBefore)
        {
            statusGift.Get<Widget>().Colour = Colour.Black;
            statusGift.Child(MarkEffect).Scaled(0);
        }
        Repeat(nameof(TickProgress), TickSeconds, every: TickSeconds);
    }

    private void TickProgress()
    {
        sliderProgress.Value = Time.SinceSceneLoad * progressRatio;
        // Once perfect, the ratio is frozen at 100, even if more enemies are added. The time bar
        // above still moves.
        if (onStatusGift) return;

        // 45 of 60 enemies give 75. No enemies yet gives 0 rather than a division by zero, and a
        // count above the sum is capped at 100.
        float ratio = enemySum > 0 ? MathF.Min(destroiedEnemy * Perfect / enemySum, Perfect) : 0;
        // Written only when it moves, so that a quiet tick makes no new text.
        if (ratio != toValueDestroyEnemy || uiLabelDestroyEnemy.Text != stringDestroyRatio)
        {
            toValueDestroyEnemy = ratio;
            if (!Formats.ReadsAsRatio(stringDestroyRatio, ratio)) stringDestroyRatio = Formats.Ratio(ratio);
            uiLabelDestroyEnemy.Text = stringDestroyRatio;
        }
        for (int star = 0; star < StageResult.MostStars; star++) ShowStar(star, toValueDestroyEnemy >= _destroyRatio[star]);
        if (toValueDestroyEnemy < Perfect) return;

        // Set for a repeated perfect too; RevealResult checks WasPerfectBefore itself before it
        // pays the coins.
        onStatusGift = true;
        if (!WasPerfectBefore) statusGift.Scaled(1).Child(MarkEffect).SwitchOn();
        Sound.UiSoundGamePlaying("destroy100");
    }

    /// <summary>A star can be lost again when more enemies turn up, but is celebrated only once.</summary>
    private void ShowStar(int star, bool reached)
    {
        statusCurrentStar[star].Transform.SetScale(reached ? 1 : 0);
        if (!reached || onStatusStar[star]) return;
        onStatusStar[star] = true;
        statusCurrentStar[star].Child(MarkEffect).SwitchOn();
        Sound.UiSoundGamePlaying("destroy70");
    }
}
