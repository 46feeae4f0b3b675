/*
 * Keeps an upright list and its bar in step through the list's Offset: holding the bar writes it,
 * and the bar's own layout reads it back to place the thumb.
 */
using Zumbrel.Game.Interface;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>An upright scroll list that fills its parent, with a bar at its right that shows the place and can be pulled.</summary>
sealed class ScrollView : ScrollList
{
    const float BarRoom = 28, ShortestThumb = 56;

    readonly ScrollBar bar;

    public ScrollView(Widget content, string name = "") : base(content, Axes.Y, name)
    {
        Stretch = Axes.Both;
        content.Margin = new(0, 0, BarRoom, 0);
        Children.Add(bar = new(this));
    }

    protected override void LayOut()
    {
        base.LayOut();
        bar.Active = Range > 0;
    }

    sealed class ScrollBar : Control
    {
        readonly ScrollList list;
        readonly Image thumb = new(Art.Ui.Capsule) { Color = Palette.Amber, Width = 14 };

        public ScrollBar(ScrollList list) : base("scroll bar")
        {
            this.list = list;
            (Anchor, Stretch, Width) = (At.Right, Axes.Y, 20);
            Children.Add([new Backing(Art.Ui.Capsule) { Color = Palette.Sand, Margin = new(3, 0) }, thumb]);
        }

        float Travel => ActualSize.Y - thumb.Height;

        protected override bool TakesDrag(Vector2 travel) => true;

        /// <summary>
        /// The inverse of the thumb's placing in LayOut: with a Travel of 200 and a Range of 1000,
        /// a point at 100 gives 0 and one at -100 gives 1000. Max avoids a division by zero when
        /// the thumb fills the track.
        /// </summary>
        protected override void OnHeldAt(Vector2 point) => list.Offset = (0.5f - point.Y / Math.Max(1, Travel)) * list.Range;

        protected override void OnLookChanged() => thumb.Color = Look == Look.Normal ? Palette.Amber : Palette.Rust;

        protected override void LayOut()
        {
            // The height goes first, because Travel, which Y needs, is what the thumb leaves free.
            thumb.Height = Math.Max(ShortestThumb, ActualSize.Y * list.VisibleShare);
            thumb.Y = (0.5f - list.Offset / Math.Max(1, list.Range)) * Travel;
        }
    }
}
