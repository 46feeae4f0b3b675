using Zumbrel.Engine.Text;
using Zumbrel.Game.Interface;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>The game's text styles and measures. Vary a style with <c>Theme.Body with { Size = 24 }</c>.</summary>
static class Theme
{
    public const float Gap = 16, ScreenMargin = 24, PanelInset = 48;

    // On cream.
    public static readonly TextStyle Title = new(42, Palette.Cocoa, FontWeight.ExtraBold);
    public static readonly TextStyle Strong = new(30, Palette.Cocoa, FontWeight.ExtraBold);
    public static readonly TextStyle Body = new(26, Palette.Cocoa);
    public static readonly TextStyle Prose = new(26, Palette.Bark);
    public static readonly TextStyle Heading = new(24, Palette.Rust, FontWeight.ExtraBold);
    public static readonly TextStyle Small = new(22, Palette.Bark);

    // On dark wood.
    public static readonly TextStyle Number = new(26, Color.White, FontWeight.ExtraBold);

    // Over art: white with a dark outline.
    public static readonly TextStyle Outlined = new(30, Color.White, FontWeight.ExtraBold) { Outline = Palette.Ink, Drop = 0.06f };
    public static readonly TextStyle OutlinedSmall = Outlined with { Size = 22, OutlineWidth = 0.15f };
    public static readonly TextStyle Banner = Outlined with { Size = 48 };
}
