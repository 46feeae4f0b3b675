/*
 * Assembles one battle: Build puts the script object, the stage and a canvas of three interface
 * layers into the scene, then fills the layers. The builders of panels, trays and windows receive
 * this object, add their widgets to its layers and register their behaviours through Script.
 * Opponents reads the flags in Puntos to choose the kind of battle, and the ledger it returns
 * travels on to the result windows.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Game.Battle.Hud;
using Zumbrel.Game.Battle.Live;
using Zumbrel.Game.Battle.Stage;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Battle;

/// <summary>Two leaves on a branch, and the interface of a battle of any kind.</summary>
sealed class BattleScene(RunningGame game, Scene scene)
{
    const string PracticeOpponent = "Lirabel";

    readonly SceneObject scripter = new("scripter");

    public RunningGame Game => game;
    public Scene Scene => scene;

    // The interface, back to front. The HUD makes way during a skill shot.
    public Widget Hud { get; } = new("hud") { Stretch = Axes.Both };
    public Widget SkillShot { get; } = new("skill-shot") { Stretch = Axes.Both, Active = false };
    public Widget Dialogs { get; } = new("dialogs") { Stretch = Axes.Both };

    /// <summary>Puts a one-of-a-kind behaviour on the scene's script object.</summary>
    public T Script<T>(T behaviour) where T : Behaviour
    {
        // One object carries these behaviours, and returning the argument lets a caller create,
        // register and wire a behaviour in one expression.
        scripter.Behaviours.Add(behaviour);
        return behaviour;
    }

    public void Build()
    {
        var puntos = game.Puntos;
        scene.Add(scripter, BattleStage.Build(), new Canvas { Children = { Hud, SkillShot, Dialogs } });
        BiggerFont.Apply(scene, game.Lang);
        Script(new BattleSounds());
        Script(new BattleCamera());
        scene.Add(MoveEffectLooks.Build(), HitEffectLooks.Build());

        // Built before the side panels because they take its labels. One side's losses are the
        // other side's score, hence the crossed pairs.
        var scoreboard = new Scoreboard(this);
        var player = SidePanel.Add(this, isPlayer: true, BattleStage.Left, losses: scoreboard.OpponentScore);
        var enemy = SidePanel.Add(this, isPlayer: false, BattleStage.Right, losses: scoreboard.PlayerScore);
        player.Tag.Show(puntos.nickname, puntos[Counter.Rating]);

        // Needs the enemy panel already built, since each kind of battle writes the opponent's
        // name and rating on its tag.
        var (opponent, ledger) = Opponents(puntos, enemy);

        Script(new TurnSequence { MoveBanner = AddBanner("move-banner", y: -272) });
        // The initialiser runs from top to bottom, so it also fixes the order in the Hud: move
        // shelf, deck shelf with its switch button, then the notice ribbon. PlayerManager is
        // registered only after the trays exist.
        Script(new PlayerManager
        {
            Opponent = opponent,
            Player = player,
            Enemy = enemy,
            Moves = MoveTray.Add(this),
            Deck = DeckTray.Add(this),
            Notice = AddBanner("notice", y: 240),
        });
        SkillShotScreen.Add(this);
        BattleWindows.AddSurrender(this);
        BattleWindows.AddResults(this, ledger);
    }

    /// <summary>Lirabel, another player's stored defence, or another player in a duel.</summary>
    (IOpponent, IRatedLedger?) Opponents(Puntos puntos, BattleSide enemy)
    {
        // Two flags give three cases: botpvp false is a duel, botpvp true with offpvp false is
        // practice, and both true is a stored defence. A duel needs curop and a stored defence
        // needs curoffop, as both are dereferenced below.
        if (!puntos.botpvp)
        {
            var duel = Script(new RatedLedger { Offline = false });
            var room = Script(new LiveRoom { Foe = puntos.curop!, Host = puntos.pvphost, Ledger = duel });
            // Room and ledger refer to each other, so this link has to wait until both exist.
            duel.Leaving = room.Leave;
            enemy.Tag.Show(puntos.curop!.nick, puntos.curop.elo);
            EmojiBar.Add(this, room);
            return (room, duel);
        }

        var handler = Script(new BattleHandler());
        if (!puntos.offpvp)
        {
            enemy.Tag.Show(PracticeOpponent, rating: null);
            return (handler, null);
        }

        var ledger = Script(new RatedLedger { Offline = true });
        Script(new OfflineDefence { Handler = handler, Ledger = ledger, Tag = enemy.Tag });
        // The rating is known at once, while the name starts blank; OfflineDefence holds the same
        // tag.
        enemy.Tag.Show("", puntos.curoffop!.elo);
        return (handler, ledger);
    }

    Banner AddBanner(string name, float y)
    {
        var text = new Label(Theme.Banner) { Size = new(700, 76), Y = 11, Wraps = false };
        var ribbon = new Image(Art.Battle.Ribbons.Notice, name) { Y = y, Active = false, Children = { text } };
        Hud.Children.Add(ribbon);
        return Script(new Banner { Ribbon = ribbon, Text = text });
    }
}
