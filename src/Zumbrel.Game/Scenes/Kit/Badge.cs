namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A red dot at its parent's top right corner, there while its label holds a "!" or a small number.</summary>
sealed class Badge : WithText
{
    public Badge() : this(new Label(Theme.Number) { Size = new(30), Wraps = false }) { }

    Badge(Label label) : base(label, new Image(Art.Ui.Badge) { Size = new(40), Children = { label }, Behaviours = { Motion.Pulse() } })
    {
        Anchor = At.TopRight;
        Size = new(40);
    }
}
