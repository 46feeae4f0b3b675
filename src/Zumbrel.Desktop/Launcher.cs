using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Graphics;
using Zumbrel.Backend;
using Zumbrel.Desktop.Audio;
using Zumbrel.Desktop.Drawing;
using Zumbrel.Desktop.Files;
using Zumbrel.Desktop.Input;
using Zumbrel.Desktop.Notifications;
using Zumbrel.Engine.Audio.Synthesis;
using Zumbrel.Engine.Hosting;
using Zumbrel.Engine.Text;

namespace Zumbrel.Desktop;

/// <summary>Puts a game together with this computer's window, files, speakers and services, and plays it to its end.</summary>
static class Launcher
{
    /// <param name="presented">Told each time a frame has reached the screen.</param>
    public static void Play(DataFolder folder, Uri? server, Action? presented = null)
    {
        if (OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY"))
            throw NoDisplay();

        using var claim = folder.Claim();
        using var log = new FileLog(folder["zumbrel.log"]);
        using var ending = new CancellationTokenSource();
        var art = new ArtLibrary(ContentFolders.Art);
        var artReady = art.PrepareAsync(Art.All.Prepend(Art.Title.Logo).Prepend(Art.Title.IntroBackdrop).Distinct(), ending.Token);
        try
        {
            Play(folder, server, art, artReady, log, presented);
        }
        catch (NoSuitableGraphicsDeviceException error)
        {
            throw new StartupException("the display offers no OpenGL to draw with", error);
        }
        catch (Exception error)
        {
            log.LogCritical(error, "The game has stopped");
            throw;
        }
        finally
        {
            ending.Cancel();
        }
    }

    static void Play(DataFolder folder, Uri? server, ArtLibrary art, Task artReady, ILogger log, Action? presented)
    {
        // All but the window is read, opened and put together on other threads while the window and its device are made here.
        var bank = Task.Run(() => Scored(new SoundBank(ContentFolders.Sound)));
        var fonts = Task.Run(() => new FontLibrary(ContentFolders.Fonts));
        var configuration = Task.Run(() => Configuration.Read(folder, log));
        var assembling = configuration.ContinueWith(
            read => Assemble(folder, server, read.GetAwaiter().GetResult(), bank, fonts, log), TaskScheduler.Default);
        using var game = Meanwhile(assembling, () => OpenWindow(art, presented, configuration));
        var window = game.Window;
        _ = ReturnMemoryAfterAsync(artReady, game.Speakers.PrepareAsync());

        // Being told to end, as at log-out, is the close button: progress is saved.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        window.Play(game.Game, game.Speakers);

        void CloseInstead(PosixSignalContext signal)
        {
            signal.Cancel = true;
            window.AskToClose();
        }
    }

    /// <summary>The window with its graphics device, which have to be made on the thread that will play.</summary>
    static GameWindow OpenWindow(ArtLibrary art, Action? presented, Task configuration)
    {
        AlsaMessages.Silence();
        Sdl.SkipAbsentDisplays();
        var window = new GameWindow(art) { Presented = presented, Backdrop = Art.Title.IntroBackdrop };
        try
        {
            // A settings file that stops the game says so before the window shows, and before a missing display is told of.
            configuration.GetAwaiter().GetResult();
            if (!Sdl.HasDisplay)
                throw NoDisplay();

            window.Open();
            return window;
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    /// <summary>The game with its settings, services and speakers, having taken its first step.</summary>
    static Assembled Assemble(DataFolder folder, Uri? server, Configuration configuration, Task<SoundBank> bank, Task<FontLibrary> fonts, ILogger log)
    {
        var game = new Assembled();
        try
        {
            game.Stored = new StoredSettings(folder, log);
            game.Notifier = new Notifier(folder, configuration.Notifications, log);
            var computer = new Computer(folder, configuration.Links, game.Notifier, log);
            game.Services = (server ?? configuration.Server) is { } address
                ? OnlineServices.Remote(folder.Root, address, configuration.ProbePage, computer.Browse, log)
                : OnlineServices.Embedded(folder.Root, configuration.Backend, computer.Browse, log);
            game.Speakers = new Speakers(bank.GetAwaiter().GetResult(), TimeProvider.System, log);
            var platform = new Platform
            {
                Time = TimeProvider.System,
                Seed = Random.Shared.Next(),
                Settings = game.Stored.Settings,
                Speakers = game.Speakers,
                Fonts = fonts.GetAwaiter().GetResult(),
                Log = log,
            };

            // The services dispose of the game's connection, once its last writes are stored.
            game.Game = new RunningGame(platform, game.Services.Client, computer);
            game.Game.Runtime.Step();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Opens the window while another thread assembles the game, and closes what was made if either fails.</summary>
    static Assembled Meanwhile(Task<Assembled> opening, Func<GameWindow> open)
    {
        GameWindow window;
        try
        {
            window = open();
        }
        catch
        {
            ((IAsyncResult)opening).AsyncWaitHandle.WaitOne();
            if (opening.IsCompletedSuccessfully)
                opening.Result.Dispose();
            throw;
        }

        try
        {
            var game = opening.GetAwaiter().GetResult();
            game.Window = window;
            return game;
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    /// <summary>A bank whose scores have all been read, so that their lengths are known at once.</summary>
    static SoundBank Scored(SoundBank bank)
    {
        foreach (var sound in bank.All)
            bank.Length(sound);
        return bank;
    }

    /// <summary>Preparing the content leaves more garbage than hours of play do, and a step allocates too little to get it collected.</summary>
    static async Task ReturnMemoryAfterAsync(params Task[] preparations)
    {
        await Task.WhenAll(preparations);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    static StartupException NoDisplay() => new("there is no display to open the game's window on");

    /// <summary>The game and all that it plays on, closed in the reverse order of its making, the window last.</summary>
    sealed class Assembled : IDisposable
    {
        public StoredSettings? Stored { get; set; }
        public Notifier? Notifier { get; set; }
        public OnlineServices? Services { get; set; }
        public Speakers Speakers { get; set; } = null!;
        public RunningGame Game { get; set; } = null!;
        public GameWindow Window { get; set; } = null!;

        public void Dispose()
        {
            Speakers?.Dispose();
            Services?.Dispose();
            Notifier?.Dispose();
            Stored?.Dispose();
            Window?.Dispose();
        }
    }
}
