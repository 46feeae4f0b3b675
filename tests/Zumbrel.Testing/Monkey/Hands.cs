using Zumbrel.Engine.Input;
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Bee;

namespace Zumbrel.Testing.Monkey;

/// <summary>A player who does anything at all: clicks, drags, types and turns the wheel anywhere, and flies the bee about.</summary>
sealed class Hands(TestGame game, Dice dice, Action<double> idle)
{
    /// <summary>What a keyboard may type, in the scripts of the game's languages, and some that trouble text handling.</summary>
    const string Keys = "abcdefghijklmnopqrstuvwxyzABCXYZ0123456789 _-.,!?'\"<>/\\&%{}éñüßçøжяшЖ中文字日本語한국어ãõ";

    /// <summary>How far a hop of the bee may aim from the camera, so that the point is on the screen.</summary>
    const float Hop = 6;

    Rect Screen => game.Runtime.Screen.Area;

    /// <summary>Does one random thing, and lets the game run on for a moment after it.</summary>
    public void Act()
    {
        switch (dice.Next(0, 100))
        {
            case < 40: ClickControl(); break;
            case < 52: game.Click(dice.Inside(Screen)); break;
            case < 62: Drag(); break;
            case < 70: Type(); break;
            case < 75: game.Wheel(dice.Inside(Screen), dice.Pick<float>([-3, -1, 1, 3])); break;
            case < 92: Fly(); break;
            default: idle(dice.Between(2, 20)); return;
        }

        idle(dice.Between(0.1f, 2));
    }

    /// <summary>The controls that a press would reach just now, each at the point where it would be pressed.</summary>
    List<(Control Control, Vector2 Point)> Reachable() =>
        [.. game.Scene.Roots.SelectMany(root => root.Descendants()).OfType<Control>().Where(control => control.IsLive)
            .Select(control => (control, point: game.Aim(control))).Where(found => found.point is not null)
            .Select(found => (found.control, found.point!.Value))];

    void ClickControl()
    {
        var reachable = Reachable();
        if (reachable.Count == 0)
        {
            game.Click(dice.Inside(Screen));
            return;
        }

        // A player mostly goes on in the window that is open.
        var inWindows = reachable.Where(found => InWindow(found.Control)).ToList();
        var (control, point) = dice.Pick(inWindows.Count > 0 && dice.Next(0, 3) > 0 ? inWindows : reachable);
        if (control is InputField || dice.Next(0, 8) > 0)
            game.Click(point);
        else
            game.Press(point);
        idle(dice.Between(0.3f, 3));
        if (game.IsRunning)
            game.Release();
    }

    static bool InWindow(SceneObject? thing)
    {
        for (; thing is not null; thing = thing.Parent)
        {
            if (thing.GetType().Name is "Window" or "Panel")
                return true;
        }

        return false;
    }

    void Drag()
    {
        var reachable = Reachable();
        var from = reachable.Count > 0 && dice.Next(0, 3) > 0 ? dice.Pick(reachable).Point : dice.Inside(Screen);
        var to = reachable.Count > 0 && dice.Next(0, 2) > 0 ? dice.Pick(reachable).Point : dice.Inside(Screen);
        game.Drag(from, to);
    }

    void Type()
    {
        if (game.Runtime.Input.Focus is not { IsUsable: true })
        {
            var fields = Reachable().Where(found => found.Control is InputField).ToList();
            if (fields.Count == 0)
            {
                game.Press(dice.Pick(Enum.GetValues<Key>()));
                return;
            }

            game.Click(dice.Pick(fields).Point);
        }

        if (game.Runtime.Input.Focus is not { IsUsable: true })
            return;

        var text = new string([.. Enumerable.Range(0, dice.Next(0, 24)).Select(_ => Keys[dice.Next(0, Keys.Length)])]);
        game.Type(text);
        if (dice.Next(0, 3) == 0)
            game.Press(dice.Pick([Key.Enter, Key.Backspace, Key.Home, Key.Delete]));
    }

    /// <summary>Flies the bee towards a random point of its area, in clicks on the ground ahead of it, as far as the way is clear.</summary>
    void Fly()
    {
        if (game.Scene.Find<PlayerMove>() is not { Object.IsLive: true } bee || game.Puntos.gems is null)
        {
            ClickControl();
            return;
        }

        var area = game.Puntos.PlayerArea;
        var goal = dice.Inside(area.Bounds);
        for (int hop = 0; hop < 8 && game.IsRunning && game.Puntos.PlayerArea == area && game.Scene.Find<PlayerMove>() == bee; hop++)
        {
            var from = game.Scene.Camera.Position;
            var aim = Vector2.Distance(from, goal) <= Hop ? goal : from + Vector2.Normalize(goal - from) * Hop;
            var point = game.Scene.Camera.WorldToScreen(aim);
            if (!Screen.Contains(point) || game.Runtime.Input.WidgetAt(point) is not null)
                return;

            game.Click(point);
            for (int step = 0; step < 10 * Clock.StepsPerSecond && bee.moving && game.IsRunning; step++)
                game.Step();
            if (Vector2.Distance(bee.Position, goal) < 0.5f)
                return;
        }
    }
}
