using Zumbrel.Game.Interface;
using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Services;

/// <summary>
/// A new account's first minute: Lirabel introduces herself, the player chooses a nickname, and the account's first records are
/// written. The index entry, which makes the account known, goes last, once the rest is stored.
/// </summary>
public sealed class Nickname : GameBehaviour
{
    const double LetterSeconds = 0.03;

    /// <summary>The name panel.</summary>
    public required Widget nickpanel;

    public required AudioSource tick, click;

    /// <summary>The guide's picture.</summary>
    public required Image docimg;

    /// <summary>The line being typed.</summary>
    public required Label text1;

    public required Label confirmbttext, placeholdertext, loadingtx, nickpaneltitletx;

    public required InputField entrada;

    /// <summary>The message line under the field.</summary>
    public required Label nickinfo;

    public required Widget confirmbt;

    /// <summary>The rules of the name panel. At registration a claim of the player's own is left over from one cut short.</summary>
    NameChoice choice = null!;

    public void StartTut()
    {
        nickpaneltitletx.Text = Lang.n2;
        placeholdertext.Text = Lang.nickplaceholder;
        confirmbttext.Text = Lang.confirm;
        Run(Introduction());
    }

    public void ValueChangeCheck(string text) => choice.ValueChangeCheck(text);

    public void CheckValidBT()
    {
        Click();
        choice.CheckValidBT();
    }

    public void ConfirmNickname()
    {
        Click();
        choice.ConfirmNickname(chosen =>
        {
            nickpanel.Active = false;
            Savenick(chosen);
        });
    }

    protected override void OnCreate() =>
        choice = new(this) { entrada = entrada, nickinfo = nickinfo, confirmbt = confirmbt, OwnClaimIsFree = true };

    protected override void OnStart()
    {
        loadingtx.Text = Lang.loading;
        BiggerFont.Apply(Scene, Lang);
    }

    /// <summary>The guide's picture fades in, and she says three lines.</summary>
    IEnumerator<Wait> Introduction()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(FadeIN(docimg));
        yield return Wait.For(ShowText(Lang.n0));
        yield return Wait.Seconds(2);
        yield return Wait.For(ShowText(Lang.n1));
        yield return Wait.Seconds(2.5);
        yield return Wait.For(ShowText(Lang.n2));
        yield return Wait.Seconds(2);
        nickpanel.Active = true;
        text1.Text = "";
    }

    IEnumerator<Wait> FadeIN(Image picture)
    {
        for (picture.Alpha = 0; picture.Alpha < 1; picture.Alpha += Clock.Delta)
            yield return Wait.NextStep;
        picture.Alpha = 1;
    }

    IEnumerator<Wait> ShowText(string frase)
    {
        yield return Wait.Seconds(1);
        (text1.Text, text1.VisibleLetters) = (frase, 0);
        for (int letters = 1; letters <= frase.Length; letters++)
        {
            text1.VisibleLetters = letters;
            yield return Wait.Seconds(LetterSeconds);
            if (Puntos.sfx && !tick.IsPlaying)
                tick.Play();
        }
    }

    void Click()
    {
        if (Puntos.sfx)
            click.Play();
    }

    /// <summary>
    /// Clears what a registration cut short may have left, writes the account's records and its claim, and only once they are
    /// stored the index entry. Then the server clock, and "Main", where the map loader sets up the new game.
    /// </summary>
    void Savenick(string chosen)
    {
        Puntos.userdb = Puntos.myvarsdb;
        string uid = Puntos.fbid!;
        var account = Game.Online.Auth.User;
        var tree = SaveTree.Database(Game.Online, Puntos.userdb).Child("users").Child(uid);
        var acknowledged = new Acknowledgements(WriteIndexEntry, error =>
        {
            if (!IsDestroyed)
                Failed(error);
        });
        tree.Remove(acknowledged.One());
        tree.At("pInfo/name").Set(account?.DisplayName ?? "", acknowledged.One());
        tree.At("pInfo/email").Set(account?.Email ?? "", acknowledged.One());
        tree.At("pInfo/nickname").Set(chosen, acknowledged.One());
        tree.Child("Time").SetServerTime(acknowledged.One());
        tree.At("pInfo/ID").Set(Game.Device.Id, acknowledged.One());
        tree.At("pInfo/Ver").Set(RunningGame.Version, acknowledged.One());
        tree.At("pInfo/elo").Set(Puntos[Counter.Rating], acknowledged.One());
        Game.Online.Database(Instances.Main).Child("nicks").Child(NicknameRules.LowerCase(chosen)).Set(uid, acknowledged.One());

        void WriteIndexEntry() => Game.Online.Database(Instances.Index).Child("users").Child(uid).Set(Puntos.userdb, WhileAlive<OnlineError?>(error =>
        {
            // Only now is the account known: a kill before this leaves a new account, whose leftovers the next registration clears.
            if (error is not null)
            {
                Failed(error);
                return;
            }

            Puntos.nickname = chosen;
            nickinfo.Text = "";
            var loader = Object.Get<StartupLoader>();
            loader.GetServerTime();
            loader.EnterMain();
        }));
    }

    /// <summary>Another account claimed the name since the check: the player chooses again. Any other failure ends the load.</summary>
    void Failed(OnlineError error)
    {
        if (error.Code == ErrorCode.Denied && NetworkStatus.IsOnline(Game.Online))
        {
            choice.Refuse(Lang.nickinuse);
            nickpanel.Active = true;
        }
        else
        {
            Object.Get<StartupLoader>().ShowError(NetworkStatus.ErrorCode(Game.Online, LoadPuntos.AccountCode));
        }
    }
}
