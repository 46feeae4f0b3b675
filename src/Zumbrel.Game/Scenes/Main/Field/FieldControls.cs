using Zumbrel.Engine.UI;
using Zumbrel.Game.Field;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Field;

/// <summary>
/// What the player's bee is steered and worked with: the four action buttons in the bottom right corner, the card of what lies
/// underneath, the load it carries, and the joystick.
/// </summary>
sealed class FieldControls : Widget
{
    readonly Badge army = new();

    public FieldControls() : base("field controls")
    {
        Stretch = Axes.Both;
        Recruit.Face.Children.Add(army);
        Disband.Active = false;
        var buttons = new Row
        {
            Anchor = At.BottomRight,
            Position = new(-Theme.ScreenMargin, Theme.ScreenMargin + 30),
            Gap = 40,
            Align = At.Bottom,
            Children = { Disband, Recruit, Source, Drop, Extract },
        };
        Children.Add([Card, buttons, Joystick]);
        foreach (var button in new[] { Extract, Drop, Source })
            button.Enabled = false;
    }

    public RoundButton Extract { get; } = new("extract", Tone.Leaf, Art.Icons.Extract, 150, lang => lang.btextract);
    public RoundButton Drop { get; } = new("drop", Tone.Amber, Art.Icons.Drop, 100, lang => lang.btdrop);
    public RoundButton Source { get; } = new("source", Tone.Amber, Art.Icons.Source, 100, lang => lang.btsource);
    public RoundButton Recruit { get; } = new("recruit", Tone.Sky, Art.Icons.Recruit, 100, lang => lang.pt2);
    public RoundButton Disband { get; } = new("disband", Tone.Ember, Art.Icons.Cross, 76);
    public Label armytx => army.Label;

    /// <summary>The extract button shows the kind of the source in reach: nectar or pollen at a flower, water, or resin.</summary>
    public void ShowSource(string? tag, FlowerYield? yield) => Extract.Icon.Sprite = (tag, yield) switch
    {
        (Tags.WaterSource, _) => Art.Icons.ExtractWater,
        (Tags.ResinSource, _) => Art.Icons.ExtractResin,
        (_, FlowerYield.Pollen) => Art.Icons.ExtractPollen,
        _ => Art.Icons.Extract,
    };

    public SelectionCard Card { get; } = new();
    public JoystickPad Joystick { get; } = new();
}
