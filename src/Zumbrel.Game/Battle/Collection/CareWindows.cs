namespace Zumbrel.Game.Battle.Collection;

/// <summary>The windows that act on the chosen creature or on the collection's room.</summary>
public sealed class CareWindows
{
    /// <summary>The power-up window: level, pheromones chosen of those owned, progress, the pheromone's and the creature's pictures.</summary>
    public required Widget powerpanel;
    public required Label pwlvtx, pwammtx, pwxptx, pwnametx;
    public required Image pwxpbar, pwpheroimg, pwcrimg;

    /// <summary>The power-up's minus, plus and max buttons, usable only while they can change the choice.</summary>
    public required Control pwminusbt, pwplusbt, pwmaxbt;

    /// <summary>The release window: name, picture, level, and the saps given.</summary>
    public required Widget discardpanel;
    public required Label dsnametx, dslvtx, dssaptx;
    public required Image dsimg, dssapimg;

    /// <summary>The room purchase: the question and its confirm button.</summary>
    public required Widget roompanel;
    public required Label roomtx;
    public required Control roombt;

    /// <summary>The info screen: name, base values, description, the six move icons, and the panel of the move chosen.</summary>
    public required Widget infopanel, atkpanel;
    public required Image infoimg;
    public required Label infonametx, infoatktx, infodeftx, infohptx, infospeedtx, infodesctx;
    public required IReadOnlyList<Image> atkicons;
    public required IReadOnlyList<Widget> atklocks;
    public required Label atknametx, atkdmgtx, atkcdtx, atkdelaytx, atktypetx, atkunlocktx, atkinfo1tx, atkinfo2tx;
}
