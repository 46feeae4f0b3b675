namespace Zumbrel.Testing;

/// <summary>
/// Spits at a moving unit as a player would: watches it cross the screen for a few frames, turns the bee to where it will be when the
/// drops get there by clicking the ground on that spot, and presses drop.
/// </summary>
public static class Marksman
{
    /// <summary>What a player learns of the drops: how fast they fly, in world units a second.</summary>
    const float DropSpeed = 12;

    /// <summary>Frames between the aiming click and the first drop: the click, and the press on drop.</summary>
    const int Lag = 4;

    const int Watched = 6;

    extension(TestGame game)
    {
        /// <summary>Hops after a unit until the bee has stopped within a distance of it, a little ahead of where it is going.</summary>
        public TestGame CloseIn(SceneObject prey, float distance, double seconds = 60)
        {
            for (int hop = 0; hop < 4 * seconds && Vector2.Distance(game.Bee.Position, prey.WorldPosition) > distance + 0.5f; hop++)
            {
                var (where, heading) = game.Watch(prey);
                var ahead = where + heading * 0.5f;
                var from = game.Bee.Position;
                var goal = ahead + Vector2.Normalize(from - ahead) * distance;
                var aim = Vector2.Distance(from, goal) <= 6 ? goal : from + Vector2.Normalize(goal - from) * 6;
                game.CloseGuide().ClickWorld(aim).WaitUntil(() => !game.Bee.moving, 5);
            }

            return game;
        }

        /// <summary>Aims the bee's mouth ahead of a unit and spits what it carries.</summary>
        public TestGame SpitAt(SceneObject prey)
        {
            var (where, velocity) = game.Watch(prey);
            var mouth = game.Bee.Position;
            float flight = Intercept(where + velocity * Lag * Clock.RealDelta - mouth, velocity);
            var aim = where + velocity * (Lag * Clock.RealDelta + flight);
            return game.ClickWorld(aim).Click("drop");
        }

        /// <summary>Where a unit is now and how fast it goes, in world units a second, from its places over a few frames.</summary>
        (Vector2 Where, Vector2 Velocity) Watch(SceneObject prey)
        {
            var first = prey.WorldPosition;
            game.Step(Watched);
            var last = prey.WorldPosition;
            return (last, (last - first) / (Watched * Clock.RealDelta));
        }
    }

    /// <summary>The seconds after which a drop meets a target that is now at an offset and keeps going at a velocity.</summary>
    static float Intercept(Vector2 offset, Vector2 velocity)
    {
        // |offset + velocity t| = DropSpeed t, solved for the smallest positive t.
        float a = velocity.LengthSquared() - DropSpeed * DropSpeed, b = 2 * Vector2.Dot(offset, velocity), c = offset.LengthSquared();
        float root = MathF.Sqrt(Math.Max(0, b * b - 4 * a * c));
        return Math.Max(0, (-b - root) / (2 * a));
    }
}
