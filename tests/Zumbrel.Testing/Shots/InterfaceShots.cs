/*
 * Pictures the main scene's interface: the counters and countdowns, the alerts, the options, the
 * menu panels and the tutorial's guide. Largest fills a save with big numbers to show the layout
 * at its widest, and Alert and CountDown bring up what play would bring only in time. The tutorial
 * shots go through Guide, which builds a save that fits the step, moves the player if asked and
 * waits for the guide to speak.
 */
using Zumbrel.Game.Interface;

namespace Zumbrel.Testing.Shots;

sealed class InterfaceShots : IShotList
{
    /// <summary>
    /// The last entry makes one shot for each name in Panels, such as panel-bee, so a button added
    /// there gets a shot with no further code.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("hud-new", game => game.EnterMain()),
        new("hud-largest", game => CountDown(game.EnterMain(Largest), colony: false)),
        new("hud-countdowns", game => CountDown(game.EnterMain(), colony: true)),
        new("hud-message", game => Alert(game, alerts => alerts.ShowAlert(game.Lang.cantbreedguards))),
        new("alert-item", game => Alert(game, alerts => alerts.ShowItemAlert(Art.Icons.Token, 9999, game.Lang.btokens))),
        new("alert-result", game => Alert(game, alerts => alerts.ShowAlertWin(Art.Icons.Hive, null, 0, game.Lang.upgradecomplete, "", ""))),
        new("alert-mini", game => Alert(game, alerts => alerts.ShowMiniWin(Art.Icons.RedBee, game.Lang.newredcolony))),
        new("alert-capture", game => Alert(game, alerts => alerts.ShowCreatWin(
            game.Lang.beeeater, 15, 3, 7, Art.Saps.Rose, Art.Creatures.BeeEater, CreatureType.BeeEater))),
        new("options", game => OpenOptions(game)),
        new("options-language", game => OpenOptions(game).Click("language")),
        new("options-reset", game => OpenOptions(game).Get<Options>().confpanel.Active = true),
        new("tutorial-start", game => Guide(game, TutorialStep.BuildHoneyChamber)),
        new("tutorial-leave", game => Guide(game, TutorialStep.LeaveNest)),
        new("tutorial-extract", game => Guide(game, TutorialStep.FetchNectar, game => OutOfTheNest(game))),
        new("tutorial-store", game => Guide(game, TutorialStep.StoreHoney, HomeFromTheMeadow)),
        new("tutorial-bees", game => BornWhileTheBeePanelIsOpen(game)),
        new("tutorial-tasks", game => Guide(game, TutorialStep.AssignWorker, game => game.Click("bee"))),
        new("tutorial-craft", game => Guide(game, TutorialStep.Craft).Click("craft")),
        new("tutorial-build", game => Guide(game, TutorialStep.BuildHoneyChamber).Click("hive").Click("honey-tab")),
        new("tutorial-options", game => Guide(game, TutorialStep.BuildHoneyChamber).Click("options")),
        new("tutorial-guards", game => Guide(game, TutorialStep.BreedFiveGuards, game => game.Click("bee"))),
        new("tutorial-joystick", game => Guide(game, TutorialStep.FetchNectar, joystick: true).PutPlayer(new(40, 200)).Wait(1)),
        .. Panels.Select(button => new Shot($"panel-{button}", game => game.EnterMain(Largest).Click(button))),
    ];

    /// <summary>The dock's buttons of the menu panels; the settings screen has shots of its own.</summary>
    static readonly string[] Panels = ["bee", "hive", "craft", "missions", "battle", "perks", "shop"];

    static void Largest(Puntos puntos)
    {
        // The chambers are raised before the counters are filled, because the next loop asks Cap
        // how much each counter may hold.
        foreach (var chamber in Enum.GetValues<Chamber>())
            puntos.Level(chamber) = Puntos.MaxChamberLevel;
        foreach (var counter in Counters.Stocks.Append(Counter.Workers).Append(Counter.Guards))
            puntos[counter] = puntos.Cap(counter);

        (puntos[Counter.Gems], puntos[Counter.BattleTokens], puntos[Counter.Rating]) = (99_999, 999, puntos.maxrank);
        (puntos.redqueen, puntos.redsoldierpop, puntos.redworkerpop) = (1, 499, 499);
        puntos.tutindexcompleted = (int)TutorialStep.AboutBattles;
        puntos.nickname = "Marigold_Meadows";
    }

    /// <summary>Starts the countdown to the next creature, and with <paramref name="colony"/> the one to the enemy colony's return.</summary>
    static void CountDown(TestGame game, bool colony)
    {
        var puntos = game.Puntos;
        // The clock is set from the test world's time first, because both time stamps below are
        // read from ClockSecond: the creature's lies 60 seconds back, the wasp's at the present
        // second.
        puntos.SetClock(game.World.Time.GetUtcNow().ToUnixTimeMilliseconds());
        (puntos.mapcr, puntos.creaturetimelast, puntos.wasptimelast) = (null, puntos.ClockSecond - 60, puntos.ClockSecond);
        puntos.wasptimer = 2;
        game.Get<Timers>().ShowCreatureTimer();
        if (colony)
            game.Get<Timers>().ShowWaspTimer();
        game.Wait(2);
    }

    static void Alert(TestGame game, Action<Alerts> show)
    {
        // The main scene is entered before the alert is raised, so the callbacks read their texts
        // from a running game. With the pause that Play adds, the alert has 0.8 + 0.4 = 1.2 to
        // open.
        show(game.EnterMain().Get<Alerts>());
        game.Wait(0.8);
    }

    static TestGame OpenOptions(TestGame game)
    {
        // The links are given to the device before the main scene and its options come up.
        game.Device.Links = new(Privacy: new("https://example.com/privacy"), Chat: new("https://example.com/chat"));
        return game.EnterMain().Click("options");
    }

    /// <summary>
    /// Brings the guide's step back, where the player stands when it comes: as far as the first worker, the colony is the tutorial's
    /// own.
    /// </summary>
    static TestGame Guide(TestGame game, TutorialStep step, Action<TestGame>? standing = null, bool joystick = false)
    {
        game.EnterMain(puntos =>
        {
            puntos.joystickmode = joystick;
            puntos.tutindexcompleted = (int)step;
            // These tests rest on the order of the TutorialStep values. A step that equals the one
            // compared counts as not yet done: at BuildHoneyChamber the honey chamber is at 0, at
            // any later step it is at 1.
            puntos.Level(Chamber.Honey) = step > TutorialStep.BuildHoneyChamber ? 1 : 0;
            // Up to and including RaiseBroodChamber the brood chamber keeps the level that the
            // save came with.
            if (step > TutorialStep.RaiseBroodChamber)
                puntos.Level(Chamber.Brood) = 2;
            puntos[Counter.Workers] = step > TutorialStep.BreedWorker ? 1 : 0;
        });
        // The player is moved before the guide is replayed, so that the guide speaks where the
        // player now stands.
        standing?.Invoke(game);
        // Steps up to FetchNectar with nothing to do beforehand are left to come up by themselves.
        // The others are asked for with the replay button.
        if (standing is not null || step > TutorialStep.FetchNectar)
            game.Click("replay");
        // A next button that can be clicked is the sign that the guide is up, so callers can click
        // it or take the picture at once.
        return game.WaitUntil(() => game.CanClick("next"));
    }

    /// <summary>The first worker is bred in the bee panel, and the guide speaks of it over the panel.</summary>
    static TestGame BornWhileTheBeePanelIsOpen(TestGame game)
    {
        // The guide's words are clicked away first, to leave the bee panel free for the breeding.
        Guide(game, TutorialStep.BreedWorker).Click("next");
        game.Puntos[Counter.Honey] = 1;
        game.Click("bee").Click("breed-worker");
        // Both conditions are needed: the step tells that the worker was born, the button that the
        // guide is ready. The panel is not closed in between, and the limit is 60 because breeding
        // takes its time.
        return game.WaitUntil(() => game.Get<Tutorial>().Step == TutorialStep.OpenBeeMenu && game.CanClick("next"), 60);
    }

    /// <summary>Out of the nest, by a tap on the doorway's light, and back in, as the bee comes home with its first nectar.</summary>
    static void HomeFromTheMeadow(TestGame game) => OutOfTheNest(game).FlyTo(game.Bee.home.nestentrance.Position).Wait(2);

    static TestGame OutOfTheNest(TestGame game)
    {
        // The bee stops 2 units to one side of the door, and the tap lands 2.5 units to the other
        // side, so its way leads through the doorway.
        var door = game.Bee.home.nestexit.Position;
        return game.FlyTo(door + new Vector2(-2, 0)).ClickWorld(door + new Vector2(2.5f, 1)).Wait(3);
    }
}
