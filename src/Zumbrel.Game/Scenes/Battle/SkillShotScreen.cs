/*
 * Assembles the tapping and the cutting game and registers both in one SkillShots script. Add
 * first makes a single SkillBoard of time bar, countdown, hint and praise and hands it to both, so
 * they write to the same widgets. Tapping is made of widgets and goes on the overlay, while
 * Cutting is made of scene objects and goes into the scene itself. Both roots start inactive.
 */
using Zumbrel.Game.Battle.Skill;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using static Zumbrel.Game.Art.Battle;

namespace Zumbrel.Game.Scenes.Battle;

/// <summary>The two skill games, and the board above them.</summary>
static class SkillShotScreen
{
    const int PathPoints = 36, TileCount = 24;

    /// <summary>The radius on screen of the tapping game's golden ring.</summary>
    const float TargetRadius = 170;

    /// <summary>
    /// Inside the tapping ring this colour lies twice, once from Dim and once from the disc, so an
    /// opaque disc hides about 75% of the scene there.
    /// </summary>
    static readonly Color Veil = Color.Hex(0x0D3329).Fade(0.5f);

    public static void Add(BattleScene scene)
    {
        var bar = new Bar(Art.Ui.Fills.Honey, 720, 48) { Anchor = At.Top, Position = new(40, -140) };
        var countdown = new Label(Theme.Title with { Size = 50 }) { Y = 2 };
        var hint = new Label(Theme.Outlined with { Size = 36 }) { Anchor = At.Bottom, Y = 40, Size = new(1500, 60), Wraps = false };
        var praise = new Label(Theme.Banner with { Size = 84, Color = Palette.Honey }) { Name = "praise", Y = 270, Rotation = 4 };
        var board = new SkillBoard(bar.Level, countdown, hint, praise);
        bar.Children.Add(new Icon(Hud.Dial, 140) { Anchor = At.Left, X = -116, Children = { countdown } });
        var tapping = Tapping(board);
        var cutting = Cutting(board);
        // The tapping game goes in first, so that its full-screen veil lies under the ribbon, the
        // bar and the texts.
        scene.SkillShot.Children.Add([tapping.Object, new Ribbon(lang => lang.skillatk) { Anchor = At.Top, Y = -16 }, bar, hint, praise]);
        scene.Scene.Add(cutting.Object);
        scene.Script(new SkillShots { Hud = scene.Hud, Overlay = scene.SkillShot, Cutting = cutting, Tapping = tapping });
    }

    static TappingGame Tapping(SkillBoard board)
    {
        // Dividing by Target cancels the scale of the parent: when the circle stands at a scale of
        // Target, the picture comes out at 170 / 200 = 0.85.
        var circle = new Widget("pulse") { Children = { new Image(Skill.Pulse) { Zoom = TargetRadius / TappingGame.Target / 200 } } };
        var disc = new RoundButton("", Tone.Amber, icon: null, 150) { BlocksPointer = false };

        // The moment counts, not the aim: the whole screen takes the tap, as the button goes down.
        var tap = new Button("tap") { Stretch = Axes.Both };
        // The disc takes a diameter, 340, and the ring a zoom, 1.7. Both derive from TargetRadius,
        // so they change size together.
        var round = new Widget
        {
            Stretch = Axes.Both,
            Children =
            {
                new Icon(Art.Ui.Disc, 2 * TargetRadius) { Color = Veil },
                new Image(Skill.Target) { Zoom = TargetRadius / 100 },
                disc,
                circle,
                tap,
            },
        };
        var game = new TappingGame { Board = board, Round = round, MovingCircle = circle, Icon = disc.Icon };
        // Wired up only now, because the game needs the round and the round already holds this
        // button.
        tap.Pressed = game.ClickTap;
        // The root needs no variable: the game is attached to it as a behaviour, and Add reaches
        // it through the game's Object.
        _ = new Widget("tapping") { Stretch = Axes.Both, Active = false, Behaviours = { game }, Children = { Dim(), round } };
        return game;
    }

    static CuttingGame Cutting(SkillBoard board)
    {
        // Stored as an array so that the game and the scene share the same tiles; a lazy query
        // would build new ones each time it was read.
        SkillTIle[] tiles = [.. Enumerable.Range(0, TileCount).Select(_ => Tile())];
        var edge = new SceneObject
        {
            Active = false,
            Children = { new Trail { Width = 0.34f, Tint = Color.Hex(0x27B3A2) }, new Trail { Width = 0.16f }, new Picture(Effects.Spark) },
        };
        var blade = new Blade { Edge = edge };
        // The paths are an ellipse 8.4 wide and 3.8 high, a figure of eight, as y swings twice for
        // each swing of x, and a three-lobed loop that swells between 0.75 and 1.25 of its size.
        var game = new CuttingGame
        {
            Board = board,
            Tiles = tiles,
            Blade = blade,
            Paths =
            [
                Path(turn => new(4.2f * MathF.Cos(turn), 1.9f * MathF.Sin(turn))),
                Path(turn => new(4.4f * MathF.Sin(turn), 1.6f * MathF.Sin(2 * turn))),
                Path(turn => new Vector2(3.6f * MathF.Sin(turn), 1.7f * MathF.Cos(turn)) * (1 + 0.25f * MathF.Cos(3 * turn))),
            ],
        };
        _ = new SceneObject("cutting")
        {
            Active = false,
            Layer = BattleStage.LabelLayer,
            Children =
            {
                new Billboard { Position = BattleStage.Left.Place, Size = new(1600, 700), Children = { Dim() } },
                tiles.Select(tile => tile.Object),
                new SceneObject("blade") { Children = { edge }, Behaviours = { blade } },
            },
            Behaviours = { game },
        };
        return game;
    }

    static Box Dim() => new(Veil) { Stretch = Axes.Both, Behaviours = { Motion.FadeIn() } };

    /// <summary>
    /// Samples a closed curve every 10 degrees, from 0 to 350, so the starting point is not
    /// repeated at the end. The centre lies 0.8 below the left side's place.
    /// </summary>
    static Vector2[] Path(Func<float, Vector2> curve) =>
        [.. Enumerable.Range(0, PathPoints).Select(i => BattleStage.Left.Place + new Vector2(0, -0.8f) + curve(MathF.Tau * i / PathPoints))];

    static SkillTIle Tile()
    {
        var icon = new Picture();
        var bubble = new Picture(Skill.Tile) { Active = false, Children = { icon } };
        var splinters = new ParticleEmitter(Effects.Spark, Effects.Star)
        {
            Active = false,
            Count = 5,
            Speed = (1.5f, 3.5f),
            Lifetime = 0.35f,
            Size = (0.3f, 0.5f),
            EndSize = 0.3f,
        };
        var tile = new SkillTIle { Bubble = bubble, Icon = icon, Splinters = splinters };
        // The splinters stand beside the bubble and not inside it, so they can show while the
        // bubble is hidden.
        _ = new SceneObject("tile") { Children = { bubble, splinters }, Behaviours = { tile } };
        return tile;
    }
}
