using Silk.NET.OpenGL;

namespace Asterism.Desktop;

/// <summary>Makes a blurred picture of what is bright, at a quarter of the size.</summary>
internal sealed class Bloom(GL gl, Shaders shaders, TriangleDrawer drawer)
{
    // The glow is made for a window of 540 x 960 and stretched, so that it looks the same at every size.
    private const int Width = 135, Height = 240;

    private readonly RenderTarget first = new(gl), second = new(gl);
    private readonly int brightsSpacing = gl.GetUniformLocation(shaders.Brights, "spacing");
    private readonly int blurSpacing = gl.GetUniformLocation(shaders.Blur, "spacing");

    public uint GlowOf(uint scene)
    {
        gl.UseProgram(shaders.Brights);
        Pass(scene, first, brightsSpacing, 0.25f, 0.25f);
        gl.UseProgram(shaders.Blur);
        Pass(first.Texture, second, blurSpacing, 1, 0);
        Pass(second.Texture, first, blurSpacing, 0, 1);
        return first.Texture;
    }

    private void Pass(uint source, RenderTarget target, int spacing, float texelsAcross, float texelsUp)
    {
        target.Bind(Width, Height);
        gl.Uniform2(spacing, texelsAcross / Width, texelsUp / Height);
        drawer.DrawFullScreen(source);
    }
}
