using System.Text.Encodings.Web;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.SignalR;

namespace Zumbrel.Online.Remote;

/// <summary>How requests and replies travel between a game and a server: two SignalR methods on one WebSocket.</summary>
public static class WireFormat
{
    public const string HubPath = "services";
    public const string ProbePath = "probe";
    public const string RequestMethod = "Submit";
    public const string ReplyMethod = "Reply";

    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(5);

    /// <summary>Either side gives a connection up after hearing nothing for this long.</summary>
    public static readonly TimeSpan Silence = TimeSpan.FromSeconds(15);

    public static void Configure(JsonHubProtocolOptions json)
    {
        json.PayloadSerializerOptions.DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault;
        json.PayloadSerializerOptions.Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;
    }
}
