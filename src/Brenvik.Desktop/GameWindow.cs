using System.Runtime.InteropServices;
using Brenvik.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brenvik.Desktop;

/// <summary>
/// The game's window. A frame is <see cref="Pump"/>, <see cref="Runtime.Step"/>, <see cref="Draw"/>, and each frame may be
/// of a different run. A process has one window at a time, used on the thread that opened it.
/// </summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Brenvik";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Renderer renderer;
    private Task<SKBitmap>? pendingIcon = WindowIcon.PaintAsync();

    /// <summary>The size is in the desktop's points, which on a dense display are several pixels each.</summary>
    /// <exception cref="WindowException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow(int width = 1280, int height = 720)
    {
        StartVideo();
        window = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var failure = new WindowException($"{Title} needs OpenGL 3.3, which this display does not offer: {SDL_GetError()}");
            SDL_Quit();
            throw failure;
        }

        renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        SDL_GL_SetSwapInterval(0);
        SDL_SetWindowMinimumSize(window, Math.Min(width, 640), Math.Min(height, 360));
        SDL_ShowWindow(window);
    }

    /// <summary>In physical pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Of the frame last drawn.</summary>
    public FrameStatistics Statistics => renderer.Statistics;

    /// <summary>How many meshes have buffers on the graphics device.</summary>
    public int MeshesHeld => renderer.MeshesHeld;

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
    }

    public void Draw(Runtime runtime)
    {
        if (isMinimised)
            return;

        runtime.Enter();
        renderer.Draw(Size);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Draws a frame, and returns what it showed.</summary>
    public PixelTexture Capture(Runtime runtime)
    {
        runtime.Enter();
        var size = Size;
        renderer.Draw(size);
        var picture = renderer.ReadPicture(size);
        SDL_GL_SwapWindow(window);
        return picture;
    }

    /// <summary>Draws a frame, and writes it to a PNG file.</summary>
    public void SaveScreenshot(Runtime runtime, string path)
    {
        var picture = Capture(runtime);
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, null, "brenvik");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Left to itself SDL falls back on a driver that shows nothing. X11 comes first because every Linux desktop offers it.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowException($"{Title} found no display to open its window on: {SDL_GetError()}");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }
}
