namespace Zumbrel.Game.Battle.Skill;

/// <summary>One tile of the cutting game: it rises a little and is gone, unless the blade gets it first.</summary>
public sealed class SkillTIle : GameBehaviour
{
    public const float Radius = 0.35f;

    const float Climb = 0.7f;

    public required SceneObject Bubble { get; init; }

    public required Picture Icon { get; init; }

    public required SceneObject Splinters { get; init; }

    /// <summary>It is showing and has not been cut.</summary>
    public bool IsWhole => Bubble.IsLive;

    public void Rise(Sprite icon, Vector2 from)
    {
        (Icon.Sprite, Icon.Zoom) = (icon, 0.75f * Sprite.PerWorldUnit / icon.Size.X);
        (Position, Splinters.Active, Bubble.Active, Bubble.Zoom) = (from, false, true, 0.3f);
        Bubble.ScaleTo(1, 0.12, Ease.OutBack);
        Object.MoveTo(Object.Position + new Vector2(0, Climb), Dice.Between(0.5f, 1)).Then(DisObj);
    }

    public void Cut() => (Bubble.Active, Splinters.Active) = (false, true);

    protected override void OnDisable() => (Bubble.Active, Splinters.Active) = (false, false);

    void DisObj() => Bubble.Active = false;
}
