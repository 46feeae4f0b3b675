namespace Zumbrel.Game.Battle.Skill;

/// <summary>Five seconds in which tiles rise along a path, to be cut with the blade.</summary>
public sealed class CuttingGame : SkillGame
{
    const int TilesForFullScore = 70;
    const float Interval = 0.05f;

    int touched;

    /// <summary>Enough tiles for the longest life of one; they are used in turn.</summary>
    public required IReadOnlyList<SkillTIle> Tiles { get; init; }

    public required IReadOnlyList<IReadOnlyList<Vector2>> Paths { get; init; }

    public required Blade Blade { get; init; }

    protected override int Seconds => 5;

    /// <summary>The score of so many cut tiles, before it is limited to 100.</summary>
    public static float Score(int touched) => touched * 100f / TilesForFullScore;

    protected override string Hint => Lang.skillcuthint;

    protected override void Begin(Sprite icon)
    {
        touched = 0;
        Run(StartShowingTiles(icon, Dice.Pick(Paths)));
    }

    protected override void OnLateUpdate()
    {
        for (int i = 0; i < Tiles.Count; i++)
        {
            if (Tiles[i].IsWhole && Blade.Cuts(Tiles[i].Position, SkillTIle.Radius))
            {
                Tiles[i].Cut();
                Touched();
            }
        }
    }

    IEnumerator<Wait> StartShowingTiles(Sprite icon, IReadOnlyList<Vector2> path)
    {
        for (int shown = 0; ; shown++)
        {
            yield return Wait.RealSeconds(Interval);
            Tiles[shown % Tiles.Count].Rise(icon, path[shown % path.Count]);
        }
    }

    void Touched()
    {
        Scene.Get<BattleSounds>().Tick();
        Percent = Score(++touched);
        Praise? earned = touched switch { 10 => Praise.Good, 30 => Praise.Nice, 50 => Praise.Excellent, 70 => Praise.Perfect, _ => null };
        if (earned is { } praise)
            ShowTXRaise(praise);
    }
}
