using Zumbrel.Engine.UI;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Field;

/// <summary>Shows a chamber of the own nest as built or not, and, while its pot is in sight, its stock over its cap. The HUD fills the pot.</summary>
public sealed class ChamberFill : GameBehaviour
{
    const int StepsBetweenLooks = 15;

    /// <summary>How far inside the camera's sight the pot's middle must be for its stock to show: half the pot and the interface's edge.</summary>
    const float InSight = 2.6f;

    public required Chamber chamber { get; init; }
    public required Counter stock { get; init; }

    public required Label amount { get; init; }

    (string? Text, int Value) stockSeen;

    /// <summary>The numbers last written out, so that the same ones are not written out again.</summary>
    (int Have, int Cap, string Text)? shown;

    protected override void OnUpdate()
    {
        if (Clock.Steps % StepsBetweenLooks != 0)
            return;

        bool built = Puntos.Level(chamber) > 0;
        int cap = Puntos.Cap(stock), have = Math.Max(0, Puntos.Read(stock, ref stockSeen));
        // A pot under the interface's edge would leave its number alone among the counters there.
        bool seen = Scene.Camera.Sight.Grow(-InSight).Contains(Object.WorldPosition);
        amount.Text = built && seen ? Written(have, cap) : "";
        Object.Alpha = built ? 1 : 0.55f;
    }

    string Written(int have, int cap)
    {
        if (shown is not { } last || (last.Have, last.Cap) != (have, cap))
            shown = last = (have, cap, $"{have.ToText()}/{cap.ToText()}");
        return last.Text;
    }
}
