using System.Collections.Concurrent;
using System.Reflection;

namespace Zumbrel.Engine.UI;

/// <summary>
/// A rectangle of the interface. Its <see cref="Pivot"/> is put on its parent's <see cref="Anchor"/> and moved by its position;
/// along the axes that it <see cref="Stretch"/>es it takes the parent's size. It scales and turns about its centre.
/// </summary>
public class Widget(string name = "") : SceneObject(name)
{
    // Which classes lay out more than the widgets below them, asked once a class for all the games that run side by side.
    static readonly ConcurrentDictionary<Type, bool> arrangers = [];

    Vector2? pivot;
    bool? arranges;

    public Vector2 Anchor { get; set; } = At.Centre;

    /// <summary>The same as the anchor unless set, so a widget anchored in a corner lies inside that corner.</summary>
    public Vector2 Pivot
    {
        get => pivot ?? Anchor;
        set => pivot = value;
    }

    public Vector2 Size { get; set; }
    public Axes Stretch { get; set; }

    /// <summary>Room kept free inside the parent, for anchoring as well as for stretching.</summary>
    public Insets Margin { get; set; }

    /// <summary>The share of the parent that it lays itself out in.</summary>
    public Rect Span { get; set; } = Rect.Unit;

    /// <summary>The pointer stops here: it reaches neither what is behind, nor the world.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer meets it only inside the circle, or ellipse, that its rectangle holds, as on a round frame.</summary>
    public bool RoundToPointer { get; set; }

    public bool ClipsChildren { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Its size as laid out.</summary>
    public Vector2 ActualSize => Stretch == Axes.None ? OwnSize : SizeIn(Room);

    /// <summary>Its rectangle in its own coordinates, whose origin is its centre.</summary>
    public Rect Bounds => Rect.Around(Vector2.Zero, ActualSize);

    public Rect ScreenBounds => Bounds.Transform(ToWorld);

    /// <summary>Whether a point in its own coordinates lies on it for the pointer.</summary>
    internal bool Holds(Vector2 point)
    {
        if (!RoundToPointer)
            return Bounds.Contains(point);

        var half = ActualSize / 2;
        return half.X > 0 && half.Y > 0 && (point / half).LengthSquared() <= 1;
    }

    /// <summary>The part of the parent that a stack or grid has given it.</summary>
    internal Rect? Slot { get; set; }

    /// <summary>Ends each step while it is live: the moment to fit its parts to what it now holds.</summary>
    protected internal virtual void LayOut() => LayOutChildren();

    /// <summary>A widget with no widgets below it has nothing to lay out, unless its class fits its parts itself.</summary>
    internal sealed override void LayOutBranch()
    {
        if (Widgets > 1 || (arranges ??= Arranges(GetType())))
            LayOut();
    }

    static bool Arranges(Type type) => arrangers.GetOrAdd(type, static type =>
        type.GetMethod(nameof(LayOut), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Widget));

    /// <summary>The size that it asks for where it does not stretch.</summary>
    protected internal virtual Vector2 OwnSize => Size;

    /// <summary>Its size as far as that does not depend on what it holds.</summary>
    private protected Vector2 GivenSize => Stretch == Axes.None ? Size : Stretched(Size, Room);

    private protected override Vector2 Origin
    {
        get
        {
            var room = Room;
            return room.At(Anchor) + (At.Centre - Pivot) * SizeIn(room) + Position;
        }
    }

    private protected virtual Rect ParentArea => Parent switch
    {
        Layout when Slot is { } slot => slot,
        Widget parent => parent.Bounds,
        _ => default,
    };

    Rect Room
    {
        get
        {
            var area = ParentArea;
            return new Rect(area.At(Span.Min), area.At(Span.Max)).Shrink(Margin);
        }
    }

    Vector2 SizeIn(Rect room) => Stretch == Axes.Both ? room.Size : Stretched(OwnSize, room);

    Vector2 Stretched(Vector2 size, Rect room) =>
        new((Stretch & Axes.X) != 0 ? room.Width : size.X, (Stretch & Axes.Y) != 0 ? room.Height : size.Y);
}

/// <summary>The root of an interface: it fills the screen and is drawn over the world.</summary>
public sealed class Canvas : Widget
{
    public Canvas(string name = "canvas") : base(name) => Stretch = Axes.Both;

    private protected override Rect ParentArea => IsInScene ? Scene.Runtime.Screen.Area : new(0, 0, Screen.MinWidth, Screen.Height);
}

/// <summary>Holds widgets in the world, such as a health bar, measured in art units.</summary>
public sealed class Billboard : Widget
{
    public Billboard(string name = "") : base(name) => Zoom = 1 / Drawing.Sprite.PerWorldUnit;
}
