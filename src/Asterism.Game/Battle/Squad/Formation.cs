namespace Asterism.Game;

/// <summary>
/// Where escorts fly, relative to the fighter: the first four in the slots of their type's table, the rest in a line behind.
/// A spread of 1 is the full formation; at 0 every escort has closed in behind the fighter.
/// </summary>
public sealed class Formation
{
    public const int SlotCount = 4;

    private readonly (Vector3 Offset, float Yaw)[] slots;
    private readonly float spacing, closedZ, lineZ;

    /// <param name="escortNumber">The escort type, from 1.</param>
    /// <param name="escorts">How many fly.</param>
    /// <param name="closedZ">Where the slots close in to.</param>
    /// <param name="lineZ">Where the line flies.</param>
    public Formation(int escortNumber, int escorts, float closedZ, float lineZ)
    {
        string table = $"DataTable/escort{escortNumber}";
        var rows = CSVReader.Read(table);
        if (rows.Count < SlotCount) throw new TableException($"The table {table} has fewer than {SlotCount} rows.");
        slots = [.. rows.Take(SlotCount).Select(SlotOf)];
        (spacing, this.closedZ, this.lineZ) = (rows[0].Decimal("distX"), closedZ, lineZ);
        InSlots = Math.Min(escorts, SlotCount);
        InLine = escorts - InSlots;
    }

    public int InSlots { get; }
    public int InLine { get; }

    public Vector3 SlotOffset(int slot, float spread = 1) => Maths.Lerp(new Vector3(0, 0, closedZ), slots[slot].Offset, spread);

    /// <summary>In degrees.</summary>
    public float SlotYaw(int slot, float spread = 1) => Maths.Lerp(0, slots[slot].Yaw, spread);

    public Vector3 LineOffset(int place, float spread = 1) => new((place - (InLine - 1) / 2f) * spacing * spread, 0, lineZ);

    private static (Vector3, float) SlotOf(TableRow row) => (new(row.Decimal("posX"), 0, row.Decimal("posZ")), row.Decimal("rotation"));
}
