using System.Text.RegularExpressions;
using Zumbrel.Engine.Drawing;

namespace Zumbrel.Testing;

// What a player can see. A path is a name, or names joined by "/" of which each lies somewhere inside the one before: "shop/close".
public sealed partial class TestGame
{
    /// <summary>The labels that are shown, also those scrolled out of sight or behind a window.</summary>
    public IEnumerable<Label> Labels => Everything.OfType<Label>().Where(label => label.Text is not "" && IsVisible(label));

    public IEnumerable<string> Texts => Labels.Select(TextOf);

    IEnumerable<SceneObject> Everything => Scene.Roots.SelectMany(root => root.Descendants().Prepend(root));

    /// <summary>Whether some label's text contains this one.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(Tag().Replace(text, ""), StringComparison.Ordinal));

    public TestGame WaitForText(string text, double seconds = 30) => WaitUntil(() => Shows(text), seconds, $"the text \"{text}\"");

    public bool IsShown(string path) => Named(path).Any(IsVisible);

    /// <summary>Every object at a path that is shown.</summary>
    public IReadOnlyList<T> Shown<T>(string path) where T : SceneObject => [.. Named(path).Where(IsVisible).OfType<T>()];

    /// <summary>The texts shown at or below a path.</summary>
    public IReadOnlyList<string> TextsIn(string path) =>
        [.. Named(path).SelectMany(found => found.Descendants().Prepend(found)).OfType<Label>().Intersect(Labels).Select(TextOf)];

    /// <summary>The object at a path; of several, the first that is shown.</summary>
    public T Find<T>(string path) where T : SceneObject =>
        Named(path).OfType<T>().OrderByDescending(IsVisible).FirstOrDefault() ?? throw Failure($"There is no {typeof(T).Name} \"{path}\"");

    /// <summary>The frame that a window would show now.</summary>
    public DrawList Draw()
    {
        var frame = new DrawList();
        Runtime.Draw(frame);
        return frame;
    }

    static string TextOf(Label label) => label.Plain ? label.Text : Tag().Replace(label.Text, "");

    static bool IsVisible(SceneObject thing) => thing.IsLive && Lineage(thing).All(outer => outer.Alpha > 0 && outer.Scale.X != 0);

    /// <summary>An object and all that it lies inside, innermost first.</summary>
    static IEnumerable<SceneObject> Lineage(SceneObject? inner)
    {
        for (; inner is not null; inner = inner.Parent)
            yield return inner;
    }

    [GeneratedRegex("</?(i|b|color(=[^>]*)?)>")]
    private static partial Regex Tag();

    List<SceneObject> Named(string path)
    {
        string[] names = path.Split('/');
        return [.. names.Skip(1).Aggregate(
            Everything.Where(found => found.Name == names[0]),
            (outer, name) => outer.SelectMany(found => found.Descendants()).Where(found => found.Name == name).Distinct())];
    }
}
