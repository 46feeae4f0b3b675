using System.Diagnostics.CodeAnalysis;
using Zumbrel.Online.Tree;

namespace Zumbrel.Online;

/// <summary>What a place in the database held at one moment. A missing child is a snapshot too, one that does not exist.</summary>
public sealed class Snapshot
{
    readonly TreeNode? node;
    readonly Filter? order;

    public Snapshot(string key, TreeNode? node, Filter? order = null)
    {
        Key = key;
        this.node = node;
        this.order = order;
    }

    public string Key { get; }

    [MemberNotNullWhen(true, nameof(Json))]
    public bool Exists => node is not null;

    /// <summary>The raw, compact JSON text (a text comes in its double quotes); null when nothing is there.</summary>
    public string? Json => node?.ToString();

    /// <summary>The value when it is a JSON string, else null.</summary>
    public string? Text => node?.Text;

    /// <summary>The value when it is a whole JSON number, else null.</summary>
    public long? Number => node?.Number;

    /// <summary>In a query's answer by the query's order; else integer keys first in numeric order, then the rest in ordinal order.</summary>
    public IReadOnlyList<Snapshot> Children =>
        field ??= [.. (order?.Apply(node) ?? [.. node is null ? [] : node.Children]).Select(child => new Snapshot(child.Key, child.Value))];

    public Snapshot Child(string key) => new(key, node?[key]);

    /// <summary>A descendant by a fixed path such as "pInfo/nickname".</summary>
    public Snapshot At(string path)
    {
        string[] keys = path.Split('/');
        return new(keys[^1], TreeNode.At(node, keys));
    }

    public bool HasChild(string key) => node?[key] is not null;

    public override string ToString() => TreeJson.Write(node);
}
