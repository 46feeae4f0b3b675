using System.Net;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zumbrel.Online.Tests;

/// <summary>A real OpenID Connect provider on loopback, and a browser that can use its pages.</summary>
public sealed partial class TestProvider : IDisposable
{
    readonly ChildProcess node;

    public TestProvider()
    {
        string folder = typeof(TestProvider).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "ProviderFolder").Value!;
        if (!Directory.Exists(Path.Combine(folder, "node_modules", "oidc-provider")))
        {
            using var npm = new ChildProcess("npm", ["ci", "--prefix", folder, "--no-audit", "--no-fund"]);
            var exit = npm.WaitForExit();
            Assert.True(exit.Code == 0, exit.Errors);
        }

        node = new("node", [Path.Combine(folder, "provider.js")]);
        do
            Authority = node.ReadLine();
        while (!Authority.StartsWith("http", StringComparison.Ordinal));
    }

    public string Authority { get; }

    [GeneratedRegex("""action="(?<action>[^"]+)".*?name="prompt" value="(?<prompt>\w+)".*?href="(?<abort>[^"]+/abort)""",
        RegexOptions.Singleline)]
    private static partial Regex Form { get; }

    /// <summary>A browser that starts and visits the pages as <see cref="BrowseAsync"/> does.</summary>
    public static Func<Uri, bool> Browser(string? login) => address =>
    {
        _ = BrowseAsync(address, login);
        return true;
    };

    /// <summary>Fills in the login and consent forms, or with no login turns back at the first.</summary>
    public static async Task BrowseAsync(Uri address, string? login)
    {
        using var browser = new HttpClient(new HttpClientHandler { CookieContainer = new CookieContainer() });
        string page = await browser.GetStringAsync(address);
        while (Form.Match(page) is { Success: true, Groups: var form })
        {
            using var fields = new FormUrlEncodedContent([new("prompt", form["prompt"].Value), new("login", login), new("password", "any")]);
            using var answer = await (login is null
                ? browser.GetAsync(form["abort"].Value)
                : browser.PostAsync(form["action"].Value, fields));
            page = await answer.Content.ReadAsStringAsync();
        }
    }

    public void Dispose() => node.Dispose();
}
