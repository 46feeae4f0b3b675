using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Bee;

namespace Zumbrel.Testing;

/// <summary>Flies the player's bee as a player would: by clicking the ground ahead of it, or by holding the joystick over.</summary>
public static class BeePilot
{
    /// <summary>How far ahead of the camera a hop may aim, so that the point is on the screen.</summary>
    const float Hop = 6;

    extension(TestGame game)
    {
        public PlayerMove Bee => game.Get<PlayerMove>();

        /// <summary>Clicks its way to a point of the world, in hops across the screen, and waits for the bee to arrive.</summary>
        public TestGame FlyTo(Vector2 point, double seconds = 40)
        {
            for (int hop = 0; hop < 40 && game.Bee.Position != point; hop++)
            {
                game.CloseGuide();
                var from = game.Scene.Camera.Position;
                var aim = Vector2.Distance(from, point) <= Hop ? point : from + Vector2.Normalize(point - from) * Hop;
                var area = game.Puntos.PlayerArea;
                game.ClickWorld(aim).WaitUntil(() => !game.Bee.moving || game.Puntos.PlayerArea != area, seconds);
                if (game.Puntos.PlayerArea != area)
                    return game.Wait(1);
            }

            return game;
        }

        /// <summary>Holds the joystick over in one direction until the bee has been in another area for a second.</summary>
        public TestGame SteerInto(Area area, Vector2 direction, double seconds = 40)
        {
            game.CloseGuide();
            var stick = game.Bee.joystick;
            var centre = stick.WorldPosition;
            game.Press(centre).MoveTo(centre + Vector2.Normalize(direction) * 60).MoveTo(centre + Vector2.Normalize(direction) * 120);
            game.WaitUntil(() => game.Puntos.PlayerArea == area, seconds);
            return game.Wait(1).Release();
        }

        /// <summary>Puts away the guide's talk window, if it is in the way.</summary>
        public TestGame CloseGuide() => game.CanClick("skip") ? game.Click("skip") : game;
    }
}
