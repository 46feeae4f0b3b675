using Zumbrel.Game.Services;

namespace Zumbrel.Testing.Monkey;

/// <summary>One colony played at random, with all that happens to a player's computer and connection meanwhile.</summary>
sealed partial class Spree : IDisposable
{
    /// <summary>Steps between two looks at the counters, and between two looks for a way out.</summary>
    const int CounterSteps = 30, WayOutSteps = 60;

    readonly TestWorld world;
    readonly TestGame game;
    readonly Dice dice;
    readonly FaultBook faults;
    readonly Watch watch;
    readonly Hands hands;
    readonly bool grown;
    readonly DateTimeOffset start;

    /// <summary>Time that passed in which the game took no step: sleeps, and the times between a close and the next start.</summary>
    TimeSpan skipped;

    /// <summary>When the lost connection comes back, while it is lost.</summary>
    DateTimeOffset? linkBack;

    long steps;

    /// <summary>The scene of the last step, to count the visits of each.</summary>
    string scene = "";

    public Spree(int seed, bool grown, FaultBook faults, double minutesBefore)
    {
        (this.grown, this.faults, dice) = (grown, faults, new Dice(seed));
        world = new TestWorld(seed);
        game = world.Add(grown ? "grown" : "young");
        start = world.Time.GetUtcNow();
        watch = new Watch(game, faults);
        hands = new Hands(game, dice, Idle);
        faults.Where = () => $"minute {minutesBefore + Played.TotalMinutes:0.0} ({(grown ? "grown" : "young")} colony, {game.Scene.Name})";
        faults.Forget();
    }

    public Action<TestGame>? Meddle { get; init; }

    /// <summary>Game time in which the game ran.</summary>
    public TimeSpan Played => world.Time.GetUtcNow() - start - skipped;

    DateTimeOffset Now => world.Time.GetUtcNow();

    /// <returns>The game minutes played.</returns>
    public double Play(double minutes)
    {
        if (!Guarded(Begin))
            return Played.TotalMinutes;

        while (Played.TotalMinutes < minutes)
        {
            Guarded(Happen);
            if (Meddle is { } meddle && game.IsRunning)
                meddle(game);

            // A part that failed may have taken no time; the clock must go on all the same.
            faults.Count("actions");
            if (!Guarded(hands.Act))
                Guarded(() => Idle(1));
        }

        return Played.TotalMinutes;
    }

    public void Dispose() => world.Dispose();

    /// <summary>A new account from the intro; a grown colony fills it up, with a team for battles, stores it all and starts again.</summary>
    void Begin()
    {
        game.Register(grown ? "Grown" : "Young");
        if (!grown)
            return;

        FilledState.Fill(game.Puntos);

        // A team big enough for battles.
        game.Puntos.creatures.AddRange([Battle.Practice.Member(CreatureType.Beewolf, 8, 6), Battle.Practice.Member(CreatureType.Hummingbird, 5, 3)]);
        FilledState.Store(game.Get<SaveData>(), game.Puntos);
        game.WaitForWrites();
        Meddle?.Invoke(game);
        Reopen(TimeSpan.Zero);
    }

    /// <summary>Now and then, something that happens outside the game.</summary>
    void Happen()
    {
        if (linkBack is { } back && Now >= back)
        {
            game.Account.Link.Restore();
            linkBack = null;
        }

        switch (dice.Next(0, 1200))
        {
            case < 4: Reopen(TimeSpan.FromSeconds(dice.Between(1, 60))); break;
            case < 7: Reopen(RandomAbsence()); break;
            case < 10: Sleep(RandomAbsence(), "sleeps"); break;
            case < 12: Sleep(UntilMidnight() - TimeSpan.FromSeconds(dice.Between(5, 60)), "new days"); break;
            case < 18 when linkBack is null:
                faults.Count("cuts");
                game.Account.Link.Drop();
                linkBack = Now + TimeSpan.FromSeconds(dice.Between(5, 180));
                break;
        }
    }

    /// <summary>Minutes to days, most often short.</summary>
    TimeSpan RandomAbsence() => TimeSpan.FromMinutes(Math.Pow(dice.Between(1, 40), 3) / 10);

    TimeSpan UntilMidnight() => Now.UtcDateTime.Date.AddDays(1) - Now.UtcDateTime;

    /// <summary>The computer sleeps with the game open.</summary>
    void Sleep(TimeSpan gap, string what)
    {
        if (gap <= TimeSpan.Zero || !game.IsRunning)
            return;

        faults.Count(what);
        game.Sleep(gap);
        skipped += gap;
    }

    /// <summary>Lets the game run, looking at it all the while; if it has ended, starts it again as its player would.</summary>
    void Idle(double seconds)
    {
        for (int left = (int)(seconds * Clock.StepsPerSecond); left > 0; left--)
        {
            if (!game.IsRunning)
            {
                Reopen();
                continue;
            }

            Step();
            steps++;
            if (steps % CounterSteps == 0)
                watch.Counters();
            if (steps % WayOutSteps == 0)
                watch.WaysOut();
        }
    }

    void Step()
    {
        game.Step();
        if (game.Scene.Name != scene)
        {
            scene = game.Scene.Name;
            faults.Count($"scene {scene}");
        }
    }

    /// <summary>Runs a part of the play, and notes whatever it throws as a fault of the game.</summary>
    bool Guarded(Action part)
    {
        try
        {
            part();
            return true;
        }
        catch (PlayException error) when (!game.IsRunning && error.Message.StartsWith("The game has ended", StringComparison.Ordinal))
        {
            return true;
        }
        catch (PlayException error)
        {
            string line = error.Message.Split('\n')[0];
            faults.Note($"error {line}", $"{line}{(error.InnerException is { } cause ? $" ({cause.GetType().Name}: {cause.Message})" : "")}");
            return false;
        }
        catch (Exception error)
        {
            faults.Note($"exception {error.GetType().Name} {error.Message}", $"{error.GetType().Name}: {error.Message}\n{error.StackTrace}");
            return false;
        }
    }
}
