using Zumbrel.Game.Field.Units;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Field;

/// <summary>The daily hunt: one blue bee at a time, ten a server day, each paying a little of the colony's storage.</summary>
public sealed class AcornBees : MainBehaviour
{
    public const int maxeggsperday = 10;

    /// <summary>The reward, in percent of the stock's cap.</summary>
    const float mult = 3;

    /// <summary>How far the next bee appears at least from where the last was caught.</summary>
    const float Apart = 25;

    /// <summary>Whole numbers south of the meadow, where a bee appears before it flies in.</summary>
    static readonly (int Min, int Max) StartX = (-48, 109), StartY = (-15, 74);

    /// <summary>Where the last bee was caught.</summary>
    Vector2 oldpos;

    /// <summary>The day's catch and its limit, on the HUD.</summary>
    public required Label acorntx;

    /// <summary>The bee now on the map.</summary>
    public BlueBee? curbee { get; private set; }

    /// <summary>Shows the day's catch, and unless the day's bees are all caught puts the next one on the map.</summary>
    public void RespawnBee()
    {
        acorntx.Text = $"{Puntos.bluebees.ToText()}/{maxeggsperday.ToText()}";
        if (Puntos.bluebees >= maxeggsperday)
            return;

        Vector2 place;
        do
            place = new(Dice.Next(StartX.Min, StartX.Max + 1), Dice.Next(StartY.Min, StartY.Max + 1));
        while (Vector2.Distance(place, oldpos) < Apart);

        if (ObjectPooler.GetPooledObject(Tags.Blue)?.Get<BlueBee>() is not { } bee)
            return;

        (bee.Position, curbee) = (place, bee);
        bee.Active = true;
    }

    /// <summary>Pays for the bee that was just caught, and puts the next one out.</summary>
    public void GetRew()
    {
        oldpos = curbee?.Position ?? oldpos;
        Puntos.bluebees++;
        var stock = ChooseStock();
        int amount = Amount(Puntos.Cap(stock));
        Puntos.Store(stock, amount);
        // Nothing drawn, from a chamber not built, is told as a bare 0.
        PlusLabel.Take(Scene)?.Show(oldpos, Icon(stock), amount == 0 ? "0" : "+" + amount.ToText());
        RespawnBee();
        Menus.UpdateResources();
        SaveData.SaveResources();
    }

    Counter ChooseStock()
    {
        if (Puntos.pollenchamberlv == 0 && Puntos.nectarchamberlv == 0)
            return Counter.Honey;
        if (Puntos.broodchamberlv == 1)
            return Dice.Next(0, 11) < 5 ? Counter.Nectar : Counter.Honey;
        return Dice.Next(0, 3) switch { 1 => Counter.Nectar, 2 => Counter.Pollen, _ => Counter.Honey };
    }

    /// <summary>About <see cref="mult"/> percent of the cap, give or take a tenth.</summary>
    int Amount(int cap)
    {
        int share = (int)MathF.Round(mult * cap / 100), spread = share * 10 / 100;
        return spread == 0 ? share : Dice.Next(share - spread, share + spread);
    }

    static Sprite Icon(Counter stock) => stock switch
    {
        Counter.Nectar => Art.Icons.Nectar,
        Counter.Pollen => Art.Icons.Pollen,
        _ => Art.Icons.Honey,
    };
}
