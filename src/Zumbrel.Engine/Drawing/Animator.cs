namespace Zumbrel.Engine.Drawing;

/// <summary>Poses a rig for the seconds that a state has lasted.</summary>
public delegate void Pose(float seconds);

/// <summary>
/// Animates the objects below its own by boolean states. The first state that is on poses the rig, or else <see cref="Idle"/> does;
/// whenever that changes, the rig first returns to how it was built, so a pose sets only what it moves. A rig with a
/// <see cref="Reach"/> poses only while the main camera could show it, and when it comes into sight it stands as if it had posed
/// all along.
/// </summary>
public sealed class Animator : Behaviour
{
    // A rig has a few states, and a look along so short a list is quicker than hashing the name.
    readonly List<string> on = [];
    (SceneObject Part, Vector2 Position, float Rotation, Vector2 Scale)[] rest = [];
    Pose? playing;
    double since;
    bool atRest = true, switched = true;

    /// <summary>The states, most important first.</summary>
    public OrderedDictionary<string, Pose> States { get; } = [];

    public Pose? Idle { get; init; }

    /// <summary>How far beyond the main camera's sight the rig may reach, in world units; unset, it poses wherever it is.</summary>
    public float? Reach { get; set; }

    /// <summary>Switches a state. One that the rig has no pose for is remembered and shows nothing.</summary>
    public bool this[string state]
    {
        get => on.Contains(state);
        set
        {
            if (value == on.Contains(state))
                return;

            if (value)
                on.Add(state);
            else
                on.Remove(state);
            switched = true;
        }
    }

    protected override void OnCreate() => rest = [.. Object.Descendants().Select(part => (part, part.Position, part.Rotation, part.Scale))];

    protected override void OnEnable() => (since, switched) = (Clock.Game, true);

    protected internal override void OnLateUpdate()
    {
        // A pose sets its parts from its time alone, so one that nobody sees can wait until somebody could. Only the moment at
        // which its states change must be caught, and a rig out of sight looks at its states only when they have.
        bool hidden = Reach is { } reach && !Scene.Camera.Shows(Object.WorldPosition, reach);
        if (!hidden || switched)
        {
            var wanted = Wanted();
            if (!ReferenceEquals(wanted, playing))
                (playing, since, atRest) = (wanted, Clock.Game, false);
        }

        switched = false;
        if (hidden)
            return;

        if (!atRest)
        {
            foreach (var (part, position, rotation, scale) in rest)
                (part.Position, part.Rotation, part.Scale) = (position, rotation, scale);
            atRest = true;
        }

        playing?.Invoke((float)(Clock.Game - since));
    }

    Pose? Wanted()
    {
        foreach (var (state, pose) in States)
        {
            if (on.Contains(state))
                return pose;
        }

        return Idle;
    }
}
