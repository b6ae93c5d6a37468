namespace Varnelo.Platform;

/// <summary>
/// A recipe for a node tree: a function that builds it. Instantiating builds a fresh tree under a
/// parent; a tree built inactive wakes (Awake, OnEnable) only when first activated.
/// </summary>
public sealed class Template
{
    readonly Func<Node> build;

    public string Name { get; }

    public Template(string name, Func<Node> build)
    {
        Name = name;
        this.build = build;
    }

    /// <summary>Builds a new copy as the last child of <paramref name="parent"/> (or as a root of the running world).</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = build();
        if (parent != null) node.SetParent(parent);
        else Engine.Current.AddRoot(node);
        return node;
    }
}
