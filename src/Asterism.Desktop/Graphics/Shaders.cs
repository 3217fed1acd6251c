/*
 * Compiles and links the programs during construction, so an OpenGL context must be current by
 * then, and a failed link ends construction with an exception. Link joins the shared vertex stage
 * and inputs to a short fragment body and leaves picture on texture unit 0 and glow on unit 1.
 * Bloom runs Brights once and Blur twice, SolidLayer uses Facets, and the renderer uses the other
 * two.
 */
using Silk.NET.OpenGL;

namespace Asterism.Desktop;

/// <summary>Every program shares one vertex stage: the painter has already lit and projected the vertices.</summary>
internal sealed class Shaders(GL gl)
{
    private const string VertexStage = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inColour;
        layout(location = 3) in float inSharpness;
        out vec2 uv;
        out vec4 colour;
        flat out float sharpness;
        void main() { gl_Position = position; uv = inUv; colour = inColour; sharpness = inSharpness; }
        """;

    private const string FragmentInputs = """
        in vec2 uv;
        in vec4 colour;
        flat in float sharpness;
        uniform sampler2D picture, glow;
        uniform vec2 spacing;
        out vec4 pixel;
        """;

    public uint Facets { get; } = Link(gl, "pixel = colour;");

    /// <summary>
    /// With a positive sharpness, the texel's alpha places an edge at 0.5 and sharpness sets how
    /// steep it is: at 8, an alpha of 0.5 gives 0.5 and 0.5625 gives 1. Otherwise the texel is
    /// multiplied by the vertex colour.
    /// </summary>
    public uint Pictures { get; } = Link(gl, """
        vec4 texel = texture(picture, uv);
        pixel = colour * (sharpness > 0.0 ? vec4(clamp((texel.a - 0.5) * sharpness + 0.5, 0.0, 1.0)) : texel);
        """);

    /// <summary>Shrinks to a quarter, keeping what is bright.</summary>
    public uint Brights { get; } = Link(gl, """
        vec3 light = (texture(picture, uv + spacing).rgb + texture(picture, uv - spacing).rgb
            + texture(picture, uv + vec2(spacing.x, -spacing.y)).rgb + texture(picture, uv - vec2(spacing.x, -spacing.y)).rgb) * 0.25;
        pixel = vec4(light * smoothstep(0.5, 1.0, max(light.r, max(light.g, light.b))), 1.0);
        """);

    /// <summary>
    /// Blurs along the axis in which spacing is not zero, so it takes two passes. The weights add
    /// up to 1, as 0.18 + 2 * (0.25 + 0.115 + 0.045), which keeps the brightness.
    /// </summary>
    public uint Blur { get; } = Link(gl, """
        pixel = texture(picture, uv) * 0.18
            + (texture(picture, uv + spacing * 1.45) + texture(picture, uv - spacing * 1.45)) * 0.25
            + (texture(picture, uv + spacing * 3.4) + texture(picture, uv - spacing * 3.4)) * 0.115
            + (texture(picture, uv + spacing * 5.4) + texture(picture, uv - spacing * 5.4)) * 0.045;
        """);

    /// <summary>Screens the glow over the picture, so that what is already bright keeps its detail.</summary>
    public uint AddGlow { get; } = Link(gl, """
        vec3 scene = texture(picture, uv).rgb;
        pixel = vec4(scene + texture(glow, uv).rgb * 0.8 * (1.0 - scene), 1.0);
        """);

    private static uint Link(GL gl, string fragmentBody)
    {
        uint program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexStage);
        Attach(ShaderType.FragmentShader, $"{FragmentInputs}\nvoid main() {{\n{fragmentBody}\n}}");
        gl.LinkProgram(program);
        // A stage that does not compile makes linking fail as well, so this one check covers both.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new NoDisplayException($"Asterism needs OpenGL 3.3, and the graphics driver refused its shaders: {gl.GetProgramInfoLog(program)}");
        }
        gl.UseProgram(program);
        // Samplers start at unit 0, which suits picture. In a program that does not use glow the
        // location is -1, and OpenGL ignores the call.
        gl.Uniform1(gl.GetUniformLocation(program, "glow"), 1);
        return program;

        void Attach(ShaderType type, string source)
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, "#version 330 core\n" + source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }
    }
}
