using Zumbrel.Online;

namespace Zumbrel.Game.Services;

/// <summary>Waits for a group of writes to be stored: all of them, or the first failure.</summary>
sealed class Acknowledgements(Action stored, Action<OnlineError> failed)
{
    int pending;
    bool over;

    /// <summary>The callback for one more write of the group.</summary>
    public Action<OnlineError?> One()
    {
        pending++;
        return error =>
        {
            if (over)
                return;

            over = error is not null || --pending == 0;
            if (error is not null)
                failed(error);
            else if (over)
                stored();
        };
    }
}
