namespace Brenvik.Engine.Scenes;

/// <summary>A recipe for a tree of nodes. Creation and enable hooks run inside the instantiating call.</summary>
public sealed class Template(string name, Func<Node> build)
{
    private Node? sample;

    public string Name => name;

    /// <summary>An inert copy, for reading what the template was given without bringing one to life.</summary>
    public Node Sample => sample ??= Build();

    /// <summary>A new copy that is not live yet.</summary>
    public Node Build() => build().Named(name + "(Clone)");

    /// <summary>A live copy in its authored local placement.</summary>
    public Node Instantiate(Node? parent = null) => Attach(Build(), parent);

    /// <summary>A live copy at a place in the world.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = Build();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Attach(copy, parent);
    }

    /// <summary>A live copy, as the <typeparamref name="T"/> on its root.</summary>
    public T Instantiate<T>(Node? parent = null) where T : class => Instantiate(parent).Require<T>();

    private static Node Attach(Node copy, Node? parent) => parent is null ? Stage.Current.Add(copy) : parent.AddChild(copy);
}
