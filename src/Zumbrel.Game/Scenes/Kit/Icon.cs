namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A picture fitted into a square.</summary>
sealed class Icon : Image
{
    public Icon(Sprite? sprite = null, float size = 64) : base(sprite) => Size = new(size);
}
