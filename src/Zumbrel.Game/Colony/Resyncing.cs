namespace Zumbrel.Game.Colony;

/// <summary>
/// A part of the colony that counts while the game is away. Game time skips a sleep, so after each focus gain it asks the server
/// for the time, waits three seconds of real time for the answer, and brings its counts in line with the clock.
/// </summary>
public abstract class Resyncing : MainBehaviour
{
    const double AnswerSeconds = 3;

    /// <summary>From a focus gain until the resync.</summary>
    protected bool returnedfrombg;

    /// <summary>Counts what the server clock says has passed, and lifts the hold.</summary>
    public abstract void RecoverTime();

    protected override void OnFocus(bool focused)
    {
        if (!focused || returnedfrombg)
            return;

        returnedfrombg = true;
        Run(Wait());
    }

    IEnumerator<Wait> Wait()
    {
        SaveData.SaveSrvTime();
        yield return Engine.Wait.RealSeconds(AnswerSeconds);
        RecoverTime();
    }
}
