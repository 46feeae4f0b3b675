namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A progress bar. A behaviour sets <c>Level.Fill</c> from 0 to 1, and the text over it.</summary>
sealed class Bar : Image
{
    /// <param name="fill">One of <c>Art.Ui.Fills</c>.</param>
    public Bar(Sprite fill, float width = 320, float height = 36) : base(Art.Ui.Track)
    {
        Size = new(width, height);
        SliceScale = height / Art.Ui.Track.Size.Y;
        Level = new Backing(fill) { Margin = 3 * SliceScale, SliceScale = SliceScale, Fill = 0 };
        Children.Add([Level, Label]);
    }

    public Image Level { get; }
    public Label Label { get; } = new(Theme.OutlinedSmall) { Stretch = Axes.Both, Margin = new(12, 0), Wraps = false };
}
