/*
 * Builds the guide's talk window, her arrow and the replay button, and holds the table of what
 * each tutorial step points at. Build splits the work between two objects: a TutorialPointer gets
 * the cues and everything that concerns places, and a Tutorial gets the phrase, the buttons and
 * that pointer. The cues refer to widgets by name, and many of those are built by other classes,
 * such as the dock's "bee" or the battle panel's "practice". Renaming such a widget therefore
 * means changing its cue as well.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using static Zumbrel.Game.Interface.TutorialStep;

namespace Zumbrel.Game.Scenes.Main.Hud;

/// <summary>Lirabel's talk window, her arrow, and the button that calls her back.</summary>
static class GuideWindow
{
    /// <summary>
    /// Narrow enough that, beside a menu panel at 16:9, a corner of the screen leaves the panel's working column uncovered: the bee
    /// panel's tasks with their Max buttons and its Confirm stay in sight while she stands over the breeding cards.
    /// </summary>
    static readonly Vector2 Box = new(800, 316);

    /// <summary>The box, and the room that her hat and the step's icon take above it.</summary>
    static readonly Vector2 Whole = Box + new Vector2(0, 84);

    /// <summary>
    /// After the icon come the names of the widgets that a step concerns, with the one deepest in
    /// the interface ahead of the button that leads to it: WinBattle has "practice", inside the
    /// battle panel, before "battle" on the dock. Steps such as AboutSources and Farewell name no
    /// widget and have only an icon. A step entered twice would not throw, as the indexer lets the
    /// later entry replace the earlier.
    /// </summary>
    static readonly Dictionary<TutorialStep, TutorialCue> Cues = new()
    {
        [BuildHoneyChamber] = new(Art.Icons.Hive, "upgrade", "hive") { About = ["chamber picture", "next level", "cost"] },
        [LeaveNest] = new(Art.Icons.Exit, "way out"),
        [FetchNectar] = new(Art.Icons.Extract, "extract", "minimap"),
        [StoreHoney] = new(Art.Icons.Drop, "drop"),
        [BreedWorker] = new(Art.Icons.Egg, "breed-worker", "bee") { About = ["worker card"] },
        [OpenBeeMenu] = new(Art.Icons.Worker, "bee") { Aside = "breeding" },
        [AssignWorker] = new(Art.Icons.Tasks, "plus-honey", "confirm-tasks", "bee") { About = ["tasks"], Aside = "breeding" },
        [ChooseSource] = new(Art.Icons.Source, "source", "way out", "minimap"),
        [AboutSources] = new(Art.Icons.Rose),
        [RaiseBroodChamber] = new(Art.Icons.Missions, "missions"),
        [BreedGuard] = new(Art.Icons.Guard, "breed-guard", "bee") { About = ["guard card"] },
        [BreedFiveGuards] = new(Art.Icons.Shield, "breed-guard", "bee") { About = ["guard card"] },
        [Recruit] = new(Art.Icons.Recruit, "recruit", "way out"),
        [Capture] = new(Art.Icons.Creature),
        [GatherSaps] = new(Art.Icons.Sunflower, "craft") { About = ["materials"] },
        [Craft] = new(Art.Icons.Pheromone, "pheromone-switch", "craft-button", "craft") { About = ["slots"] },
        [AboutCrafting] = new(Art.Icons.Seed),
        [PrepareForBattle] = new(Art.Icons.Propolis),
        [FormTeam] = new(Art.Icons.Bag, "creatures-tab", "craft") { About = ["team row"] },
        [WinBattle] = new(Art.Icons.Battle, "practice", "battle"),
        [AboutBattles] = new(Art.Icons.Trophy),
        [Farewell] = new(Art.Icons.Heart),
    };

    /// <summary>
    /// Returns the Tutorial without registering it, which is left to the caller; only the tick
    /// sound goes through main.Script here.
    /// </summary>
    public static Tutorial Build(MainScene main, Widget dock, Widget topbar, IReadOnlyList<Widget> panels)
    {
        // The left margin keeps the phrase clear of the picture: the content starts at 24, so the
        // text starts at 24 + 284 = 308, and the picture ends at 8 + 294 = 302. The 72 at the foot
        // leaves room for the buttons, which are 70 high.
        var text = new Label(Theme.Body) { Name = "phrase", Stretch = Axes.Both, Margin = new(284, 8, 0, 72), Align = At.Left };
        var next = new PushButton("next", Tone.Amber, lang => lang.nextphrase) { Size = new(180, 70) };
        var skip = new PushButton("skip", Tone.Cream, lang => lang.skip) { Size = new(170, 70), Caption = { FontSize = 26 } };
        Icon[] dots = [new(Art.Ui.Stud, 16), new(Art.Ui.Stud, 16), new(Art.Ui.Stud, 16)];
        var icon = new Icon(size: 68) { Y = 3 };
        var box = new Panel
        {
            Anchor = At.Bottom,
            Size = Box,
            Content =
            {
                Margin = new(24, 40, 44, 36),
                Children =
                {
                    text,
                    new Row { Anchor = At.BottomLeft, Position = new(286, 28), Gap = 6, Children = { dots } },
                    new Row { Anchor = At.BottomRight, Gap = 12, Children = { skip, next } },
                },
            },
            Children =
            {
                new Image(Art.Guide.Lirabel) { Anchor = At.BottomLeft, Size = new(294, 374), Position = new(8, 27) },
                new Chip(Tone.Teal) { Anchor = At.TopLeft, Position = new(300, 26), Size = new(190, 66), Label = { Text = "Lirabel" } },
                new Image(Art.Ui.Discs.Teal) { Anchor = At.TopRight, Position = new(-48, 64), Size = new(108, 113), Children = { icon } },
            },
        };
        // The pop is the box's, as the window's own zoom is the size at which she stands.
        box.Behaviours.Add(Motion.Pop());
        // The box stands at the foot of a widget 316 + 84 = 400 high. The picture starts 27 up and
        // is 374 tall, so it reaches 401 and fills the room above the box. A taller picture needs
        // a larger Whole, or it will stick out of the area by which the window is placed.
        var talk = new Widget("talk window") { Size = Whole, Children = { box } };

        // The picture points down, and the arrow to the right.
        var picture = new Image(Art.Icons.Pointer) { Behaviours = { Motion.Bob(height: 10, period: 0.8f) } };
        // The quarter turn lays the shaft on its side, 140 long, and the shift of -66 leaves its
        // right end at 70 - 66 = 4 from the arrow's origin. The tip thus stays near the origin
        // when the arrow is turned. The picture bobs inside the turned shaft, so it moves along
        // the direction in which it points.
        var shaft = new Widget { Size = new(96, 140), Rotation = 90, X = -66, Children = { picture } };
        var arrow = new Widget("arrow") { Children = { shaft } };
        // Empty places as large as the whole talk window, one for each corner of the screen. The
        // one at the bottom left starts at 164 to clear the dock, which is 150 high.
        Widget[] stands =
        [
            Stand(At.BottomRight, -16, 16), Stand(At.BottomLeft, 24, 164), Stand(At.TopLeft, 24, -104), Stand(At.TopRight, -16, -104),
        ];
        // An empty widget near the right edge that gives the name "way out" a position, for cues
        // such as LeaveNest.
        var wayout = new Widget("way out") { Anchor = At.Right, X = -160 };
        var pointer = new TutorialPointer
        {
            cues = Cues,
            imgicon = icon,
            tutarrow = arrow,
            talk = talk,
            stands = stands,
            dock = dock,
            topbar = topbar,
            panels = panels,
            hud = main.Hud,
            wayout = wayout,
        };
        // The window starts hidden, and the pointer is a behaviour on it. The arrow is the last
        // child, so that it is drawn over the talk window.
        var window = new Widget
        {
            Stretch = Axes.Both,
            Active = false,
            Children = { stands, wayout, talk, arrow },
            Behaviours = { pointer },
        };

        var replay = new RoundButton("replay", Tone.Teal, Art.Guide.Portrait) { Anchor = At.TopLeft, Position = new(24, -204) };
        replay.Icon.Size = new(72);
        replay.Face.Children.Add(new Icon(Art.Icons.Help, 42) { Anchor = At.BottomRight, Position = new(8, -4) });
        var tutorial = new Tutorial
        {
            tutwindow = window,
            tuttext = text,
            nextbt = next,
            tutbt = replay,
            pointer = pointer,
            dots = dots,
            tick = main.Script(new AudioSource(Sounds.Tick)),
        };
        (next.Clicked, skip.Clicked, replay.Clicked) = (tutorial.ClickNext, tutorial.ClickSkip, tutorial.ShowLastTut);
        // The replay button goes on the HUD and not into the window, so hiding the window does not
        // hide the button that calls it back.
        main.Hud.Children.Add(replay);
        main.Guide.Children.Add(window);
        return tutorial;
    }

    static Widget Stand(Vector2 corner, float x, float y) => new() { Anchor = corner, Position = new(x, y), Size = Whole };
}
