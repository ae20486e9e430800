namespace Brenvik.Content.Models.Kit;

public readonly record struct ModelPart(Mesh Mesh, Material Material);

/// <summary>
/// A finished shape. Keep one in a static property: it is made on first use, on whichever thread asks, and shared by every run.
/// </summary>
public sealed class Model
{
    private readonly Lazy<Shape> shape;
    private readonly Lazy<ModelPart[]> parts;

    public Model(Func<Shape> describe)
    {
        shape = new(describe);
        parts = new(() => Shape.ToParts());
    }

    /// <summary>For use within a larger model.</summary>
    public Shape Shape => shape.Value;

    /// <summary>One for each material.</summary>
    public IReadOnlyList<ModelPart> Parts => parts.Value;

    public Bounds Bounds => Parts.Aggregate(Bounds.Empty, (bounds, part) => bounds.Including(part.Mesh.Bounds));

    /// <summary>Does the work now, so that it can be done ahead of need on another thread.</summary>
    public void Prepare() => _ = Parts;

    /// <summary>A new node with a renderer for each part.</summary>
    public Node ToNode(string name = "Model") => new Node(name).With(Parts.Select(part => new MeshRenderer(part.Mesh, part.Material)));
}
