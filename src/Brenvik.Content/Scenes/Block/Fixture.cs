using Brenvik.Content.Models.Kit.Baking;

namespace Brenvik.Content.Scenes.Block;

/// <summary>A piece of the block that keeps a node of its own, because it is used, moved or outlined.</summary>
internal sealed record Fixture(string Name, Placement Place, Model Model)
{
    /// <summary>Its collider in its own space, where the model's bounds would not do.</summary>
    public Bounds? Solid { get; init; }

    /// <summary>Whether it is always there, in the same place: only then does it throw a shadow and get in a walker's way.</summary>
    public bool StaysPut { get; init; } = true;

    public float LongestEdge { get; init; } = 1.1f;

    public Bounds Collider => Solid ?? Model.Shape.Bounds;

    /// <summary>The collider in the block's space.</summary>
    public Bounds Footprint => Collider.Transformed(Place.Matrix);

    public Model Lit(LightBake bake) => new(() => bake.Lit(Model.Shape, Place, LongestEdge));
}
