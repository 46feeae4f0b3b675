/*
 * Starts the built game as a child process and judges it from outside, by its screen, log, exit
 * code and error output. Each test case has its own data folder, in which files are planted before
 * the start. AssertRefused serves the cases in which the game must give up at once with a single
 * line of explanation.
 */
namespace Zumbrel.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    readonly ScratchFolder data = new();

    /// <summary>
    /// Read afresh at each use, as the game goes on writing; empty until the file exists.
    /// </summary>
    string[] Log => File.Exists(In("zumbrel.log")) ? File.ReadAllLines(In("zumbrel.log")) : [];

    [Fact]
    public void It_draws_its_intro_with_no_sound_device_and_damaged_settings_and_keeps_a_second_game_out()
    {
        File.WriteAllText(In("settings.json"), "{ \"Server\": ");
        File.WriteAllText(In("device.json"), "\0\0\0");
        using var display = new VirtualDisplay();
        // Machines without a sound card make the sound library complain, which must not reach the terminal.
        using var game = ChildProcess.Ours("zumbrel", ["--data", data.Path], display.Variable, ("ALSOFT_DRIVERS", "alsa"));

        // A blank screen has few colours, so more than 1000 means that a picture is up.
        Eventually.True(() => display.CountColours() > 1000);
        Eventually.True(() => Log.Contains("scene Login"));
        // The first game still runs on the same data folder, which is what the second must be
        // refused for.
        AssertRefused("already running", ["--data", data.Path], display.Variable.Value);

        // The pattern always matches and only gives the result a name, so that code and errors are
        // compared together.
        Assert.Equal((0, ""), game.Terminate() is var exit ? (exit.Code, exit.Errors) : default);
        Assert.Equal("scene Intro", Log.First(line => line.StartsWith("scene", StringComparison.Ordinal)));
        Assert.DoesNotContain(Log, line => line.Contains("Error:") || line.Contains("Critical:"));
        Assert.Equal("{ \"Server\": ", File.ReadAllText(In("settings.json.damaged")));
        Assert.True(File.Exists(In("device.json.damaged")));
    }

    [Theory]
    [InlineData("--fly", ":31999", "--fly")]
    [InlineData("http or https", ":31999", "--server", "file:///bin/sh")]
    [InlineData("cannot write", ":31999", "--data", "/dev/null/colony")]
    public void A_wrong_command_line_gets_one_line(string reason, string display, params string[] arguments) =>
        AssertRefused(reason, arguments, display);

    [Theory]
    [InlineData("")]
    [InlineData(":31999")]
    public void No_display_gets_one_line(string display) => AssertRefused("no display", ["--data", data.Path], display);

    [Fact]
    public void A_mistyped_server_in_the_settings_is_not_passed_over()
    {
        // The display is one that no test's server takes: the game may reach for it while it reads its settings.
        File.WriteAllText(In("settings.json"), """{ "Server": "bees.example" }""");
        // Unlike a damaged file, which is set aside, readable settings with a wrong address stop
        // the game.
        AssertRefused("Server", ["--data", data.Path], ":31999");
    }

    public void Dispose() => data.Dispose();

    static void AssertRefused(string reason, string[] arguments, string display)
    {
        // Wayland is blanked too, so that the game cannot open a window on the developer's own
        // desktop.
        using var game = ChildProcess.Ours("zumbrel", arguments, ("DISPLAY", display), ("WAYLAND_DISPLAY", ""));
        var exit = game.WaitForExit();
        Assert.InRange(exit.Code, 1, 2);
        Assert.Contains(reason, Assert.Single(exit.Errors.TrimEnd().Split('\n')));
    }

    string In(string file) => Path.Combine(data.Path, file);
}
