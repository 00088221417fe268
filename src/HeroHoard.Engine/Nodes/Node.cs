namespace HeroHoard.Engine;

/// <summary>
/// A named object of a screen tree. Children are ordered (many screens use sibling positions);
/// a node is active in the hierarchy when it and all its ancestors are active.
/// </summary>
public sealed class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Behaviour> _components = [];
    private bool _active = true;
    private bool _activeInHierarchy;
    private bool _isRoot;

    public Node(string name, RectF rect = default)
    {
        Name = name;
        Rect = rect;
    }

    public string Name { get; set; }

    /// <summary>Position and size in the parent's coordinates (canvas units).</summary>
    public RectF Rect { get; set; }

    /// <summary>Scale around the rectangle's centre; animations change it.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Horizontal scale around the centre (a picture turning about its vertical axis); negative mirrors.</summary>
    public float ScaleX { get; set; } = 1f;

    /// <summary>Extra translation added by animations, in canvas units.</summary>
    public float OffsetX { get; set; }
    public float OffsetY { get; set; }

    /// <summary>Opacity multiplier for this node and its children.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Children outside this node's rectangle are not drawn (scroll views).</summary>
    public bool ClipChildren { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Behaviour> Components => _components;

    public bool Active => _active;
    public bool ActiveInHierarchy => _activeInHierarchy;

    public int ChildCount => _children.Count;

    /// <summary>Makes this node the root of a live tree: it becomes active in the hierarchy.</summary>
    public static Node CreateRoot(string name, RectF rect)
    {
        var node = new Node(name, rect) { _isRoot = true };
        node.RefreshHierarchy();
        return node;
    }

    /// <summary>Puts a detached tree into play: it and its shown children become active.</summary>
    internal void MakeRoot()
    {
        if (_isRoot)
        {
            return;
        }
        Parent?.RemoveChildInternal(this);
        Parent = null;
        _isRoot = true;
        RefreshHierarchy();
    }

    public Node AddChild(Node child, int index = -1)
    {
        child.Parent?.RemoveChildInternal(child);
        child.Parent = this;
        if (index < 0 || index > _children.Count)
        {
            _children.Add(child);
        }
        else
        {
            _children.Insert(index, child);
        }
        child.RefreshHierarchy();
        return child;
    }

    /// <summary>Creates a child node with the given rectangle and returns it.</summary>
    public Node Add(string name, RectF rect) => AddChild(new Node(name, rect));

    public void RemoveFromParent()
    {
        if (Parent == null)
        {
            return;
        }
        var parent = Parent;
        parent.RemoveChildInternal(this);
        Parent = null;
        RefreshHierarchy();
    }

    /// <summary>Removes every child (their components are disabled as they leave the live tree).</summary>
    public void ClearChildren()
    {
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            _children[i].RemoveFromParent();
        }
    }

    private void RemoveChildInternal(Node child) => _children.Remove(child);

    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            return;
        }
        var list = Parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public Node GetChild(int index) => _children[index];

    /// <summary>Finds a descendant by a slash-separated path of names, e.g. "Frame/Back".</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Node? next = null;
            foreach (var c in node._children)
            {
                if (c.Name == part)
                {
                    next = c;
                    break;
                }
            }
            if (next == null)
            {
                return null;
            }
            node = next;
        }
        return node;
    }

    /// <summary>Finds the first descendant (depth first) with the given name.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var c in _children)
        {
            if (c.Name == name)
            {
                return c;
            }
            var found = c.FindDeep(name);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    public T AddComponent<T>(T component) where T : Behaviour
    {
        component.Attach(this);
        _components.Add(component);
        if (_activeInHierarchy)
        {
            component.Activate();
        }
        return component;
    }

    public T AddComponent<T>() where T : Behaviour, new() => AddComponent(new T());

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t)
            {
                return t;
            }
        }
        return null;
    }

    public T GetRequired<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = true) where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
        {
            yield break;
        }
        foreach (var c in _components)
        {
            if (c is T t)
            {
                yield return t;
            }
        }
        foreach (var child in _children.ToArray())
        {
            foreach (var t in child.GetComponentsInChildren<T>(includeInactive))
            {
                yield return t;
            }
        }
    }

    /// <summary>Shows or hides the node; components whose effective activity changes get OnEnable/OnDisable.</summary>
    public void SetActive(bool value)
    {
        if (_active == value)
        {
            return;
        }
        _active = value;
        RefreshHierarchy();
    }

    private void RefreshHierarchy()
    {
        var parentActive = _isRoot || (Parent != null && Parent._activeInHierarchy);
        var now = _active && parentActive;
        if (now == _activeInHierarchy)
        {
            return;
        }
        _activeInHierarchy = now;
        if (now)
        {
            foreach (var c in _components.ToArray())
            {
                c.Activate();
            }
            foreach (var child in _children.ToArray())
            {
                child.RefreshHierarchy();
            }
        }
        else
        {
            foreach (var child in _children.ToArray())
            {
                child.RefreshHierarchy();
            }
            foreach (var c in _components.ToArray())
            {
                c.Deactivate();
            }
        }
    }

    /// <summary>The rectangle on the canvas, with animation offsets of this node and its ancestors.</summary>
    public RectF WorldRect
    {
        get
        {
            var r = Rect.Offset(OffsetX, OffsetY);
            for (var p = Parent; p != null; p = p.Parent)
            {
                r = r.Offset(p.Rect.X + p.OffsetX + p.ScrollX, p.Rect.Y + p.OffsetY + p.ScrollY);
            }
            return r;
        }
    }

    /// <summary>Translation applied to the children (a scroll view's content moves by it).</summary>
    public float ScrollX { get; set; }
    public float ScrollY { get; set; }

    public override string ToString() => Path;
}
