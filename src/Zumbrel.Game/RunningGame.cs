using Zumbrel.Engine.Hosting;
using Zumbrel.Game.Scenes;
using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game;

/// <summary>A whole game of Zumbrel as an ordinary object: handed its platform, owning its state, in need of no window.</summary>
public sealed class RunningGame : IDisposable
{
    public const string Version = "1.0";

    /// <summary>The longest that quitting waits for writes to be stored.</summary>
    const double SecondsToFinishWriting = 3;

    double? quitDeadline;

    public RunningGame(Platform platform, OnlineClient online, IDevice device)
    {
        Online = online;
        Device = device;
        Puntos = new(platform.Time);
        Runtime = new(platform) { Owner = this };
        Action<Exception> report = Runtime.Report;
        Runtime.StepBegan += () => Online.Deliver(report);
        Runtime.StepEnded += EndStep;
        SceneCatalogue.Define(this);
        Runtime.LoadScene(SceneNames.Intro);
    }

    public Runtime Runtime { get; }
    public OnlineClient Online { get; }
    public IDevice Device { get; }
    public Puntos Puntos { get; }
    public Lang Lang { get; } = new();

    public DeviceSettings Settings => Runtime.Platform.Settings;

    /// <summary>What the window's close button does before the game quits. The scene that sets it clears it when it ends.</summary>
    public Action? Closing { get; set; }

    /// <summary>The window's close button.</summary>
    public void RequestClose()
    {
        if (quitDeadline is null)
            Runtime.Guard(Closing);
        Quit();
    }

    /// <summary>Ends the game as soon as its pending writes are stored.</summary>
    public void Quit() => quitDeadline ??= Runtime.Clock.Real + SecondsToFinishWriting;

    public void Dispose() => Online.Dispose();

    void EndStep()
    {
        Online.Flush();
        if (quitDeadline is { } deadline && (Online.PendingWrites == 0 || Runtime.Clock.Real >= deadline))
            Runtime.Quit();
    }
}
