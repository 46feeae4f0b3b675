using System.Runtime.CompilerServices;
using Zumbrel.Backend;
using Zumbrel.Backend.Headless;
using Zumbrel.Engine.Hosting;
using Zumbrel.Engine.Text;
using Zumbrel.Online;
using Zumbrel.Online.Wire;

namespace Zumbrel.Testing;

/// <summary>The real game without a window, on a computer of its own in a <see cref="TestWorld"/>. A logged error fails the test.</summary>
public sealed partial class TestGame : IDisposable
{
    static readonly FontLibrary Fonts = new(ContentFolders.Fonts);

    readonly Func<IConnection>? connect;
    int nextSeed;
    bool killed;

    internal TestGame(TestWorld world, string player, string deviceId, int seed, Func<IConnection>? connect)
    {
        World = world;
        this.connect = connect;
        Device = new TestDevice(deviceId);
        Account = world.Backend.AddDevice(player);
        nextSeed = seed;
        Game = Launch();
    }

    public TestWorld World { get; }
    public TestDevice Device { get; }
    public DeviceSettings Settings { get; } = new();
    public TestLog Log { get; } = new();

    /// <summary>The player's user id and keys, and this computer's link to the headless backend.</summary>
    public HeadlessDevice Account { get; }

    /// <summary>The present run; a restart replaces it, and the speakers with it.</summary>
    public RunningGame Game { get; private set; }

    public TestSpeakers Speakers => (TestSpeakers)Runtime.Platform.Speakers;
    public Operator Operator => World.Operator;
    public Runtime Runtime => Game.Runtime;
    public Scene Scene => Runtime.Scene;
    public Puntos Puntos => Game.Puntos;
    public Lang Lang => Game.Lang;
    public bool IsRunning => !killed && !Runtime.HasQuit;

    /// <summary>A first start, alone in a new world and before its first step.</summary>
    public static TestGame New(int seed = 1) => new TestWorld(seed).Add("alice");

    public T Get<T>() where T : Behaviour => Scene.Get<T>();

    /// <summary>What the backend holds at a path of this player's save tree.</summary>
    public Snapshot Stored(string path, string instance = Instances.User1) => Operator.Get(instance, $"users/{Account.UserId}/{path}");

    /// <summary>Has the player's language be chosen already. Call it before the first step.</summary>
    public TestGame Speaking(Language language)
    {
        Settings.Set("lang", (int)language);
        Lang.lang = language;
        return this;
    }

    public TestGame Resize(int width, int height)
    {
        Runtime.Screen.Fit(width, height);
        return this;
    }

    /// <summary>Goes straight to a scene, past those that lead to it, after <paramref name="prepare"/> has set the state.</summary>
    public TestGame Enter(string scene, Action<Puntos>? prepare = null)
    {
        prepare?.Invoke(Puntos);
        Runtime.LoadScene(scene);
        return Step(2);
    }

    /// <summary>Goes straight to the main scene as a guest, who stores nothing, with a new colony and the tutorial behind them.</summary>
    public TestGame EnterMain(Action<Puntos>? prepare = null)
    {
        Puntos.StartCounters();
        Puntos.mejoras.AddRange(PerkCatalogue.Build(Lang));
        Puntos.misiones.AddRange(StoryQuests.Build(Lang));
        Puntos.guest = true;
        Puntos.tutindexcompleted = Puntos.tutorialmaxindex + 1;
        return Enter(SceneNames.Main, prepare);
    }

    public TestGame Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Step();
        return this;
    }

    public TestGame Wait(double seconds) => Step((int)Math.Round(seconds * Clock.StepsPerSecond));

    public TestGame WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        StepUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for {what}");

    public TestGame WaitForScene(string name, double seconds = 30) => WaitUntil(() => Scene.Name == name, seconds, $"the scene {name}");

    /// <summary>The computer sleeps, and the game goes on afterwards.</summary>
    public TestGame Sleep(TimeSpan gap)
    {
        World.Skip(gap);
        return Step();
    }

    /// <summary>Presses the window's close button and waits for the game to end.</summary>
    public TestGame Close()
    {
        if (IsRunning)
            Game.RequestClose();
        return WaitUntil(() => !IsRunning, 5);
    }

    /// <summary>Ends the game at once, with no chance to save.</summary>
    public TestGame Kill()
    {
        if (!killed)
            Game.Dispose();
        killed = true;
        return this;
    }

    /// <summary>Closes the game if it is running, and starts it again after a time. The new run has yet to take its first step.</summary>
    public TestGame Relaunch(TimeSpan after = default)
    {
        var screen = Runtime.Screen.Size;
        Close().Kill();
        World.Skip(after);
        (Game, killed) = (Launch(), false);
        return Resize((int)screen.X, (int)screen.Y);
    }

    /// <summary>
    /// A first start played from the intro: "Play on this computer", Lirabel's introduction and a nickname, up to the main scene.
    /// </summary>
    public TestGame Register(string nickname = "Alice")
    {
        WaitUntil(() => IsShown("play here")).Click("play here");
        WaitUntil(() => IsShown("name panel/name")).Type("name", nickname).Click("check");
        WaitUntil(() => IsShown("name panel/confirm")).Click("name panel/confirm");
        return WaitForScene(SceneNames.Main).Wait(1);
    }

    /// <summary>Relaunches the game of a player whose sign-in is remembered, and waits for the main scene.</summary>
    public TestGame Restart(TimeSpan after = default) => Relaunch(after).Enter(SceneNames.Login).WaitForScene(SceneNames.Main).Wait(1);

    /// <summary>Ends its whole world.</summary>
    public void Dispose() => World.Dispose();

    internal void RunOneStep()
    {
        if (IsRunning)
            Runtime.Step();
        Log.ThrowAnyError();
    }

    bool StepUntil(Func<bool> condition, double seconds)
    {
        for (double left = seconds * Clock.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0)
                return false;
            World.Step();
        }

        return true;
    }

    PlayException Failure(string what) => new($"{what}.\nThe scene {Scene.Name} shows: {string.Join(" | ", Texts)}");

    RunningGame Launch()
    {
        var platform = new Platform
        {
            Time = World.Time,
            Seed = nextSeed++,
            Settings = Settings,
            Speakers = new TestSpeakers(),
            Fonts = Fonts,
            Log = Log,
        };
        var online = connect is null ? Account.CreateClient(Log) : new OnlineClient(connect, Account, World.Time, Log);
        return new RunningGame(platform, online, Device);
    }
}
