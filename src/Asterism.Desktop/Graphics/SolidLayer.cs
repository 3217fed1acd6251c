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
    // Rectangles of covered tiles, in tiles with the right and top edges excluded: a run of tiles in one row grows
    // upwards for as long as the rows above it have the same run.
    private readonly List<(int Left, int Bottom, int Right, int Top)> blocks = new(capacity: 256);

    /// <summary>The covered tiles, to be drawn where the solids belong.</summary>
    public TriangleList Tiles { get; } = new();

    public void Prepare(DrawList frame, int width, int height)
    {
        Tiles.Clear();
        if (frame.SolidAreas.Count == 0) return;
        Array.Clear(covered);
        blocks.Clear();
        foreach (var area in frame.SolidAreas) Mark(area);
        for (int row = 0; row < Rows; row++) AddRuns(row);

        target.Bind(2 * width, 2 * height);
        // Clearing the whole double-sized picture costs more than drawing the ships, and one box round them all takes in
        // most of the screen when the boss is at the top and the squad at the bottom: only the tiles in use are
        // cleared, as only they are ever read.
        gl.Enable(EnableCap.ScissorTest);
        foreach (var block in blocks)
        {
            TriangleDrawer.Cover(Tiles, target.Texture, new Box(CornerOf(block.Left, block.Bottom), CornerOf(block.Right, block.Top)));
            ScissorTo(block, 2 * width, 2 * height);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.UseProgram(shaders.Facets);
        drawer.Draw(frame.World[(int)DrawOrder.Solid]);
        gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>Keeps clearing within a block of tiles, and a texel round it for the filtering.</summary>
    private void ScissorTo((int Left, int Bottom, int Right, int Top) block, int width, int height)
    {
        int x0 = Math.Max(0, block.Left * width / Columns - 1), y0 = Math.Max(0, block.Bottom * height / Rows - 1);
        int x1 = Math.Min(width, (block.Right * width + Columns - 1) / Columns + 1);
        int y1 = Math.Min(height, (block.Top * height + Rows - 1) / Rows + 1);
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
            if (column > start) AddRun(start, column, row);
        }
    }

    private void AddRun(int left, int right, int row)
    {
        for (int i = 0; i < blocks.Count; i++)
        {
            if (blocks[i] is var block && block.Left == left && block.Right == right && block.Top == row)
            {
                blocks[i] = block with { Top = row + 1 };
                return;
            }
        }
        blocks.Add((left, row, right, row + 1));
    }
}
