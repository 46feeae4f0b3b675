namespace Zumbrel.Game.Field;

/// <summary>How every field unit moves.</summary>
public static class Motion
{
    const float Arrived = 1e-10f;

    extension(SceneObject unit)
    {
        /// <summary>One step straight at a goal and never past it, turning towards it by <paramref name="turn"/> shares a second.</summary>
        /// <returns>Whether it now stands on the goal.</returns>
        public bool Steer(Vector2 goal, float speed, float turn)
        {
            float delta = unit.Scene.Runtime.Clock.Delta;
            if (goal != unit.Position)
                unit.Rotation = Geometry.LerpAngle(unit.Rotation, (goal - unit.Position).Angle(), turn * delta);
            unit.Position = unit.Position.MoveTowards(goal, speed * delta);
            return unit.SquaredDistanceTo(goal) < Arrived;
        }

        public void Face(Vector2 point)
        {
            if (point != unit.Position)
                unit.Rotation = (point - unit.Position).Angle();
        }

        public float SquaredDistanceTo(Vector2 point) => Vector2.DistanceSquared(unit.Position, point);

        /// <summary>The two seconds of game time in which a dying unit keels over.</summary>
        public IEnumerator<Wait> DeathSpin()
        {
            for (int step = 1; step <= 10; step++)
            {
                yield return Wait.Seconds(0.2);
                unit.Rotation = step * 8;
            }
        }
    }
}
