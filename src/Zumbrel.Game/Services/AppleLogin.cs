using Zumbrel.Online;

namespace Zumbrel.Game.Services;

/// <summary>Apple sign-in. It works, but no button leads to it.</summary>
public sealed class AppleLogin : GameBehaviour
{
    GoogleLogin Login => field ??= Object.Get<GoogleLogin>();

    public void LogButton() => SignInWithApple();

    /// <summary>The provider sees only the nonce's hash, and the services check the token against the nonce.</summary>
    public void SignInWithApple() => Login.SignInWith(SignInMethod.Apple, silently: false);

    /// <summary>A remembered Apple sign-in: with no button to repeat it, the player chooses again.</summary>
    public void RelogAfter() => Login.ShowChoices();
}
