namespace Brenvik.Engine.Graphics;

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface takes the light. Its colour is texture x tint x vertex colour.</summary>
public record Material
{
    /// <summary>Vertex colours alone.</summary>
    public static Material Plain { get; } = new();

    public Texture? Texture { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>0 is matt, 1 is polished metal.</summary>
    public float Gloss { get; init; }

    /// <summary>The share of its own colour that it shows without any light: 1 for a bulb.</summary>
    public float Glow { get; init; }

    public Blending Blending { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>Cuts the surface at the plane through <see cref="ClipPlaneCenter"/>: the side that <see cref="ClipPlaneNormal"/> points to is not drawn.</summary>
    public bool UseClipPlane { get; init; }

    public Vector3 ClipPlaneCenter { get; init; }

    public Vector3 ClipPlaneNormal { get; init; }
}
