/*
 * Builds the two ship meshes once, when the class is first used, as chains of outlines and flames
 * that all readers of the fields then share. Outline points are x and z, with the nose towards +z
 * and the flames at the tail; Y and Rise lift each piece into height.
 */
namespace Asterism.Content;

/// <summary>The squad that every player begins with, which also flies on the title.</summary>
public static class StarterShips
{
    /// <summary>
    /// Hull outlines begin and end on x = 0, while Pair outlines stay at x &gt; 0. The mirrored
    /// flame at (0.85, -2.4) lies within the tail of the steel piece that spans x 0.55 to 1.12, so
    /// move the two together.
    /// </summary>
    public static readonly Mesh Fighter = new Model()
        .Pair(new(Palette.Blue, Y: -0.1f, Rise: 0.3f), (0.3, 1.9), (1.15, 0.95), (1.2, 0.45), (0.3, 0.9))
        .Pair(new(Palette.Steel, Rise: 0.45f, Top: 0.5f), (0.4, 0.5), (2.85, -1.35), (3, -2.35), (0.5, -1.55))
        .Pair(Relief.Trim(Palette.Cyan, y: 0.5f), (1.05, -0.6), (2.4, -1.5), (2.45, -1.8), (1.05, -1.05))
        .Pair(new(Palette.Blue, Y: 0.25f, Rise: 0.4f, Top: 0), (2.8, 0.3), (3.25, -1.6), (3.35, -2.8), (2.7, -1.9))
        .Pair(new(Palette.Steel, Y: 0.2f, Rise: 0.45f), (0.55, -0.9), (1.1, -1.3), (1.12, -2.45), (0.55, -2.45))
        .Hull(new(Palette.Hull, Y: 0.3f, Rise: 0.85f, Top: 0.15f), (0, 3.5), (0.42, 1.6), (0.75, -0.9), (0.5, -2.3), (0, -2.6))
        .Hull(new(Palette.Cyan, Y: 1, Rise: 0.4f, Top: 0, Glow: 0.55f), (0, 1.7), (0.3, 0.55), (0.22, -0.2), (0, -0.45))
        .Mirrored(m => m.Flame(0.85f, -2.4f, 0.8f, 3, Palette.Cyan));

    /// <summary>
    /// Its single flame is on the centre line, just inside the hull's end at z = -1.3, and so needs
    /// no mirroring.
    /// </summary>
    public static readonly Mesh Escort = new Model()
        .Pair(new(Palette.Blue, Rise: 0.4f, Top: 0.1f), (0.25, 0.1), (1.5, 0.9), (1.55, -0.55), (0.35, -1.1))
        .Pair(Relief.Trim(Palette.Cyan, y: 0.3f), (1.35, 0.9), (1.55, 1.15), (1.62, -0.5), (1.42, -0.4))
        .Hull(new(Palette.Hull, Y: 0.2f, Rise: 0.6f, Top: 0.1f), (0, 1.6), (0.52, 0), (0.36, -1.15), (0, -1.3))
        .Hull(Relief.Trim(Palette.Cyan, y: 0.85f), (0, 0.7), (0.2, 0.15), (0, -0.35))
        .Flame(0, -1.2f, 0.6f, 2.2f, Palette.Cyan);
}
