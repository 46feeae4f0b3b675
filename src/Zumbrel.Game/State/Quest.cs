namespace Zumbrel.Game.State;

/// <summary>A story quest or a daily quest.</summary>
public sealed class Quest(int quant, QuestReward rewardid, int rewardammount, string texto)
{
    /// <summary>The goal.</summary>
    public int quant = quant;

    /// <summary>The progress towards the goal.</summary>
    public int amm;

    public QuestStatus status;

    /// <summary>What it pays.</summary>
    public readonly QuestReward rewardid = rewardid;

    /// <summary>How much it pays.</summary>
    public readonly int rewardammount = rewardammount;

    /// <summary>Its text, in the language of the moment it was made.</summary>
    public readonly string texto = texto;

    /// <summary>The claim button of its row, once drawn.</summary>
    public Button? boton;
}
