using Zumbrel.Game.State;

namespace Zumbrel.Game.Field;

/// <summary>The three parts of the world. They lie far apart, and only doors join them.</summary>
public enum Area
{
    Meadow,
    OwnNest,
    EnemyNest,
}

public static class Areas
{
    extension(Area area)
    {
        /// <summary>The ground that bees may use.</summary>
        public Rect Bounds => area switch
        {
            Area.OwnNest => new(-152, 166, -108, 194),
            Area.EnemyNest => new(248, 171, 290, 199),
            _ => new(-40, 105, 180, 265),
        };
    }

    extension(Puntos puntos)
    {
        public Area PlayerArea => puntos.insidenest ? Area.OwnNest : puntos.insiderednest ? Area.EnemyNest : Area.Meadow;
    }
}
