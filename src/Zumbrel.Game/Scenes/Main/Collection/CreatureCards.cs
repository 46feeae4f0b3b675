/*
 * Builds the creature cards as widget trees and hands them back with the parts that change later,
 * such as the selection frame, the team mark, the remove button or the guards' level label.
 * Collection starts from a BattleCard, while Team and Guards start from the plain card that
 * StillCard makes. Dress then puts the picture, level and sap medal on the first two; Guards
 * places its own portrait and an empty level label. No state is kept between calls, and most
 * measures are shares of the two widths, so a change of width scales them too.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Game.Battle.Collection;
using Zumbrel.Game.Scenes.Battle;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Collection;

/// <summary>The cards of the collection screen: tall ones like the battle deck's in the collection, wide ones on the team's shelf.</summary>
static class CreatureCards
{
    /// <summary>
    /// Heights are not given here: HeightOf derives the team card's from its width and the plate's
    /// proportions.
    /// </summary>
    public const float CollectionWidth = 164, TeamWidth = 160;

    /// <summary>The picture's size and height over the card's centre, in shares of the card's width.</summary>
    static readonly (float Size, float Lift) Tall = (0.74f, 0.27f), Wide = (0.6f, 0.21f);

    /// <summary>
    /// Taken from the Fifth plate and shared by the guards' card and the free slot, so that
    /// everything on the shelf has one size even where another plate is drawn.
    /// </summary>
    public static float TeamHeight => HeightOf(Art.Battle.Cards.Fifth, TeamWidth);

    public static CollectionCard Collection(Creatures creature, Lang lang, Sprite sap)
    {
        var card = new BattleCard($"card {creature.type}".ToLowerInvariant(), Art.Battle.Cards.Unit, CollectionWidth)
        {
            Anchor = At.TopLeft,
            PicksUpAlong = Axes.Both,
        };
        // The selection frame and the team mark both start hidden. They go to the CollectionCard
        // as separate widgets, so either can be shown without the other.
        var selection = new Backing(Art.Ui.Outline) { Margin = -9, SliceScale = 0.9f, Active = false };
        var team = new Image(Art.Ui.Discs.Teal)
        {
            Name = "team",
            Anchor = At.TopRight,
            Size = new(48),
            Position = new(8, 8),
            Active = false,
            Children = { new Icon(Art.Icons.Battle, 30) { Y = 2 } },
        };
        (card.Caption.FontSize, card.Caption.Height) = (21, 50);
        Dress(card.Face, creature, lang, sap, CollectionWidth, Tall);
        card.Caption.Text = creature.name;
        card.Face.Children.Add([team, selection]);
        return new(card, selection, team);
    }

    public static TeamCard Team(Creatures creature, Lang lang, Sprite sap)
    {
        var (card, caption) = StillCard("team member", Art.Battle.Cards.Fifth);
        caption.Text = creature.name;
        Dress(card, creature, lang, sap, TeamWidth, Wide);
        var remove = new RoundButton("remove", Tone.Ember, Art.Icons.Minus, 50) { Anchor = At.TopRight, Position = new(14, 14) };
        card.Children.Add(remove);
        return new(card, remove);
    }

    /// <summary>The guard bees, who fight beside the team once the brood chamber allows it. Its level is for a behaviour to write.</summary>
    public static (Widget Card, Label Level) Guards(Puntos puntos, Lang lang)
    {
        var (card, caption) = StillCard("guard bees", Art.Battle.Cards.Third);
        caption.Text = lang.guards;
        var level = Corner();
        // With a team width of 160 the portrait is 0.6 * 160 = 96 across and sits 0.21 * 160 =
        // 33.6 over the centre, just as Dress would place it.
        var portrait = new Icon(Portraits.Of(CreatureType.GuardBees, puntos.skinsel), Wide.Size * TeamWidth) { Y = Wide.Lift * TeamWidth };
        card.Children.Add([portrait, level]);
        card.Active = false;
        return (card, level);
    }

    /// <summary>The free place in the team, where a card can be dropped.</summary>
    public static Widget FreeSlot() => new Image(Art.Battle.Cards.Free)
    {
        Name = "free slot",
        Anchor = At.Left,
        Pivot = At.Centre,
        Size = new(TeamWidth, TeamHeight),
        Behaviours = { Motion.Pulse(swell: 0.03f, period: 1.6f) },
    };

    /// <summary>
    /// Keeps the plate's proportions: a plate of 200 by 300 at a width of 160 gives 300 * 160 / 200
    /// = 240. The plate's width must not be zero.
    /// </summary>
    static float HeightOf(Sprite plate, float width) => plate.Size.Y * width / plate.Size.X;

    static (Widget Card, Label Caption) StillCard(string name, Sprite plate)
    {
        // The caption is measured in shares of the card, 0.8 * 160 = 128 wide, and is returned
        // apart from the card because the callers write its text.
        var caption = new Label(Theme.Number with { Size = 20 }) { Anchor = At.Bottom, Y = 0.12f * TeamHeight, Size = new(0.8f * TeamWidth, 0.28f * TeamHeight) };
        var card = new Widget(name) { Anchor = At.Left, Pivot = At.Centre, Size = new(TeamWidth, TeamHeight), Children = { new Backing(plate), caption } };
        return (card, caption);
    }

    /// <summary>
    /// Width must be that of the card itself, since the picture and the medal are placed in shares
    /// of it. The medal follows the picture's lower right corner: for a wide card its offset is
    /// (0.3 - 0.07, 0.21 - 0.3 + 0.12) * 160 = (36.8, 4.8) from the centre.
    /// </summary>
    static void Dress(Widget face, Creatures creature, Lang lang, Sprite sap, float width, (float Size, float Lift) portrait)
    {
        var level = Corner();
        level.Text = lang.level + creature.lv.ToText();
        face.Children.Add(
        [
            new Icon(creature.spr, portrait.Size * width) { Y = portrait.Lift * width },
            level,
            new Medal(sap, 44) { Position = new Vector2(portrait.Size / 2 - 0.07f, portrait.Lift - portrait.Size / 2 + 0.12f) * width },
        ]);
    }

    static Label Corner() => new(Theme.OutlinedSmall with { Size = 22 }) { Anchor = At.TopLeft, Position = new(10, -10), Wraps = false };
}
