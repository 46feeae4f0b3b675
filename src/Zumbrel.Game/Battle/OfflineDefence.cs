using Zumbrel.Game.Battle.Hud;
using Zumbrel.Game.State.Records;
using Zumbrel.Online;

namespace Zumbrel.Game.Battle;

/// <summary>The start of an offline battle: the defender's stored team, read from <c>PVP/&lt;uid&gt;</c> of the PvP database.</summary>
public sealed class OfflineDefence : GameBehaviour
{
    /// <summary>The name of a defender whose node holds none.</summary>
    public const string Nameless = "Enemy";

    public required BattleHandler Handler { get; init; }

    public required RatedLedger Ledger { get; init; }

    public required PlayerTag Tag { get; init; }

    /// <summary>A defender that cannot be read, or that has no usable defence, gives no battle: the token comes back.</summary>
    protected override void OnStart()
    {
        var defender = Puntos.curoffop!;
        var pvp = Game.Online.Database(Instances.Pvp);
        pvp.Child("PVP").Child(defender.id).Get(
            WhileAlive<Snapshot>(node =>
            {
                // A surrender before the answer came has booked the battle already.
                if (Scene.Get<PlayerManager>().matchover)
                    return;

                DefenceRecord defence;
                try
                {
                    defence = DefenceRecord.Parse(node.Child("Def").Text ?? throw new FormatException("No defence is stored."));
                }
                catch (FormatException)
                {
                    Ledger.GiveBack();
                    return;
                }

                Puntos.currentenemynick = node.Child("Nick").Text is { } nick ? State.Puntos.Decoder(nick.Trim('"')) : Nameless;
                Tag.Show(Puntos.currentenemynick, defender.elo);
                pvp.Child("Match").Child(defender.id).Child("uat").Set(Puntos.ClockSecond);
                Handler.InitOffPVP(defence);
                Ledger.DBSaveTempElo();
            }),
            WhileAlive<OnlineError>(_ => Ledger.GiveBack()));
    }
}
