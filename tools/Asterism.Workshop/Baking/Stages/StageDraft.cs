using System.Globalization;

namespace Asterism.Workshop;

/// <summary>
/// Composes one stage script: an opening of familiar enemies, a theme around the stage's star, a breather with gems,
/// and a peak; the last stage of a constellation then calls in its boss. The same stage always comes out the same.
/// </summary>
internal sealed class StageDraft
{
    /// <summary>Gaps longer than this leave the field empty for too long.</summary>
    public const float LongestInterval = 3.6f;

    private const float Edge = 22, StopEdge = 18, SwayEdge = 14, TargetPlayer = 35;

    private static readonly string[] Aimers = ["Wasp", "Moth", "Scarab"];
    private static readonly string[] Swayers = ["Manta", "Viper"];
    private static readonly string[] Centred = ["Phalanx", "Skein", "Bow"];
    private static readonly string[] FromAnEdge = ["Swift", "Raider"];

    private readonly List<string> rows = [];
    private readonly Random random;
    private readonly float pressure;
    private float elapsed, lastSpawnEnds;

    /// <param name="pressure">0 in the first constellation to 1 in the last: bigger groups, closer together.</param>
    public StageDraft(int seed, float pressure)
    {
        random = new Random(seed);
        this.pressure = pressure;
    }

    public float Length => elapsed;

    public IEnumerable<string> Lines => rows.Prepend("type,no,amount,interval,posX,rangeX,targetX,name");

    /// <summary>A group of one species, <paramref name="gap"/> seconds after the last group has finished arriving.</summary>
    public StageDraft Group(string name, float gap, float size = 0.5f)
    {
        var (type, variant, species) = Bestiary.Named(name);
        var (least, most) = species.Amount;
        float share = Math.Clamp(size * 0.6f + pressure * 0.4f + Between(-0.15f, 0.15f), 0, 1);
        int amount = least + (int)MathF.Round((most - least) * share);

        float range = species.RangeX;
        float posX = PlaceOf(name, type, range);
        float targetX = TargetOf(name, type, posX);
        Add(type.TableName, variant, amount, gap, posX, range, targetX, name);
        lastSpawnEnds = elapsed + (amount - 1) * species.Interval;
        return this;
    }

    public StageDraft Gems(float gap)
    {
        float posX = MathF.Round(Between(-14, 14));
        Add(GroupType.Item.TableName, (int)ItemVariant.GemMeteor, 1, gap, posX, 1, posX, "GemMeteor");
        return this;
    }

    public StageDraft Boss(string table, int variant, float gap, string name)
    {
        Add(table, variant, 1, gap, 0, 0, 0, name);
        return this;
    }

    /// <summary>Any of these, picked at random, with the gentler ones more often when <paramref name="fierce"/> is low.</summary>
    public string Pick(IReadOnlyList<string> names, float fierce = 0.5f)
    {
        double roll = Math.Pow(random.NextDouble(), fierce < 0.5f ? 1.8 : 0.6);
        return names[Math.Min(names.Count - 1, (int)(roll * names.Count))];
    }

    public float Between(float least, float most) => least + (float)random.NextDouble() * (most - least);

    private void Add(string type, int variant, int amount, float gap, float posX, float rangeX, float targetX, string name)
    {
        // The interval runs from the last group's creation, and the gap from the moment its last enemy came in.
        float interval = Math.Clamp(lastSpawnEnds - elapsed + gap, rows.Count == 0 ? 0.5f : 0.6f, LongestInterval);
        elapsed += interval;
        lastSpawnEnds = elapsed;
        rows.Add(string.Join(',', type, variant.ToString(CultureInfo.InvariantCulture), amount.ToString(CultureInfo.InvariantCulture),
            Decimal(interval), Decimal(posX), Decimal(rangeX), Decimal(targetX), name));
    }

    private float PlaceOf(string name, GroupType type, float range)
    {
        if (Centred.Contains(name)) return 0;
        float side = random.Next(2) == 0 ? -1 : 1;
        if (FromAnEdge.Contains(name)) return side * 17;
        // A line runs from its spawn point toward the middle, so it starts out to one side.
        if (range < 0) return side * MathF.Round(Between(9, type == GroupType.StopShooter ? 16 : 18));
        float edge = type == GroupType.StopShooter ? StopEdge : Swayers.Contains(name) ? SwayEdge : Edge;
        float reach = MathF.Max(0, edge - range);
        // Off to one side more often than not, so that a squad that never moves lets a share of them by.
        return side * MathF.Round(Between(0.5f * reach, reach));
    }

    private float TargetOf(string name, GroupType type, float posX)
    {
        if (type == GroupType.Tracker) return TargetPlayer;
        if (!Aimers.Contains(name)) return 0;
        return random.Next(3) == 0 ? TargetPlayer : MathF.Round(-MathF.Sign(posX) * Between(4, 12));
    }

    private static string Decimal(float value) => (value == 0 ? 0 : value).ToString("0.00", CultureInfo.InvariantCulture);
}
