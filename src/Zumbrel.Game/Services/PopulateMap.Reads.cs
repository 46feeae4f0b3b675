using Zumbrel.Online;

namespace Zumbrel.Game.Services;

public sealed partial class PopulateMap
{
    /// <summary>Each read's answer, once it has come: null while it is awaited, a failure, or the snapshot.</summary>
    readonly Answer?[] answers = new Answer?[6];

    /// <summary>The first read whose answer has yet to be handled. Answers are handled in the order of asking.</summary>
    int next;

    /// <summary>
    /// The six reads in the order of asking, each with its load error code and its handling. The behaviours step follows the last of
    /// them, as offline gathering needs the source flowers and the enemy colony's guards, whose losses it counts, settled.
    /// </summary>
    Read[] Reads => field ??=
    [
        new("Dailies", 14, LoadDailies, Always: LoadHolidayEvent),
        new("Chambers", 15, LoadTimers),
        new("MapCreature", 16, LoadMapCreature, StepAfterAsking: true),
        new("MapFlowers", 17, LoadFlowers, StepAfterAsking: true, BeforeAsking: Puntos.flowers.Clear),
        new("Bees/Create", 19, LoadCreateBeeTimers),
        new("RedBees", 20, LoadRedBees, Always: LoadBehavs, StepAfterAsking: true),
    ];

    void IssueReads()
    {
        foreach (var (index, read) in Reads.Index())
        {
            read.BeforeAsking?.Invoke();
            refuser!.At(read.Node).Get(
                WhileAlive<Snapshot>(snapshot => Settle(index, new(snapshot, null))),
                WhileAlive<OnlineError>(error => Settle(index, new(null, error))));
            if (read.StepAfterAsking)
                BarStep();
        }
    }

    void Settle(int index, Answer answer)
    {
        answers[index] = answer;
        for (; next < Reads.Length && answers[next] is { } due; next++)
            Handle(Reads[next], due);
    }

    /// <summary>A failed or unreadable answer shows that read's code; the area is then never saved over in this visit.</summary>
    void Handle(Read read, Answer answer)
    {
        if (answer.Snapshot is { } snapshot)
        {
            SaveData.AreaRead(read.Node);
            Guarded(read.Code, () => read.Handle(snapshot), testConnection: true);
        }
        else
        {
            ShowError(NetworkStatus.ErrorCode(Game.Online, read.Code));
        }

        read.Always?.Invoke();
    }

    /// <param name="Always">What follows the handling, whether the answer was good or not.</param>
    sealed record Read(
        string Node, int Code, Action<Snapshot> Handle, Action? Always = null, bool StepAfterAsking = false, Action? BeforeAsking = null);

    sealed record Answer(Snapshot? Snapshot, OnlineError? Error);
}
