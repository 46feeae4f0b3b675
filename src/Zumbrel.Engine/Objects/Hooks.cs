namespace Zumbrel.Engine;

/// <summary>A behaviour made of callbacks, for the small motions of scene data that deserve no class.</summary>
public sealed class Hooks : Behaviour
{
    double enabledAt;

    public Action<SceneObject>? Enabled { get; init; }
    public Action<SceneObject>? Disabled { get; init; }

    /// <summary>Called each step with the real seconds since the object was activated.</summary>
    public Action<SceneObject, float>? Update { get; init; }

    /// <summary>Called each step after the tweens have moved.</summary>
    public Action? LateUpdate { get; init; }

    private protected override Handlers Filled(Handlers overridden) =>
        overridden & ~(Update is null ? Handlers.Update : 0) & ~(LateUpdate is null ? Handlers.LateUpdate : 0);

    protected override void OnEnable()
    {
        enabledAt = Clock.Real;
        Enabled?.Invoke(Object);
    }

    protected override void OnDisable() => Disabled?.Invoke(Object);

    protected internal override void OnUpdate() => Update?.Invoke(Object, (float)(Clock.Real - enabledAt));

    protected internal override void OnLateUpdate() => LateUpdate?.Invoke();
}
