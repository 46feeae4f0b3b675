using Zumbrel.Engine.Text;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Interface;

/// <summary>A label that names its text where it is built, <c>lang => lang.forage</c>, and so can follow a change of language.</summary>
public sealed class FixedLabel : Label
{
    readonly Func<Lang, string> wording;

    public FixedLabel(TextStyle style, Func<Lang, string> wording) : base(style)
    {
        this.wording = wording;
        Behaviours.Add(new FirstFill(this));
    }

    /// <summary>A fixed label, or without a wording a plain one for a behaviour to write.</summary>
    public static Label OrPlain(TextStyle style, Func<Lang, string>? wording) =>
        wording is null ? new Label(style) : new FixedLabel(style, wording);

    public void Fill(Lang lang) => Text = wording(lang);

    /// <summary>Relabels every fixed label of a scene, after a change of language.</summary>
    public static void FillAll(Scene scene, Lang lang)
    {
        foreach (var label in scene.Roots.SelectMany(root => root.Descendants()).OfType<FixedLabel>())
            label.Fill(lang);
    }

    sealed class FirstFill(FixedLabel label) : GameBehaviour
    {
        protected override void OnCreate() => label.Fill(Lang);
    }
}
