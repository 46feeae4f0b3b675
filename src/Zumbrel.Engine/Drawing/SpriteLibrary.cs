namespace Zumbrel.Engine.Drawing;

/// <summary>A swappable set of sprites for a rig, by the names of its pictures.</summary>
public sealed class SpriteLibrary(IReadOnlyDictionary<string, Sprite> slots)
{
    public Sprite this[string slot] => slots[slot];

    /// <summary>Gives every picture of a rig the sprite of its slot; pictures without a slot here stay as they are.</summary>
    public void Dress(SceneObject rig)
    {
        if (rig is Picture picture && slots.TryGetValue(picture.Name, out var sprite))
            picture.Sprite = sprite;
        foreach (var child in rig.Children)
            Dress(child);
    }
}
