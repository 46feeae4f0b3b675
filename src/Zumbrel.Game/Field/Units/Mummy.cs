using Zumbrel.Engine.UI;

namespace Zumbrel.Game.Field.Units;

/// <summary>The resin that builds up on a defeated creature, and the time that is left to finish the job.</summary>
public sealed class Mummy
{
    const int fixedmumpts = 100, PointsPerDrop = 5, Ticks = 100;
    const float TickSeconds = 0.5f;

    /// <summary>The mummy points gathered so far.</summary>
    public int mumpts { get; private set; }

    public required Gauge MumCanvas { get; init; }
    public required Image MumTimeBar { get; init; }

    /// <summary>The coat of resin on the creature's body.</summary>
    public required SceneObject Coat { get; init; }

    public bool mummified => mumpts >= fixedmumpts;

    /// <summary>Shows the bars, and ends when the fifty seconds of real time are over.</summary>
    public IEnumerator<Wait> CountDown(string title)
    {
        MumCanvas.Show(title, 0);
        for (int left = Ticks; left > 0; left--)
        {
            MumTimeBar.Fill = left / (float)Ticks;
            yield return Wait.RealSeconds(TickSeconds);
        }
    }

    public void AddResin()
    {
        mumpts += PointsPerDrop;
        float share = mumpts / (float)fixedmumpts;
        (MumCanvas.Bar.Fill, Coat.Zoom, Coat.Active) = (share, float.Lerp(0.3f, 1.3f, share), true);
    }

    public void Clear() => (mumpts, MumCanvas.Active, Coat.Active) = (0, false, false);
}
