using Zumbrel.Online;

namespace Zumbrel.Game.Services;

// Google: a provider like the others, reached through the system's browser.
public sealed partial class GoogleLogin
{
    /// <summary>The Google button.</summary>
    public void SignWithGoogleNew()
    {
        if (!NetworkStatus.IsOnline(Game.Online))
        {
            ShowNetError();
        }
        else if (Puntos.userislogged)
        {
            // Signed in already in this run: no second sign-in.
            Game.Settings.Set("logmethod", (int)SignInMethod.Google);
            LoadNextScene();
        }
        else
        {
            SignInWith(SignInMethod.Google, silently: false);
        }
    }

    /// <summary>With the sign-in remembered from the last time.</summary>
    public void OnSignInSilently() => SignInWith(SignInMethod.Google, silently: true);
}
