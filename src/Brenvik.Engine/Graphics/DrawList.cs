using System.Runtime.InteropServices;

namespace Brenvik.Engine.Graphics;

/// <summary>A corner of a flat quad. The position is in window pixels, y upward; the colour multiplies the texture.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of quads that share a texture and a clip rectangle (left, bottom, right, top, in window pixels).</summary>
public readonly record struct DrawBatch(Texture Texture, Vector4 Clip, int FirstQuad, int QuadCount);

/// <summary>The interface of one frame, as alpha-blended quads from back to front.</summary>
public sealed class DrawList
{
    private readonly List<FlatVertex> vertices = [];
    private readonly List<DrawBatch> batches = [];

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Takes back all but the first so many quads.</summary>
    public void Truncate(int quadCount)
    {
        vertices.RemoveRange(quadCount * 4, vertices.Count - quadCount * 4);
        batches.RemoveAll(batch => batch.FirstQuad >= quadCount);
        if (batches is [.., var last])
            batches[^1] = last with { QuadCount = quadCount - last.FirstQuad };
    }

    public void AddQuad(Texture texture, Vector4 clip, FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new DrawBatch(texture, clip, vertices.Count / 4, 1));

        vertices.AddRange(a, b, c, d);
    }
}
