using Zumbrel.Game.Battle.Rules;

namespace Zumbrel.Game.Battle.Skill;

/// <summary>Three rounds, with one tap in each, to catch a pulsing circle on its target.</summary>
public sealed class TappingGame : SkillGame
{
    /// <summary>The circle's scale when it lies on the target.</summary>
    public const float Target = 2;

    const float StartScale = 0.5f, Smallest = 1, Largest = 4.5f, Swing = 0.4f, Pause = 0.2f;
    const int RoundSeconds = 2;

    /// <summary>The circle, its target and the button, shown while a tap is open.</summary>
    public required Widget Round { get; init; }

    public required SceneObject MovingCircle { get; init; }

    public required Image Icon { get; init; }

    protected override int Seconds => 3 * RoundSeconds;

    protected override string Hint => Lang.skilltaphint;

    /// <summary>What a tap earns while the circle has this scale.</summary>
    public static (int Percent, Praise Praise) Judge(float scale) => Math.Abs(UnitStats.Round((Target - scale) * 100)) switch
    {
        >= 100 => (10, Praise.Good),
        >= 60 => (20, Praise.Nice),
        >= 20 => (25, Praise.Excellent),
        _ => (30, Praise.Perfect),
    };

    public void ClickTap()
    {
        Scene.Get<BattleSounds>().MenuClick1();
        StopCircle();
        var (percent, praise) = Judge(MovingCircle.Zoom);
        Percent += percent;
        ShowTXRaise(praise);
    }

    protected override void Begin(Sprite icon)
    {
        Icon.Sprite = icon;
        RestartCircle();
    }

    protected override IEnumerator<Wait> PlaySecond(int left)
    {
        if (left < Seconds && left % RoundSeconds == 0)
        {
            StopCircle();
            yield return Wait.RealSeconds(Pause);
            RestartCircle();
        }

        yield return Wait.RealSeconds(1);
    }

    protected override void OnDisable() => StopCircle();

    void RestartCircle()
    {
        (MovingCircle.Zoom, Round.Active) = (StartScale, true);
        CircleBig();
    }

    void StopCircle()
    {
        Round.Active = false;
        MovingCircle.CancelTweens();
    }

    void CircleBig() => MovingCircle.ScaleTo(Largest, Swing).InRealTime().Then(CircleSmall);

    void CircleSmall() => MovingCircle.ScaleTo(Smallest, Swing).InRealTime().Then(CircleBig);
}
