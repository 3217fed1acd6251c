/*
 * Uploads a whole triangle list into one vertex buffer, then draws it batch by batch, each with
 * its own texture and clip box. The constructor leaves its vertex array and buffer bound, and Draw
 * counts on both still being bound, since it binds nothing but textures. DrawFullScreen takes the
 * same path with a private list that it refills on each call.
 */
using Silk.NET.OpenGL;

namespace Asterism.Desktop;

/// <summary>Sends triangle lists to the graphics card, one draw call to a batch.</summary>
internal sealed unsafe class TriangleDrawer
{
    private readonly GL gl;
    private readonly TriangleList fullScreen = new();

    public TriangleDrawer(GL gl)
    {
        this.gl = gl;
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        uint stride = (uint)sizeof(Vertex);
        // The offsets must match the layout of Vertex: four floats, two floats from byte 16, four
        // bytes from 24 that are scaled to 0 to 1, and a float at 28.
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, 16);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, 24);
        gl.VertexAttribPointer(3, 1, VertexAttribPointerType.Float, false, stride, 28);
        for (uint attribute = 0; attribute < 4; attribute++) gl.EnableVertexAttribArray(attribute);
    }

    public int Calls { get; set; }

    /// <summary>Adds a rectangle that shows the part of a screen-sized texture which lies under it.</summary>
    public static void Cover(TriangleList list, uint texture, Box box)
    {
        static Vertex Corner(float x, float y) => new(new Vector4(x, y, 0, 1), new Vector2(x + 1, y + 1) / 2, uint.MaxValue);

        var v = list.Append(6, (int)texture, Box.Everything);
        v[0] = v[3] = Corner(box.Low.X, box.Low.Y);
        v[1] = Corner(box.Low.X, box.High.Y);
        v[2] = v[4] = Corner(box.High.X, box.High.Y);
        v[5] = Corner(box.High.X, box.Low.Y);
    }

    public void DrawFullScreen(uint texture)
    {
        fullScreen.Clear();
        Cover(fullScreen, texture, Box.Everything);
        Draw(fullScreen);
    }

    /// <param name="view">What clipped batches are clipped within.</param>
    public void Draw(TriangleList list, Viewport view = default)
    {
        if (list.Vertices.IsEmpty) return;
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        for (int i = 0; i < list.Batches.Length; i++)
        {
            var (texture, clip, start) = list.Batches[i];
            // A batch knows only its start: with starts 0 and 6 in a list of 12, the first ends at
            // 6 and the last at 12.
            int end = i + 1 < list.Batches.Length ? list.Batches[i + 1].Start : list.Vertices.Length;
            bool clipped = clip != Box.Everything;
            if (clipped) Clip(clip, view);
            gl.BindTexture(TextureTarget.Texture2D, (uint)texture);
            gl.DrawArrays(PrimitiveType.Triangles, start, (uint)(end - start));
            if (clipped) gl.Disable(EnableCap.ScissorTest);
            Calls++;
        }
    }

    private void Clip(Box box, Viewport view)
    {
        var half = new Vector2(view.Width, view.Height) / 2;
        // In a view 200 wide, a box from -0.5 to 0.5 starts at pixel 50 and is 100 wide. An
        // inside-out box becomes empty instead of reaching the cast to uint as a negative size.
        // The default view has no size, so clipped batches show nothing in it.
        var (low, size) = ((box.Low + Vector2.One) * half, Vector2.Max(Vector2.Zero, box.High - box.Low) * half);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(view.X + (int)low.X, view.Y + (int)low.Y, (uint)MathF.Ceiling(size.X), (uint)MathF.Ceiling(size.Y));
    }
}
