using Zumbrel.Engine.Text;
using Zumbrel.Game.Interface;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A button's colour: its oblong and its round face, and the style of the text on it.</summary>
sealed record Tone(Sprite Face, Sprite Disc, TextStyle Text)
{
    /// <summary>Confirms, builds and claims.</summary>
    public static readonly Tone Leaf = new(Art.Ui.Buttons.Leaf, Art.Ui.Discs.Leaf, OutlinedIn(0x1C4F2E));

    /// <summary>The accent, for an ordinary action.</summary>
    public static readonly Tone Amber = new(Art.Ui.Buttons.Amber, Art.Ui.Discs.Amber, OutlinedIn(0x5E2A08));

    /// <summary>Destroys or gives up.</summary>
    public static readonly Tone Ember = new(Art.Ui.Buttons.Ember, Art.Ui.Discs.Ember, OutlinedIn(0x6E1512));

    /// <summary>Costs gems.</summary>
    public static readonly Tone Plum = new(Art.Ui.Buttons.Plum, Art.Ui.Discs.Plum, OutlinedIn(0x3E1B70));

    /// <summary>Cancels, or matters less.</summary>
    public static readonly Tone Cream = new(Art.Ui.Buttons.Cream, Art.Ui.Discs.Wood, new(30, Palette.Cocoa, FontWeight.ExtraBold));

    public static readonly Tone Teal = new(Art.Ui.Buttons.Teal, Art.Ui.Discs.Teal, OutlinedIn(0x0D4048));
    public static readonly Tone Sky = new(Art.Ui.Buttons.Sky, Art.Ui.Discs.Sky, OutlinedIn(0x123F75));
    public static readonly Tone Locked = new(Art.Ui.Buttons.Locked, Art.Ui.Discs.Locked, OutlinedIn(0x43362A) with { Color = Palette.Cream });

    static TextStyle OutlinedIn(uint outline) => Theme.Outlined with { Outline = Color.Hex(outline) };
}
