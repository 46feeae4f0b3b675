/*
 * Builds the settings panel and its two dialogs around one Options object. Build creates that
 * object first, with the switches and fields that it owns, because the click handlers are its
 * methods and the layout places its widgets. The settings go in a column at the left and the
 * account buttons in one at the right, after which FillLanguages and FillQuestion complete the
 * dialogs. The dialogs are added to the scene's dialog sheet and not to the panel.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Services;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Hud;

/// <summary>The settings screen, with its language choice and its question before a reset.</summary>
static class OptionsPanel
{
    /// <summary>Each language in its own words, by <see cref="Language"/>.</summary>
    static readonly string[] LanguageNames =
        ["English", "Español", "Русский", "Português", "Français", "Türkçe", "Filipino", "Deutsch", "Italiano"];

    public static Options Build(MainScene main, Window panel)
    {
        // Read once, when the panel is built. The exit caption and the reset button both depend on
        // this copy of guest, so a later change of the account does not reach them.
        var (links, guest) = (main.Game.Device.Links, main.Game.Puntos.guest);
        // Lower than a dialog stands, so that its ribbon leaves the settings' own ribbon in sight above it.
        var languages = new Dialog("language window", new(900, 640), lang => lang.langopt) { Window = { Y = -60 } };
        var question = new Dialog("reset window", new(900, 540), lang => lang.resetprogress2);
        var options = new Options
        {
            music = new Switch("music"),
            sfx = new Switch("sfx"),
            joy = new Switch("joystick mode"),
            zoom = new Switch("zoom"),
            showq = new Switch("show completed"),
            langpanel = languages,
            confpanel = question,
            langimg = new() { Size = new(84, 62), Y = 2 },
            vertx = new(Theme.Small) { Anchor = At.BottomLeft, Y = 8 },
            entrada = new TextField("reset word") { MaxLength = 12, Width = 320 },
        };

        // The button's face is the langimg that Options holds, so a new picture set there shows on
        // the button at once.
        var flag = new CardButton("language") { Size = new(108, 78), Face = { Children = { options.langimg } } };
        flag.Clicked = options.ClickLangBT;
        var settings = new Column
        {
            Stretch = Axes.Both,
            Gap = 10,
            Align = At.Top,
            Children =
            {
                Setting(Art.Icons.Music, lang => lang.optmusic, options.music),
                Setting(Art.Icons.Sound, lang => lang.optsounds, options.sfx),
                Setting(Art.Icons.Joystick, lang => lang.optjoystick, options.joy),
                Setting(Art.Icons.Zoom, lang => lang.optzoom, options.zoom),
                Setting(Art.Icons.Missions, lang => lang.showcompletedq, options.showq),
                Setting(Art.Icons.Globe, lang => lang.langopt, flag),
            },
        };

        var exit = Wide("save and exit", Tone.Amber, lang => guest ? lang.exitguest : lang.exit, Art.Icons.Exit);
        var logout = Wide("logout", Tone.Sky, lang => lang.logout, Art.Icons.Logout);
        var reset = Wide("reset", Tone.Ember, lang => lang.resetprogress, Art.Icons.Trash);
        var privacy = Wide("privacy", Tone.Cream, lang => lang.privacy, Art.Icons.Shield);
        var chat = Wide("chat", Tone.Cream, lang => lang.optcommunity, Art.Icons.Chat);

        // SaveData is looked up at the click and not now, so it need not be in the scene while the
        // panel is being built. The button passes itself along to the call.
        exit.Clicked = () => main.Scene.Get<SaveData>().SaveAfterQuit(exit);
        logout.Clicked = () => main.Scene.Get<SaveData>().LogOut(logout);
        (reset.Clicked, privacy.Clicked, chat.Clicked) = (options.ClickReset, options.ClickPrivacy, options.DiscBT);
        (reset.Active, privacy.Active, chat.Active) = (!guest, links.Privacy is not null, links.Chat is not null);
        var account = new Column { Width = 420, Stretch = Axes.Y, Gap = 12, Align = At.Top };
        // All five are added, and those that do not apply are inactive: a guest on a device with
        // neither link is left with exit and logout. With all of them shown, the column takes 5 *
        // 96 + 4 * 12 = 528.
        account.Children.Add([exit, logout, reset, privacy, chat]);

        // The margin of 96 at the foot keeps both columns off the confirm button and the vertx
        // label, which are anchored at the bottom.
        panel.Content.Children.Add(
        [
            new Row { Stretch = Axes.Both, Margin = new(0, 8, 0, 96), Gap = 40, Children = { settings, account } },
            options.vertx,
            new PushButton("confirm", Tone.Leaf, lang => lang.confirm)
            {
                Anchor = At.BottomRight,
                Width = 420,
                Clicked = options.ClickConfirm,
            },
        ]);
        FillLanguages(languages, options);
        FillQuestion(question, options);
        main.Dialogs.Children.Add([languages, question]);
        return options;
    }

    /// <summary>
    /// Makes one line of the settings, with the control placed in the row's Line beside the icon
    /// and name.
    /// </summary>
    static StatRow Setting(Sprite icon, Func<Lang, string> name, Control control) =>
        new(icon, name, height: 84) { Caption = { FontSize = 30 }, Line = { Gap = 20, Padding = new(20, 0), Children = { control } } };

    /// <summary>
    /// Some texts may carry a line break, which this button turns into a space: "Save\nand exit"
    /// becomes "Save and exit". The replacement sits inside the caption function, so it applies to
    /// whichever language is passed in.
    /// </summary>
    static PushButton Wide(string name, Tone tone, Func<Lang, string> caption, Sprite icon) =>
        new(name, tone, lang => caption(lang).Replace('\n', ' '), icon) { Stretch = Axes.X, Height = 96 };

    static void FillLanguages(Dialog dialog, Options options)
    {
        dialog.Window.Close.Clicked = options.CloseLang;
        // Select is lazy, so the buttons are made when the grid's children take in the sequence.
        // Going through it a second time would make a second set.
        var choices = Enum.GetValues<Language>().Select(Choice);
        // With three columns, the nine names in LanguageNames fill three rows, or 3 * 160 = 480
        // plus two gaps.
        dialog.Body.Children.Add(new Grid { Columns = 3, Cell = new(252, 160), Gap = Theme.Gap, Children = { choices } });

        CardButton Choice(Language language) => new($"{language}".ToLowerInvariant())
        {
            Stretch = Axes.Both,
            Clicked = () => options.ClickLang(language),
            Face =
            {
                Children =
                {
                    new Image(language.Flag()) { Size = new(120, 88), Y = 22 },
                    new Label(Theme.Strong with { Size = 28 }, LanguageNames[(int)language]) { Y = -46 },
                },
            },
        };
    }

    static void FillQuestion(Dialog dialog, Options options)
    {
        // Submitting the field and pressing the confirm button run the same method, so a change to
        // the reset belongs there and covers both ways of answering.
        options.entrada.Submitted = options.ClickConfirmReset;
        var warning = new FixedLabel(Theme.Strong with { Size = 28 }, lang => lang.resetconfirm) { Stretch = Axes.Both, Align = At.Left };
        var alarm = new Row { Stretch = Axes.Both, Gap = 24, Children = { new Icon(Art.Icons.Alert, 120), warning } };
        dialog.Body.Children.Add([alarm, options.entrada]);
        dialog.Buttons.Children.Add(
        [
            new PushButton("cancel", Tone.Cream, lang => lang.cancel) { Clicked = options.CancelReset },
            new PushButton("confirm reset", Tone.Ember, lang => lang.confirm) { Clicked = options.ClickConfirmReset },
        ]);
    }
}
