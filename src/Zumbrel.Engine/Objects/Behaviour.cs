using Zumbrel.Engine.Input;

namespace Zumbrel.Engine;

/// <summary>Code attached to an object. The engine calls its handlers; an exception ends the one handler alone.</summary>
public abstract class Behaviour
{
    bool created, enabled, started;

    /// <summary>The object that carries it.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Scene Scene => Object.Scene;
    public Runtime Runtime => Scene.Runtime;
    public bool IsDestroyed => Object.IsDestroyed;

    public bool Active
    {
        get => Object.Active;
        set => Object.Active = value;
    }

    /// <summary>Its object's place in the world.</summary>
    public Vector2 Position
    {
        get => Object.WorldPosition;
        set => Object.WorldPosition = value;
    }

    internal bool IsRunning => enabled && started;

    /// <summary>The scene that knows it, where it came as the <see cref="Order"/>th behaviour.</summary>
    internal Scene? Home { get; private set; }

    internal long Order { get; private set; }

    /// <summary>Its handlers that may do something, of those that the engine calls only where they do.</summary>
    internal Handlers Handlers { get; private set; }

    /// <summary>Its sequences live as long as this number stays the same.</summary>
    internal int Generation { get; private set; }

    protected Clock Clock => Runtime.Clock;
    protected Dice Dice => Runtime.Dice;
    protected Pointer Pointer => Runtime.Input.Pointer;

    /// <summary>Runs a sequence at once to its first wait. It ends when the object is deactivated, and does not begin while it is.</summary>
    public Sequence Run(IEnumerator<Wait> steps) => Runtime.Sequences.Start(this, steps);

    /// <summary>Does one thing after a wait, as a sequence of this behaviour.</summary>
    public Sequence After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Stops all of its sequences, also the one that is calling.</summary>
    public void StopSequences() => Generation++;

    /// <summary>Wraps a callback for the outside world, so that an answer that comes after the scene was left is dropped.</summary>
    public Action<T> WhileAlive<T>(Action<T> callback) => answer =>
    {
        if (!IsDestroyed)
            callback(answer);
    };

    /// <summary>Once, when its object joins the scene, active or not. The whole scene exists by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>At once, each time its object becomes live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, after it was first enabled and before its first update.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Each step, after all updates, sequences and tweens.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>When its object is destroyed or its scene is left.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The game was asleep or stalled: called with false, then with true.</summary>
    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>A collider of its object has begun to overlap one of another.</summary>
    protected internal virtual void OnEnter(SceneObject other) { }

    protected internal virtual void OnStay(SceneObject other) { }

    protected internal virtual void OnExit(SceneObject other) { }

    /// <summary>One particle of an emitter has hit a collider of its object.</summary>
    protected internal virtual void OnParticleHit(SceneObject emitter) { }

    /// <summary>Which of the handlers that its class overrides do something for this one.</summary>
    private protected virtual Handlers Filled(Handlers overridden) => overridden;

    internal void Join(Scene scene, long order, Handlers overridden)
    {
        if (enabled)
            Home?.Unlist(this);
        (Home, Order, Handlers) = (scene, order, Filled(overridden));
        Object.Handlers |= Handlers;
        if (enabled)
            scene.List(this);
    }

    internal void Create()
    {
        if (created)
            return;

        created = true;
        Runtime.Guard(this, static behaviour => behaviour.OnCreate());
    }

    /// <summary>Follows its object into or out of life.</summary>
    internal void Refresh()
    {
        if (enabled == Object.IsLive)
            return;

        Create();
        enabled = Object.IsLive;
        if (enabled)
        {
            Home?.List(this);
            if (!started)
                Scene.QueueStart(this);
            Runtime.Guard(this, static behaviour => behaviour.OnEnable());
        }
        else
        {
            Home?.Unlist(this);
            StopSequences();
            Runtime.Guard(this, static behaviour => behaviour.OnDisable());
        }
    }

    internal void Start()
    {
        if (started || !enabled)
            return;

        started = true;
        Runtime.Guard(this, static behaviour => behaviour.OnStart());
    }

    internal void End()
    {
        if (created)
            Runtime.Guard(this, static behaviour => behaviour.OnDestroy());
    }
}
