using Zumbrel.Game.Interface;
using Zumbrel.Online;

namespace Zumbrel.Game.Services;

/// <summary>
/// A name panel's rules: the filter on every edit, the check against the length, the forbidden words and the registry, and the
/// confirmation, which saves only the very name that was checked.
/// </summary>
public sealed class NameChoice(GameBehaviour screen)
{
    public required InputField entrada;

    /// <summary>The message line under the field.</summary>
    public required Label nickinfo;

    /// <summary>Shown only after a check has found the name free.</summary>
    public required Widget confirmbt;

    /// <summary>At registration a claim of the player's own is free: it is left over from a registration that was cut short.</summary>
    public bool OwnClaimIsFree { get; init; }

    /// <summary>The name as it stood after the last check's filtering.</summary>
    public string lastsavednickname = "";

    /// <summary>A check has run since the last edit.</summary>
    public bool checking;

    /// <summary>The last check found a forbidden word.</summary>
    public bool stopchecking;

    /// <summary>For the field's edits.</summary>
    public void ValueChangeCheck(string text)
    {
        // Put back only when changed, since that moves the caret to the end.
        if (NicknameRules.Filter(text) is var filtered && filtered != text)
            entrada.Text = filtered;
        checking = false;
    }

    public void CheckValidBT()
    {
        if (checking)
            return;

        (checking, confirmbt.Active, stopchecking) = (true, false, false);
        string nickname = NicknameRules.Filter(entrada.Text.Trim());
        (entrada.Text, lastsavednickname) = (nickname, nickname);
        if (nickname.Length < NicknameRules.MinLength)
        {
            Refuse(screen.Lang.nick3letters, emptying: false);
            return;
        }

        string nombretocheck = NicknameRules.LowerCase(nickname);
        if (NicknameRules.IsForbidden(nombretocheck))
        {
            Refuse(screen.Lang.forbiddenwords, emptying: true);
            stopchecking = true;
            return;
        }
        CheckName(nickname, nombretocheck);
    }

    /// <summary>Saves the name if it is the one that was checked.</summary>
    public void ConfirmNickname(Action<string> save)
    {
        if (entrada.Text.Trim() == lastsavednickname)
            save(lastsavednickname);
        else
            Refuse(screen.Lang.nickinvalid, emptying: true);
    }

    void CheckName(string nickname, string nombretocheck) =>
        screen.Game.Online.Database(Instances.Main).Child("nicks").Child(nombretocheck).Get(screen.WhileAlive<Snapshot>(claim =>
        {
            // The player has edited the name since: the answer is about another.
            if (!checking || lastsavednickname != nickname)
                return;

            if (claim.Exists && !(OwnClaimIsFree && claim.Text == screen.Game.Puntos.fbid))
            {
                Refuse(screen.Lang.nickinuse, emptying: true);
                return;
            }
            nickinfo.Color = Palette.Good;
            nickinfo.Text = screen.Lang.nickvalid;
            confirmbt.Active = true;
        }), _ => { });

    /// <summary>Shows why the name will not do, and hides the confirm button.</summary>
    public void Refuse(string why, bool emptying = true)
    {
        confirmbt.Active = false;
        nickinfo.Color = Palette.Bad;
        nickinfo.Text = why;
        if (emptying)
        {
            entrada.Text = "";
            checking = false;
        }
    }
}
