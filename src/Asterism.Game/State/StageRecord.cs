using System.Globalization;

namespace Asterism.Game;

public enum StarReward { NotEarned = 0, Claimable = 1, Claimed = 2 }

/// <summary>The best result on one stage, saved as seven fields joined by "&amp;".</summary>
public sealed record StageRecord(string Date, uint Score, bool StarA, bool StarB, bool StarC, StarReward Reward, string DestroyRatio)
{
    public const string PerfectRatio = "100.0";

    public int Stars => (StarA ? 1 : 0) + (StarB ? 1 : 0) + (StarC ? 1 : 0);

    /// <summary>Null for a stage that has not been cleared.</summary>
    public static StageRecord? Load(int constellation, int stage) => Parse(Preferences.GetString(PlainKeys.Stage(constellation, stage)));

    /// <summary>Null unless the text is a whole record.</summary>
    public static StageRecord? Parse(string text) =>
        text.Split('&') is [var date, var score, ("0" or "1") and var a, ("0" or "1") and var b, ("0" or "1") and var c, ("0" or "1" or "2") and var reward, var ratio]
        && uint.TryParse(score, CultureInfo.InvariantCulture, out uint points)
        && float.TryParse(ratio, CultureInfo.InvariantCulture, out float share) && share is >= 0 and <= 100
            ? new StageRecord(date, points, a == "1", b == "1", c == "1", (StarReward)Formats.ParseInt(reward), ratio)
            : null;

    public void Save(int constellation, int stage) => Preferences.SetString(PlainKeys.Stage(constellation, stage), ToString());

    public override string ToString() => Formats.Join(Date, Score, StarA ? 1 : 0, StarB ? 1 : 0, StarC ? 1 : 0, (int)Reward, DestroyRatio);
}
