namespace Zumbrel.Game.Colony;

/// <summary>Holding an order button orders one more bee every eight steps, each order with its own checks.</summary>
public sealed class LongBT : GameBehaviour
{
    const int RepeatFrames = 8;

    bool pressed;
    int frames;

    /// <summary>What the button orders.</summary>
    public required BeeKind kind;

    public required BreedMenu scripter;

    protected override void OnCreate()
    {
        var button = (Control)Object;
        button.Pressed = () => pressed = true;
        button.Released = () => (pressed, frames) = (false, 0);
    }

    protected override void OnUpdate()
    {
        if (!pressed || ++frames < RepeatFrames)
            return;

        frames = 0;
        if (kind == BeeKind.Worker)
            scripter.CreateBee();
        else
            scripter.CreateGuard();
    }
}
