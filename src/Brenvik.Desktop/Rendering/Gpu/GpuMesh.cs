/*
 * Holds indexed triangles on the graphics device. Solid and Flat each pair a vertex type with a
 * layout, from which the constructor sets up the vertex array once. SetVertices and SetIndices
 * then replace the contents as a whole, and Draw renders all the indices or a range of them
 * through the device, which counts what was drawn.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Brenvik.Desktop.Rendering.Gpu;

/// <summary>A vertex array with its two buffers.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>In a layout, four bytes that stand for 0 to 1 each; any other number is that many floats.</summary>
    private const int Packed = 0;

    private readonly Device device;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly BufferUsageARB usage;
    /// <summary>
    /// Zero until SetIndices is called, so Draw without arguments shows nothing before that.
    /// </summary>
    private int indexCount;

    private GpuMesh(Device device, BufferUsageARB usage, int stride, ReadOnlySpan<int> layout)
    {
        (this.device, this.usage) = (device, usage);
        (array, vertexBuffer, indexBuffer) = (Gl.GenVertexArray(), Gl.GenBuffer(), Gl.GenBuffer());
        // Bound first, because the vertex array records the index buffer and the attributes that
        // are set while it is bound.
        Gl.BindVertexArray(array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        var offset = 0;
        for (var slot = 0u; slot < layout.Length; slot++)
        {
            var floats = layout[(int)slot];
            Gl.EnableVertexAttribArray(slot);
            if (floats == Packed)
                Gl.VertexAttribPointer(slot, 4, VertexAttribPointerType.UnsignedByte, true, (uint)stride, (void*)offset);
            else
                Gl.VertexAttribPointer(slot, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            // A packed slot is 0 in the layout but takes four bytes, as one float does. The layout
            // of Solid starts its slots at 0, 12, 24, 32 and 36 and ends at 40; the fields of the
            // vertex type must lie in just that order.
            offset += sizeof(float) * Math.Max(floats, 1);
        }
    }

    private GL Gl => device.Gl;

    /// <summary>For <see cref="Vertex"/>.</summary>
    public static GpuMesh Solid(Device device, BufferUsageARB usage) => new(device, usage, Unsafe.SizeOf<Vertex>(), [3, 3, 2, Packed, Packed]);

    /// <summary>For <see cref="FlatVertex"/>.</summary>
    public static GpuMesh Flat(Device device) => new(device, BufferUsageARB.StreamDraw, Unsafe.SizeOf<FlatVertex>(), [2, 2, Packed]);

    public void SetVertices<T>(ReadOnlySpan<T> vertices) where T : unmanaged
    {
        // This binding is not part of a vertex array, so none needs to be bound here.
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // Brings this mesh's index buffer with it. Without this the indices would go to whichever
        // vertex array was bound last.
        Gl.BindVertexArray(array);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = indices.Length;
    }

    public void Draw() => Draw(0, indexCount);

    /// <summary>
    /// Both numbers count indices, not triangles or bytes: the second triangle alone is (3, 3).
    /// </summary>
    public void Draw(int firstIndex, int count)
    {
        Gl.BindVertexArray(array);
        device.DrawTriangles(firstIndex, count);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(array);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
    }
}
