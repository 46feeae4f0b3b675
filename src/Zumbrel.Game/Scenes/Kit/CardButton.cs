namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A cream card that can be chosen. Its contents go on its <see cref="LiftButton.Face"/>.</summary>
sealed class CardButton : LiftButton
{
    public CardButton(string name) : base(name, new Backing(Art.Ui.Rim) { Margin = new(-4, -4, -4, 0), SliceScale = 0.78f })
    {
        Size = new(128);
        Face.Children.Add([new Backing(Art.Ui.Card), Selection]);
    }

    /// <summary>The frame that marks it as chosen, while active.</summary>
    public Image Selection { get; } = new Backing(Art.Ui.Outline) { Margin = new(-4, -4, -4, 0), Active = false };
}
