using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Collection;

// The collection screen: a card for each creature in rows of five, the battle team's row, and the chosen creature's stats.
public sealed partial class CreatureManager
{
    /// <summary>The most creatures on the battle team, one of each type.</summary>
    public const int maxlineup = 4;

    const int CardsPerRow = 5;
    const float RowPitch = 1.2f, GuardCardGap = 24, BottomRoom = 4;

    /// <summary>The guard bees fight from this level of the brood chamber on.</summary>
    const int GuardsFightFrom = 2;

    /// <summary>Everything drawn for the present list, to be destroyed at the next.</summary>
    readonly List<Widget> tohidecr = [];

    /// <summary>The index in the collection of the chosen creature; -1 for none.</summary>
    int selected = -1;

    CollectionCard? previousbt;

    public required Label creaturetitletx;

    /// <summary>Holds the cards, which stand from its top left corner, the first at <see cref="firstcr"/>.</summary>
    public required Widget crcontainer;

    public required Vector2 firstcr;
    public required Func<Creatures, Sprite, CollectionCard> NewCard;

    /// <summary>Says what to do while the collection is empty.</summary>
    public required Widget nonecr;

    public required ScrollList scroll;

    /// <summary>The battle team's row, whose first card stands at <see cref="firstlu"/>.</summary>
    public required Widget lucontainer;

    public required Vector2 firstlu;
    public required Func<Creatures, Sprite, TeamCard> NewTeamCard;

    /// <summary>The free place in the team, onto which a card can be dragged.</summary>
    public required Widget vacio;

    /// <summary>The guard bees' card at the end of the team's row, and its level.</summary>
    public required Widget beeguardcard;

    public required Label beeguardtx;

    public required StatsPanel stats;

    /// <summary>Where a dragged card is carried, above all the screen.</summary>
    public required Widget lineupslot;

    /// <summary>The members of the battle team, as counted at the last redraw.</summary>
    public int currentlineup { get; private set; }

    public void ShowInv()
    {
        creaturetitletx.Text = $"{Lang.creatures} {Puntos.creatures.Count.ToText()}/{Puntos.crmax.ToText()}";
        UpdateGuardBeeLvsTX();
        currentlineup = 0;
        float b = CardSpacing.Of(Runtime.Screen);
        for (int i = 0; i < Puntos.creatures.Count; i++)
        {
            var creature = Puntos.creatures[i];
            var card = NewCard(creature, SapPicture(creature));
            int index = i;
            card.Button.Position = firstcr + new Vector2(i % CardsPerRow * b, -RowPitch * b * (i / CardsPerRow));
            card.Button.Clicked = () => ClickInvIco(index, card);
            card.Button.Behaviours.Add(new DraggerCR { scripter = this, lineupslot = lineupslot, vacio = vacio, copy = () => NewCard(creature, SapPicture(creature)).Button });
            card.TeamMark.Active = creature.lineup;
            currentlineup += creature.lineup ? 1 : 0;
            creature.bt = card.Button;
            crcontainer.Children.Add(card.Button);
            tohidecr.Add(card.Button);
        }

        int rows = (Puntos.creatures.Count + CardsPerRow - 1) / CardsPerRow;
        float cardHeight = tohidecr.Count > 0 ? tohidecr[0].Height : 0;
        crcontainer.Height = rows == 0 ? 0 : -firstcr.Y + RowPitch * b * (rows - 1) + cardHeight + BottomRoom;
        nonecr.Active = Puntos.creatures.Count == 0;
        ShowLineUp();
    }

    public void HideInv()
    {
        // The stats would speak of a creature that is no longer chosen.
        selected = -1;
        stats.Hide();
        foreach (var drawn in tohidecr)
            drawn.Destroy();
        tohidecr.Clear();
        previousbt = null;
    }

    public void RefreshList()
    {
        HideInv();
        ShowInv();
        scroll.Offset = 0;
    }

    /// <summary>Chooses a creature, or with a second click lets it go.</summary>
    public void ClickInvIco(int id, CollectionCard bt)
    {
        SoundFX.MenuClick1();
        UpdateGuardBeeLvsTX();
        CloseInfoPanels();
        if (selected == id)
        {
            (bt.Selection.Active, selected) = (false, -1);
            stats.Hide();
        }
        else
        {
            if (selected >= 0)
                previousbt?.Selection.Active = false;
            (bt.Selection.Active, selected) = (true, id);
            var creature = Puntos.creatures[id];
            stats.Show(creature, SapPicture(creature), Lang);
        }

        previousbt = bt;
    }

    /// <summary>Puts the chosen creature on the battle team.</summary>
    public void ClickLineUp()
    {
        if (selected < 0)
            return;

        var chosen = Puntos.creatures[selected];
        if (currentlineup >= maxlineup)
        {
            Alerts.ShowAlert(Lang.teamfull);
        }
        else if (Puntos.creatures.Any(member => member.lineup && member.type == chosen.type))
        {
            Alerts.ShowAlert(Lang.crtypealready);
        }
        else
        {
            SoundFX.MenuClick2();
            chosen.lineup = true;
            SaveData.SaveCreatures();
            RefreshList();
        }
    }

    public void RemoveFromLineUpBt(int id)
    {
        SoundFX.MenuClick1();
        Puntos.creatures[id].lineup = false;
        SaveData.SaveCreatures();
        RefreshList();
    }

    /// <summary>Shows the guard bees' level on their card, from the brood chamber's level at which they can fight.</summary>
    public void UpdateGuardBeeLvsTX()
    {
        if (Puntos.broodchamberlv < GuardsFightFrom)
        {
            beeguardtx.Text = "";
            return;
        }

        beeguardcard.Active = true;
        beeguardtx.Text = Lang.level + (Puntos.broodchamberlv - 1).ToText();
    }

    /// <summary>A card was picked up: its creature becomes the chosen one, as though clicked.</summary>
    internal void PickUp(Button card)
    {
        int id = Puntos.creatures.FindIndex(creature => creature.bt == card);
        if (id >= 0 && id != selected)
            card.Clicked?.Invoke();
    }

    void ShowLineUp()
    {
        if (currentlineup > 1)
            Tutorial.Complete(TutorialStep.FormTeam);

        float b = CardSpacing.Of(Runtime.Screen);
        int slot = 0;
        for (int i = 0; i < Puntos.creatures.Count; i++)
        {
            if (!Puntos.creatures[i].lineup)
                continue;

            var member = NewTeamCard(Puntos.creatures[i], SapPicture(Puntos.creatures[i]));
            int index = i;
            member.Card.Position = firstlu + new Vector2(slot++ * b, 0);
            member.Remove.Clicked = () => RemoveFromLineUpBt(index);
            lucontainer.Children.Add(member.Card);
            tohidecr.Add(member.Card);
        }

        vacio.Position = firstlu + new Vector2(slot * b, 0);
        vacio.Active = slot < maxlineup;
        // On the widest screens that leave little room for the team the guards move up against the last place.
        float end = lucontainer.ActualSize.X - beeguardcard.Width / 2;
        beeguardcard.Position = new(Math.Min(firstlu.X + maxlineup * b + GuardCardGap, end), firstlu.Y);
    }
}
