/*
 * Shows a small note whose rows come and go with the content that other code writes into its
 * labels and icons. PlayerBee hands these parts to PlayerMove, and each layout pass works out from
 * them which rows, and whether the plate at all, are shown.
 */
using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Main.Field;

/// <summary>A card over the action buttons: the name of what the bee stands on, a flower's trips left, and the load it carries.</summary>
sealed class SelectionCard : Widget
{
    readonly Widget plate, trips, load;

    public SelectionCard() : base("selection")
    {
        (Anchor, Size, Position) = (At.BottomRight, new(420, 140), new(-Theme.ScreenMargin, 236));
        trips = new Row { Gap = 6, Children = { Yield, Trips } };
        load = new Row { Gap = 8, Children = { Load, Carried } };
        var lines = new Column { Padding = new(36, 14, 36, 20), Gap = 2, Align = At.Left, Children = { Title, trips, load } };
        plate = new Plate(Art.Ui.Note, lines) { Anchor = At.BottomRight, Behaviours = { Motion.Pop() } };
        Children.Add(plate);
        // With Yield off, the trips row stays hidden until other code turns that icon on; setting
        // the text of Trips alone does not show it.
        Yield.Active = Load.Active = false;
    }

    public Label Title { get; } = new(Theme.Strong) { Name = "selection name", Height = 44, MaxWidth = 340 };
    public Icon Yield { get; } = new(size: 40);
    public Label Trips { get; } = new(Theme.Body) { Name = "trips left", Height = 36 };
    public Icon Load { get; } = new(size: 40);
    public Label Carried { get; } = new(Theme.Body) { Name = "load name", Height = 36 };

    protected override void LayOut()
    {
        // Set before the base layout, which then arranges by the new visibility. With an empty
        // Title and a filled Carried, only the load row shows.
        plate.Active = Title.Text is not "" || Carried.Text is not "";
        (Title.Active, trips.Active, load.Active) = (Title.Text is not "", Yield.Active, Carried.Text is not "");
        base.LayOut();
    }
}
