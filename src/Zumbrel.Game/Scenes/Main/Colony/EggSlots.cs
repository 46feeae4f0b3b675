namespace Zumbrel.Game.Scenes.Main.Colony;

/// <summary>The eggs in the thirteen brood cells round the queen, in the order that they are laid. An empty cell holds no egg picture.</summary>
sealed class EggSlots
{
    public const int Count = 13;

    public EggSlots(Scene scene)
    {
        var eggs = Enumerable.Range(1, Count).Select(number => (Picture)scene.Find($"egg slot {number}")!.Children.Single(child => child.Name == "egg")).ToArray();
        (First, Others) = (eggs[0], eggs[1..]);
    }

    public Picture First { get; }
    public Picture[] Others { get; }
}
