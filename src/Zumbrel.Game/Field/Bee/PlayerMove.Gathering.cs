using Zumbrel.Engine.UI;
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Field.Bee;

// Landing on a source, drinking from it, and carrying the load away; PlayerMove.Storing.cs puts it down.
public sealed partial class PlayerMove
{
    const float BarStep = 0.03f, SapChanceFrom = 90;
    const int MostSaps = 10;

    static readonly Color Greyed = Color.Hex(0x9A9A9A);

    /// <summary>What the extract button would take from the source underneath.</summary>
    public Load whattoextract;

    /// <summary>The extract bar is running.</summary>
    public bool gathering;

    public Load carrying;

    /// <summary>The load at the mouth: a copy from the pool.</summary>
    public SceneObject? resobj;

    /// <summary>The flower or source under the bee.</summary>
    public SceneObject? selectedobj;

    /// <summary>Saps won by the player's own rolls in this visit to the scene.</summary>
    public int saplimit;

    Sequence? extraction;


    public required SceneObject mouthpos { get; init; }
    public required Button extractbt { get; init; }
    public required Button dropbt { get; init; }
    public required Button sourcebt { get; init; }

    /// <summary>The bar, its panel and its caption.</summary>
    public required SceneObject gatherobj { get; init; }
    public required Image gBar { get; init; }
    public required Label gathertx { get; init; }

    /// <summary>The name of the selection, and for a flower its yield's icon and its trips left.</summary>
    public required Label flowtx { get; init; }
    public required Image flres { get; init; }
    public required Label flrestx { get; init; }

    /// <summary>The name and icon of the load.</summary>
    public required Label carrytx { get; init; }
    public required Image imgres { get; init; }

    /// <summary>The water and the resin shot.</summary>
    public required SceneObject shooter { get; init; }
    public required SceneObject rshooter { get; init; }

    public void ExtractBT()
    {
        if (gathering || fighting || selectedobj is null)
            return;

        moving = false;
        if (!flying)
            anim["walk"] = false;
        if (whattoextract is Load.Nectar or Load.Pollen && FlowerManager.GetFlower(selectedobj) is not { res: > 0 })
            return;

        gathering = true;
        extractbt.Tint = Greyed;
        extraction = Run(Extract(whattoextract, selectedobj));
    }

    public void DropBT()
    {
        imgres.Active = false;
        dropbt.Enabled = false;
        if (resobj is { } load)
            Place(load);
        (carrying, carrytx.Text, resobj) = (Load.None, "", null);
        CheckTriggersFromOutsideScript();
    }

    public void SourceBT()
    {
        if (selectedobj is not { Tag: Tags.Flower } || FlowerManager.GetFlower(selectedobj) is not { } flower)
            return;

        if (flower.enemies > 0)
        {
            Alerts.ShowAlert(Lang.enemiesinflower);
            return;
        }

        if (flower.source == FlowerYield.Nectar)
            Puntos.sourceflower = flower.obj;
        else
            Puntos.sourcepollen = flower.obj;
        sourcebt.Enabled = false;
        Alerts.ShowMiniWin(FlowerManager.Picture(flower.type), Lang.newsource);
        FlowerManager.SaveFlowers();
        Alerts.ShowAlertTx("");
    }

    /// <summary>Looks again at what the bee stands on, as after a drop or when the honey chamber has just been built.</summary>
    public void CheckTriggersFromOutsideScript()
    {
        extractbt.Tint = Color.White;
        if (selectedobj is { } selected)
            CheckTriggers(selected);
    }

    void Select(SceneObject source)
    {
        bool free = !gathering && carrying == Load.None;
        selectedobj = source;
        if (source.Tag != Tags.Flower)
        {
            bool water = source.Tag == Tags.WaterSource;
            flowtx.Text = water ? Lang.birdbath : Lang.resin;
            if (free)
                (whattoextract, extractbt.Enabled) = (water ? Load.Water : Load.Resin, true);
            return;
        }

        if (FlowerManager.GetFlower(source) is not { } flower)
            return;

        flowtx.Text = FlowerManager.GetFlowerName(flower.type);
        if (free && Puntos.honeychamberlv > 0)
            (whattoextract, extractbt.Enabled) = ((Load)flower.source, true);
        bool nectar = flower.source == FlowerYield.Nectar;
        flres.Sprite = nectar ? Art.Icons.Nectar : Art.Icons.Pollen;
        sourcebt.Enabled = (nectar ? Puntos.sourceflower : Puntos.sourcepollen) != source;
        (flrestx.Text, flres.Active) = (flower.res.ToText(), true);
    }

    void ClearSelection()
    {
        flres.Active = false;
        (sourcebt.Enabled, extractbt.Enabled, selectedobj, flowtx.Text) = (false, false, null, "");
        if (gathering)
            StopExtraction();
    }

    /// <summary>Ends the extract bar alone: a load that is being stored or fading carries on.</summary>
    void StopExtraction()
    {
        extractbt.Tint = Color.White;
        extraction?.Stop();
        (gatherobj.Active, gBar.Fill, gathering) = (false, 0, false);
        SoundFX.StopDrink();
    }

    IEnumerator<Wait> Extract(Load what, SceneObject source)
    {
        var kind = LoadKind.Of(what);
        SoundFX.Drink();
        yield return Wait.For(RunBar(kind.Caption(Lang), kind.Seconds));
        SoundFX.StopDrink();

        extractbt.Enabled = false;
        (carrying, carrytx.Text) = (what, kind.Name(Lang));
        resobj = ObjectPooler.GetPooledObject(kind.PoolTag);
        if (what is Load.Nectar or Load.Pollen && FlowerManager.GetFlower(source) is { } flower)
            TakeTrip(flower);

        gathering = false;
        if (resobj is not { } load)
        {
            (carrying, carrytx.Text) = (Load.None, "");
            yield break;
        }

        (imgres.Sprite, imgres.Active, dropbt.Enabled) = (Icon(what), true, true);
        mouthpos.Children.Add(load);
        (load.Position, load.Rotation, load.Active) = (Vector2.Zero, 0, true);
    }

    /// <summary>
    /// The player's own sap chance differs from a worker's on purpose: a fixed 11 in 100, at most ten a visit to the scene, and not
    /// counted among the workers' saps.
    /// </summary>
    void TakeTrip(Flower flower)
    {
        flrestx.Text = (flower.res - 1).ToText();
        bool sap = saplimit < MostSaps && Dice.Next(1, 101) >= SapChanceFrom;
        if (sap)
            saplimit++;
        FlowerManager.TakeTrip(flower, Position, sap);
    }

    /// <summary>Fills the bar over so many seconds of game time, in steps of 0.03 s; it stops at once if the bee dies.</summary>
    IEnumerator<Wait> RunBar(string caption, float seconds)
    {
        (gBar.Fill, gathertx.Text, gatherobj.Active) = (0, caption, true);
        for (float elapsed = 0; elapsed < seconds;)
        {
            yield return Wait.Seconds(BarStep);
            if (dead)
                yield break;
            elapsed += BarStep;
            gBar.Fill = elapsed / seconds;
        }

        (gatherobj.Active, gBar.Fill) = (false, 0);
    }

    static Sprite Icon(Load load) => load switch
    {
        Load.Nectar => Art.Icons.Nectar,
        Load.Pollen => Art.Icons.Pollen,
        Load.Water => Art.Icons.Water,
        _ => Art.Icons.Resin,
    };
}
