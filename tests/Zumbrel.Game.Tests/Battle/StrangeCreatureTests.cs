/*
 * Checks what becomes of saved creatures whose type number the game has no creature for. The one
 * test saves a practice colony, replaces its stored creature list with one that mixes two such
 * numbers with a Hummingbird, and comes back to the game. It then follows the three through the
 * craft menu, a practice battle and the defence record.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;
using Zumbrel.Online;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Game.Tests.Battle;

public sealed class StrangeCreatureTests
{
    [Fact]
    public void Creatures_of_types_the_game_does_not_know_come_back_from_the_save_with_base_fifty_and_stay_out_of_battle()
    {
        using var game = TestGame.New().RegisteredAndBack(game =>
        {
            Practice.Colony(game.Puntos);
            game.Get<Game.Services.SaveData>().SaveChambers();
            game.Get<Game.Services.SaveData>().SaveResources();
            // Dashes part the creatures and underscores their fields, with the type number first:
            // this list holds types 20, 30 and 2.
            game.Store("Creatures", "\"20_1_0_1_0_0_0_1-30_1_0_1_0_0_0_1-2_1_0_4_0_0_0_1\"");
        });
        Assert.Equal([(CreatureType)20, (CreatureType)30, CreatureType.Hummingbird], game.Puntos.creatures.Select(creature => creature.type));
        game.Click("craft").Click("creatures-tab").Click("card 20").Click("creature-info");
        Assert.Equal(["Enemy", "Base stats", "Attack: 50", "Defense: 50", "Health: 50", "Speed: 50", "Attacks"], game.TextsIn("info window"));
        game.Click("move-1").Click("info window/close").Click("close");

        game.Click("battle").Click("practice").Click("practice").WaitForScene(SceneNames.Battle);
        game.WaitForPhase(BattlePhase.Picking);
        // The picking phase has to be reached first, or the two buttons would be missing for any
        // creature.
        Assert.False(game.CanClick("unit-20") || game.CanClick("unit-30"));
        game.Send(CreatureType.Hummingbird).Wait(60);
        Assert.Equal(SceneNames.Battle, game.Scene.Name);

        // Nor does it defend the colony: the defence that others read holds the creatures that can fight.
        var defence = DefenceRecord.Parse(game.WaitForWrites().StoredIn(Instances.Pvp, "PVP/<uid>/Def").Text!);
        Assert.Equal([CreatureType.Hummingbird], defence.Team.Select(creature => creature.type));
    }
}
