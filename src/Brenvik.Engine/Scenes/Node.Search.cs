namespace Brenvik.Engine.Scenes;

// Searches match a node itself (widgets are nodes) as well as its components.
public partial class Node
{
    public T? Get<T>() where T : class
    {
        if (this is T self)
            return self;

        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, where absence is a fault in the content.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>On this node or its nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this node or the first descendant that has one, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Active)
                found = children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first descendant of that name, active or not, depth first.</summary>
    public Node? Find(string descendantName) => SelfAndDescendants().Skip(1).FirstOrDefault(node => node.Name == descendantName);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies beneath it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>Adds every match on or beneath this node to a list that the caller reuses.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        if (this is T self)
            found.Add(self);

        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }
}
