using Zumbrel.Online;

namespace Zumbrel.Game.Services;

/// <summary>Facebook sign-in, on the sign-in scene's controller beside <see cref="GoogleLogin"/>.</summary>
public sealed class FBLogin : GameBehaviour
{
    GoogleLogin Login => field ??= Object.Get<GoogleLogin>();

    /// <summary>The Facebook button.</summary>
    public void FBlogin() => Login.SignInWith(SignInMethod.Facebook, silently: false);

    /// <summary>With the sign-in remembered from the last time.</summary>
    public void AuthFast() => Login.SignInWith(SignInMethod.Facebook, silently: true);
}
