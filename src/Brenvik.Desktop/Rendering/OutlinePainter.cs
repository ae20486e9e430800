/*
 * Draws a colored rim around each outlined object in two passes over its parts. The first writes
 * only a stencil mark, the second draws the parts widened wherever that mark is absent. Both use
 * hulls, which Hull makes once for each mesh and which last as long as the mesh does.
 */
using System.Runtime.CompilerServices;
using Brenvik.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Brenvik.Desktop.Rendering;

/// <summary>Marks an object's silhouette in the stencil buffer, then draws it again, swollen, wherever there is no mark.</summary>
internal sealed class OutlinePainter(Device device, View view)
{
    private const float ReferenceHeight = 1080;

    private readonly ConditionalWeakTable<Mesh, Mesh> hulls = [];
    private readonly List<MeshRenderer> parts = [];

    public void Draw(List<Outline> outlines)
    {
        var gl = device.Gl;
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.StencilTest);
        // The mark is also written by the second pass, so overlapping swollen parts color a pixel
        // only once.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        for (var i = 0; i < outlines.Count; i++)
        {
            var outline = outlines[i];
            outline.Node.Collect(parts);
            // Each outline has its own mark, so one silhouette does not block its neighbor's rim.
            // Marks run from 1 to 255 and start over: i = 254 gives 255, i = 255 gives 1. Zero
            // stays free for unmarked pixels.
            gl.StencilFunc(StencilFunction.Notequal, i % byte.MaxValue + 1, byte.MaxValue);

            // Hidden parts must be marked too, or the rim would be drawn across the inside of the
            // object.
            gl.Disable(EnableCap.DepthTest);
            gl.ColorMask(false, false, false, false);
            DrawParts(outline.Color, width: 0);

            device.Switch(EnableCap.DepthTest, !outline.ShowsThroughWalls);
            gl.ColorMask(true, true, true, true);
            DrawParts(outline.Color, outline.Width * view.Size.Y / ReferenceHeight);
            parts.Clear();
        }

        gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>The same mesh with one normal at each corner, so that it swells without splitting along its hard edges.</summary>
    private static Mesh Hull(Mesh mesh)
    {
        // Rounding to 1/2000 of a unit lets corners that all but coincide share a key, and adding
        // zero turns -0 into 0. The joint is part of the key because corners on different joints
        // move apart.
        static (Vector3, int) Corner(in Vertex vertex) => (Vector3.Round(vertex.Position * 2000) + Vector3.Zero, vertex.Joint);

        var normals = new Dictionary<(Vector3, int), Vector3>();
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            // For i = 7 this is the triangle at 6 to 8; the vertex is its corner 1, and its
            // neighbors are corners 2 and 0.
            var triangle = mesh.Indices.AsSpan(i - i % 3, 3);
            var vertex = mesh.Vertices[triangle[i % 3]];
            var next = mesh.Vertices[triangle[(i + 1) % 3]].Position - vertex.Position;
            var last = mesh.Vertices[triangle[(i + 2) % 3]].Position - vertex.Position;
            // Weighting by angle makes the way a face is cut irrelevant: two triangles of 45
            // degrees at a corner count as much as one of 90.
            normals[Corner(vertex)] = normals.GetValueOrDefault(Corner(vertex)) + vertex.Normal * Vector3.Angle(next, last);
        }

        return new Mesh([.. mesh.Vertices.Select(vertex => vertex with { Normal = normals.GetValueOrDefault(Corner(vertex)).Normalized })], mesh.Indices);
    }

    private void DrawParts(Color color, float width)
    {
        foreach (var part in parts)
        {
            if (!part.IsRunning || part.Material.Blending != Blending.Opaque || !view.Sees(part, out _))
                continue;

            var program = view.Use(new ShaderVariant("outline"), part);
            program.Set(Uniform.Tint, color);
            program.Set(Uniform.Width, width);
            device.Meshes.Draw(hulls.GetValue(part.Mesh, Hull));
        }
    }
}
