using Zumbrel.Game.Field.Units;
using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;

namespace Zumbrel.Game.Field;

/// <summary>
/// The flowers of the meadow, at most one of each kind. The first three always grow somewhere, and a new one springs up as soon as one
/// runs dry; the others come from seeds and are gone once used up. Guards come and go with their flower.
/// </summary>
public sealed class FlowerManager : MainBehaviour
{
    const int SpotTries = 200, FlowerRoomSquared = 200, WaterRoomSquared = 300;

    static readonly Rect Meadow = new(41, 130, 129, 239);

    readonly List<SceneObject> leaving = [];

    /// <summary>The flowers' objects, by kind: the first is the rose's.</summary>
    public required IReadOnlyList<SceneObject> flowers { get; init; }

    /// <summary>The saps' pictures, by kind.</summary>
    public required IReadOnlyList<Sprite> sapsprites { get; init; }

    /// <summary>The flowers' pictures for windows, by kind.</summary>
    public required IReadOnlyList<Sprite> pictures { get; init; }

    /// <summary>Makes the buzz of a guarded flower's guards.</summary>
    public required Func<SceneObject> sfxobj { get; init; }

    public static string GetFlowerName(Lang lang, FlowerKind kind) => kind switch
    {
        FlowerKind.MorningGlory => lang.mglory,
        FlowerKind.Sunflower => lang.sunflower,
        FlowerKind.Pansy => lang.pansy,
        FlowerKind.Begonia => lang.begonia,
        FlowerKind.Hellebore => lang.hellebore,
        FlowerKind.Hibiscus => lang.hibiscus,
        FlowerKind.Daylily => lang.daylily,
        FlowerKind.Dahlia => lang.dahlia,
        _ => lang.rose,
    };

    public string GetFlowerName(FlowerKind kind) => GetFlowerName(Lang, kind);

    public Flower? GetFlower(SceneObject obj) => Puntos.flowers.Find(flower => flower.obj == obj);

    public Sprite Picture(FlowerKind kind) => pictures[(int)kind - 1];

    /// <summary>A new game finds the rose, the morning glory and the sunflower where the scene put them.</summary>
    public void SpawnInitialFlowers()
    {
        Puntos.flowers.Clear();
        foreach (var kind in (FlowerKind[])[FlowerKind.Rose, FlowerKind.MorningGlory, FlowerKind.Sunflower])
        {
            var flower = Make(kind, Yield(kind), flowers[(int)kind - 1].Position);
            Puntos.flowers.Add(flower);
            SpawnEnemies(flower.enemies, flower.enemytype, flower);
        }
    }

    /// <summary>Puts a saved flower back where it stood, with its stock, its living guards, and its choice as the workers' source.</summary>
    public void Replant(FlowerRecord saved)
    {
        var obj = flowers[(int)saved.Kind - 1];
        var flower = new Flower(saved.Kind, saved.Yield, obj, saved.X, saved.Y, saved.Loads, saved.Guards, saved.GuardKind, sapsprites[(int)saved.Kind - 1]);
        Puntos.flowers.Add(flower);
        SpawnEnemies(flower.enemies, flower.enemytype, flower);
        if (saved.IsSource && saved.Yield == FlowerYield.Nectar)
            Puntos.sourceflower = obj;
        else if (saved.IsSource)
            Puntos.sourcepollen = obj;
    }

    /// <summary>Grows a flower of a kind at a free spot, with its guards, and saves the field.</summary>
    public void SpawnFlower(int kind)
    {
        if (kind is >= 1 and <= 9)
        {
            var type = (FlowerKind)kind;
            var flower = Make(type, Yield(type), GetPos());
            Puntos.flowers.Add(flower);
            SpawnEnemies(flower.enemies, flower.enemytype, flower);
        }

        SaveFlowers();
    }

    /// <summary>Takes away a flower that has run dry, with its guards and their buzz; one of the first three grows again elsewhere.</summary>
    public void DepleteFlower(SceneObject obj)
    {
        if (GetFlower(obj) is { } flower)
        {
            Alerts.ShowMiniWin(Picture(flower.type), Lang.resdepleted);
            if (flower.source == FlowerYield.Nectar && Puntos.sourceflower == obj)
                Puntos.sourceflower = null;
            if (flower.source == FlowerYield.Pollen && Puntos.sourcepollen == obj)
                Puntos.sourcepollen = null;

            obj.Active = false;
            Puntos.flowers.Remove(flower);
            SendGuardsAway(flower);
            if (flower.type <= FlowerKind.Sunflower)
                SpawnFlower((int)flower.type);
            else
                SaveFlowers();
        }
        else
        {
            SaveFlowers();
        }

        Menus.UpdateResources();
    }

    /// <summary>
    /// One trip taken from a flower by the player's bee or a worker: a load less, the sap that the gatherer's roll has won shown
    /// over it and added, and the flower gone once it has run dry. The gatherer keeps its load.
    /// </summary>
    public void TakeTrip(Flower flower, Vector2 gatherer, bool sap)
    {
        flower.res--;
        if (sap)
        {
            PlusLabel.Take(Scene)?.Show(gatherer, flower.sapspr, "+1");
            SapGetter(flower.obj);
        }

        if (flower.res <= 0)
            DepleteFlower(flower.obj);
    }

    /// <summary>Adds one sap of the kind of a flower.</summary>
    public void SapGetter(SceneObject obj)
    {
        if (GetFlower(obj) is { } flower)
            Puntos.Add(Counter.Sap1 + ((int)flower.type - 1), 1);
        CraftManager.UpdateNumbers();
    }

    /// <summary>Puts a flower's object on the map, with its guards and their buzz.</summary>
    public void SpawnEnemies(int guards, FlowerGuard kind, Flower flower)
    {
        var obj = flower.obj;
        if (obj.Children.FirstOrDefault(child => child.Name == "miniicon") is Picture icon)
            icon.Sprite = flower.source == FlowerYield.Nectar ? Art.Icons.Nectar : Art.Icons.Pollen;
        (obj.Position, obj.Active) = (new(flower.locx, flower.locy), true);
        if (guards <= 0)
            return;

        int placed = 0;
        for (; placed < guards; placed++)
        {
            if (ObjectPooler.GetPooledObject(kind == FlowerGuard.Bumblebees ? Tags.Bumble : Tags.Wasp) is not { } guard)
                break;

            guard.Get<Wasp>().Init(obj);
            (guard.Position, guard.Active) = (obj.Position, true);
        }

        // The count follows the guards that the pool could give.
        flower.enemies = placed;
        if (placed == 0)
            return;

        var buzz = sfxobj();
        (buzz.Position, buzz.Active) = (obj.Position, Puntos.sfx);
        Scene.Add(buzz);
        flower.sfx = buzz;
    }

    /// <summary>Silences a flower whose last guard has died.</summary>
    public static void EnemiesCleared(Flower flower)
    {
        if (flower.enemies > 0 || flower.sfx is null)
            return;

        flower.sfx.Destroy();
        flower.sfx = null;
    }

    public void DisableBuzz() => SetBuzz(false);

    public void EnableBuzz() => SetBuzz(true);

    public void SaveFlowers() => SaveData.SaveFlowers();

    /// <summary>A random spot of whole numbers with room round it. After many tries it takes the roomiest that it drew.</summary>
    public Vector2 GetPos()
    {
        var (best, bestRoom) = (Vector2.Zero, float.NegativeInfinity);
        for (int i = 0; i < SpotTries; i++)
        {
            var spot = new Vector2(Dice.Next((int)Meadow.Min.X, (int)Meadow.Max.X + 1), Dice.Next((int)Meadow.Min.Y, (int)Meadow.Max.Y + 1));
            float room = Math.Min(Room(spot, Tags.Flower, FlowerRoomSquared), Room(spot, Tags.WaterSource, WaterRoomSquared));
            if (room >= 0)
                return spot;
            if (room > bestRoom)
                (best, bestRoom) = (spot, room);
        }

        return best;
    }

    protected override void OnStart()
    {
        if (Puntos.firsttimer)
            SpawnInitialFlowers();
    }

    /// <summary>How much further than it must, the nearest active object of a tag lies from a spot; below 0 it is too near.</summary>
    float Room(Vector2 spot, string tag, float needed)
    {
        float room = float.PositiveInfinity;
        foreach (var other in Scene.Tagged(tag))
            room = Math.Min(room, Vector2.DistanceSquared(spot, other.WorldPosition) - needed);
        return room;
    }

    Flower Make(FlowerKind kind, FlowerYield yield, Vector2 at)
    {
        var (guards, guardKind) = kind switch
        {
            FlowerKind.Rose => (0, FlowerGuard.Wasps),
            FlowerKind.MorningGlory => (1, FlowerGuard.Wasps),
            FlowerKind.Sunflower => (3, FlowerGuard.Wasps),
            <= FlowerKind.Hellebore => (6, FlowerGuard.Wasps),
            _ => (6, FlowerGuard.Bumblebees),
        };
        int stock = yield == FlowerYield.Nectar ? Puntos.nectarsourceamm[Puntos.nectarchamberlv] : Puntos.pollensourceamm[Puntos.pollenchamberlv];
        return new(kind, yield, flowers[(int)kind - 1], at.X, at.Y, stock, guards, guardKind, sapsprites[(int)kind - 1]);
    }

    /// <summary>The first three always give the same; a flower grown from a seed gives nectar or pollen by chance.</summary>
    FlowerYield Yield(FlowerKind kind) => kind switch
    {
        FlowerKind.Rose or FlowerKind.Sunflower => FlowerYield.Nectar,
        FlowerKind.MorningGlory => FlowerYield.Pollen,
        _ => (FlowerYield)Dice.Next(1, 3),
    };

    void SendGuardsAway(Flower flower)
    {
        leaving.Clear();
        leaving.AddRange(Scene.Tagged(Tags.Wasp).Concat(Scene.Tagged(Tags.Bumble)).Where(guard => guard.Get<Wasp>().selectedobj == flower.obj));
        foreach (var guard in leaving)
            guard.Active = false;
        flower.sfx?.Destroy();
        flower.sfx = null;
    }

    void SetBuzz(bool on)
    {
        foreach (var flower in Puntos.flowers)
            flower.sfx?.Active = on;
    }
}
