namespace Zumbrel.Game.Scenes.Kit;

/// <summary>Shows its body only while a label inside that body has a text, so a behaviour needs the label alone.</summary>
class WithText : Widget
{
    readonly Widget body;

    public WithText(Label label, Widget body)
    {
        Label = label;
        this.body = body;
        body.Active = false;
        Children.Add(body);
    }

    public Label Label { get; }

    protected override void LayOut()
    {
        body.Active = Label.Text is not "";
        base.LayOut();
    }
}
