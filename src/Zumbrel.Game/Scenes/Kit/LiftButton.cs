namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A button whose face rises and gets a white rim under the pointer, and sinks when pressed. It can be picked up only where told to.</summary>
class LiftButton : Draggable
{
    readonly Image rim;

    /// <param name="rim">A white shape a little larger than the face.</param>
    public LiftButton(string name, Image rim) : base(name)
    {
        this.rim = rim;
        rim.Active = false;
        PicksUpAlong = Axes.None;
        Face = new() { Stretch = Axes.Both, Children = { rim } };
        Children.Add(Face);
    }

    /// <summary>All that moves with the press; put a button's contents here.</summary>
    public Widget Face { get; }

    protected override void OnLookChanged()
    {
        Face.Y = Look switch { Look.Hovered => 4, Look.Pressed => -6, _ => 0 };
        Face.Tint = Look == Look.Pressed ? Color.Grey(0.9f) : Color.White;
        rim.Active = Look == Look.Hovered;
    }
}
