/*
 * Appends a currency icon and an amount to the PushButton's line.
 */
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A button that shows what it costs after its caption.</summary>
sealed class PriceButton : PushButton
{
    public PriceButton(string name, Tone tone, Sprite currency, Func<Lang, string>? caption = null) : base(name, tone, caption)
    {
        Currency = new(currency, 44);
        Amount = new(Theme.Outlined) { Wraps = false };
        Line.Children.Add([Currency, Amount]);
    }

    public Icon Currency { get; }
    public Label Amount { get; }

    /// <summary>
    /// PushButton takes this off the caption's room. An amount 60 wide gives 44 + 60 + 2 * 10 =
    /// 124.
    /// </summary>
    protected override float ExtraWidth => Currency.Width + Amount.ActualSize.X + 2 * Line.Gap;
}
