using Zumbrel.Game.Field;
using Zumbrel.Game.Interface;

namespace Zumbrel.Testing.Guide;

/// <summary>
/// A new player who does what the guide asks, step by step, with the mouse and the keyboard alone: from the intro and a new name up to
/// her farewell. Nothing is set from outside: every stock is gathered, every chamber built and every battle fought. It closes the game
/// once on the way, and the guide must take up where she was.
/// </summary>
public sealed partial class TutorialPlayer(TestGame game, Action<int> reached)
{
    /// <summary>What went wrong on tries that were made again, for the report of a step that failed after all.</summary>
    readonly List<string> mishaps = [];

    int told = -1;
    bool reopened;

    public TutorialStep Step => (TutorialStep)game.Puntos.tutindexcompleted;

    /// <summary>Plays the whole tutorial, or up to a step; a step that a player cannot finish throws, naming it.</summary>
    public void Play(TutorialStep until = TutorialStep.Farewell, string nickname = "Alice")
    {
        game.Register(nickname);
        Tell();
        while (Step < until)
        {
            var step = Step;
            try
            {
                Do(step);
            }
            catch (PlayException fault)
            {
                throw new PlayException(
                    $"At step {(int)step} ({step}), the bee at {game.Bee.Position} carrying {game.Bee.carrying}: {fault.Message}", fault);
            }

            if (Step == step)
                throw new PlayException($"Step {(int)step} ({step}) did not end when its goal was done.");
            Tell();
            if (!reopened && Step >= TutorialStep.BreedWorker)
                Reopen();
        }

        if (Step == TutorialStep.Farewell)
            Read();
    }

    void Tell()
    {
        while (told < (int)Step)
            reached(++told);
    }

    /// <summary>Closes the game and starts it again a little later; the guide must still be at the same step.</summary>
    void Reopen()
    {
        var step = Step;
        game.Relaunch(TimeSpan.FromSeconds(30)).WaitForScene(SceneNames.Main, 90).Wait(2);
        reopened = true;
        if (Step != step)
            throw new PlayException($"After a restart the guide is at step {(int)Step}, not at {(int)step}.");
    }

    /// <summary>Does what one step asks for.</summary>
    public void Do(TutorialStep step)
    {
        switch (step)
        {
            case TutorialStep.BuildHoneyChamber:
                Read();
                game.Click("hive").Click("honey-tab").Click("upgrade");
                CloseWindows();
                break;
            case TutorialStep.LeaveNest:
                Read();
                game.WaitUntil(() => !game.Bee.playeregg.Active, 10);
                game.FlyTo(game.Bee.home.nestexit.Position);
                break;
            case TutorialStep.FetchNectar:
                Read();
                Gather(FlowerKind.Rose);
                game.FlyTo(game.Bee.home.nestentrance.Position);
                break;
            case TutorialStep.StoreHoney:
                Read();
                game.WaitUntil(() => game.Puntos.honeychamberlv > 0, 30);
                Store(game.Bee.home.honeych);
                break;
            case TutorialStep.BreedWorker:
                Read();
                game.Click("bee").Click("breed-worker");
                game.WaitUntil(() => Step != step, 20);
                break;
            case TutorialStep.OpenBeeMenu:
                CloseWindows();
                Read();
                if (Step == step)
                    game.Click("bee");
                break;
            case TutorialStep.AssignWorker:
                Read();
                AssignHoneyMakers();
                break;
            case TutorialStep.ChooseSource:
                Read();
                CloseWindows();
                ChooseSource(FlowerKind.Rose);
                AssignHoneyMakers();
                break;
            case TutorialStep.RaiseBroodChamber:
                Read();
                RaiseBroodChamber();
                break;
            case TutorialStep.BreedGuard or TutorialStep.BreedFiveGuards:
                Read();
                BreedGuards(5);
                break;
            case TutorialStep.Recruit:
                Read();
                Recruit();
                break;
            case TutorialStep.Capture:
                Read();

                // Five guards at this level lose to the spider; a full brood of them wins.
                BreedGuards(Puntos.Cap(Counter.Guards));
                Capture(CreatureType.CrabSpider);
                break;
            case TutorialStep.GatherSaps:
                Read();
                Earn(() => Step != step, "two saps of one of the first three flowers");
                break;
            case TutorialStep.Craft:
                Read();
                CraftPheromone();
                break;
            case TutorialStep.PrepareForBattle:
                Read();
                PrepareForBattle();
                break;
            case TutorialStep.FormTeam:
                Read();
                FormTeam();
                break;
            case TutorialStep.WinBattle:
                Read();
                WinPractice();
                break;
            default:
                Read();
                break;
        }
    }

    /// <summary>Reads each phrase of the talk window to its end, if she is talking or about to.</summary>
    void Read()
    {
        if (Within(() => game.IsShown("talk window"), 7))
            Listen();
    }

    /// <summary>Reads what she says, if she is talking, before doing anything else.</summary>
    void Listen()
    {
        var next = game.Find<Widget>("talk window/next");
        while (game.IsShown("talk window"))
        {
            // A window that asks for an answer stands in front of her.
            Answer();
            game.WaitUntil(() => game.CanClick("talk window/next") || !game.IsShown("talk window") || Answer(), 30);
            if (!game.CanClick("talk window/next"))
                continue;

            try
            {
                game.Click(next);
            }
            catch (PlayException) when (Answer())
            {
                // The window came up while the pointer went to Next, such as the news that the first chamber is built.
            }
        }
    }

    /// <summary>Plays on until a condition holds, and tells whether it came to.</summary>
    bool Within(Func<bool> condition, double seconds)
    {
        for (int left = (int)(seconds * Clock.StepsPerSecond); !condition(); left--)
        {
            if (left <= 0)
                return false;
            game.Step();
        }

        return true;
    }

    /// <summary>Answers a message once a second while waiting; a message answered is no goal reached, so it always lets the wait go on.</summary>
    bool AnsweringEachSecond(ref int steps)
    {
        if (++steps % Clock.StepsPerSecond == 0)
            Answer();
        return true;
    }

    /// <summary>Answers a message that has come up, and tells whether there was one.</summary>
    bool Answer()
    {
        foreach (string ok in (string[])["mini window/ok", "result window/ok", "capture window/ok", "item window/ok"])
        {
            if (game.CanClick(ok))
            {
                game.Click(ok);
                return true;
            }
        }

        return false;
    }

    void CloseWindows()
    {
        Answer();
        Listen();
        foreach (string close in (string[])["hive panel/close", "bee panel/close", "craft panel/close", "missions panel/close", "mini window/ok"])
        {
            if (game.CanClick(close))
                game.Click(close);
        }
    }

    Vector2 FlowerAt(FlowerKind kind) =>
        game.Puntos.flowers.Find(flower => flower.type == kind)?.obj.Position ?? throw new PlayException($"No {kind} grows on the meadow.");

    void Gather(FlowerKind kind)
    {
        GoOut();
        Fly(FlowerAt(kind));
        game.CloseGuide();
        game.Click("extract").WaitUntil(() => game.Bee.carrying != Game.Field.Bee.Load.None, 10);
    }

    void Store(Vector2 chamber)
    {
        Hop(chamber);
        game.CloseGuide().Click("drop").Wait(4.5);
    }

    void ChooseSource(FlowerKind kind)
    {
        GoOut();
        Fly(FlowerAt(kind));
        game.CloseGuide().Click("source");
    }

    void AssignHoneyMakers()
    {
        Answer();
        if (!game.IsShown("bee panel"))
            game.Click("bee");
        game.Click("plus-honey").Click("confirm-tasks");
    }
}
