using Zumbrel.Game.State;

namespace Zumbrel.Game.Field;

/// <summary>A chamber that a load of the player's bee or of a worker is stored in.</summary>
public readonly record struct Store(Counter Stock, Chamber Chamber, Sprite Icon)
{
    public static readonly Store Honey = new(Counter.Honey, Chamber.Honey, Art.Icons.Honey);
    public static readonly Store Nectar = new(Counter.Nectar, Chamber.Nectar, Art.Icons.Nectar);
    public static readonly Store Pollen = new(Counter.Pollen, Chamber.Pollen, Art.Icons.Pollen);

    /// <summary>The chamber of a worker's task.</summary>
    public static Store Of(WorkerTask task) => task switch
    {
        WorkerTask.Nectar => Nectar,
        WorkerTask.Honey => Honey,
        _ => Pollen,
    };

    /// <summary>Puts one load into the chamber, within its cap, and shows its "+1" over a point.</summary>
    public void Put(Puntos puntos, Scene scene, Vector2 at)
    {
        puntos.Store(Stock, 1);
        PlusLabel.Take(scene)?.Show(at, Icon, "+1");
    }
}
