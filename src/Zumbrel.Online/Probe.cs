namespace Zumbrel.Online;

/// <summary>The web page whose arrival shows that the device is online.</summary>
public static class Probe
{
    public const string Marker = "schema.org/WebPage";
    public const string Page = $"<!doctype html><html itemscope itemtype=\"https://{Marker}\"><title>Zumbrel</title><p>The hive is open.";

    const int Length = 80;

    /// <summary>What a fetch of <see cref="Page"/> gives.</summary>
    public static string Start { get; } = Page[..Length];

    /// <summary>The first 80 characters of the page, from one read; the empty text on any failure.</summary>
    public static async Task<string> FetchAsync(HttpClient http, Uri address, CancellationToken cancel)
    {
        try
        {
            using var response = await http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancel);
            if ((int)response.StatusCode is < 200 or > 298)
                return "";

            using var body = new StreamReader(await response.Content.ReadAsStreamAsync(cancel));
            char[] start = new char[Length];
            await body.ReadAsync(start, cancel);
            return new string(start);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException or NotSupportedException)
        {
            return "";
        }
    }
}
