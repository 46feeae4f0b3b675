namespace Zumbrel.Game.State.Records;

/// <summary>What defends a colony against offline attacks: its guard bees in their skin, and a team of creatures.</summary>
public sealed record DefenceRecord(int Guards, int GuardLevel, int Skin, IReadOnlyList<Creatures> Team)
{
    public const int MaxGuards = 999, MaxGuardLevel = 11, MaxSkin = 6, MaxIndividualValue = 15;

    const char Separator = '-';

    /// <exception cref="FormatException">The text comes from another player, and holds something that no game writes.</exception>
    public static DefenceRecord Parse(string text)
    {
        RecordText[] records = [.. text.Split(Separator).Select(record => new RecordText(record))];
        var guards = records[0];
        return new(guards.Int(1, 0, MaxGuards), guards.Int(2, 0, MaxGuardLevel), guards.Int(3, 0, MaxSkin), [.. records[1..].Select(Creature)]);
    }

    public override string ToString() => string.Join(
        Separator,
        Team.Select(creature => RecordText.Join((int)creature.type, creature.lv, creature.atk, creature.def, creature.hp))
            .Prepend(RecordText.Join((int)CreatureType.GuardBees, Guards, GuardLevel, Skin)));

    static Creatures Creature(RecordText fields) => new(
        (CreatureType)fields.Int(0, (int)CreatureType.CrabSpider, (int)CreatureType.Hornet), 0, 0, fields.Int(1, 1, Puntos.crmaxlevel),
        fields.Int(2, 0, MaxIndividualValue), fields.Int(3, 0, MaxIndividualValue), fields.Int(4, 0, MaxIndividualValue), lineup: true);
}
