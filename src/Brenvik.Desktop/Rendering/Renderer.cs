/*
 * Draws a frame in a fixed order: the scenery's cameras, the model pictures asked for, then the
 * world and the overlay into the window. Cameras without a target share one world texture, sized
 * by the render scale, which PresentWorld then spreads over the window. Copies and meshes are
 * swept at intervals, since their caches outlive any one run.
 */
using Brenvik.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Brenvik.Desktop.Rendering;

/// <summary>Draws the current run into the window's back buffer. It keeps nothing of a run, so any run may come next.</summary>
internal sealed class Renderer
{
    /// <summary>
    /// One sweep clears a mesh's mark and the next frees it, so a mesh goes after roughly 120 to
    /// 240 frames undrawn.
    /// </summary>
    private const int FramesBetweenSweeps = 120;

    private readonly Device device;
    private readonly QuadPainter quads;
    private readonly CameraPainter cameras;
    private readonly GpuMesh wholeWindow;
    /// <summary>
    /// Kept as a field because converting the method to a delegate anew would allocate in every
    /// frame.
    /// </summary>
    private readonly Action<Camera> paint;
    private GpuTexture? world;
    private bool hasDrawnWorld;
    private long frame;

    public Renderer(GL gl)
    {
        device = new Device(gl);
        quads = new QuadPainter(device);
        cameras = new CameraPainter(device, quads);
        paint = Paint;
        wholeWindow = GpuMesh.Flat(device);
        // The three vertices are all alike, so the shader has to work out the corners by itself.
        wholeWindow.SetVertices<FlatVertex>([default, default, default]);
        wholeWindow.SetIndices([0, 1, 2]);
    }

    public FrameStatistics Statistics => device.Statistics;

    public int MeshesHeld => device.Meshes.Count;

    // A graphics card smooths edges with extra samples for next to nothing. In software a filter afterwards is far cheaper.
    private bool Multisamples => GraphicsQuality.Current.SmoothsEdges && !device.IsSoftware;

    public void Draw(Vector2 windowSize)
    {
        device.Statistics = default;
        // A window of 1280 by 720 at a scale of 0.75 gives 960 by 540. The lower limit of one
        // pixel keeps a window of no size from asking for an empty texture.
        SizeWorld(Vector2.Max(Vector2.Round(windowSize * GraphicsQuality.Current.RenderScale), Vector2.One));
        hasDrawnWorld = false;
        Scenery.Current.Draw(paint);

        var overlay = Runtime.Local<Overlay>().Prepare();
        // Called for its side effect: a picture seen for the first time joins Wanted now and is
        // painted before the overlay needs it, not a frame late.
        foreach (var batch in overlay.Batches)
            device.Textures.CopyOf(batch.Texture);
        // A picture leaves the queue before it is painted, so one that fails is not tried again as
        // long as its copy is kept.
        while (device.Textures.Wanted.TryDequeue(out var picture))
            Log.Guard(static job => job.Renderer.Photograph(job.Picture), (Renderer: this, Picture: picture));

        var gl = device.Gl;
        gl.Viewport(0, 0, (uint)windowSize.X, (uint)windowSize.Y);
        PresentWorld();
        gl.Enable(EnableCap.Blend);
        quads.Draw(overlay, Matrix4x4.CreateOrthographicOffCenter(0, windowSize.X, 0, windowSize.Y, -1, 1), windowSize);
        gl.Disable(EnableCap.Blend);
        // Clearing obeys the scissor rectangle, so the last batch's clip would otherwise cut into
        // the next frame.
        gl.Disable(EnableCap.ScissorTest);

        if (++frame % FramesBetweenSweeps == 0)
        {
            device.Meshes.Sweep();
            device.Textures.Sweep();
        }
    }

    /// <summary>The back buffer, between <see cref="Draw"/> and the swap.</summary>
    public PixelTexture ReadPicture(Vector2 windowSize)
    {
        var (width, height) = ((int)windowSize.X, (int)windowSize.Y);
        var rows = new uint[width * height];
        device.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());

        var picture = new PixelTexture(width, height);
        // OpenGL returns the bottom row first, so at a height of 720 row 0 of the picture comes
        // from row 719.
        for (var y = 0; y < height; y++)
            rows.AsSpan((height - 1 - y) * width, width).CopyTo(picture.Pixels.AsSpan(y * width));
        return picture;
    }

    private void SizeWorld(Vector2 size)
    {
        if (world is not null && new Vector2(world.Width, world.Height) == size)
            return;

        world?.Dispose();
        world = new GpuTexture(device, (int)size.X, (int)size.Y);
    }

    private void Paint(Camera camera)
    {
        if (camera.Target is { } target)
        {
            // Previews are small enough to smooth even in software; the view through a portal is smoothed with the rest of the world.
            var isPreview = camera.IsRunning && GraphicsQuality.Current.SmoothsEdges;
            cameras.Draw(camera, Scenery.Current, device.Textures.CopyOf(target), Multisamples || isPreview);
        }
        else
        {
            // The frame's first camera starts afresh. A later one draws over what is there only if
            // its clear color is partly transparent.
            cameras.Draw(camera, Scenery.Current, world!, Multisamples, keepsPicture: hasDrawnWorld && camera.ClearColor is { A: < 1 });
            hasDrawnWorld = true;
        }
    }

    private void Photograph(ModelPicture picture)
    {
        var (scenery, camera) = picture.SetUp();
        var texture = device.Textures.CopyOf(picture);
        cameras.Draw(camera, scenery, texture, multisampled: true);
        // The picture is painted only once, so its buffers can go. The property stays set on
        // purpose: it tells TextureCache.Bind that there is something to show, and FlipV that the
        // bottom row comes first.
        texture.Buffers!.Dispose();
    }

    private void PresentWorld()
    {
        if (!hasDrawnWorld)
        {
            device.Gl.ClearColor(0, 0, 0, 1);
            device.Gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        // The filter steps in only where smoothing is wanted and extra samples have not done it
        // already.
        var filters = GraphicsQuality.Current.SmoothsEdges && !Multisamples;
        var program = device.Use(new ShaderVariant("present", filters ? Features.Smoothed : Features.None));
        program.Set(Uniform.Pixel, new Vector2(1f / world!.Width, 1f / world.Height));
        world.Bind();
        wholeWindow.Draw();
    }
}
