using Zumbrel.Engine.Drawing;
using Zumbrel.Engine.Physics;
using Zumbrel.Engine.UI;

namespace Zumbrel.Engine;

/// <summary>The objects of one screen of the game, and the indexes over them.</summary>
public sealed class Scene
{
    readonly SceneObject root = new("scene");
    readonly List<Behaviour> behaviours = [];
    readonly HandlerRoll updating = new(), lateUpdating = new();
    readonly Queue<Behaviour> starting = [];
    readonly Dictionary<Type, Behaviour> firstOfType = [];
    readonly Dictionary<string, List<SceneObject>> byTag = [];
    readonly DrawOrder interfaceOrder = new();
    readonly Painter painter = new();
    readonly List<(int At, SceneObject Root)> widgetBranches = [];
    int branchesOf = -1;
    long registered;
    bool hasLeavers;

    internal Scene(Runtime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
        Contacts = new(runtime);
    }

    public Runtime Runtime { get; }
    public string Name { get; }
    public Contacts Contacts { get; }

    /// <summary>The camera that shows the world behind the interface.</summary>
    public Camera Camera { get; } = new();

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Hex(0x3B1E0E);

    /// <summary>Every label, also one added later, is set in the alternate font at its enlarged size.</summary>
    public bool AlternateFont { get; set; }

    public IReadOnlyList<SceneObject> Roots => root.Children;

    internal SceneObject Root => root;

    /// <summary>Adds objects. While the scene is being built their handlers wait until all of it stands; later they run at once.</summary>
    public void Add(params IEnumerable<SceneObject> objects) => root.Children.Add(objects);

    /// <summary>The scene's one behaviour of a type, active or not.</summary>
    public T Get<T>() where T : Behaviour =>
        Find<T>() ?? throw new InvalidOperationException($"The scene \"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The scene's one behaviour of a type, or none if this scene has no such thing.</summary>
    public T? Find<T>() where T : Behaviour => (T?)firstOfType.GetValueOrDefault(typeof(T));

    /// <summary>The first object of a name, active or not.</summary>
    public SceneObject? Find(string name) => root.Descendants().FirstOrDefault(found => found.Name == name);

    /// <summary>
    /// The active objects with a tag, in the order in which they got it. This is the index itself, so it changes as they do:
    /// copy it before retagging or deactivating its members in a loop.
    /// </summary>
    public IReadOnlyList<SceneObject> Tagged(string tag) => Index(tag);

    internal List<SceneObject> Index(string tag) => byTag.TryGetValue(tag, out var index) ? index : byTag[tag] = [];

    internal void Begin(IEnumerable<SceneObject> survivors, Action<Scene> build)
    {
        Add(Camera);
        build(this);
        Add(survivors);
        root.Enter(this);
        RunStarts();
    }

    /// <summary>Destroys everything but the objects that survive a load, which it hands over untouched.</summary>
    internal List<SceneObject> End()
    {
        var survivors = root.Children.Where(child => child.SurvivesLoad).ToList();
        survivors.ForEach(root.Children.Remove);
        root.Destroy();
        return survivors;
    }

    internal void Register(Behaviour behaviour)
    {
        behaviour.Join(this, registered++, Runtime.Handlers.Of(behaviour.GetType()));
        behaviours.Add(behaviour);
        firstOfType.TryAdd(behaviour.GetType(), behaviour);
    }

    /// <summary>An enabled behaviour of this scene joins the rolls of the handlers that it fills in.</summary>
    internal void List(Behaviour behaviour)
    {
        if ((behaviour.Handlers & Handlers.Update) != 0)
            updating.Add(behaviour);
        if ((behaviour.Handlers & Handlers.LateUpdate) != 0)
            lateUpdating.Add(behaviour);
    }

    internal void Unlist(Behaviour behaviour)
    {
        if ((behaviour.Handlers & Handlers.Update) != 0)
            updating.Remove(behaviour);
        if ((behaviour.Handlers & Handlers.LateUpdate) != 0)
            lateUpdating.Remove(behaviour);
    }

    internal void NoteLeaver() => hasLeavers = true;

    internal void QueueStart(Behaviour behaviour) => starting.Enqueue(behaviour);

    internal void RunStarts()
    {
        while (starting.TryDequeue(out var behaviour))
            behaviour.Start();
    }

    /// <summary>Each running behaviour's update, in the order that the scene declares them; those that leave it empty are passed over.</summary>
    internal void Update() => updating.Each(Runtime, static behaviour => behaviour.OnUpdate());

    internal void LateUpdate() => lateUpdating.Each(Runtime, static behaviour => behaviour.OnLateUpdate());

    /// <summary>Calls a handler of every running behaviour, in the order that the scene declares them.</summary>
    internal void Each(Action<Behaviour> handler)
    {
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].IsRunning)
                Runtime.Guard(behaviours[i], handler);
        }
    }

    /// <summary>Ends a step: lays out the interface, so that drawing has nothing to change, and forgets what was destroyed.</summary>
    internal void Settle()
    {
        LayOut();
        if (hasLeavers)
            behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);
        hasLeavers = false;
    }

    /// <summary>
    /// Lays out the live branches that hold widgets, as a walk over all the roots would. Should one of them change what the roots
    /// hold, the walk goes on over the roots themselves from the place after it.
    /// </summary>
    void LayOut()
    {
        var branches = WidgetBranches();
        int changes = root.BranchChanges, next = 0;
        for (int i = 0; i < branches.Count && changes == root.BranchChanges; i++)
        {
            var (at, branch) = branches[i];
            next = at + 1;
            if (branch.IsLive)
                branch.LayOutBranch();
        }

        for (; changes != root.BranchChanges && next < root.Children.Count; next++)
        {
            var child = root.Children[next];
            if (child.Widgets > 0 && child.IsLive)
                child.LayOutBranch();
        }
    }

    /// <summary>The active objects on the canvases, back to front.</summary>
    internal Placements Interface() => interfaceOrder.OfInterface(this);

    /// <summary>The frontmost widget that blocks the pointer at a point of the screen, as the interface is drawn.</summary>
    internal Widget? WidgetAt(Vector2 point) => interfaceOrder.WidgetAt(this, point);

    /// <summary>
    /// The roots that hold widgets, in the scene's order, each with its place among the roots: the few that laying out and pointing
    /// need, without a walk over the world's many roots to find them. The canvases are among them.
    /// </summary>
    internal List<(int At, SceneObject Root)> WidgetBranches()
    {
        if (branchesOf != root.BranchChanges)
        {
            widgetBranches.Clear();
            for (int at = 0; at < root.Children.Count; at++)
            {
                if (root.Children[at].Widgets > 0)
                    widgetBranches.Add((at, root.Children[at]));
            }

            branchesOf = root.BranchChanges;
        }

        return widgetBranches;
    }

    internal void Draw(DrawList list)
    {
        list.Begin(Runtime.Screen.Size, Background);
        painter.Begin(list);
        if (Camera.IsLive)
            Camera.Film(painter, Runtime.Screen.Area, Runtime.Screen.Area);
        painter.Paint(Interface());
    }
}
