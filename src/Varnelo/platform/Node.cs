using System.Numerics;

namespace Varnelo.Platform;

/// <summary>
/// One object of the scene tree. Child order is drawing order (last on top). Positions are the
/// offset of this node's pivot from the parent's centre in canvas units, +y up; rotation is
/// about z in degrees, counter-clockwise.
/// </summary>
public sealed class Node
{
    readonly List<Node> children = new();
    readonly List<Behaviour> behaviours = new();
    Node? parent;
    bool activeSelf = true;
    bool activeInHierarchy;
    Vector2 anchoredPosition;
    Vector2 anchor = new(0.5f, 0.5f);
    Vector2 pivot = new(0.5f, 0.5f);
    Vector2 size;
    Vector2 localScale = Vector2.One;
    float localRotation;
    bool stretch;

    public string Name { get; set; }
    public Node? Parent => parent;
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Behaviour> Behaviours => behaviours;
    public bool IsDestroyed { get; private set; }
    internal bool DestroyPending { get; private set; }
    /// <summary>A root marked so survives the loading of another scene.</summary>
    public bool DontDestroyOnLoad { get; set; }
    /// <summary>Set on the roots that belong to the running world.</summary>
    internal Engine? World { get; set; }

    public Node(string name = "Node") => Name = name;

    /// <summary>Makes a node as the last child of <paramref name="parent"/>.</summary>
    public Node(string name, Node parent) : this(name) => SetParent(parent);

    // ---------------------------------------------------------------- hierarchy

    public Engine? Engine
    {
        get
        {
            var n = this;
            while (n.parent != null) n = n.parent;
            return n.World;
        }
    }

    public Node Root
    {
        get
        {
            var n = this;
            while (n.parent != null) n = n.parent;
            return n;
        }
    }

    public void SetParent(Node? newParent, bool keepWorldPosition = false)
    {
        if (newParent == parent) return;
        if (newParent != null && newParent.IsDescendantOf(this))
            throw new InvalidOperationException($"'{newParent.Name}' is inside '{Name}'");
        var world = keepWorldPosition ? Position : default;
        var wasActive = activeInHierarchy;
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        if (keepWorldPosition) Position = world;
        RefreshActive(wasActive);
    }

    public bool IsDescendantOf(Node ancestor)
    {
        for (var n = this; n != null; n = n.parent)
            if (n == ancestor) return true;
        return false;
    }

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? World?.RootIndex(this) ?? 0;
        set
        {
            if (parent == null) { World?.SetRootIndex(this, value); return; }
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>A child by name, or a path of names below this node ("MoveBox/Situ3").</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Node? next = null;
            foreach (var c in node.children)
                if (!c.IsDestroyed && c.Name == part) { next = c; break; }
            if (next == null) return null;
            node = next;
        }
        return node;
    }

    /// <summary>The first node of this name anywhere below, depth first.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var c in children)
        {
            if (c.IsDestroyed) continue;
            if (c.Name == name) return c;
            var deep = c.FindDeep(name);
            if (deep != null) return deep;
        }
        return null;
    }

    public Node Child(int index) => children[index];
    public int ChildCount => children.Count;

    /// <summary>This node and everything below it, parents before children.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        yield return this;
        foreach (var c in children.ToArray())
            foreach (var d in c.SelfAndDescendants())
                yield return d;
    }

    public string Path => parent == null ? Name : parent.Path + "/" + Name;

    public override string ToString() => Path;

    // ---------------------------------------------------------------- activation

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy;

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        var was = activeInHierarchy;
        activeSelf = value;
        RefreshActive(was);
    }

    internal void RefreshActive(bool wasActive)
    {
        bool now = activeSelf && !IsDestroyed && (parent != null ? parent.activeInHierarchy : World != null);
        if (now == wasActive && now == activeInHierarchy) return;
        activeInHierarchy = now;
        if (now)
        {
            foreach (var b in behaviours.ToArray()) b.NodeBecameActive();
            foreach (var c in children.ToArray()) c.RefreshActive(c.activeInHierarchy);
        }
        else
        {
            foreach (var c in children.ToArray()) c.RefreshActive(c.activeInHierarchy);
            foreach (var b in behaviours.ToArray()) b.NodeBecameInactive();
        }
    }

    // ---------------------------------------------------------------- behaviours

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    public T Add<T>(T behaviour) where T : Behaviour
    {
        if (behaviour.Node != null) throw new InvalidOperationException("a behaviour belongs to one node");
        behaviour.Attach(this);
        behaviours.Add(behaviour);
        if (activeInHierarchy) behaviour.NodeBecameActive();
        return behaviour;
    }

    public T? Get<T>() where T : class
    {
        foreach (var b in behaviours)
            if (b is T t && !b.IsDestroyed) return t;
        return null;
    }

    public IEnumerable<T> GetInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var n in SelfAndDescendants())
        {
            if (!includeInactive && !n.activeInHierarchy) continue;
            foreach (var b in n.behaviours)
                if (b is T t && !b.IsDestroyed) yield return t;
        }
    }

    internal void RemoveBehaviour(Behaviour b) => behaviours.Remove(b);

    // ---------------------------------------------------------------- destruction

    /// <summary>Destroys this node and its subtree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || DestroyPending) return;
        var world = Engine;
        if (world == null) { DestroyNow(); return; }
        DestroyPending = true;
        world.QueueDestroy(this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        var was = activeInHierarchy;
        foreach (var c in children.ToArray()) c.DestroyNow();
        if (was)
        {
            activeInHierarchy = false;
            foreach (var b in behaviours.ToArray()) b.NodeBecameInactive();
        }
        foreach (var b in behaviours.ToArray()) b.DestroyNow();
        IsDestroyed = true;
        parent?.children.Remove(this);
        World?.RemoveRoot(this);
        parent = null;
    }

    // ---------------------------------------------------------------- rectangle and transform

    /// <summary>The rectangle's width and height in canvas units (follows the parent when stretched).</summary>
    public Vector2 Size
    {
        get => stretch && parent != null ? parent.Size + sizeDelta : size;
        set { if (stretch) sizeDelta = value - (parent?.Size ?? Vector2.Zero); else size = value; }
    }
    Vector2 sizeDelta;

    /// <summary>When set, the rectangle covers the parent's rectangle (plus <see cref="SizeDelta"/>).</summary>
    public bool Stretch
    {
        get => stretch;
        set => stretch = value;
    }

    public Vector2 SizeDelta { get => sizeDelta; set => sizeDelta = value; }

    /// <summary>Where in the parent's rectangle the position is measured from, 0..1 (0.5, 0.5 = centre).</summary>
    public Vector2 Anchor
    {
        get => anchor;
        set => anchor = value;
    }

    /// <summary>The point of this node's rectangle that sits at its position, 0..1 (0.5, 0.5 = centre).</summary>
    public Vector2 Pivot { get => pivot; set => pivot = value; }

    /// <summary>Offset of the pivot from the anchor point of the parent's rectangle.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => anchoredPosition = value;
    }

    /// <summary>Offset of the pivot from the parent's centre.</summary>
    public Vector2 LocalPosition
    {
        get => anchoredPosition + AnchorOffset();
        set => anchoredPosition = value - AnchorOffset();
    }

    Vector2 AnchorOffset() =>
        parent == null || anchor == new Vector2(0.5f, 0.5f) ? Vector2.Zero : (anchor - new Vector2(0.5f, 0.5f)) * parent.Size;

    public Vector2 LocalScale { get => localScale; set => localScale = value; }

    public float LocalRotation { get => localRotation; set => localRotation = value; }

    public Vector2 Position
    {
        get => Vector2.Transform(Vector2.Zero, WorldMatrix);
        set
        {
            if (parent == null) { LocalPosition = value; return; }
            if (!Matrix3x2.Invert(parent.WorldMatrix, out var inv)) return;
            LocalPosition = Vector2.Transform(value, inv) - ParentCentre;
        }
    }

    public float Rotation
    {
        get => localRotation + (parent?.Rotation ?? 0f);
        set => LocalRotation = value - (parent?.Rotation ?? 0f);
    }

    /// <summary>Scale through all parents (rotation ignored).</summary>
    public Vector2 LossyScale => parent == null ? localScale : localScale * parent.LossyScale;

    /// <summary>Maps this node's local space to its parent's local space (whose origin is the parent's pivot).</summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(localScale) * Matrix3x2.CreateRotation(localRotation * MathF.PI / 180f) *
        Matrix3x2.CreateTranslation(LocalPosition + ParentCentre);

    /// <summary>Where the parent's centre lies from the parent's pivot: positions are measured from the centre.</summary>
    internal Vector2 ParentCentre => parent == null || parent.pivot == new Vector2(0.5f, 0.5f)
        ? Vector2.Zero
        : (new Vector2(0.5f, 0.5f) - parent.pivot) * parent.Size;

    /// <summary>Maps this node's local space (origin at its pivot) to the world (canvas) space.</summary>
    public Matrix3x2 WorldMatrix => parent == null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;

    /// <summary>The rectangle in local space: origin at the pivot.</summary>
    public (Vector2 Min, Vector2 Max) LocalRect
    {
        get
        {
            var s = Size;
            var min = -pivot * s;
            return (min, min + s);
        }
    }

    /// <summary>Centre of the rectangle in world space.</summary>
    public Vector2 WorldCenter
    {
        get
        {
            var (min, max) = LocalRect;
            return Vector2.Transform((min + max) / 2, WorldMatrix);
        }
    }

    public bool ContainsWorldPoint(Vector2 world)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inv)) return false;
        var p = Vector2.Transform(world, inv);
        var (min, max) = LocalRect;
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;
    }

}
