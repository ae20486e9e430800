/*
 * Renders one camera's picture into a texture, in one pass or two. Draw opens the texture's
 * buffers, aims the shared view and runs DrawView; if the camera has overlay layers, it aims the
 * view again and runs a second pass over the first. DrawView has Gather sort the visible things
 * into two lists, which each pass refills, and then paints them. The surface and outline painters
 * hold the same view, so view.Begin must come before any drawing.
 */
using Brenvik.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Brenvik.Desktop.Rendering;

/// <summary>Draws what one camera sees: solid things from near to far, outlines, then blended things from far to near.</summary>
internal sealed class CameraPainter
{
    private const ClearBufferMask DepthAndStencil = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    private readonly Device device;
    private readonly View view;
    private readonly LightPicker lights = new();
    private readonly SurfacePainter surfaces;
    private readonly OutlinePainter outlines;
    private readonly QuadPainter quads;
    private readonly List<Sighting> solid = [];
    private readonly List<Sighting> blended = [];

    public CameraPainter(Device device, QuadPainter quads)
    {
        (this.device, this.quads) = (device, quads);
        view = new View(device);
        surfaces = new SurfacePainter(device, view, lights);
        outlines = new OutlinePainter(device, view);
    }

    /// <param name="keepsPicture">Whether to draw over what the target shows, instead of clearing it.</param>
    public void Draw(Camera camera, Scenery scenery, GpuTexture target, bool multisampled, bool keepsPicture = false)
    {
        var gl = device.Gl;
        var buffers = DrawBuffers.Open(gl, target, multisampled);
        // The region is in fractions of the target: (0.5, 0, 1, 1) on 800x600 gives (400, 0, 800,
        // 600). The scissor limits the clearing too, so the rest of the target keeps its picture.
        device.Scissor(camera.Region * new Vector4(buffers.Size, buffers.Size.X, buffers.Size.Y), buffers.Size);
        device.Switch(EnableCap.ClipDistance0, camera.ClipPlane is not null);
        gl.Enable(EnableCap.ClipDistance1);

        // The overlay's layers are left out here, or they would be drawn in both passes.
        view.Begin(camera, new LayerMask(camera.Mask.Bits & ~camera.OverlayMask.Bits), camera.FieldOfView, buffers.Size);
        var clear = camera.ClearColor ?? view.Lighting.FogColor;
        // Premultiplied, as the blending expects: a red of 1 with an alpha of 0.5 is cleared to
        // 0.5.
        gl.ClearColor(clear.R * clear.A, clear.G * clear.A, clear.B * clear.A, clear.A);
        DrawView(scenery, keepsPicture ? DepthAndStencil : DepthAndStencil | ClearBufferMask.ColorBufferBit);

        if (camera.OverlayMask != LayerMask.None)
        {
            view.Begin(camera, camera.OverlayMask, camera.OverlayFieldOfView ?? camera.FieldOfView, buffers.Size);
            // The colour stays, but the depth goes, so that nothing from the first pass can hide
            // the overlay.
            DrawView(scenery, DepthAndStencil);
        }

        gl.Disable(EnableCap.ClipDistance0);
        gl.Disable(EnableCap.ClipDistance1);
        // Must be off before Close, whose blit the scissor would otherwise clip.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        buffers.Close();
    }

    private void DrawView(Scenery scenery, ClearBufferMask cleared)
    {
        Gather(scenery.Visuals);
        lights.Begin(view, scenery.Lights);

        var gl = device.Gl;
        // Clearing obeys the depth mask, which the end of the previous pass left off. Without this
        // line the old depths would remain.
        gl.DepthMask(true);
        gl.Clear(cleared);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        foreach (var sighting in solid)
            surfaces.Draw(sighting.Visual, sighting.Bounds);

        // Blended things are still tested against the solid ones, but leave no depth that would
        // hide what is blended after them.
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        outlines.Draw(scenery.Outlines);
        foreach (var (visual, bounds, _) in blended)
        {
            // Set anew for each thing, because a panel that shows through walls may stand between
            // others that do not.
            device.Switch(EnableCap.DepthTest, visual is not DrawListRenderer { ShowsThroughWalls: true });
            if (visual is DrawListRenderer panel)
                quads.Draw(panel.DrawList, view.ToClipSpace(panel.Prepare(view.Eye)));
            else
                surfaces.Draw(visual, bounds);
        }
    }

    private void Gather(List<Visual> visuals)
    {
        solid.Clear();
        blended.Clear();
        foreach (var visual in visuals)
        {
            if (!view.Sees(visual, out var bounds))
                continue;

            // Solids go by their far side, so that a room's shell comes after the furniture that hides much of it.
            var distance = Vector3.Distance(bounds.Centre, view.Position);
            // A room around the camera with extents 9 long ranks 9, after a chair at distance 4
            // with extents 1 long, which ranks 5. Blended things at 10 and 4 rank -10 and -4, so
            // the farther comes first.
            if (visual.Material.Blending == Blending.Opaque)
                solid.Add(new Sighting(visual, bounds, distance + bounds.Extents.Length()));
            else
                blended.Add(new Sighting(visual, bounds, -distance));
        }

        // The sort is not stable: things of equal rank may come in either order.
        solid.Sort();
        blended.Sort();
    }

    private readonly record struct Sighting(Visual Visual, Bounds Bounds, float Rank) : IComparable<Sighting>
    {
        public int CompareTo(Sighting other) => Rank.CompareTo(other.Rank);
    }
}
