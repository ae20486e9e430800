/*
 * Draws one visual at a time, choosing its shader from the material, the bounds and the lights in
 * reach. Draw readies the program, then the culling, and then draws either a cached mesh or
 * triangles generated on the spot. Generated visuals share one geometry and one buffer, refilled
 * for each. LightPicker remembers only its last pick, so Apply has to follow Pick before another
 * visual is handled.
 */
using System.Runtime.InteropServices;
using Brenvik.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Brenvik.Desktop.Rendering;

/// <summary>Draws meshes and generated triangles, each with the cheapest shader that does its material justice.</summary>
internal sealed class SurfacePainter(Device device, View view, LightPicker lights)
{
    // How far above and below its height the shader's wavy, blended border between two soils can stray.
    private const float BorderReach = 0.85f;

    private readonly Geometry geometry = new();
    private readonly GpuMesh generated = GpuMesh.Solid(device, BufferUsageARB.StreamDraw);

    public void Draw(Visual visual, Bounds bounds)
    {
        if (visual.Material is ScreenMaterial screen)
            device.Textures.Bind(screen.Texture, view.Use(new ShaderVariant("screen"), visual));
        else
            UseSurface(visual, bounds);

        // A mirroring matrix, such as a scale of (-1, 1, 1), reverses the winding of triangles, so
        // the faces to cull are then the front ones. Generated triangles are drawn without the
        // node's matrix and need no such swap.
        var isMirrored = visual is MeshRenderer && visual.Node.WorldMatrix.GetDeterminant() < 0;
        device.Switch(EnableCap.CullFace, !visual.Material.TwoSided);
        device.Gl.CullFace(isMirrored ? TriangleFace.Front : TriangleFace.Back);

        if (visual is MeshRenderer renderer)
        {
            device.Meshes.Draw(renderer.Mesh);
        }
        else if (visual is GeneratedVisual generator)
        {
            geometry.Clear();
            generator.Generate(geometry, view.Eye);
            generated.SetVertices(geometry.Vertices);
            generated.SetIndices(geometry.Indices);
            generated.Draw();
        }
    }

    private static Features FeaturesOf(Material material, Bounds bounds)
    {
        // Strata are needed only if the highest and lowest reach fall in different layers. Bounds
        // from 2 to 5 are tested at 5.85 and 1.15. The soil cases come first so that a soil never
        // counts as merely textured.
        var features = material switch
        {
            SoilMaterial soil when soil.LayerAt(bounds.Max.Y + BorderReach) != soil.LayerAt(bounds.Min.Y - BorderReach) => Features.Soil | Features.Strata,
            SoilMaterial => Features.Soil,
            { Texture: not null } => Features.Textured,
            _ => Features.None,
        };

        if (material.Blending != Blending.Opaque)
            features |= Features.Blended;
        // UseSurface skips the lights by this same test; the two must agree, or an unlit shader
        // would be compiled for several light counts.
        if (material.Glow >= 1)
            features |= Features.Unlit;
        else if (material.Gloss > 0)
            features |= Features.Glossy;
        return features;
    }

    private void UseSurface(Visual visual, Bounds bounds)
    {
        var material = visual.Material;
        var lightCount = material.Glow >= 1 ? 0 : lights.Pick(bounds, visual.Node.Layer);
        var program = view.Use(new ShaderVariant("surface", FeaturesOf(material, bounds), lightCount), visual);
        if (lightCount > 0)
            lights.Apply(program);

        program.Set(Uniform.Tint, material.Tint * visual.Tint);
        // The normal is negated, so the side behind the plane stays. With normal (0, 1, 0) and a
        // center at height 3, a point at 2 gives 1 and is kept, and one at 4 gives -1 and is cut.
        // UnitW gives 1 everywhere and cuts nothing.
        program.Set(Uniform.Cut, material.UseClipPlane ? view.FromEye(new Vector4(-material.ClipPlaneNormal, Vector3.Dot(material.ClipPlaneNormal, material.ClipPlaneCenter))) : Vector4.UnitW);
        program.Set(Uniform.Gloss, material.Gloss);
        program.Set(Uniform.Glow, material.Glow);
        program.Set(Uniform.TwoSided, material.TwoSided ? 1 : 0);
        program.Set(Uniform.Covering, material.Blending == Blending.Additive ? 0 : 1);

        if (material is SoilMaterial soil)
            UseSoil(program, soil, bounds);
        else if (material.Texture is { } texture)
            device.Textures.Bind(texture, program);
    }

    private void UseSoil(ShaderProgram program, SoilMaterial soil, Bounds bounds)
    {
        device.Textures.Bind(soil.Layers);
        var first = soil.LayerAt(bounds.Max.Y + BorderReach);
        // A tile of 4 units with a texture 512 pixels wide gives 0.25 tiles and 128 pixels to a
        // unit.
        program.Set(Uniform.Soil, new Vector4(1 / soil.TileSize, soil.Layers[0].Texture.Width / soil.TileSize, soil.Faceting, first));

        Span<float> tops = stackalloc float[SoilMaterial.MaxLayers];
        // Holds the tops of the layers below the first. With four layers and first = 1, they are
        // those of layers 2 and 3; the rest lie too deep to be reached.
        for (var i = 0; i < tops.Length; i++)
            tops[i] = first + 1 + i < soil.Layers.Count ? soil.Layers[first + 1 + i].Top : -1e9f;
        // The cast packs four floats into a vector and drops a remainder, so MaxLayers has to be a
        // multiple of four.
        program.Set(Uniform.LayerTops, MemoryMarshal.Cast<float, Vector4>(tops));
    }
}
