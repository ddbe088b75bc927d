namespace Platform.Scenes;

/// <summary>
/// One thing in a scene's tree: an object in the world, a widget, or a component that only acts on its parent.
/// A node comes alive when it joins the <see cref="Stage"/>; to be stepped it implements <see cref="IStepped"/>.
/// </summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private bool active = true;

    public Node(string? name = null) => Name = name ?? GetType().Name;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. What is inactive, or below something inactive, is neither stepped nor drawn.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; } = true;

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string FullPath => Parent == null ? Name : $"{Parent.FullPath}/{Name}";

    /// <summary>Makes a node the last child, taking it from its former parent; its local placement stays.</summary>
    public T Add<T>(T child) where T : Node => Insert(children.Count, child);

    public T Insert<T>(int index, T child) where T : Node
    {
        child.Detach();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        child.OnParentChanged();
        child.RefreshActivity();
        OnChildrenChanged();
        if (IsAlive)
            child.ComeAlive();
        return child;
    }

    /// <summary>The descendant at a path of names such as "Buttons/OkButton".</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (string name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>Every descendant of a type, active or not, depth first.</summary>
    public IEnumerable<T> Descendants<T>()
    {
        foreach (var child in children)
        {
            if (child is T match)
                yield return match;
            foreach (var deeper in child.Descendants<T>())
                yield return deeper;
        }
    }

    /// <summary>The nearest node of a type above this one.</summary>
    public T? Ancestor<T>() where T : class
    {
        var node = Parent;
        while (node is not (null or T))
            node = node.Parent;
        return node as T;
    }

    public override string ToString() => FullPath;

    protected virtual void OnParentChanged()
    {
    }

    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>Runs after <see cref="ActiveInHierarchy"/> changed.</summary>
    protected virtual void OnActivityChanged()
    {
    }

    /// <summary>A node of the stage came into play or left it: it was shown, hidden, added or destroyed.</summary>
    /// <param name="going">It leaves; when it is destroyed, this runs while all below it is still there.</param>
    private protected virtual void OnComingOrGoing(bool going)
    {
    }

    private void Detach()
    {
        if (Parent != null && Parent.children.Remove(this))
            Parent.OnChildrenChanged();
    }

    private void RefreshActivity()
    {
        bool now = active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (now == ActiveInHierarchy)
            return;
        ActiveInHierarchy = now;
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
        OnActivityChanged();
        if (IsAlive)
            OnComingOrGoing(going: !ActiveInHierarchy);
    }
}
