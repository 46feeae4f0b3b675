namespace Zumbrel.Backend.Database;

/// <summary>The listeners of this process's clients, filed by scope so that a change finds its own without a search.</summary>
internal sealed class Watches
{
    readonly Dictionary<string, HashSet<Watch>> byScope = [];

    public void Add(Watch watch)
    {
        Remove(watch.Session, watch.Id);
        watch.Session.Watches.Add(watch);
        if (!byScope.TryGetValue(watch.Path.Scope, out var watches))
            byScope[watch.Path.Scope] = watches = [];
        watches.Add(watch);
    }

    public void Remove(Session session, long id)
    {
        if (session.Watches.Find(watch => watch.Id == id) is not { } watch)
            return;

        session.Watches.Remove(watch);
        var watches = byScope[watch.Path.Scope];
        watches.Remove(watch);
        if (watches.Count == 0)
            byScope.Remove(watch.Path.Scope);
    }

    public void RemoveAll(Session session)
    {
        while (session.Watches.Count > 0)
            Remove(session, session.Watches[^1].Id);
    }

    /// <summary>The listeners that a change within the path's scope may concern.</summary>
    public List<Watch> Near(TreePath path)
    {
        if (!path.IsInRecord)
            return [.. byScope.Values.SelectMany(watches => watches)];

        List<Watch> near = [];
        foreach (string scope in (ReadOnlySpan<string>)[path.Instance, path.Collection, path.Scope])
        {
            if (byScope.TryGetValue(scope, out var watches))
                near.AddRange(watches);
        }
        return near;
    }
}
