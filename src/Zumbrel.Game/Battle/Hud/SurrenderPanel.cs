namespace Zumbrel.Game.Battle.Hud;

/// <summary>The white flag and its question. The battle goes on behind it.</summary>
public sealed class SurrenderPanel : GameBehaviour
{
    public required Button Flag { get; init; }

    public required Widget Question { get; init; }

    public void ClickSur() => Answer(open: !Question.Active);

    public void CloseSurPanel() => Answer(open: false);

    public void ClickConfirmSur()
    {
        Answer(open: false);
        Scene.Get<PlayerManager>().Surrender();
    }

    /// <summary>There is nothing left to give up.</summary>
    public void Withdraw() => Question.Active = Flag.Active = false;

    void Answer(bool open)
    {
        Scene.Get<BattleSounds>().MenuClick1();
        Question.Active = open;
    }
}
