namespace Zumbrel.Game.State;

/// <summary>One flower on the map.</summary>
public sealed class Flower(
    FlowerKind type, FlowerYield source, SceneObject obj, float locx, float locy, int res, int enemies, FlowerGuard enemytype, Sprite sapspr)
{
    public readonly FlowerKind type = type;

    /// <summary>What it gives.</summary>
    public readonly FlowerYield source = source;

    /// <summary>Its object in the scene.</summary>
    public readonly SceneObject obj = obj;

    /// <summary>Where it stands.</summary>
    public readonly float locx = locx, locy = locy;

    /// <summary>The loads it still holds.</summary>
    public int res = res;

    /// <summary>Its living guards.</summary>
    public int enemies = enemies;

    /// <summary>What its guards are.</summary>
    public readonly FlowerGuard enemytype = enemytype;

    /// <summary>The picture of its sap.</summary>
    public readonly Sprite sapspr = sapspr;

    /// <summary>The buzz of its guards, while it has any.</summary>
    public SceneObject? sfx;
}
