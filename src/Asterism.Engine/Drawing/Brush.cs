using System.Runtime.Intrinsics;

namespace Asterism.Engine;

/// <summary>A picture in a colour. The order matters in the world only; the interface goes by depth.</summary>
public readonly record struct Ink(Picture Picture, Colour Colour, bool Additive = false, DrawOrder Order = DrawOrder.Marks);

/// <summary>
/// What a visual paints with, in its object's own space. Models are made lying in the xz plane; in the interface that
/// plane is stood up to face the player, so the same mesh or effect serves in both places.
/// </summary>
public sealed partial class Brush
{
    private static readonly Matrix4x4 StandUp = new(1, 0, 0, 0, 0, 0, -1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    private readonly DrawList list;
    private readonly IPictureStore pictures;
    private Matrix4x4 worldToView, projection, toView, modelToView;
    private bool inUi, inPerspective;
    private Colour inherited;
    private Box clip;

    internal Brush(DrawList list, IPictureStore pictures) => (this.list, this.pictures) = (list, pictures);

    /// <summary>Window pixels to one interface unit.</summary>
    internal float PixelsPerUnit { get; set; }

    /// <summary>View units to one unit of the object.</summary>
    internal float Scale { get; private set; }

    /// <summary>A picture that faces the camera, turned clockwise by an angle in degrees.</summary>
    public void Billboard(in Ink ink, Vector3 centre, Vector2 size, float angle = 0)
    {
        var (sin, cos) = angle == 0 ? (0, 1) : MathF.SinCos(angle * Maths.RadiansPerDegree);
        size *= Scale / 2;
        Parallelogram(ink, Vector3.Transform(centre, modelToView), new Vector3(cos, -sin, 0) * size.X, new Vector3(sin, cos, 0) * size.Y);
    }

    /// <summary>A picture lying in the xz plane with its top toward +z.</summary>
    public void Flat(in Ink ink, Vector3 centre, Vector2 size, float angle = 0)
    {
        var (sin, cos) = angle == 0 ? (0, 1) : MathF.SinCos(angle * Maths.RadiansPerDegree);
        var across = Vector3.TransformNormal(new Vector3(cos, 0, -sin) * (size.X / 2), modelToView);
        var along = Vector3.TransformNormal(new Vector3(sin, 0, cos) * (size.Y / 2), modelToView);
        Parallelogram(ink, Vector3.Transform(centre, modelToView), across, along);
    }

    /// <summary>A picture stretched from one point to another, with its top at the second, facing the camera.</summary>
    public void Streak(in Ink ink, Vector3 from, Vector3 to, float width)
    {
        (from, to) = (Vector3.Transform(from, modelToView), Vector3.Transform(to, modelToView));
        var (centre, along) = ((from + to) / 2, (to - from) / 2);
        var across = Vector3.Cross(along, inPerspective ? centre : Vector3.UnitZ).Normalised();
        Parallelogram(ink, centre, across * (width * Scale / 2), along);
    }

    /// <summary>A part of a picture on a rectangle of the xy plane, with a second colour along its lower edge.</summary>
    /// <param name="part">Left, top, width and height within the picture, from 0 to 1.</param>
    public void Rectangle(in Ink ink, Vector2 low, Vector2 high, Vector4 part, Colour bottom, float sharpness = 0)
    {
        var across = Vector3.TransformNormal(new Vector3((high.X - low.X) / 2, 0, 0), toView);
        var along = Vector3.TransformNormal(new Vector3(0, (high.Y - low.Y) / 2, 0), toView);
        Quad(ink, Vector3.Transform(new Vector3((low + high) / 2, 0), toView), across, along, part, Pack(bottom, ink.Additive), sharpness);
    }

    /// <summary>A world point as the drawing methods want it.</summary>
    public Vector3 FromWorld(Vector3 point) =>
        Matrix4x4.Invert(modelToView, out var inverse) ? Vector3.Transform(point, worldToView * inverse) : default;

    internal void LookThrough(Camera camera) =>
        (worldToView, projection, inUi, inPerspective) = (camera.View, camera.Projection, false, !camera.IsOrthographic);

    internal void LookAtUi()
    {
        var scale = new Vector2(2f / Screen.Width, 2f / Screen.Height) / Screen.UnitsPerPixel;
        (worldToView, projection, inUi, inPerspective) = (Matrix4x4.Identity, Matrix4x4.CreateScale(scale.X, scale.Y, 0), true, false);
    }

    internal void Paint(Visual visual, in Inheritance above)
    {
        toView = visual.Transform.ToWorld;
        if (above.Zoom != 1) toView *= Matrix4x4.CreateScale(above.Zoom);
        toView.Translation += above.Shift;
        toView *= worldToView;
        Scale = toView.X.AsVector3().Length();
        if (Scale == 0) return;
        modelToView = inUi ? StandUp * toView : toView;
        (inherited, clip) = (above.Colour, above.Clip);
        visual.Paint(this);
    }

    private void Parallelogram(in Ink ink, Vector3 centre, Vector3 across, Vector3 along) =>
        Quad(ink, centre, across, along, new Vector4(0, 0, 1, 1), Pack(ink.Colour, ink.Additive), 0);

    private void Quad(in Ink ink, Vector3 centre, Vector3 across, Vector3 along, Vector4 part, uint bottom, float sharpness)
    {
        uint top = Pack(ink.Colour, ink.Additive);
        var middle = Vector4.Transform(centre, projection);
        var (x, y) = (Vector4.Transform(new Vector4(across, 0), projection), Vector4.Transform(new Vector4(along, 0), projection));
        var (nearest, reach) = (Vector4.Abs(middle) - Vector4.Abs(x) - Vector4.Abs(y), middle.W + MathF.Abs(x.W) + MathF.Abs(y.W));
        if ((top | bottom) == 0 || nearest.X > reach || nearest.Y > reach) return;

        var placement = Locate(ink.Picture, repeats: false);
        var area = Inside(Inside(placement.Area, ink.Picture.Area), part);
        var v = ListFor(ink.Order).Append(6, placement.Texture, clip);
        v[0] = v[3] = new Vertex(middle - x - y, new(area.X, area.Y + area.W), bottom, sharpness);
        v[1] = new Vertex(middle - x + y, new(area.X, area.Y), top, sharpness);
        v[2] = v[4] = new Vertex(middle + x + y, new(area.X + area.Z, area.Y), top, sharpness);
        v[5] = new Vertex(middle + x - y, new(area.X + area.Z, area.Y + area.W), bottom, sharpness);
    }

    private static Vector4 Inside(Vector4 outer, Vector4 inner) =>
        new(outer.X + inner.X * outer.Z, outer.Y + inner.Y * outer.W, inner.Z * outer.Z, inner.W * outer.W);

    internal void PlaceAhead(Picture picture) => Locate(picture, repeats: false);

    /// <summary>A skin reads its picture from 0 to 1 and beyond, so it cannot share the spot of a picture packed among others.</summary>
    private Placement Locate(Picture picture, bool repeats)
    {
        var sheet = picture.Sheet;
        return repeats
            ? sheet.Tiled ??= pictures.Place(sheet, repeats: true)
            : sheet.Placement ??= sheet.Tiled ?? pictures.Place(sheet, repeats: false);
    }

    private TriangleList ListFor(DrawOrder order) => inUi ? list.Ui : list.World[(int)order];

    private uint Pack(Colour colour, bool additive)
    {
        var c = Vector4.Clamp(colour.ToVector() * inherited.ToVector(), Vector4.Zero, Vector4.One);
        return Bytes(c.WithElement(3, additive ? 0 : 1) * c.W);
    }

    private static uint Bytes(Vector4 colour)
    {
        var whole = Vector128.ConvertToInt32Native((Vector4.Min(colour, Vector4.One) * 255 + new Vector4(0.5f)).AsVector128());
        var halves = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }
}
