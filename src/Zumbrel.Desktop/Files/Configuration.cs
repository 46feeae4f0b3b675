using System.Text.Json;
using Microsoft.Extensions.Logging;
using Zumbrel.Backend;

namespace Zumbrel.Desktop.Files;

/// <summary>What settings.json says. People write that file; the game only reads it.</summary>
sealed record Configuration(Uri? Server, Uri? ProbePage, bool Notifications, Links Links, BackendOptions Backend)
{
    public static Configuration Read(DataFolder folder, ILogger log)
    {
        var file = new JsonFile<Dictionary<string, JsonElement>>(folder["settings.json"], FileShapes.Default.DictionaryStringJsonElement, log);
        var settings = file.Read() ?? [];
        try
        {
            return new(
                Address("Server"),
                Address("ProbePage"),
                Switch("Notifications"),
                new Links(Address("Links:Store"), Address("Links:Privacy"), Address("Links:Chat"), Text("Links:Support")),
                BackendOptions.Read(Text));
        }
        catch (FormatException error)
        {
            // Going on without a mistyped server would look to the player like a lost colony.
            throw new StartupException($"{folder["settings.json"]}: {error.Message}", error);
        }

        string? Text(string key)
        {
            string[] path = key.Split(':');
            var value = path.Skip(1).Aggregate(settings.GetValueOrDefault(path[0]), (outer, name) =>
                outer.ValueKind == JsonValueKind.Object && outer.TryGetProperty(name, out var inner) ? inner : default);
            return value.ToString() is { Length: > 0 } text ? text : null;
        }

        Uri? Address(string key) => Text(key) is { } text
            ? WebPage(text) ?? throw new FormatException($"The setting {key} must be an http or https address.")
            : null;

        bool Switch(string key) =>
            bool.TryParse(Text(key) ?? bool.TrueString, out bool on) ? on : throw new FormatException($"The setting {key} must be true or false.");
    }

    /// <summary>The address, if it is one on the web. Any other kind could make the system run a program.</summary>
    public static Uri? WebPage(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
