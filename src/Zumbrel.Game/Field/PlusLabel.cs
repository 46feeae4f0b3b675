using Zumbrel.Engine.UI;

namespace Zumbrel.Game.Field;

/// <summary>The pooled label that shows a gain over a point of the map.</summary>
public sealed class PlusLabel : Behaviour
{
    public required Image ico { get; init; }
    public required Label numtx { get; init; }

    /// <summary>A free label, if the pool has one.</summary>
    public static PlusLabel? Take(Scene scene) => scene.Get<ObjectPooler>().GetPooledObject(Tags.PlusCont)?.Get<PlusLabel>();

    public void Show(Vector2 point, Sprite icon, string amount) =>
        (ico.Sprite, numtx.Text, Position, Active) = (icon, amount, point + new Vector2(0, 0.6f), true);
}
