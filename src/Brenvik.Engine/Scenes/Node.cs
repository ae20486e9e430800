namespace Brenvik.Engine.Scenes;

/// <summary>
/// A named place in a scene, with components and children. A tree is inert while it is being built;
/// its components come to life when it is put under a live node or onto the <see cref="Stage"/>.
/// </summary>
public partial class Node(string name = "") : SceneObject
{
    // The components that a change of activity reaches, kept for the next one. A change that their hooks set off meanwhile makes its own.
    [ThreadStatic]
    private static List<(int Order, int Place, Component Component)>? spareAffected;

    private static int treeVersion;

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>
    /// Changes whenever a component is added to a node, removed or destroyed, and whenever a node is put under another or taken
    /// away. Whatever is looked up through the tree can be kept until then.
    /// </summary>
    internal static int TreeVersion => treeVersion;

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Relayered?.Invoke();
        }
    }

    public Node? Parent { get; private set; }

    /// <summary>In sibling order, which is also the order in which widgets are drawn.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch. Changing it runs the enable or disable hooks beneath it at once.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>On the stage, with this node and every ancestor active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;

            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.OnChildrenChanged();
        }
    }

    /// <summary>The stage that this node is on, if it is live.</summary>
    internal Stage? Stage { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        NoteTreeChange();
        component.Refresh();
        return component;
    }

    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this node to the end of another's children; a live node given no parent becomes a root of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put beneath itself.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        NoteTreeChange();
        InvalidateTransform();
        if (keepWorldPlacement)
            PlaceInWorld(position, rotation, scale);

        if (parent is null)
            Stage?.AddRoot(this);
        else if (parent.Stage != Stage)
            SetStage(parent.Stage);

        parent?.OnChildrenChanged();
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys this node and all beneath it at the end of the frame. Until then it lives on unchanged.</summary>
    public void Destroy()
    {
        if (Stage is { } stage)
            stage.Condemn(this);
        else
            DestroyNow();
    }

    public void DestroyAfter(float seconds) => DestroyLater(seconds).Forget();

    public void DestroyChildren()
    {
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component)
    {
        components.Remove(component);
        NoteTreeChange();
    }

    // Trees of several runs may change on several threads at once; no change may undo another's count.
    internal static void NoteTreeChange() => Interlocked.Increment(ref treeVersion);

    internal void SetStage(Stage? stage)
    {
        Stage = stage;
        foreach (var child in children)
            child.SetStage(stage);
    }

    /// <summary>Brings the flags of the whole subtree up to date first, so that every hook sees the final state.</summary>
    internal void RefreshActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive())
            return;

        var affected = spareAffected ?? [];
        spareAffected = null;
        SpreadActivity(affected);

        // By creation order, and in tree order among equals.
        affected.Sort(static (first, second) => first.Order != second.Order ? first.Order.CompareTo(second.Order) : first.Place.CompareTo(second.Place));
        foreach (var (_, _, component) in affected)
            component.Refresh();

        affected.Clear();
        spareAffected = affected;
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var subtree = SelfAndDescendants().ToList();
        Active = false;
        foreach (var component in subtree.SelectMany(static node => node.components).ToList())
            component.End();

        Detach();
        Parent = null;
        NoteTreeChange();
        SetStage(null);
        foreach (var node in subtree)
            node.IsDestroyed = true;
    }

    /// <summary>Called when a child is added, removed or reordered.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Called when <see cref="IsActiveInHierarchy"/> changes, before any component hears of it. It must not change the tree.</summary>
    protected virtual void OnActivityChanged() { }

    private bool ShouldBeActive() => Active && Stage is not null && (Parent?.IsActiveInHierarchy ?? true);

    private void SpreadActivity(List<(int Order, int Place, Component Component)> affected)
    {
        if (IsActiveInHierarchy == ShouldBeActive())
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        OnActivityChanged();
        foreach (var component in components)
            affected.Add((component.CreationOrder, affected.Count, component));
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    private void Detach()
    {
        if (Parent is null)
        {
            Stage?.RemoveRoot(this);
            return;
        }

        Parent.children.Remove(this);
        Parent.OnChildrenChanged();
    }

    private async Task DestroyLater(float seconds)
    {
        await Wait.Seconds(seconds);
        Destroy();
    }
}
