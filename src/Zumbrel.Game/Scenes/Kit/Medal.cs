namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A round portrait in a gold ring.</summary>
sealed class Medal : Image
{
    public Medal(Sprite? portrait = null, float diameter = 128) : base(Art.Ui.Medal)
    {
        Size = new(diameter);
        Picture = new(portrait, diameter * 0.79f);
        Children.Add(Picture);
    }

    public Icon Picture { get; }
}
