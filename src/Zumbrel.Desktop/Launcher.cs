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
        // Sounds and letters are read from their files while the window and the store open.
        var bank = Task.Run(() => Scored(new SoundBank(ContentFolders.Sound)));
        var fonts = Task.Run(() => new FontLibrary(ContentFolders.Fonts));
        var configuration = Configuration.Read(folder, log);
        AlsaMessages.Silence();
        Sdl.SkipAbsentDisplays();
        using var window = new GameWindow(art) { Presented = presented };
        if (!Sdl.HasDisplay)
            throw NoDisplay();

        using var stored = new StoredSettings(folder, log);
        using var notifier = new Notifier(folder, configuration.Notifications, log);
        var computer = new Computer(folder, configuration.Links, notifier, log);
        using var services = WhileOpening(
            () => (server ?? configuration.Server) is { } address
                ? OnlineServices.Remote(folder.Root, address, configuration.ProbePage, computer.Open, log)
                : OnlineServices.Embedded(folder.Root, configuration.Backend, computer.Open, log),
            window.Open);
        using var speakers = new Speakers(bank.GetAwaiter().GetResult(), TimeProvider.System, log);
        _ = ReturnMemoryAfterAsync(artReady, speakers.PrepareAsync());

        var platform = new Platform
        {
            Time = TimeProvider.System,
            Seed = Random.Shared.Next(),
            Settings = stored.Settings,
            Speakers = speakers,
            Fonts = fonts.GetAwaiter().GetResult(),
            Log = log,
        };

        // Being told to end, as at log-out, is the close button: progress is saved.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);

        // The services dispose of the game's connection, once its last writes are stored.
        window.Play(new RunningGame(platform, services.Client, computer), speakers);

        void CloseInstead(PosixSignalContext signal)
        {
            signal.Cancel = true;
            window.AskToClose();
        }
    }

    /// <summary>
    /// Opens something slow on another thread while this one does something else, such as make the graphics device, which has to be
    /// made here. What was opened is closed again if the other work fails.
    /// </summary>
    static T WhileOpening<T>(Func<T> open, Action meanwhile) where T : IDisposable
    {
        var opening = Task.Run(open);
        try
        {
            meanwhile();
        }
        catch
        {
            ((IAsyncResult)opening).AsyncWaitHandle.WaitOne();
            if (opening.IsCompletedSuccessfully)
                opening.Result.Dispose();
            throw;
        }

        return opening.GetAwaiter().GetResult();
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
}
