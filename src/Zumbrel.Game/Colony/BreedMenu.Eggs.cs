namespace Zumbrel.Game.Colony;

// The egg slots of the brood chamber, which both queues share. An egg belongs to no bee: a hatch frees the first slot that holds one.
public sealed partial class BreedMenu
{
    /// <summary>The first egg slot, and the others in order.</summary>
    public required Picture eggposmain;
    public required Picture[] eggpositions;

    /// <summary>A freshly laid egg, and what it looks like from half its hatch time on.</summary>
    public required Sprite egg0, egg1;

    /// <summary>The slots that the brood chamber's level gives: one more than the level.</summary>
    int EggSlots => Puntos.broodchamberlv + 1;

    IEnumerable<Picture> Slots => eggpositions.Take(EggSlots - 1).Prepend(eggposmain);

    void AssignPos(BeeKind kind)
    {
        if (Slots.FirstOrDefault(slot => slot.Sprite is null) is not { } free)
            return;

        free.Sprite = egg0;
        free.Active = true;
        Run(SwitchSprite(kind, free));
    }

    /// <summary>Frees the first slot that holds an egg, and tells where it was.</summary>
    Vector2 ClearPos()
    {
        var taken = eggposmain.Sprite is not null ? eggposmain : eggpositions.FirstOrDefault(slot => slot.Sprite is not null);
        if (taken is null)
            return eggposmain.WorldPosition;

        taken.Sprite = null;
        return taken.WorldPosition;
    }

    IEnumerator<Wait> SwitchSprite(BeeKind kind, Picture slot)
    {
        yield return Engine.Wait.RealSeconds((kind == BeeKind.Worker ? workers : guards).HatchSeconds / 2);
        if (slot.Sprite == egg0)
            slot.Sprite = egg1;
    }
}
