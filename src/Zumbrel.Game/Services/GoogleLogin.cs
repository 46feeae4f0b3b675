using Zumbrel.Game.Interface;
using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Services;

/// <summary>
/// The sign-in scene: it starts the counters and the title music, waits for the services, and signs the player in with the
/// remembered method or lets them choose. Every method ends in <see cref="SignInWith"/>, and so in the same success and failures.
/// </summary>
public sealed partial class GoogleLogin : GameBehaviour
{
    /// <summary>The status line, for progress and errors.</summary>
    public required Label errortx;

    public required Label betatx, errortitletx, netwtext, retrybttx, bantext1, bantext2;

    /// <summary>The no-connection panel, which retries.</summary>
    public required Widget errorpanel;

    /// <summary>The sign-in choices.</summary>
    public required Widget androidloginoptions;

    public required Widget banpanel, titlelogo;

    /// <summary>The way back from a provider's page: shown while the browser has it.</summary>
    public required Widget cancelbt;

    /// <summary>The title music, which plays on into the main scene.</summary>
    public required SceneObject intromusic;

    /// <summary>The button of each method, shown only when the services offer that method.</summary>
    public required IReadOnlyDictionary<SignInMethod, Widget> methodbuttons;

    /// <summary>The method remembered from the last sign-in, as stored; 0 for none.</summary>
    int logmethod;

    Authentication? auth;

    /// <summary>The services are ready, the device is online, and the player is to sign in.</summary>
    Authentication Auth => auth ?? throw new InvalidOperationException("The services have not answered yet.");

    public void GuestBT()
    {
        Puntos.guest = true;
        Puntos.nickname = Lang.guest;
        LoadNextScene();
    }

    /// <summary>"Play on this computer": the local account, which stands in for the providers until one is configured.</summary>
    public void LocalBT() => SignInWith(SignInMethod.Local, silently: false);

    /// <summary>The player gives up on the browser: the sign-in ends as cancelled, and the choices come back.</summary>
    public void CancelSignIn()
    {
        cancelbt.Active = false;
        Auth.CancelCredential();
    }

    public void Retry()
    {
        errorpanel.Active = false;
        CheckServicesReady();
    }

    public void ShowNetError()
    {
        retrybttx.Text = Lang.retry;
        errortitletx.Text = Lang.netstatus;
        netwtext.Text = Lang.failnetwork;
        errorpanel.Active = true;
    }

    public void ShowBanPanel()
    {
        bantext1.Text = Lang.banned1;
        bantext2.Text = Game.WithSupport(Lang.banned2);
        banpanel.Active = true;
    }

    /// <summary>The ban panel's one way on.</summary>
    public void ExitGame() => Game.Quit();

    public void LoadNextScene() => Runtime.LoadScene(SceneNames.WelcomeLoading);

    /// <summary>Shows the buttons of the methods on offer.</summary>
    internal void ShowChoices()
    {
        foreach (var (method, button) in methodbuttons)
            button.Active = auth?.Offers(method) ?? false;
        androidloginoptions.Active = true;
    }

    /// <summary>Gets the method's credential and signs in with it; the one road of every method.</summary>
    internal void SignInWith(SignInMethod method, bool silently)
    {
        androidloginoptions.Active = false;
        errortx.Text = Lang.signingin;
        cancelbt.Active = !silently && method != SignInMethod.Local;
        Auth.GetCredential(method, silently, WhileAlive<Credential>(SignIn), WhileAlive<OnlineError>(Failed));

        // The services answer within their own patience; only the browser may keep the player for minutes.
        void SignIn(Credential credential)
        {
            cancelbt.Active = false;
            Auth.SignIn(credential, WhileAlive<Account>(account => Succeed(method, account)), WhileAlive<OnlineError>(Failed));
        }
    }

    protected override void OnStart()
    {
        betatx.Text = VersionLabel;
        titlelogo.ScaleTo(0.8f, 1, Ease.OutBack).Then(AfterTitle);
        Puntos.StartCounters();
        if (Puntos.music)
        {
            intromusic.Active = true;
            intromusic.SurvivesLoad = true;
        }
    }

    /// <summary>"v1.0 - Beta".</summary>
    internal static string VersionLabel => $"v{RunningGame.Version} - Beta";

    void AfterTitle()
    {
        LoadDeviceSettings();
        CheckServicesReady();
    }

    void LoadDeviceSettings()
    {
        var settings = Game.Settings;
        if (settings.GetInt("joy") == 1)
            Puntos.joystickmode = true;
        if (settings.GetInt("showq") == 1)
            Puntos.showcompletedq = true;
        logmethod = settings.GetInt("logmethod") ?? 0;
        if (settings.GetFloat("joyposx") is { } x)
            (Puntos.joystickmoved, Puntos.joypos) = (true, new(x, settings.GetFloat("joyposy") ?? 0));
        Lang.lang = settings.GetInt("lang") is { } index ? Lang.FromIndex(index) : Lang.FromLocale(Game.Device.SystemLanguage);
        FixedLabel.FillAll(Scene, Lang);
    }

    void CheckServicesReady() => Game.Online.CheckReady(WhileAlive<bool>(OnReady));

    void OnReady(bool available)
    {
        Game.Device.AnalyticsEnabled = true;
        if (!available)
        {
            errortx.Text = Lang.logindeps;
            return;
        }
        if (!NetworkStatus.IsOnline(Game.Online))
        {
            ShowNetError();
            return;
        }

        auth = Game.Online.Auth;
        switch ((SignInMethod)logmethod)
        {
            case SignInMethod.Facebook: Object.Get<FBLogin>().AuthFast(); break;
            case SignInMethod.Google: OnSignInSilently(); break;
            case SignInMethod.Apple: Object.Get<AppleLogin>().RelogAfter(); break;
            case SignInMethod.Local: SignInWith(SignInMethod.Local, silently: true); break;
            default: ShowChoices(); break;
        }
    }

    void Succeed(SignInMethod method, Account account)
    {
        errortx.Text = "";
        Puntos.fbid = account.Id;

        // The Apple road leaves it as it was.
        if (method != SignInMethod.Apple)
            Puntos.userislogged = true;
        Game.Settings.Set("logmethod", (int)method);
        LoadNextScene();
    }

    /// <summary>A failed sign-in tells why and offers the choices again; a disabled account gets the ban panel.</summary>
    void Failed(OnlineError error)
    {
        cancelbt.Active = false;
        errortx.Text = error.Code == ErrorCode.Cancelled ? Lang.logincancelled : $"{Lang.loginerror} {(int)error.Code} : {error.Message}";
        if (error.Code == ErrorCode.AccountDisabled)
            ShowBanPanel();
        else if (error.Code != ErrorCode.Cancelled && !NetworkStatus.IsOnline(Game.Online))
            ShowNetError();
        else
            ShowChoices();
    }
}
