/*
 * Lists the pictures taken of battles, each as a name and the play that brings a fresh game to the
 * moment to be shown. Most plays are a chain of player's actions from a practice battle, and their
 * closing waits pick the frame. Moments that a plain chain can't reach go through the helpers
 * below, which set up statuses, time a move from its banner, or replay battles until the wanted
 * skill game appears.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.Battle.Skill;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Testing.Shots;

sealed class BattleShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("battle-menu", game => game.EnterMain(puntos =>
        {
            Practice.Colony(puntos);
            // RemoveAt throws on an empty list, so the colony must hold a creature by now.
            puntos.creatures.RemoveAt(0);
            puntos.skinsel = 2;
        }).Click("battle")),
        new("battle-menu-refused", game => game.EnterMain(puntos => puntos[Counter.Guards] = 3).Click("battle").Click("practice").Wait(0.5)),
        new("battle-deck", game => game.EnterPractice().Wait(2.5)),
        new("battle-moves", game => Afflict(game.EnterPractice().Send(CreatureType.Hornet)).PlayMove(1).Wait(2).Hover("move-2")),
        new("battle-banner", game => game.EnterPractice().Send(CreatureType.BeeEater).Click("move-2").Wait(1.4)),
        new("battle-hit", game => Strike(game, CreatureType.BeeEater, 2, after: 1)),
        new("battle-stream", game => Strike(game, CreatureType.Hummingbird, 3, after: 0.35)),
        new("battle-burst", game => Strike(game, CreatureType.GuardBees, 3, after: 0.4)),
        new("battle-jaws", game => Strike(game, CreatureType.Beewolf, 4, after: 0.72)),
        new("battle-fall", game => Strike(game, CreatureType.Hornet, 6, after: 2.8)),
        new("battle-skill-cut", game => Aim<CuttingGame>(game, steps: 100)),
        new("battle-skill-tap", game => Aim<TappingGame>(game, steps: 118)),
        new("battle-surrender", game => game.EnterPractice().Send(CreatureType.Beewolf).Click("surrender")),
        new("battle-defeat", game => game.EnterPractice().Send(CreatureType.Beewolf).Click("surrender").Click("confirm-surrender").Wait(1)),
        new("battle-victory", game =>
        {
            // The battle must be played to its end first, as the next lines work on its result.
            new BattlePlayer(game.EnterPractice(puntos => puntos[Counter.Gems] = 100)).PlayToResult();
            game.Get<MatchResult>().Spoils.Doubler.Active = true;
            game.Click("double");
        }),
    ];

    /// <summary>
    /// Puts one status on the player's fighter and two on the enemy's directly, so the picture
    /// doesn't depend on which moves land. It returns the same game so that the chain can go on.
    /// </summary>
    static TestGame Afflict(TestGame game)
    {
        var battle = game.Get<PlayerManager>();
        battle.Player.Fighter.Put(Status.FromTactic(StatusId.SpeedDown));
        battle.Enemy.Fighter.Put(Status.FromHit(StatusId.Poison));
        battle.Enemy.Fighter.Put(Status.FromHit(StatusId.Burn));
        return game;
    }

    /// <summary>Plays a move up to so many seconds after its banner has gone.</summary>
    static void Strike(TestGame game, CreatureType type, int move, double after)
    {
        game.EnterPractice(puntos => puntos.skinsel = 2).Send(type).PlayMove(1).WaitForPhase(BattlePhase.Choosing).Click($"move-{move}");
        // The ribbon is checked as well as the banner, so that a banner with another ribbon
        // doesn't start the timing.
        game.WaitUntil(() => game.IsShown("move-banner") && game.Find<Image>("move-banner").Sprite == Art.Battle.Ribbons.Player);
        // Counted from the banner's appearance: 1.8 s for it to go, then the rest, so 2.8 gives
        // 4.6 s in all.
        game.Wait(1.8 + after);
    }

    /// <summary>Plays on until this skill game comes up, and some steps into it.</summary>
    static void Aim<T>(TestGame game, int steps) where T : SkillGame
    {
        BattlePlayer player;
        // The battle decides which skill game comes up, so new ones are started until T is the
        // active one.
        do
        {
            player = new(game.EnterPractice().Send(CreatureType.GuardBees));
            player.PlayUntil(() => game.IsShown("skill-shot"));
        }
        while (!game.Get<T>().Active);

        // Goes on in the battle that the loop ended with. Each check counts down by one, so 100
        // answers false 100 times and stops at the next check.
        player.PlayUntil(() => steps-- == 0);
    }
}
