namespace Brenvik.Game.Digging.Terrain;

/// <summary>A plot of ground as it is before anyone digs. Its node is the plot's corner of least x and z, and is neither turned nor scaled.</summary>
public sealed class HeightmapTerrain : Component
{
    /// <summary>Width, the depth below the node to which it can be dug, and length.</summary>
    public required Vector3 Size { get; set; }

    /// <summary>Heights along a side: one more than the cells between them.</summary>
    public required int HeightmapResolution { get; set; }

    public int HolesResolution => HeightmapResolution - 1;

    /// <summary>The surface's height over a point (x, z), both measured from the node.</summary>
    public Func<Vector2, float> HeightAt { get; init; } = static _ => 0;

    /// <summary>The signed distance from a point, measured from the node, to what cannot be dug besides the floor.</summary>
    public Func<Vector3, float> Bedrock { get; init; } = static _ => float.MaxValue;

    /// <summary>The world height of the untouched surface over a world position.</summary>
    public float SampleHeight(Vector3 position)
    {
        var local = position - Node.Position;
        return Node.Position.Y + HeightAt(new Vector2(local.X, local.Z));
    }
}
