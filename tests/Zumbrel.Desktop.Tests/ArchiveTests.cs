using Zumbrel.Desktop.Drawing;
using Zumbrel.Engine.UI;
using Zumbrel.Testing;

namespace Zumbrel.Desktop.Tests;

/// <summary>The archive that a Linux player downloads, unpacked and played from the intro into the colony.</summary>
public sealed class ArchiveTests : IDisposable
{
    const string Nickname = "Marigold";

    readonly ScratchFolder scratch = new();

    string[] Log => File.Exists(In("data", "zumbrel.log")) ? File.ReadAllLines(In("data", "zumbrel.log")) : [];

    [Fact]
    public void The_linux_archives_unpacked_elsewhere_play_into_the_colony_and_open_the_servers_store()
    {
        Run("bash", Path.Combine(RepositoryRoot(), "scripts", "publish"), scratch.Sub("archives"), "linux-x64");
        foreach (string program in (string[])["zumbrel", "zumbrel-server"])
            Run("tar", "--extract", "--file", In("archives", $"{program}-linux-x64.tar.gz"), "--directory", scratch.Sub("unpacked"));
        Run(In("unpacked", "zumbrel-server-linux-x64", "zumbrel-server"), "account", "list", "--data", scratch.Sub("server"));

        var route = Route.Planned();
        using var display = new VirtualDisplay();
        // Kept off the session bus that a test beside this one may have set up for its own notifications.
        using var game = new ChildProcess(In("unpacked", "zumbrel-linux-x64", "zumbrel"), ["--data", scratch.Sub("data")],
            display.Variable, ("LC_ALL", "en_US.UTF-8"), ("ALSOFT_DRIVERS", "alsa"), ("DBUS_SESSION_BUS_ADDRESS", ""));
        Eventually.True(() => Log.Contains("scene Login"));
        display.Operate("search", "--sync", "--onlyvisible", "--name", "Zumbrel", "windowfocus", "--sync");

        // The name panel opens once the loading scene has prepared it: a click or a key before then is lost, and tried again.
        Eventually.True(() => Log.Contains("scene WelcomeLoading"), () => Click(display, route.PlayHere));
        Eventually.True(() => Log.Contains("scene Main"), () =>
        {
            Click(display, route.Name);
            display.Operate(["key", "End", .. Enumerable.Repeat("BackSpace", Nickname.Length), "type", Nickname]);
            Click(display, route.Check);
            Click(display, route.Confirm);
            for (int moment = 0; moment < 20 && !Log.Contains("scene Main"); moment++)
                Thread.Sleep(500);
        });

        Assert.Equal((0, ""), game.Terminate() is var exit ? (exit.Code, exit.Errors) : default);
        Assert.DoesNotContain(Log, line => line.Contains("Error:") || line.Contains("Critical:"));
    }

    public void Dispose() => scratch.Dispose();

    /// <summary>Clicks, and gives the game a moment to answer.</summary>
    static void Click(VirtualDisplay display, Vector2 pixel)
    {
        display.Operate("mousemove", $"{pixel.X:0}", $"{pixel.Y:0}", "click", "1");
        Thread.Sleep(500);
    }

    static void Run(string program, params string[] arguments)
    {
        using var child = new ChildProcess(program, arguments);
        var exit = child.WaitForExit();
        Assert.True(exit.Code == 0, $"{program} failed: {exit.Errors}");
    }

    static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "scripts", "publish")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests were built outside the repository");
        return folder.FullName;
    }

    string In(params string[] parts) => Path.Combine([scratch.Path, .. parts]);

    /// <summary>Where the player presses in a window of the test's size, found by playing the same way without a window.</summary>
    sealed record Route(Vector2 PlayHere, Vector2 Name, Vector2 Check, Vector2 Confirm)
    {
        public static Route Planned()
        {
            using var guide = TestGame.New().Resize(VirtualDisplay.Width, VirtualDisplay.Height);
            var view = new Viewport(guide.Runtime.Screen.Size, VirtualDisplay.Width, VirtualDisplay.Height);
            Vector2 At(string path)
            {
                guide.WaitUntil(() => guide.CanClick(path));
                return view.ToPixels(guide.Aim(guide.Find<Widget>(path))!.Value);
            }

            var playHere = At("play here");
            guide.Click("play here");
            var name = At("name panel/name");
            var check = At("name panel/check");
            guide.Type("name panel/name", Nickname).Click("name panel/check");
            return new(playHere, name, check, At("name panel/confirm"));
        }
    }
}
