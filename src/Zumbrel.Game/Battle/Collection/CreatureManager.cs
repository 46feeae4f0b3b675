using Zumbrel.Game.Field.Units;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Collection;

/// <summary>The creature collection with its battle team and screen, and the wild creature that it puts on the map and takes in.</summary>
public sealed partial class CreatureManager : MainBehaviour
{
    /// <summary>The five wild creatures on the map, by type - 1.</summary>
    public required IReadOnlyList<MapCreature> crs { get; init; }

    /// <summary>Where the crab spider appears, on its tree.</summary>
    public required Vector2 spiderhome { get; init; }

    /// <summary>The creatures' pictures by type - 1, and the saps' by kind - 1.</summary>
    public required IReadOnlyList<Sprite> crsprites, sapsprites;

    /// <summary>The picture of the notice that a creature has appeared.</summary>
    public required Sprite creatureicon;

    public string GetCrName(CreatureType type) => type is >= CreatureType.GuardBees and <= CreatureType.Hornet ? Lang.NameOf(type) : "Enemy";

    /// <summary>A creature of the collection or the map as it is first met: at level 1, and out of the team.</summary>
    public Creatures NewRecord(CreatureType type, int sap, int xp, int lv, int atk, int def, int hp, bool lineup) =>
        new(type, sap, xp, lv, atk, def, hp, lineup) { name = GetCrName(type), spr = PictureOf(type) };

    /// <summary>Moves the creatures read from the save into the collection.</summary>
    public void LoadCreatures()
    {
        if (Puntos.loadedcreatures.Count == 0)
            return;

        foreach (var c in Puntos.loadedcreatures)
            Puntos.creatures.Add(NewRecord(c.type, c.sap, c.xp, c.lv, c.atk, c.def, c.hp, c.lineup));
        Puntos.loadedcreatures.Clear();
        RefreshList();
    }

    /// <summary>Ends the wild creature's stay on the map; <paramref name="capt"/> takes it into the collection. The caller checks the room.</summary>
    public void Capture(bool capt)
    {
        var captured = capt ? Puntos.mapcr : null;
        if (captured is not null)
        {
            Alerts.ShowCreatWin(captured.name, captured.atk, captured.def, captured.hp, SapPicture(captured), captured.spr!, captured.type);
            Puntos.creatures.Add(captured);
            HideInv();
            ShowInv();
        }

        Puntos.mapcr = null;
        SaveData.SaveMapCreature();
        if (captured is not null)
            SaveData.SaveCreatures();
    }

    protected override void OnStart()
    {
        if (Puntos.firsttimer)
            PlaceFirstCreature();

        // The map loader may have drawn the screen already, with the creatures that it brought from the save.
        RefreshList();
    }

    Sprite PictureOf(CreatureType type) => crsprites[Math.Clamp((int)type - 1, 0, crsprites.Count - 1)];

    Sprite SapPicture(Creatures creature) => sapsprites[Math.Clamp(creature.sap - 1, 0, sapsprites.Count - 1)];
}
