namespace Zumbrel.Game.Colony;

/// <summary>The parts of one row of the story list, or of one daily slot.</summary>
public sealed class QuestRow
{
    /// <summary>The whole row.</summary>
    public required Widget Root { get; init; }

    /// <summary>The claim button, and its caption.</summary>
    public required Button BTClaim { get; init; }
    public required Label ClaimText { get; init; }

    /// <summary>The reward's picture and amount.</summary>
    public required Image Img { get; init; }
    public required Label ImgText { get; init; }

    /// <summary>The tick that shows once the reward is claimed.</summary>
    public required Widget RewCheck { get; init; }

    /// <summary>The progress bar's fill, and its text.</summary>
    public required Image Bar { get; init; }
    public required Label BarText { get; init; }

    public required Label QuestText { get; init; }
}
