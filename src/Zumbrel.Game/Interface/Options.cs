/*
 * Lets the player edit settings without touching the game until ClickConfirm. CheckJoystickOnOff
 * copies the values in force into the toggles and langsel; the language panel then changes langsel
 * alone, and ClickConfirm writes the choices to Puntos and the device settings, applying language,
 * music and sound effects just where they differ. Resetting progress is a separate path:
 * ClickReset opens a question, and ClickConfirmReset goes ahead once the right word is typed.
 */
using Zumbrel.Game.State;

namespace Zumbrel.Game.Interface;

/// <summary>The settings screen. Its controls hold the player's choices until they are confirmed together.</summary>
public sealed class Options : MainBehaviour
{
    /// <summary>What must be typed, in any language, to reset the progress.</summary>
    const string ResetWord = "yes";

    public required Toggle joy, zoom, showq, music, sfx;
    public required Widget langpanel, confpanel;
    public required Image langimg;
    public required Label vertx;

    /// <summary>Where the word that confirms a reset is typed.</summary>
    public required InputField entrada;

    /// <summary>The on-screen joystick.</summary>
    public SceneObject? joycontainer;

    /// <summary>The language chosen on the screen, not yet applied.</summary>
    Language langsel;

    /// <summary>Sets the controls to what is in force, which discards unconfirmed choices.</summary>
    public void CheckJoystickOnOff()
    {
        (music.IsOn, sfx.IsOn, joy.IsOn) = (Puntos.music, Puntos.sfx, Puntos.joystickmode);
        (zoom.IsOn, showq.IsOn) = (!Puntos.zoomlock, Puntos.showcompletedq);
        // The joystick follows the setting in force, not the toggle; with no container assigned,
        // this does nothing.
        joycontainer?.Active = Puntos.joystickmode;
        Choose(Lang.lang);
    }

    public void ClickLangBT()
    {
        SoundFX.MenuClick1();
        langpanel.Active = true;
    }

    public void ClickLang(Language lang)
    {
        // The choice stays in langsel after the panel closes, and takes effect at ClickConfirm.
        Choose(lang);
        CloseLang();
    }

    public void CloseLang()
    {
        langpanel.Active = false;
        SoundFX.MenuClick1();
    }

    public void ClickConfirm()
    {
        Puntos.joystickmode = Store("joy", joy);
        joycontainer?.Active = Puntos.joystickmode;
        Puntos.showcompletedq = Store("showq", showq);
        // The toggle says that zooming is allowed while the state says that it is locked, so the
        // value is inverted here and in CheckJoystickOnOff.
        Puntos.zoomlock = !zoom.IsOn;
        if (langsel != Lang.lang)
            ApplyLanguage();
        // Without this test, confirming while the sign-in music still plays would start the main
        // music on top of it.
        if (music.IsOn != Puntos.music)
            ApplyMusic();
        if (sfx.IsOn != Puntos.sfx)
            ApplySoundEffects();

        // Played after the sound setting is applied, so switching effects off silences this click
        // and switching them on lets it be heard.
        SoundFX.MenuClick2();
        Menus.CloseAllWins();
    }

    public void ClickReset()
    {
        // For a guest the button does nothing, not even a click.
        if (!Puntos.guest)
            ShowResetQuestion(true);
    }

    public void CancelReset() => ShowResetQuestion(false);

    public void ClickConfirmReset()
    {
        // Case is ignored but spaces are not: "YES" passes, "yes " is refused, which empties the
        // field and leaves the question open.
        if (!entrada.Text.Equals(ResetWord, StringComparison.OrdinalIgnoreCase))
        {
            entrada.Text = "";
            return;
        }

        SoundFX.MenuClick1();
        // A search for a battle, if there is one, is cancelled before the progress is reset.
        Scene.Find<Battle.FindBattle>()?.Cancel();
        SaveData.ResetProgress();
    }

    public void ClickPrivacy() => Visit(Game.Device.Links.Privacy);

    /// <summary>Opens the invitation to the players' chat.</summary>
    public void DiscBT() => Visit(Game.Device.Links.Chat);

    protected override void OnStart()
    {
        vertx.Text = $"v{RunningGame.Version}";
        CheckJoystickOnOff();
    }

    void Choose(Language language) => (langsel, langimg.Sprite) = (language, language.Flag());

    /// <summary>
    /// Saves the toggle as 1 or 0 and returns its value, so that a caller can update Puntos in the
    /// same statement.
    /// </summary>
    bool Store(string key, Toggle toggle)
    {
        Game.Settings.Set(key, toggle.IsOn ? 1 : 0);
        return toggle.IsOn;
    }

    void ApplyLanguage()
    {
        Lang.lang = langsel;
        // Stored as the enum's number, so renumbering Language would change what saved settings
        // mean.
        Game.Settings.Set("lang", (int)langsel);
        Scene.Get<LoadTexts>().ChangeTxs(fontc: true);
        Menus.UpdateRank();
        Menus.UpdateResources();
    }

    void ApplyMusic()
    {
        Puntos.music = Store("music", music);
        if (Puntos.music)
            SoundFX.MusicBG();
        else
            SoundFX.DisableAllMusic();
    }

    void ApplySoundEffects()
    {
        Puntos.sfx = Store("sfx", sfx);
        if (Puntos.sfx)
            FlowerManager.EnableBuzz();
        else
            FlowerManager.DisableBuzz();
    }

    /// <summary>
    /// Empties the field both on opening and on cancelling, so a word typed earlier cannot confirm
    /// a later reset.
    /// </summary>
    void ShowResetQuestion(bool shown)
    {
        SoundFX.MenuClick1();
        entrada.Text = "";
        confpanel.Active = shown;
    }

    void Visit(Uri? address)
    {
        if (address is not null)
            Game.Device.Open(address);
    }
}
