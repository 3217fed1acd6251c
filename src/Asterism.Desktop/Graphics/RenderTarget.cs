/*
 * Pairs a framebuffer with a colour texture and, on request, a depth buffer, and allocates their
 * storage only when Bind is given a new size. Callers bind before they draw and read Texture
 * afterwards. The helpers at the end also serve the picture store; they act on the bound texture,
 * so the order of binding matters.
 */
using Silk.NET.OpenGL;

namespace Asterism.Desktop;

/// <summary>A texture to draw into, which follows the size that is asked of it.</summary>
internal sealed class RenderTarget(GL gl, bool withDepth = false)
{
    /// <summary>
    /// Zero is never the name of a renderbuffer, so it marks a target without depth.
    /// </summary>
    private readonly uint depth = withDepth ? gl.GenRenderbuffer() : 0;
    private (int Width, int Height) size;

    public uint Framebuffer { get; } = gl.GenFramebuffer();
    public uint Texture { get; } = gl.NewTexture(TextureMinFilter.Linear, repeats: false);

    public void Bind(int width, int height)
    {
        // Has to come before Resize, which attaches its storage to the bound framebuffer.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (size != (width, height)) Resize(width, height);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>
    /// Leaves Texture bound and its contents undefined, so a caller must clear or cover whatever
    /// will be read.
    /// </summary>
    private void Resize(int width, int height)
    {
        size = (width, height);
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.AllocateLevel(0, width, height);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        if (depth == 0) return;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
    }
}

internal static class TextureMaking
{
    /// <summary>A new texture, left bound.</summary>
    public static uint NewTexture(this GL gl, TextureMinFilter filter, bool repeats)
    {
        uint texture = gl.GenTexture();
        int wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // OpenGL's default filter expects mipmaps, and a texture with a single level would be
        // incomplete under it.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        return texture;
    }

    /// <summary>
    /// The null pointer reserves storage for the bound texture without filling it.
    /// </summary>
    public static unsafe void AllocateLevel(this GL gl, int level, int width, int height) =>
        gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
}
