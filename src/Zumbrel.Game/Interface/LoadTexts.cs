namespace Zumbrel.Game.Interface;

/// <summary>Relabels the main scene after a change of language, and enlarges its texts once in a run.</summary>
public sealed class LoadTexts : GameBehaviour
{
    /// <param name="fontc">Applies the bigger-font rule first.</param>
    public void ChangeTxs(bool fontc)
    {
        if (fontc)
            EnlargeOnce();

        FixedLabel.FillAll(Scene, Lang);
    }

    protected override void OnStart() => EnlargeOnce();

    void EnlargeOnce() => Puntos.increasedfonts = Puntos.increasedfonts || BiggerFont.Apply(Scene, Lang);
}
