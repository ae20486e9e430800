using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brenvik.Desktop.Rendering.Gpu;

/// <summary>The meshes drawn lately. Digging replaces meshes all the time, and one that comes back into view is quickly uploaded again.</summary>
internal sealed class MeshCache(Device device)
{
    private readonly Dictionary<Mesh, (GpuMesh Buffers, bool WasDrawn)> meshes = [];

    public int Count => meshes.Count;

    public void Draw(Mesh mesh)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(meshes, mesh, out var isKnown);
        if (!isKnown)
        {
            entry.Buffers = GpuMesh.Solid(device, BufferUsageARB.StaticDraw);
            entry.Buffers.SetVertices(mesh.Vertices);
            entry.Buffers.SetIndices(mesh.Indices);
        }

        entry.WasDrawn = true;
        entry.Buffers.Draw();
    }

    /// <summary>Frees whatever has not been drawn since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (mesh, (buffers, wasDrawn)) in meshes)
        {
            if (wasDrawn)
            {
                CollectionsMarshal.GetValueRefOrNullRef(meshes, mesh).WasDrawn = false;
            }
            else
            {
                buffers.Dispose();
                meshes.Remove(mesh);
            }
        }
    }
}
