/*
 * Builds the title screen and hands its controls to the GoogleLogin behaviour, which decides what
 * is shown and when. The sign-in buttons, the choices and both dialogs serve that one behaviour;
 * the Facebook and Apple behaviours pass their work on to it. A signed-in player or a guest goes
 * on to the loading scene from there.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Services;
using Zumbrel.Online;

namespace Zumbrel.Game.Scenes.Start;

/// <summary>The title screen: the logo, the sign-in choices under it, and the panels for no connection and for a ban.</summary>
static class LoginScene
{
    public static void Build(Scene scene)
    {
        // The login behaviour scales the logo when it starts, and checks the services only after
        // that animation ends.
        var logo = new Image(Art.Title.Logo, "logo") { Y = 215, Zoom = 0.45f };
        var status = new Label(Theme.Outlined with { Size = 26 }) { Name = "status", Anchor = At.Bottom, Y = 64, MaxWidth = 1400 };
        var version = new Label(Theme.OutlinedSmall) { Anchor = At.BottomRight, Pivot = At.BottomRight, Position = new(-24, 18) };
        var local = Choice("play here", Tone.Leaf, lang => lang.playlocal, Art.Icons.Computer);
        var google = Choice("google", Tone.Sky, lang => lang.signgoogle, Art.Icons.Globe);
        var facebook = Choice("facebook", Tone.Teal, lang => lang.signfacebook, Art.Icons.Chat);
        // Made without the Choice helper, so it is active from the start and shows whenever the
        // column does, whatever methods the services offer.
        var guest = new PushButton("guest", Tone.Cream, lang => lang.playguest, Art.Icons.Play) { Size = new(440, 76) };
        var choices = new Column
        {
            Name = "choices",
            Y = -236,
            Gap = Theme.Gap,
            Active = false,
            Children = { local, google, facebook, guest },
            Behaviours = { Motion.Pop() },
        };

        // The null caption leaves the button's text to the login, which writes it each time it
        // shows the network error.
        var offline = new Notice("no connection", Art.Icons.Offline, Tone.Amber, null, Theme.Body);
        offline.Button.Name = "retry";
        var ban = new Notice("ban", Art.Icons.Lock, Tone.Ember, lang => lang.ok, Theme.Strong, Theme.Body);
        // Inactive until the login finds music switched on; activating it starts the sound. It is
        // an object of its own, outside the canvas, because the login marks it to survive the load
        // of the next scene.
        var music = new SceneObject(SoundFX.IntroMusic) { Active = false, Behaviours = { new AudioSource(Sounds.TitleMusic) { PlaysOnEnable = true } } };

        var login = new GoogleLogin
        {
            errortx = status,
            betatx = version,
            errorpanel = offline.Dialog,
            errortitletx = offline.Title,
            netwtext = offline.Lines[0],
            retrybttx = offline.Button.Caption,
            androidloginoptions = choices,
            banpanel = ban.Dialog,
            bantext1 = ban.Lines[0],
            bantext2 = ban.Lines[1],
            titlelogo = logo,
            intromusic = music,
            methodbuttons = new Dictionary<SignInMethod, Widget>
            {
                [SignInMethod.Local] = local,
                [SignInMethod.Google] = google,
                [SignInMethod.Facebook] = facebook,
            },
        };
        // It finds the login through the object they share, so both must be behaviours of the same
        // canvas. AppleLogin does the same, and is needed there although no button calls it: a
        // remembered Apple sign-in looks it up.
        var facebookLogin = new FBLogin();
        (local.Clicked, google.Clicked, facebook.Clicked, guest.Clicked) =
            (login.LocalBT, login.SignWithGoogleNew, facebookLogin.FBlogin, login.GuestBT);
        (offline.Button.Clicked, ban.Button.Clicked) = (login.Retry, login.ExitGame);

        // The dark box comes last, to cover everything else; it fades and turns itself inactive
        // after 0.6 seconds.
        var canvas = new Canvas
        {
            Children =
            {
                new Image(Art.Title.IntroBackdrop),
                logo,
                choices,
                status,
                version,
                offline.Dialog,
                ban.Dialog,
                Dawn(),
            },
            Behaviours = { login, facebookLogin, new AppleLogin() },
        };

        // While a sign-in runs, the choices are away and the line under them says so: a turning ring shows that it goes on.
        BusySign.Add(canvas, "signing in", () => status.Text == login.Lang.signingin ? "" : null, dims: false);
        scene.Add(music, canvas);
    }

    /// <summary>The dark that the intro ended in, lifting.</summary>
    static Box Dawn() => new(IntroScene.Dark)
    {
        Stretch = Axes.Both,
        Behaviours = { new Hooks { Update = (dark, age) => (dark.Alpha, dark.Active) = (1 - Ease.Out.At(age / 0.6f), age < 0.6f) } },
    };

    /// <summary>
    /// Starts inactive, because the column alone doesn't decide: the login turns on each button
    /// whose method is on offer. A button made here must also be in the methodbuttons dictionary,
    /// or it stays hidden.
    /// </summary>
    static PushButton Choice(string name, Tone tone, Func<State.Lang, string> caption, Sprite icon) =>
        new(name, tone, caption, icon) { Size = new(560, 92), Active = false };
}
