using System.Diagnostics.CodeAnalysis;

namespace Zumbrel.Online;

public static class WebAddress
{
    /// <summary>True for an https address, and for plain http that never leaves this computer.</summary>
    public static bool IsSecure([NotNullWhen(true)] string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };
}
