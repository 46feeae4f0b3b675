using Zumbrel.Backend;

namespace Zumbrel.Testing.Shots;

/// <summary>One of the game's screens, and the steps that lead to it from a game that has yet to take its first.</summary>
/// <param name="Services">How the backend is set up, if not as it is out of the box.</param>
public sealed record Shot(string Name, Action<TestGame> Steps, BackendOptions? Services = null)
{
    /// <summary>The screens of every <see cref="IShotList"/>, by name.</summary>
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. typeof(Shot).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal),
    ];

    /// <summary>Plays a new game up to this screen, and on for the moment that a window needs to finish opening.</summary>
    public TestGame Play(Language language = Language.English, int width = 1920, int height = 1080)
    {
        var game = new TestWorld(options: Services).Add("alice").Speaking(language).Resize(width, height);
        Steps(game);
        return game.Wait(0.4);
    }
}

/// <summary>The screens of one area of the game. A class that implements it is found by itself.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
