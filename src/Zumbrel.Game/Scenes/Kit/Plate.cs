namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A nine-slice picture that is as large as the one widget on it.</summary>
sealed class Plate : Image
{
    readonly Widget content;

    public Plate(Sprite sprite, Widget content) : base(sprite)
    {
        this.content = content;
        Children.Add(content);
    }

    protected override void LayOut()
    {
        base.LayOut();
        Size = content.ActualSize;
    }
}
