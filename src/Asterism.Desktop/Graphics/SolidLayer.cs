using Silk.NET.OpenGL;

namespace Asterism.Desktop;

/// <summary>
/// Smooths the edges of ships by drawing them at twice the size and shrinking only the tiles that they are in.
/// Unlike multisampling, that costs little where there is no ship, which matters without a graphics card.
/// </summary>
internal sealed class SolidLayer(GL gl, Shaders shaders, TriangleDrawer drawer)
{
    private const int Columns = 36, Rows = 64;

    private readonly RenderTarget target = new(gl, withDepth: true);
    private readonly bool[] covered = new bool[Columns * Rows];

    /// <summary>The covered tiles, to be drawn where the solids belong.</summary>
    public TriangleList Tiles { get; } = new();

    public void Prepare(DrawList frame, int width, int height)
    {
        Tiles.Clear();
        if (frame.SolidAreas.Count == 0) return;
        Array.Clear(covered);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var area in frame.SolidAreas)
        {
            Mark(area);
            (low, high) = (Vector2.Min(low, area.Low), Vector2.Max(high, area.High));
        }
        for (int row = 0; row < Rows; row++) AddRuns(row);

        target.Bind(2 * width, 2 * height);
        // Clearing the whole double-sized picture costs more than drawing the ships: only the tiles in use are ever read.
        ScissorTo(TileOf(low.X, Columns), TileOf(low.Y, Rows), TileOf(high.X, Columns) + 1, TileOf(high.Y, Rows) + 1, 2 * width, 2 * height);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.UseProgram(shaders.Facets);
        drawer.Draw(frame.World[(int)DrawOrder.Solid]);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Keeps drawing within a block of tiles, and a texel round it for the filtering.</summary>
    private void ScissorTo(int left, int bottom, int right, int top, int width, int height)
    {
        int x0 = Math.Max(0, left * width / Columns - 1), y0 = Math.Max(0, bottom * height / Rows - 1);
        int x1 = Math.Min(width, (right * width + Columns - 1) / Columns + 1), y1 = Math.Min(height, (top * height + Rows - 1) / Rows + 1);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(x0, y0, (uint)(x1 - x0), (uint)(y1 - y0));
    }

    private static int TileOf(float position, int tiles) => Math.Clamp((int)((position + 1) / 2 * tiles), 0, tiles - 1);

    private static Vector2 CornerOf(int column, int row) => new(2f * column / Columns - 1, 2f * row / Rows - 1);

    private void Mark(Box area)
    {
        int left = TileOf(area.Low.X, Columns), right = TileOf(area.High.X, Columns);
        for (int row = TileOf(area.Low.Y, Rows); row <= TileOf(area.High.Y, Rows); row++) covered.AsSpan(row * Columns + left, right - left + 1).Fill(true);
    }

    private void AddRuns(int row)
    {
        for (int column = 0; column < Columns; column++)
        {
            int start = column;
            while (column < Columns && covered[row * Columns + column]) column++;
            if (column > start) TriangleDrawer.Cover(Tiles, target.Texture, new Box(CornerOf(start, row), CornerOf(column, row + 1)));
        }
    }
}
