namespace Zumbrel.Game.Scenes.Main.Units;

/// <summary>A part of a rig and its mirror image across the unit's length.</summary>
sealed class Pair
{
    public Pair(Sprite sprite, string slot = "")
    {
        Left = Picture.Part(sprite, slot);
        Right = new(sprite, slot) { Position = Left.Position with { Y = -Left.Y }, Scale = new(1, -1) };
    }

    public Picture Left { get; }
    public Picture Right { get; }
    public Picture[] Both => [Left, Right];

    /// <summary>Turns both towards the tail, and shortens them as a wing looks when it is raised.</summary>
    public void Sweep(float degrees, float span = 1)
    {
        (Left.Rotation, Right.Rotation) = (degrees, -degrees);
        (Left.Scale, Right.Scale) = (new(1, span), new(1, -span));
    }

    /// <summary>Turns one towards the tail and the other towards the head.</summary>
    public void Stride(float degrees) => Left.Rotation = Right.Rotation = degrees;
}
