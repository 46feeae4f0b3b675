namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A nine-slice picture that covers its parent: <c>new Backing(Art.Ui.Card)</c>.</summary>
sealed class Backing : Image
{
    public Backing(Sprite sprite) : base(sprite) => Stretch = Axes.Both;
}
