using Zumbrel.Game.State;

namespace Zumbrel.Game.Services;

static class SupportAddress
{
    /// <summary>A text that asks for an e-mail to the support address; empty when there is none to write to.</summary>
    public static string WithSupport(this RunningGame game, string text) =>
        game.Device.Links.Support is { } address ? text.Fill("$email", address) : "";
}
