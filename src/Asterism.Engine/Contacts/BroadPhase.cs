using System.Runtime.InteropServices;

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
    // The upright box around each body, kept apart from the shapes so that turning down a near miss reads little.
    private readonly List<(Vector3 Centre, Vector3 Reach)> boxes = new(capacity: 1024);

    public void Fill(ReadOnlySpan<Body> bodies)
    {
        foreach (var entry in entries) firstInCell[entry.Cell] = 0;
        entries.Clear();
        alwaysNear.Clear();
        boxes.Clear();
        for (int body = 0; body < bodies.Length; body++)
        {
            boxes.Add((bodies[body].Shape.Centre, bodies[body].Shape.Reach));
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

    /// <summary>
    /// Lists every body whose upright box meets the shape's; one that shares several cells with it is listed for each.
    /// </summary>
    public void FindNear(in Shape shape, List<int> found)
    {
        found.Clear();
        var near = CollectionsMarshal.AsSpan(boxes);
        var (centre, reach) = (shape.Centre, shape.Reach);
        if (entries.Count == 0 || !TryCover(shape, out var area))
        {
            for (int body = 0; body < near.Length; body++) Keep(near, body, centre, reach, found);
            return;
        }
        foreach (int body in CollectionsMarshal.AsSpan(alwaysNear)) Keep(near, body, centre, reach, found);
        var chains = CollectionsMarshal.AsSpan(entries);
        for (int z = area.Z0; z <= area.Z1; z++)
        {
            for (int x = area.X0; x <= area.X1; x++)
            {
                for (int entry = firstInCell[Cell(x, z)]; entry != 0; entry = chains[entry - 1].Next)
                {
                    Keep(near, chains[entry - 1].Body, centre, reach, found);
                }
            }
        }

        static void Keep(ReadOnlySpan<(Vector3 Centre, Vector3 Reach)> near, int body, Vector3 centre, Vector3 reach,
            List<int> found)
        {
            if (Vector3.LessThanOrEqualAll(Vector3.Abs(near[body].Centre - centre), near[body].Reach + reach)) found.Add(body);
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
