using Zumbrel.Online.Tree;

namespace Zumbrel.Online;

/// <summary>A read of a node's children, ordered by a number that each holds. The answer's children come lowest first.</summary>
public sealed class Query
{
    readonly Reference source;
    readonly Filter filter;

    internal Query(Reference source, Filter filter)
    {
        this.source = source;
        this.filter = filter;
    }

    /// <summary>The lowest number let through.</summary>
    public Query From(long start) => new(source, filter with { Start = start });

    /// <summary>The highest number let through.</summary>
    public Query To(long end) => new(source, filter with { End = end });

    public Query First(int count) => new(source, filter with { Limit = count, FromEnd = false });

    public Query Last(int count) => new(source, filter with { Limit = count, FromEnd = true });

    public void Get(Action<Snapshot> answer, Action<OnlineError>? failed = null) => source.Get(filter, answer, failed);
}
