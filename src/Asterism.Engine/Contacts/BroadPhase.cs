namespace Asterism.Engine;

/// <summary>A wrapping grid over the playfield that narrows down which bodies a shape might touch.</summary>
internal sealed class BroadPhase
{
    private const float CellSize = 8;
    private const int Side = 64;
    private const int WidestSpan = 8;
    private const int FewBodies = 4;

    private readonly int[] firstInCell = new int[Side * Side];
    private readonly List<(int Body, int Next, int Cell)> entries = new(capacity: 4096);
    private readonly List<int> alwaysNear = new(capacity: 256);
    private int bodyCount;

    public void Fill(ReadOnlySpan<Body> bodies)
    {
        foreach (var entry in entries) firstInCell[entry.Cell] = 0;
        entries.Clear();
        alwaysNear.Clear();
        bodyCount = bodies.Length;
        for (int body = 0; body < bodies.Length; body++)
        {
            if (bodies.Length <= FewBodies || !TryCover(bodies[body].Shape, out var area))
            {
                alwaysNear.Add(body);
                continue;
            }
            for (int z = area.Z0; z <= area.Z1; z++)
            {
                for (int x = area.X0; x <= area.X1; x++)
                {
                    // Entries are numbered from 1, so that 0 ends a cell's chain.
                    int cell = Cell(x, z);
                    entries.Add((body, firstInCell[cell], cell));
                    firstInCell[cell] = entries.Count;
                }
            }
        }
    }

    /// <summary>Lists every body that may touch the shape; one that shares several cells with it is listed for each.</summary>
    public void FindNear(in Shape shape, List<int> found)
    {
        found.Clear();
        if (entries.Count == 0 || !TryCover(shape, out var area))
        {
            for (int body = 0; body < bodyCount; body++) found.Add(body);
            return;
        }
        found.AddRange(alwaysNear);
        for (int z = area.Z0; z <= area.Z1; z++)
        {
            for (int x = area.X0; x <= area.X1; x++)
            {
                for (int entry = firstInCell[Cell(x, z)]; entry != 0; entry = entries[entry - 1].Next) found.Add(entries[entry - 1].Body);
            }
        }
    }

    private static int Cell(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    private static bool TryCover(in Shape shape, out (int X0, int Z0, int X1, int Z1) area)
    {
        var (low, high) = ((shape.Centre - shape.Reach) / CellSize, (shape.Centre + shape.Reach) / CellSize);
        area = ((int)MathF.Floor(low.X), (int)MathF.Floor(low.Z), (int)MathF.Floor(high.X), (int)MathF.Floor(high.Z));
        return high.X - low.X < WidestSpan && high.Z - low.Z < WidestSpan && area.X1 < int.MaxValue && area.Z1 < int.MaxValue;
    }
}
