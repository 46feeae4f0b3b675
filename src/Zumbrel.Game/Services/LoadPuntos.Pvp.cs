using Zumbrel.Game.State;
using Zumbrel.Online;
using static Zumbrel.Game.Services.TreeValue;

namespace Zumbrel.Game.Services;

public sealed partial class LoadPuntos
{
    /// <summary>At most so many pending attacks are read at one load; the rest wait for the next.</summary>
    const int AttacksPerLoad = 25;

    /// <summary>Offline battles need the propolis chamber: its owner's name is made current, and the attacks suffered are read.</summary>
    void ReadPvp()
    {
        Puntos.pendattacks.Clear();
        var node = game.Online.Database(Instances.Pvp).Child("PVP").Child(Puntos.fbid);
        node.Child("Nick").Set(Puntos.nickname);
        node.Get(TakeAttacks);
    }

    /// <summary>
    /// The stored rating goes with the attacks only when they could not all be read: after a full batch, or at a damaged one.
    /// </summary>
    void TakeAttacks(Snapshot pvp)
    {
        int rating;
        try
        {
            rating = pvp.HasChild("elo") ? Int(pvp.Child("elo")) : Puntos.StartRating;
        }
        catch (FormatException)
        {
            return;
        }

        foreach (var child in pvp.Child("PendAttacks").Children)
        {
            var attack = Attack(child);
            if (attack is not null)
                Puntos.pendattacks.Add(attack);
            if (attack is null || Puntos.pendattacks.Count == AttacksPerLoad)
            {
                Puntos.pendattackelo = rating;
                return;
            }
        }
    }

    static Attacks? Attack(Snapshot child)
    {
        try
        {
            return new(
                Puntos.Decoder(Unquoted(child.Child("Enemy"))), ulong.Parse(child.Key, System.Globalization.CultureInfo.InvariantCulture),
                Int(child.Child("EloChanged")), Int(child.Child("Elo")));
        }
        catch (Exception error) when (IsDamage(error) || error is OverflowException)
        {
            return null;
        }
    }
}
