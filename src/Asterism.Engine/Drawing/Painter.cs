using System.Runtime.InteropServices;

namespace Asterism.Engine;

/// <summary>Turns the open scene into triangles.</summary>
public sealed class Painter
{
    private readonly DrawList list = new();
    private readonly List<(Visual Visual, Inheritance Above)> uiVisuals = [];
    private readonly List<long> uiOrder = [];
    private readonly Brush brush;

    public Painter(IPictureStore pictures) => brush = new Brush(list, pictures);

    /// <summary>Puts a picture where it will be drawn from, before its first frame has to.</summary>
    public void PlaceAhead(Picture picture) => brush.PlaceAhead(picture);

    /// <summary>Paints for a picture so many pixels high. The list is valid until the next call.</summary>
    public DrawList Paint(int pixelHeight)
    {
        list.Clear();
        uiVisuals.Clear();
        uiOrder.Clear();
        brush.PixelsPerUnit = pixelHeight / (Screen.Height * Screen.UnitsPerPixel);

        var camera = Camera.Current;
        list.Bloom = camera is { Bloom: true };
        if (camera is not null) brush.LookThrough(camera);
        foreach (var root in Scenes.ListedRoots)
        {
            if (root is not { Parent: null, IsActive: true }) continue;
            bool inUi = root.Has<UiRoot>();
            if (inUi || camera is not null) Visit(root, Inheritance.None, inUi);
        }

        brush.LookAtUi();
        uiOrder.Sort();
        foreach (long key in uiOrder)
        {
            ref readonly var entry = ref CollectionsMarshal.AsSpan(uiVisuals)[(int)key];
            brush.Paint(entry.Visual, entry.Above);
        }
        return list;
    }

    private void Visit(SceneObject node, in Inheritance fromParent, bool inUi)
    {
        var above = fromParent.Entering(node, inUi ? node.Find<Button>() : null);
        Widget? widget = null;
        foreach (var component in node.Components)
        {
            if (component is not Visual { IsRunning: true } visual) continue;
            widget ??= visual as Widget;
            if (inUi)
            {
                // Sorts by depth, then by place in the tree, which the low half of the key holds.
                uiOrder.Add((long)(above.Depth + visual.Depth) << 32 | (uint)uiVisuals.Count);
                uiVisuals.Add((visual, above));
            }
            else
            {
                brush.Paint(visual, above);
            }
        }

        if (node.Children.IsEmpty) return;
        var below = above.Below(widget);
        if (below.Colour.A <= 0) return;
        foreach (var child in node.Children)
        {
            if (child.IsActive) Visit(child, below, inUi);
        }
    }
}
