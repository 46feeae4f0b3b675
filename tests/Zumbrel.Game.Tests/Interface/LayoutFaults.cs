using Zumbrel.Engine;
using Zumbrel.Engine.UI;

namespace Zumbrel.Game.Tests.Interface;

/// <summary>Finds the texts on a game's screen that a player could not read properly.</summary>
static class LayoutFaults
{
    /// <summary>In canvas units; about 11 pixels in a window 720 high.</summary>
    const float SmallestLegible = 16;

    const float Tolerance = 3;

    /// <summary>The captions of two controls side by side, closer than this, read as one.</summary>
    const float WordSpace = 8;

    public static IEnumerable<string> Of(TestGame game)
    {
        var labels = game.Labels.Where(label => Outwards(label).Any(outer => outer is Canvas)).ToList();
        foreach (var label in labels)
        {
            if (FaultOf(label, game.Runtime.Screen.Area) is { } fault)
                yield return $"\"{label.Text}\" {fault}";
        }

        foreach (var sheet in labels.GroupBy(SheetOf))
        {
            var texts = sheet.Select(label => (label.Text, Area: Seen(label), Control: Control.Around(label))).Where(text => !text.Area.Grow(-Tolerance).IsEmpty).ToList();
            for (int i = 0; i < texts.Count; i++)
            {
                foreach (var other in texts.Skip(i + 1))
                {
                    if (other.Area.Grow(-Tolerance).Overlaps(texts[i].Area.Grow(-Tolerance)))
                        yield return $"\"{texts[i].Text}\" overlaps \"{other.Text}\"";
                    else if (other.Control != texts[i].Control && Crowded(texts[i].Area, other.Area))
                        yield return $"\"{texts[i].Text}\" runs into \"{other.Text}\"";
                }
            }
        }
    }

    static string? FaultOf(Label label, Rect screen)
    {
        if (label.Overflows)
            return "leaves its box";
        if (label.DrawnSize < SmallestLegible)
            return $"is shrunk to {label.DrawnSize}";
        if (Seen(label) is { IsEmpty: false } seen && !Holds(screen, seen))
            return "leaves the screen";

        // A label that is as large as its text never overflows: it pushes its row or column apart instead.
        return Outwards(label.Parent).TakeWhile(outer => outer is Layout).Any(layout => !Holds(layout.ScreenBounds, TextArea(label)))
            ? "leaves its row or column"
            : null;
    }

    static bool Crowded(Rect one, Rect other)
    {
        float shared = Math.Min(one.Max.Y, other.Max.Y) - Math.Max(one.Min.Y, other.Min.Y);
        float gap = Math.Max(one.Min.X, other.Min.X) - Math.Min(one.Max.X, other.Max.X);
        return shared > Math.Min(one.Height, other.Height) / 2 && gap < WordSpace;
    }

    static bool Holds(Rect outer, Rect inner) => outer.Grow(Tolerance).Intersect(inner) == inner;

    static Rect TextArea(Label label)
    {
        var corner = label.Bounds.Min + (label.ActualSize - label.TextSize) * label.Align;
        return new Rect(corner, corner + label.TextSize).Transform(label.ToWorld);
    }

    static Rect Seen(Label label) =>
        Outwards(label).Where(outer => outer.ClipsChildren).Aggregate(TextArea(label), (area, list) => area.Intersect(list.ScreenBounds));

    /// <summary>The window that a label is in, or else the layer. Texts of different ones may cover each other.</summary>
    static Widget? SheetOf(Label label) =>
        Outwards(label).FirstOrDefault(outer => outer is { BlocksPointer: true } and not Control || outer.Parent is Canvas);

    static IEnumerable<Widget> Outwards(SceneObject? inner)
    {
        for (; inner is Widget widget; inner = inner.Parent)
            yield return widget;
    }
}
