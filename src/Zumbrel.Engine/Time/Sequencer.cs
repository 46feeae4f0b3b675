/*
 * Holds the started sequences and resumes those that are due once per step, stopping and logging
 * any that throws so that the others go on.
 */
namespace Zumbrel.Engine;

/// <summary>Resumes the sequences whose wait is over, oldest first.</summary>
sealed class Sequencer(Runtime runtime)
{
    readonly List<Sequence> running = [];

    public Sequence Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(owner, owner.Object.IsLive ? steps : null);
        running.Add(sequence);
        Resume(sequence, whenDue: false);
        return sequence;
    }

    public void Advance()
    {
        // Counted by index because a resumed sequence may start another, which appends here;
        // having paused in this step, it is not due until the next.
        for (int i = 0; i < running.Count; i++)
            Resume(running[i], whenDue: true);
        running.RemoveAll(static sequence => !sequence.IsRunning);
    }

    void Resume(Sequence sequence, bool whenDue)
    {
        try
        {
            if (sequence.IsRunning && (!whenDue || sequence.IsDue(runtime.Clock)))
                sequence.Resume(runtime.Clock);
        }
        catch (Exception error)
        {
            sequence.Stop();
            runtime.Report(error);
        }
    }
}
