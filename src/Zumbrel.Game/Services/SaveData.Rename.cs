using Zumbrel.Game.State;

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

    /// <summary>Moves the claim and the leaderboard entry to the new name, stores it, and takes the gems.</summary>
    void Savenick(string chosen)
    {
        if (Puntos[Counter.Gems] < RenamePrice || Puntos.guest || rootref is null)
            return;

        string old = string.IsNullOrEmpty(Puntos.nickname) ? "tempnick" : Puntos.nickname;
        bool ranked = Puntos.propchamberlv > 0;
        rootref.Child("nicks").Child(NicknameRules.LowerCase(old)).Remove();
        if (ranked)
            refix!.Child("RankNew").Child(old).Remove();

        Puntos.nickname = chosen.Trim('"');
        rootref.Child("nicks").Child(NicknameRules.LowerCase(Puntos.nickname)).Set(Puntos.fbid!);
        if (ranked)
        {
            var entry = refix!.Child("RankNew").Child(Puntos.nickname);
            entry.Child("elo").Set(Puntos.ClampRating(Puntos[Counter.Rating]));
            entry.Child("wins").Set(Puntos.RatedWins);
        }
        tree!.At("pInfo/nickname").Set(Puntos.nickname);
        Rename.nickinfo.Text = "";

        Puntos.Add(Counter.Gems, -RenamePrice);
        SaveGems();
        Alerts.ShowAlert(Lang.namechanged);
        Menus.UpdateResources();
        nicktx?.Text = Puntos.Decoder(Puntos.nickname);
        CancelNick();
    }
}
