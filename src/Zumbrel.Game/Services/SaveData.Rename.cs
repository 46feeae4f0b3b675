using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Services;

public sealed partial class SaveData
{
    /// <summary>The price of a new nickname, for the input, the check and the rename alike.</summary>
    public const int RenamePrice = 650;

    /// <summary>The rename panel with its field, message line and confirm button, and the nickname shown on the HUD.</summary>
    public Widget? nickpanel;
    public Label? nicktx;
    public Func<NameChoice>? renameChoice;

    NameChoice? rename;

    NameChoice Rename => rename ??= renameChoice!();

    /// <summary>A guest has no name to change: the panel is not offered.</summary>
    public void ClickNick()
    {
        if (Puntos.guest)
            return;

        SoundFX.MenuClick1();
        Rename.entrada.Enabled = Puntos[Counter.Gems] >= RenamePrice;
        (Rename.entrada.Text, Rename.nickinfo.Text, Rename.confirmbt.Active) = ("", "", false);
        nickpanel!.Active = true;
    }

    public void CancelNick()
    {
        SoundFX.MenuClick1();
        nickpanel!.Active = false;
    }

    public void ValueChangeCheck(string text) => Rename.ValueChangeCheck(text);

    public void CheckValidBT()
    {
        SoundFX.MenuClick1();
        if (Puntos[Counter.Gems] >= RenamePrice)
            Rename.CheckValidBT();
    }

    public void ConfirmNickname()
    {
        if (!Connected())
            return;

        Rename.ConfirmNickname(chosen =>
        {
            Rename.confirmbt.Active = false;
            Savenick(chosen);
        });
    }

    /// <summary>
    /// Claims the new name, and only once the claim is stored moves the leaderboard entry to it, stores it and takes the gems. The
    /// rules let no account write over another's claim: a name claimed since the check is refused, and nothing changes.
    /// </summary>
    void Savenick(string chosen)
    {
        if (Puntos[Counter.Gems] < RenamePrice || Puntos.guest || rootref is null)
            return;

        string nickname = chosen.Trim('"');
        var claim = rootref.Child("nicks").Child(NicknameRules.LowerCase(nickname));
        claim.Set(Puntos.fbid!, WhileAlive<OnlineError?>(error =>
        {
            // The gems may have been spent while the claim was on its way: then the name is given up again.
            if (error is null && Puntos[Counter.Gems] < RenamePrice)
                claim.Remove();
            else if (error is null)
                Renamed(nickname);
            else if (error.Code == ErrorCode.Denied)
                Rename.Refuse(Lang.nickinuse);
            else
                Rename.Refuse(Lang.netstatus, emptying: false);
        }));
    }

    /// <summary>The new name is claimed: the old claim and leaderboard entry give way to it, and the gems are taken.</summary>
    void Renamed(string nickname)
    {
        string old = string.IsNullOrEmpty(Puntos.nickname) ? "tempnick" : Puntos.nickname;
        if (NicknameRules.LowerCase(old) != NicknameRules.LowerCase(nickname))
            rootref!.Child("nicks").Child(NicknameRules.LowerCase(old)).Remove();

        Puntos.nickname = nickname;
        if (Puntos.propchamberlv > 0)
        {
            refix!.Child("RankNew").Child(old).Remove();
            var entry = refix.Child("RankNew").Child(nickname);
            entry.Child("elo").Set(Puntos.ClampRating(Puntos[Counter.Rating]));
            entry.Child("wins").Set(Puntos.RatedWins);
        }
        tree!.At("pInfo/nickname").Set(nickname);
        Rename.nickinfo.Text = "";

        Puntos.Add(Counter.Gems, -RenamePrice);
        SaveGems();
        Alerts.ShowAlert(Lang.namechanged);
        Menus.UpdateResources();
        nicktx?.Text = Puntos.Decoder(Puntos.nickname);
        CancelNick();
    }
}
