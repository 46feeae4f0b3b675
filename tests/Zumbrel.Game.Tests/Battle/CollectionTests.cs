/*
 * Follows creatures from the map into the collection and the team, through a whole test game.
 * Records get into the state by capture, by NewRecord or by parsing saved text, and the manager
 * then has to refresh or load them before their cards can be clicked. Tests act on cards and slots
 * by widget name and compare the lineup flags, the texts shown and, when signed in, what was
 * stored.
 */
using Zumbrel.Engine.UI;
using Zumbrel.Game.Battle.Collection;
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;

namespace Zumbrel.Game.Tests.Battle;

public sealed class CollectionTests
{
    [Fact]
    public void A_new_players_crab_spider_is_defeated_mummified_captured_and_dragged_into_the_team()
    {
        using var game = TestGame.New().EnterMainSignedIn();
        var spider = game.Creature(CreatureType.CrabSpider);
        Assert.True(spider.Active);
        Assert.Equal((CreatureType.CrabSpider, 1, 5, 5, 5), (game.Puntos.mapcr!.type, game.Puntos.mapcr.sap, game.Puntos.mapcr.atk, game.Puntos.mapcr.def, game.Puntos.mapcr.hp));

        // The map creature is stored as soon as it appears, type first and sap second.
        Assert.StartsWith("1_1_", game.WaitForWrites().Stored("MapCreature").Text);

        // A hit for all its health only defeats the spider; the capture needs the splash that
        // follows, which comes a step later.
        spider.GettingHit(spider.hp);
        game.Step().Splash(spider, drops: 20, "rshooter").WaitForText(game.Lang.captured.Fill("$name", game.Lang.crabspider), 2);
        Assert.False(spider.Active);
        Assert.Null(game.Puntos.mapcr);

        game.Click("capture window/ok").Click("craft").Click("creatures-tab").Drag("card crabspider", "free slot");
        Assert.True(game.Puntos.creatures.Single().lineup);
        Assert.Contains(game.Lang.crabspider, game.TextsIn("team row"));
        Assert.Contains($"{game.Lang.creatures} 1/15", game.TextsIn("collection title"));

        game.WaitForWrites();
        // The fields are type, sap, progress, level, attack, defence, health and team; the last 1
        // is the drag into the team.
        Assert.Equal("1_1_0_1_5_5_5_1", game.Stored("Creatures").Text);
        // Once the creature is caught, its place in the store holds a time instead.
        Assert.StartsWith("time_", game.Stored("MapCreature").Text);
    }

    [Fact]
    public void The_team_takes_up_to_four_creatures_of_different_types_by_button_or_by_a_drop_on_the_free_place()
    {
        using var game = TestGame.New().EnterMain();
        var manager = game.Get<CreatureManager>();
        CreatureType[] kept = [CreatureType.CrabSpider, CreatureType.Hummingbird, CreatureType.BeeEater, CreatureType.Beewolf, CreatureType.Hornet];
        // The second spider comes last in the list, so there are six records of five types.
        foreach (var type in kept.Append(CreatureType.CrabSpider))
            game.Puntos.creatures.Add(manager.NewRecord(type, 1, 0, 1, 1, 1, 1, lineup: false));
        manager.RefreshList();
        game.Click("craft").Click("creatures-tab");

        foreach (var card in new[] { "card crabspider", "card hummingbird", "card beeeater" })
            game.Click(card).Click("add to team");
        // Both spiders' cards have the same name, so the second is found by its place at the end.
        var secondSpider = game.Find<Widget>("collection").Children.OfType<Widget>().Last();
        game.Click(secondSpider).Click("add to team").WaitForText(game.Lang.crtypealready, 1).Wait(4.5);

        // The fourth member takes the last place, and the free slot goes with it. The hornet is
        // then refused because the team is full, not because of its type.
        game.Drag("card beewolf", "free slot");
        Assert.False(game.IsShown("free slot"));
        game.Click("card hornet").Click("add to team").WaitForText(game.Lang.teamfull, 1);

        game.Click("team member/remove");
        Assert.Equal(3, manager.currentlineup);
        // A drop 130 units beside the slot does not count, so the hornet stays out although there
        // is room again.
        game.Drag("card hornet", game.Find<Widget>("free slot").WorldPosition + new Vector2(0, 130));
        // The first false is the spider that was removed; the last two are the hornet and the
        // second spider.
        Assert.Equal([false, true, true, true, false, false], game.Puntos.creatures.Select(creature => creature.lineup));
    }

    [Fact]
    public void Creatures_read_from_the_save_join_the_collection_in_their_order_and_team()
    {
        using var game = TestGame.New().EnterMain();
        game.Puntos.loadedcreatures.AddRange(CollectionRecord.Parse("1_2_4_3_15_0_7_1-5_8_0_1_3_3_9_0"));
        // Loading moves the parsed records over to the collection and empties the list they waited
        // in.
        game.Get<CreatureManager>().LoadCreatures();
        game.Click("craft").Click("creatures-tab").Click("card hornet");

        Assert.Empty(game.Puntos.loadedcreatures);
        Assert.Equal([game.Lang.crabspider, game.Lang.hornet], game.Puntos.creatures.Select(creature => creature.name));
        Assert.Equal([game.Lang.crabspider, game.Lang.level + "3"], game.TextsIn("team member"));
        Assert.Contains($"{game.Lang.creatures} 2/15", game.TextsIn("collection title"));
        // The hornet is at level 1 without progress, and that level needs ten.
        Assert.Equal("0/10", game.TextsIn("creature stats").Last(text => text.Contains('/')));
    }

    [Fact]
    public void Every_kind_of_unit_is_named_and_an_unknown_one_is_an_enemy()
    {
        using var game = TestGame.New().EnterMain();
        var (manager, lang) = (game.Get<CreatureManager>(), game.Lang);
        // Type 7 has no name of its own and falls back to a fixed word, not to a text of the
        // language.
        Assert.Equal(
            [lang.guards, lang.crabspider, lang.hummingbird, lang.beeeater, lang.beewolf, lang.hornet, "Enemy"],
            [.. new[] { 0, 1, 2, 3, 4, 5, 7 }.Select(type => manager.GetCrName((CreatureType)type))]);
    }

    [Fact]
    public void A_team_of_two_ends_the_guides_step_that_asks_for_it()
    {
        using var game = TestGame.New().EnterMain(state =>
        {
            // The guide stands at the step with this number, so the team is still to be formed.
            state.tutindexcompleted = (int)TutorialStep.FormTeam;
            state.loadedcreatures.AddRange(CollectionRecord.Parse("1_1_0_1_5_5_5_0-2_2_0_1_5_5_5_0"));
        });
        game.Get<CreatureManager>().LoadCreatures();
        game.Click("craft").Click("creatures-tab").Click("card crabspider").Click("add to team");
        // One member is not enough; the guide moves on with the second.
        Assert.Equal(TutorialStep.FormTeam, game.Get<Tutorial>().Step);

        game.Drag("card hummingbird", "free slot");
        Assert.Equal(TutorialStep.WinBattle, game.Get<Tutorial>().Step);
    }

    [Theory]
    [InlineData(21, 0, new[] { CreatureType.Hummingbird })]
    [InlineData(22, 2, new[] { CreatureType.CrabSpider, CreatureType.Hummingbird })]
    [InlineData(25, 0, new[] { CreatureType.BeeEater, CreatureType.Beewolf })]
    [InlineData(29, 0, new[] { CreatureType.Hornet })]
    public void A_pheromone_brings_a_creature_of_its_rarity_with_a_sap_of_its_flowers(int pheromone, int defeated, CreatureType[] types)
    {
        using var game = TestGame.New().EnterMain(state => state.creaturesdefeated = defeated);
        var seen = new HashSet<CreatureType>();
        // Twenty spawns, so that with two possible types both are as good as certain to be seen;
        // the comparison at the end fails on a missing type as well as on a wrong one.
        for (int i = 0; i < 20; i++)
        {
            game.Get<CreatureManager>().SpawnRandom(pheromone);
            var wild = game.Puntos.mapcr!;
            seen.Add(wild.type);
            var (first, last) = wild.type.Rarity.Saps;
            // Both ends of the rarity's range of saps are allowed.
            Assert.InRange(wild.sap, (int)first, (int)last);
            Assert.True(game.Creature(wild.type).Active && game.Shows(game.Lang.newcreature));
            // Put away before the next round, so that being active there proves a new spawn.
            game.Creature(wild.type).Active = false;
        }

        Assert.Equal(types.Order(), seen.Order());
    }
}
