namespace Asterism.Game;

/// <summary>What a cleared stage is worth.</summary>
/// <param name="Points">The score before the bonus.</param>
/// <param name="DestroyRatio">In percent.</param>
/// <param name="Thresholds">The destroy ratio that each of the three stars takes.</param>
public sealed record StageResult(int Points, float DestroyRatio, float[] Thresholds, Difficulty Difficulty, int Lives)
{
    public const int MostStars = 3;

    public int Stars => Thresholds.Count(threshold => DestroyRatio >= threshold);
    public float Multiplier => (int)Difficulty * ((Lives + Stars) * 0.5f);
    public int Bonus => (int)(Points * Multiplier);
    public uint Score => (uint)Points + (uint)Bonus;

    /// <summary>Stars count from 0.</summary>
    public bool HasStar(int star) => DestroyRatio >= Thresholds[star];

    /// <summary>The record after this play. A new best replaces the stars too; the ratio and the reward never go back.</summary>
    public StageRecord Over(StageRecord? stored, bool isNewBest, string today)
    {
        string ratio = Formats.Ratio(stored is null ? DestroyRatio : MathF.Max(DestroyRatio, Formats.ParseFloat(stored.DestroyRatio)));
        if (stored is not null && !isNewBest) return stored with { DestroyRatio = ratio };

        var reward = stored?.Reward ?? StarReward.NotEarned;
        if (reward == StarReward.NotEarned && Stars == MostStars) reward = StarReward.Claimable;
        return new StageRecord(today, Score, HasStar(0), HasStar(1), HasStar(2), reward, ratio);
    }
}
