using Zumbrel.Engine.Drawing;
using Zumbrel.Engine.UI;

namespace Zumbrel.Engine;

/// <summary>A node of a scene: a place, children and behaviours. Subclasses add something to see.</summary>
public partial class SceneObject
{
    Scene? scene;
    bool active = true;
    string? tag;

    public SceneObject(string name = "")
    {
        Name = name;
        Children = new(this);
        Behaviours = new(this);
        Widgets = this is Widget ? 1 : 0;
    }

    public string Name { get; set; }
    public SceneObject? Parent { get; internal set; }
    public ChildList Children { get; }
    public BehaviourList Behaviours { get; }

    /// <summary>Its scene. Objects are built outside any, and have one from the moment they are added to it.</summary>
    public Scene Scene => scene ?? throw new InvalidOperationException($"{this} is in no scene yet.");

    public bool IsInScene => scene is not null && !IsDestroyed;

    /// <summary>It is in a scene, and it and everything above it are active.</summary>
    public bool IsLive { get; private set; }

    /// <summary>It was destroyed, or its scene was left.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>A root object with this set moves on into the next scene, with whatever it is doing.</summary>
    public bool SurvivesLoad { get; set; }

    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            RefreshLife();
        }
    }

    public string? Tag
    {
        get => tag;
        set
        {
            if (tag == value)
                return;

            if (IsLive)
                Unindex();
            tag = value;
            if (IsLive)
                Index();
        }
    }

    /// <summary>Counts its activations, which tells a pooled copy's lives apart.</summary>
    internal int Life { get; private set; }

    /// <summary>The handlers that its behaviours fill in, of those that the engine calls only where they do.</summary>
    internal Handlers Handlers { get; set; }

    /// <summary>The widgets in its branch, itself among them. Only widgets lay themselves out, so a branch without any is passed over.</summary>
    internal int Widgets { get; private set; }

    /// <summary>Counts the comings and goings of its children, and on an object at the top the changes of the widgets below it.</summary>
    internal int BranchChanges { get; set; }

    /// <summary>Its first behaviour of a type.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Its first behaviour of a type, if it has one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var behaviour in Behaviours)
        {
            if (behaviour is T found)
                return found;
        }

        return null;
    }

    /// <summary>Everything below it, active or not, parents before their children.</summary>
    public IEnumerable<SceneObject> Descendants() => Children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>Moves it under another parent, or to the top of the scene, staying where it is in the world.</summary>
    public void Reparent(SceneObject? parent)
    {
        var place = WorldPosition;
        (parent ?? Scene.Root).Children.Add(this);
        WorldPosition = place;
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Active = false;
        Parent?.Children.Remove(this);
        foreach (var leaver in Descendants().Prepend(this).ToList())
        {
            leaver.IsDestroyed = true;
            foreach (var behaviour in leaver.Behaviours)
                behaviour.End();
        }

        scene?.NoteLeaver();
    }

    public override string ToString() => Name is "" ? GetType().Name : $"{GetType().Name} \"{Name}\"";

    /// <summary>Joins a scene with everything below it: all are known before any is created, and created before any is enabled.</summary>
    internal void Enter(Scene next)
    {
        var arrivals = new List<Behaviour>();
        Register(next, arrivals);
        arrivals.ForEach(behaviour => behaviour.Create());
        RefreshLife();
    }

    /// <summary>Called when it has been put under a parent.</summary>
    internal void Adopted()
    {
        if (scene is not null)
            RefreshLife();
        else if (Parent is { IsInScene: true })
            Enter(Parent.Scene);
    }

    /// <summary>Lays out the live widgets below it, at the end of each step.</summary>
    internal void LayOutChildren()
    {
        foreach (var child in Children)
        {
            if (child.Widgets > 0 && child.IsLive)
                child.LayOutBranch();
        }
    }

    internal virtual void LayOutBranch() => LayOutChildren();

    /// <summary>Counts the widgets of a branch that has joined it or left it in those above.</summary>
    internal void CountWidgets(int change)
    {
        for (var holder = this; holder is not null && change != 0; holder = holder.Parent)
        {
            holder.Widgets += change;
            if (holder.Parent is null)
                holder.BranchChanges++;
        }
    }

    /// <summary>Draws this object alone, in its own coordinates. Drawing changes nothing.</summary>
    protected internal virtual void Draw(Painter painter) { }

    void Register(Scene next, List<Behaviour> arrivals)
    {
        scene = next;
        if (IsLive)
            Index();
        foreach (var behaviour in Behaviours)
        {
            next.Register(behaviour);
            arrivals.Add(behaviour);
        }

        foreach (var child in Children)
            child.Register(next, arrivals);
    }

    void RefreshLife()
    {
        // The whole branch changes before any handler runs, so that a handler can start a sequence on a child.
        if (SpreadLife())
            NotifyBehaviours();
    }

    bool SpreadLife()
    {
        bool live = active && IsInScene && (Parent?.IsLive ?? true);
        if (live == IsLive)
            return false;

        IsLive = live;
        if (live)
        {
            Life++;
            Index();
        }
        else
        {
            Unindex();
        }

        foreach (var child in Children)
            child.SpreadLife();
        return true;
    }

    void NotifyBehaviours()
    {
        foreach (var behaviour in Behaviours)
            behaviour.Refresh();
        foreach (var child in Children)
            child.NotifyBehaviours();
    }

    void Index()
    {
        if (tag is not null)
            Scene.Index(tag).Add(this);
    }

    void Unindex()
    {
        if (tag is not null)
            Scene.Index(tag).Remove(this);
    }
}
