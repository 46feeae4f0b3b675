using Microsoft.Extensions.Logging;
using Zumbrel.Engine.Audio;
using Zumbrel.Engine.Hosting;
using Zumbrel.Engine.Text;

namespace Zumbrel.Engine.Tests.Play;

/// <summary>An engine with no window around it, its one scene holding the objects given, stepped by hand.</summary>
sealed class Bench
{
    static readonly FontLibrary Fonts = new(Path.Combine(AppContext.BaseDirectory, "content", "fonts"));

    Bench(params SceneObject[] objects)
    {
        Runtime = new(new Platform
        {
            Time = TimeProvider.System,
            Seed = 1,
            Settings = new(),
            Speakers = new Silence(),
            Fonts = Fonts,
            Log = new Strict(),
        });
        Runtime.DefineScene("bench", scene => scene.Add(objects));
        Runtime.DefineScene("next", _ => { });
        Runtime.LoadScene("bench");
        Runtime.Step();
    }

    public Runtime Runtime { get; }

    public Clock Clock => Runtime.Clock;

    public Scene Scene => Runtime.Scene;

    /// <summary>The bench after its first step, in which the scene came in.</summary>
    public static Bench Of(params SceneObject[] objects) => new(objects);

    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Runtime.Step();
    }

    /// <summary>The steps, this one included, until the condition holds; at most ten seconds' worth.</summary>
    public int StepsUntil(Func<bool> condition)
    {
        for (int steps = 1; steps <= 10 * Clock.StepsPerSecond; steps++)
        {
            Runtime.Step();
            if (condition())
                return steps;
        }

        throw new TimeoutException("It did not happen within ten seconds.");
    }

    /// <summary>A handler that fails fails the test, instead of being logged and passed over as in play.</summary>
    sealed class Strict : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel))
                throw new InvalidOperationException(formatter(state, exception), exception);
        }
    }

    sealed class Silence : ISpeakers
    {
        public double Length(Sound sound) => 1;

        public IVoice Play(Sound sound, bool loop, float volume, float pan) => new Quiet();

        sealed class Quiet : IVoice
        {
            public void Adjust(float volume, float pan)
            {
            }

            public void Stop()
            {
            }
        }
    }
}
