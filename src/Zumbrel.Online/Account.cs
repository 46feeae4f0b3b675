namespace Zumbrel.Online;

/// <summary>A way to sign in. The numbers are the values of the device setting "logmethod".</summary>
public enum SignInMethod
{
    Facebook = 1,
    Google = 2,
    Apple = 3,

    /// <summary>"Play on this computer": a key pair kept in the data folder.</summary>
    Local = 4,
}

/// <param name="Id">Letters and digits only, since ids travel in texts joined by "_".</param>
/// <param name="DisplayName">Empty when the provider gave none; so is the e-mail address.</param>
public sealed record Account(string Id, string DisplayName, string Email);

/// <summary>An OpenID Connect provider that the operator has configured.</summary>
public sealed record Provider(SignInMethod Method, string Authority, string ClientId);
