using static SDL.SDL3;

namespace Brenvik.Desktop;

/// <summary>Sleeps between frames so that they come at a steady rate.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong lastStart = SDL_GetTicksNS();
    private ulong lastDue;

    /// <param name="frameRate">Frames a second; 0 or less for no limit.</param>
    /// <returns>The seconds since the previous frame began.</returns>
    public float AwaitFrame(int frameRate)
    {
        // Counting from when the last frame was due makes up for oversleeping; a slow frame is not made up for.
        var now = SDL_GetTicksNS();
        lastDue = Math.Max(now, lastDue + (frameRate > 0 ? NanosecondsPerSecond / (ulong)frameRate : 0));
        if (lastDue > now)
            SDL_DelayNS(lastDue - now);

        var previous = lastStart;
        lastStart = SDL_GetTicksNS();
        return (float)(lastStart - previous) / NanosecondsPerSecond;
    }
}
