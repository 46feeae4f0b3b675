using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle;

/// <summary>One place of the team on the battle panel: a creature's card with its level, or the mark of a free place.</summary>
public sealed record TeamSlot(Widget Card, Image Picture, Label Level, Widget Free);

/// <summary>The battle team as the battle panel shows it: the guard bees, then the team's creatures in the collection's order.</summary>
public sealed record BattleTeamView(Label Guards, Label GuardLevel, Image GuardPicture, IReadOnlyList<TeamSlot> Slots)
{
    public void Show(Puntos puntos, Lang lang)
    {
        Guards.Text = $"x{puntos[Counter.Guards].ToText()}";
        GuardLevel.Text = lang.level + (puntos.broodchamberlv - 1).ToText();
        GuardPicture.Sprite = Portraits.Of(CreatureType.GuardBees, puntos.skinsel);
        var team = puntos.creatures.Where(creature => creature.lineup).ToList();
        for (int i = 0; i < Slots.Count; i++)
        {
            var (slot, member) = (Slots[i], i < team.Count ? team[i] : null);
            (slot.Card.Active, slot.Free.Active) = (member is not null, member is null);
            if (member is null)
                continue;

            slot.Picture.Sprite = member.spr ?? Portraits.Of(member.type);
            slot.Level.Text = lang.level + member.lv.ToText();
        }
    }
}
