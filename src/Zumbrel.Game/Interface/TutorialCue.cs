namespace Zumbrel.Game.Interface;

/// <summary>How a step of the tutorial is shown.</summary>
/// <param name="Controls">
/// The names of the controls that it asks for. The arrow takes the first that is showing and can be pressed, so one inside a panel
/// goes before the menu button that opens the panel, and a field's button before the way to where it works. The talk window keeps
/// clear of them all.
/// </param>
public sealed record TutorialCue(Sprite Icon, params string[] Controls)
{
    /// <summary>The names of the rows and windows that her words are about, which she keeps clear of as she does the controls.</summary>
    public string[] About { get; init; } = [];

    /// <summary>The name of a part of a menu panel that the step has no use for, where she may stand over the panel.</summary>
    public string? Aside { get; init; }
}
