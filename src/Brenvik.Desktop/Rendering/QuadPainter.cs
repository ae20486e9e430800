/*
 * Uploads all of a list's vertices at once and draws each batch as a range of indices. A quad is
 * four consecutive vertices, so the indices depend only on the number of quads and are rebuilt
 * just when a list outgrows them. Blending is left to the caller, as is turning the scissor test
 * off afterwards.
 */
using Brenvik.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Brenvik.Desktop.Rendering;

/// <summary>Draws a <see cref="DrawList"/>, one call to a batch.</summary>
internal sealed class QuadPainter(Device device)
{
    private const int IndicesPerQuad = 6;

    private readonly GpuMesh quads = GpuMesh.Flat(device);
    private int capacity;

    /// <param name="windowSize">Given when the list's clip rectangles apply.</param>
    public void Draw(DrawList list, in Matrix4x4 toClipSpace, Vector2? windowSize = null)
    {
        if (list.Batches.IsEmpty)
            return;

        Reserve(list.Vertices.Length / 4);
        quads.SetVertices(list.Vertices);
        device.Gl.Disable(EnableCap.CullFace);
        var program = device.Use(new ShaderVariant("flat"));
        program.Set(Uniform.ViewProjection, toClipSpace);
        foreach (var batch in list.Batches)
        {
            if (windowSize is { } size)
                device.Scissor(batch.Clip, size);
            device.Textures.Bind(batch.Texture, program);
            quads.Draw(batch.FirstQuad * IndicesPerQuad, batch.QuadCount * IndicesPerQuad);
        }
    }

    private void Reserve(int quadCount)
    {
        if (quadCount <= capacity)
            return;

        // Room for twice as many keeps a slowly growing list from rebuilding the indices at every
        // step.
        capacity = 2 * quadCount;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[capacity * IndicesPerQuad];
        // Index 8, for example, lies in quad 1, whose vertices start at 4, and corners[2] makes it
        // vertex 6.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        quads.SetIndices(indices);
    }
}
