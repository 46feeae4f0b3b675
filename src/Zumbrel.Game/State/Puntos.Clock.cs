namespace Zumbrel.Game.State;

public sealed partial class Puntos
{
    /// <summary>What the server clock is ahead of a server timestamp, in milliseconds. Every saved time depends on it.</summary>
    public const long ClockOffset = 2_208_988_801_000;

    const long MillisecondsPerDay = 86_400_000;

    long clockWhenSet;
    long clockSetAt;

    /// <summary>The server clock in milliseconds. It is 0 until the server has answered, and from then on runs with real time.</summary>
    public long nettime
    {
        get => clockWhenSet > 0 ? clockWhenSet + (long)time.GetElapsedTime(clockSetAt).TotalMilliseconds : 0;
        set => (clockWhenSet, clockSetAt) = (value, time.GetTimestamp());
    }

    /// <summary>The server clock in seconds, the unit of every saved time.</summary>
    public long ClockSecond => nettime / 1000;

    /// <summary>The server day, which decides the daily resets.</summary>
    public int DayNumber => (int)(nettime / MillisecondsPerDay);

    /// <summary>Seconds the player was away before this load; offline gathering uses them up.</summary>
    public long secsoff;

    /// <summary>Seconds until a new wild creature appears after the last one left, a remote switch.</summary>
    public int creaturetimer = 86400;

    /// <summary>The clock second at which the wild creature last left; 0 for never.</summary>
    public long creaturetimelast;

    /// <summary>Seconds until a conquered enemy colony returns, a remote switch.</summary>
    public int wasptimer = 43200;

    /// <summary>The clock second at which the enemy colony was last conquered; 0 for never.</summary>
    public long wasptimelast;

    /// <summary>1 while the holiday event is on, a remote switch.</summary>
    public int evento;

    /// <summary>Holiday calendar: days claimed, or -1 before it starts.</summary>
    public int xmasday = -1;

    /// <summary>Holiday calendar: days unlocked (despite the name).</summary>
    public int xmasdayclaimed = -1;

    /// <summary>Holiday calendar: days shown ticked.</summary>
    public int xmasdayimg = -1;

    /// <summary>Sets the server clock from a timestamp that the database filled in.</summary>
    public void SetClock(long serverTimestamp) => nettime = serverTimestamp + ClockOffset;
}
