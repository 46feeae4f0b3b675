using System.Reflection;
using System.Runtime.InteropServices;
using Zumbrel.Engine.UI;

namespace Zumbrel.Engine.Drawing;

/// <summary>An object with all that it inherits, ready to be drawn or pointed at.</summary>
struct Placement
{
    public SceneObject Object;
    public Matrix3x2 ToScreen;
    public Color Tint, Flash;
    public Rect Clip;
    public Views SeenBy;
    public int Layer;
}

/// <summary>The placements of a walk in the order in which they are drawn: by layer, and within a layer as they were visited.</summary>
readonly ref struct Placements(ReadOnlySpan<Placement> visited, ReadOnlySpan<int> order)
{
    readonly ReadOnlySpan<Placement> visited = visited;

    /// <summary>The places in <see cref="visited"/> in the order of drawing, or none if that is the order of the visits.</summary>
    readonly ReadOnlySpan<int> order = order;

    public Enumerator GetEnumerator() => new(this);

    public ref struct Enumerator(Placements placements)
    {
        readonly Placements placements = placements;
        int next;

        public readonly ref readonly Placement Current =>
            ref placements.visited[placements.order.IsEmpty ? next - 1 : placements.order[next - 1]];

        public bool MoveNext() => ++next <= placements.visited.Length;
    }
}

/// <summary>Flattens the live part of a scene into the order in which it is drawn.</summary>
sealed class DrawOrder
{
    /// <summary>How far a widget's children may stick out of it and still be drawn once it has left the clip.</summary>
    const float Overhang = 160;

    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Type[] DrawParameters = [typeof(Painter)];

    readonly List<Placement> placements = [];
    readonly List<int> layers = [];
    readonly Dictionary<Type, bool> drawers = [];
    int[] ranks = [], starts = [], order = [];
    Rect viewport;
    Views views;
    bool layered;

    // The widget that a point has hit so far, and its layer.
    Widget? hit;
    int hitLayer;

    public Placements OfInterface(Scene scene)
    {
        Begin(scene.Runtime.Screen.Area, Views.Main);
        var top = Top(Matrix3x2.Identity, viewport);
        foreach (var (_, branch) in scene.WidgetBranches())
        {
            if (branch is Canvas && branch.IsLive)
                Visit(branch, top);
        }

        return Sorted();
    }

    public Placements OfWorld(Scene scene, Matrix3x2 toScreen, Rect clip, Views seen)
    {
        Begin(clip, seen);
        var top = Top(toScreen, clip);
        foreach (var root in scene.Root.Children)
        {
            if (root.IsLive && root is not Canvas)
                Visit(root, top);
        }

        return Sorted();
    }

    /// <summary>
    /// The frontmost widget of the interface that blocks the pointer at a point of the screen: the last such one of those that
    /// <see cref="OfInterface"/> would list, found on the same walk without listing them, and passing over the branches without widgets.
    /// Every clip lies within the screen, so a point off it, such as that of a pointer that has not come yet, meets none.
    /// </summary>
    public Widget? WidgetAt(Scene scene, Vector2 point)
    {
        Begin(scene.Runtime.Screen.Area, Views.Main);
        if (!viewport.Contains(point))
            return null;

        (hit, hitLayer) = (null, int.MinValue);
        var top = Top(Matrix3x2.Identity, viewport);
        foreach (var (_, branch) in scene.WidgetBranches())
        {
            if (branch is Canvas && branch.IsLive)
                Seek(branch, top, point);
        }

        var found = hit;
        hit = null;
        return found;
    }

    static Placement Top(Matrix3x2 toScreen, Rect clip) => new() { ToScreen = toScreen, Tint = Color.White, Clip = clip, SeenBy = Views.Main };

    void Begin(Rect clip, Views seen)
    {
        (viewport, views, layered) = (clip, seen, false);
        placements.Clear();
    }

    Placements Sorted()
    {
        var all = CollectionsMarshal.AsSpan(placements);
        return new(all, layered ? SortByLayer(all) : default);
    }

    /// <summary>
    /// Brings the layers into order, each keeping the order in which it was visited. There are only a few layers, so the placements are
    /// counted out into them by their places, which spares these large structs any move; neighbours mostly share a layer, so few of them
    /// need to look theirs up.
    /// </summary>
    ReadOnlySpan<int> SortByLayer(ReadOnlySpan<Placement> all)
    {
        layers.Clear();
        for (int i = 0; i < all.Length; i++)
        {
            if ((i == 0 || all[i].Layer != all[i - 1].Layer) && layers.BinarySearch(all[i].Layer) is < 0 and var missing)
                layers.Insert(~missing, all[i].Layer);
        }

        if (starts.Length < layers.Count + 1)
            starts = new int[2 * layers.Count + 1];
        if (order.Length < all.Length)
            (ranks, order) = (new int[2 * all.Length], new int[2 * all.Length]);
        Array.Clear(starts);
        for (int i = 0, rank = 0; i < all.Length; i++)
        {
            if (i == 0 || all[i].Layer != all[i - 1].Layer)
                rank = layers.BinarySearch(all[i].Layer);
            ranks[i] = rank;
            starts[rank + 1]++;
        }

        for (int i = 1; i <= layers.Count; i++)
            starts[i] += starts[i - 1];
        for (int i = 0; i < all.Length; i++)
            order[starts[ranks[i]]++] = i;
        return order.AsSpan(0, all.Length);
    }

    void Visit(SceneObject visited, in Placement parent)
    {
        // Where no object of a branch chooses its cameras, all of it is seen as its parent is, so an unseen one is passed over whole. An
        // object whose class draws nothing is not listed, though its children may be.
        var seenBy = visited.SeenBy ?? parent.SeenBy;
        bool seen = (seenBy & views) != 0, listed = seen && DrawsItself(visited);
        if (!listed && (visited.Children.Count == 0 || (!seen && visited.ViewChoices == 0)))
            return;

        var placement = new Placement
        {
            Object = visited,
            ToScreen = visited.ToParent * parent.ToScreen,
            Tint = visited.Tint * parent.Tint,
            Flash = visited.Flash.A > 0 ? visited.Flash : parent.Flash,
            SeenBy = seenBy,
        };
        if (!Clip(visited, parent, ref placement))
            return;

        if (listed)
        {
            layered |= placements.Count > 0 && placement.Layer < placements[^1].Layer;
            placements.Add(placement);
        }

        foreach (var child in visited.Children)
        {
            if (child.IsLive)
                Visit(child, placement);
        }
    }

    /// <summary>Whether the class of an object draws anything, as one that leaves <see cref="SceneObject.Draw"/> as it is does not.</summary>
    bool DrawsItself(SceneObject visited)
    {
        if (visited.DrawsItself is { } known)
            return known;

        var type = visited.GetType();
        if (!drawers.TryGetValue(type, out bool draws))
        {
            drawers[type] = draws =
                type.GetMethod(nameof(SceneObject.Draw), Instance, DrawParameters)?.DeclaringType != typeof(SceneObject);
        }

        visited.DrawsItself = draws;
        return draws;
    }

    /// <summary>
    /// Gives a placement its layer and clip. A widget that lies wholly outside its clip is left out with all that it holds, and one that
    /// clips its children narrows the clip for them.
    /// </summary>
    bool Clip(SceneObject visited, in Placement parent, ref Placement placement)
    {
        // A layer of its own lifts an object out of a list's clip: that is how a dragged icon leaves it.
        (placement.Clip, placement.Layer) = (visited.Layer is null ? parent.Clip : viewport, visited.Layer ?? parent.Layer);
        if (visited is Widget widget && (widget.ClipsChildren || placement.Clip != viewport))
        {
            var area = widget.Bounds.Transform(placement.ToScreen);
            if (!area.Grow(Overhang).Overlaps(placement.Clip))
                return false;
            if (widget.ClipsChildren)
                placement.Clip = placement.Clip.Intersect(area);
        }

        return true;
    }

    /// <summary>The walk of <see cref="Visit"/>, which keeps the last widget that blocks a point in the highest layer.</summary>
    void Seek(SceneObject visited, in Placement parent, Vector2 point)
    {
        if (visited.Widgets == 0)
            return;

        var seenBy = visited.SeenBy ?? parent.SeenBy;
        var placement = new Placement { ToScreen = visited.ToParent * parent.ToScreen, SeenBy = seenBy };
        if (!Clip(visited, parent, ref placement))
            return;

        if (visited is Widget { BlocksPointer: true } widget && (seenBy & views) != 0 && placement.Layer >= hitLayer
            && placement.Clip.Contains(point) && Matrix3x2.Invert(placement.ToScreen, out var toLocal)
            && widget.Holds(Vector2.Transform(point, toLocal)))
        {
            (hit, hitLayer) = (widget, placement.Layer);
        }

        foreach (var child in visited.Children)
        {
            if (child.IsLive)
                Seek(child, placement, point);
        }
    }
}
