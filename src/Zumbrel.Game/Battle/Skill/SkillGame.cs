using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Skill;

/// <summary>How well a skill shot is going, worst first.</summary>
public enum Praise
{
    Good,
    Nice,
    Excellent,
    Perfect,
}

/// <summary>What both skill games write on: the bar of the score, the countdown, a line of help and a word of praise.</summary>
public sealed record SkillBoard(Image Bar, Label Countdown, Label Hint, Label Praise);

/// <summary>A skill shot's game. Its object is active while it is played.</summary>
public abstract class SkillGame : GameBehaviour
{
    public required SkillBoard Board { get; init; }

    /// <summary>The score so far, 0 to 100.</summary>
    public float Percent
    {
        get;
        protected set
        {
            field = Math.Clamp(value, 0, 100);
            Board.Bar.Fill = field / 100;
        }
    }

    protected abstract int Seconds { get; }

    protected abstract string Hint { get; }

    public IEnumerator<Wait> Play(Sprite icon)
    {
        (Active, Percent, Board.Hint.Text, Board.Praise.Text) = (true, 0, Hint, "");
        Begin(icon);
        for (int left = Seconds; left > 0; left--)
        {
            Board.Countdown.Text = left.ToText();
            yield return Wait.For(PlaySecond(left));
        }

        Active = false;
    }

    protected abstract void Begin(Sprite icon);

    /// <summary>Lasts while the countdown shows <paramref name="left"/>.</summary>
    protected virtual IEnumerator<Wait> PlaySecond(int left)
    {
        yield return Wait.RealSeconds(1);
    }

    protected void ShowTXRaise(Praise praise)
    {
        var label = Board.Praise;
        Scene.Get<BattleSounds>().MenuClick2();
        label.Text = praise switch { Praise.Good => Lang.good, Praise.Nice => Lang.nice, Praise.Excellent => Lang.excellent, _ => Lang.perfect };
        (label.Zoom, label.Alpha) = (0.3f, 1);
        label.ScaleTo(1 + 0.1f * (int)praise, 0.25, Ease.OutBack);
        label.FadeTo(0, 0.3).Delayed(0.8);
    }
}
