/*
 * Each frame, Draw has the painter build the draw lists, lets SolidLayer render the ships into a
 * texture of its own, and then draws the world either straight to the output or, with bloom, into
 * a texture that AddBloom combines with its glow. The interface comes last, so bloom does not
 * touch it. The stages share OpenGL's bound framebuffer, program, viewport and blending, and set
 * these again where an earlier stage has changed them.
 */
using Silk.NET.OpenGL;

namespace Asterism.Desktop;

/// <summary>Draws the open scene: the world, its bloom, and the interface over both.</summary>
public sealed class Renderer
{
    private readonly GL gl;
    private readonly Painter painter;
    private readonly Shaders shaders;
    private readonly TriangleDrawer drawer;
    private readonly SolidLayer solids;
    private readonly Bloom bloom;
    private readonly RenderTarget world, offscreen;

    internal Renderer(GL gl)
    {
        this.gl = gl;
        painter = new Painter(new PictureStore(gl));
        shaders = new Shaders(gl);
        drawer = new TriangleDrawer(gl);
        solids = new SolidLayer(gl, shaders, drawer);
        bloom = new Bloom(gl, shaders, drawer);
        (world, offscreen) = (new RenderTarget(gl), new RenderTarget(gl));
        // Colours are premultiplied, so the source is added as it is and only what lies behind is
        // scaled down.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>What the driver calls the device that draws, so that a figure can say what it was measured on.</summary>
    public string DeviceName => gl.GetStringS(StringName.Renderer);

    /// <summary>In the last frame.</summary>
    public int DrawCalls => drawer.Calls;

    /// <summary>Places a picture that has not yet been drawn.</summary>
    public void PlaceAhead(Picture picture) => painter.PlaceAhead(picture);

    /// <summary>Draws a frame away from the window and waits until it is finished.</summary>
    public void DrawOffscreen(int width, int height)
    {
        offscreen.Bind(width, height);
        Draw(new Viewport(0, 0, width, height), offscreen.Framebuffer);
        gl.Finish();
    }

    public Bitmap Capture(int width, int height)
    {
        DrawOffscreen(width, height);
        var upsideDown = new Bitmap(width, height, new byte[width * height * 4]);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, upsideDown.Pixels.AsSpan());
        var picture = upsideDown with { Pixels = new byte[upsideDown.Pixels.Length] };
        // OpenGL returns the bottom row first, whereas a Bitmap starts at the top: with a height
        // of 960, row 0 is taken from row 959.
        for (int y = 0; y < height; y++) upsideDown.Row(height - 1 - y).CopyTo(picture.Row(y));
        return picture;
    }

    internal void Draw(Viewport view, uint framebuffer = 0)
    {
        var frame = painter.Paint(view.Height);
        drawer.Calls = 0;
        // Has to precede the binding of the output, since it may bind a framebuffer and viewport
        // of its own.
        solids.Prepare(frame, view.Width, view.Height);
        if (frame.Bloom)
        {
            world.Bind(view.Width, view.Height);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            DrawWorld(frame);
            AddBloom(view, framebuffer);
        }
        else
        {
            BeginOutput(view, framebuffer);
            DrawWorld(frame);
        }
        gl.Enable(EnableCap.Blend);
        gl.UseProgram(shaders.Pictures);
        drawer.Draw(frame.Ui, view);
    }

    private void DrawWorld(DrawList frame)
    {
        gl.Enable(EnableCap.Blend);
        gl.UseProgram(shaders.Pictures);
        // The triangles of the solids have already gone into SolidLayer's texture; when their turn
        // comes, the tiles that show it are drawn instead.
        for (int order = 0; order < frame.World.Length; order++) drawer.Draw(order == (int)DrawOrder.Solid ? solids.Tiles : frame.World[order]);
    }

    private void AddBloom(Viewport view, uint framebuffer)
    {
        gl.Disable(EnableCap.Blend);
        uint glow = bloom.GlowOf(world.Texture);
        BeginOutput(view, framebuffer);
        gl.UseProgram(shaders.AddGlow);
        BindGlow(glow);
        drawer.DrawFullScreen(world.Texture);
        BindGlow(0);
    }

    private void BindGlow(uint texture)
    {
        // The glow sampler reads unit 1. Unit 0 is made active again because later texture binds
        // are meant for the picture.
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void BeginOutput(Viewport view, uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // Clearing ignores the viewport, so the parts of the framebuffer outside the view are
        // cleared too.
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Viewport(view.X, view.Y, (uint)view.Width, (uint)view.Height);
    }
}
