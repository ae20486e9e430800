namespace Brenvik.Engine;

/// <summary>The window, as far as the game knows it. The host keeps the size current and follows the wishes.</summary>
public sealed class Display
{
    /// <summary>In physical pixels.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    public Vector2 Centre => Size / 2;

    public bool IsFullScreen { get; set; }

    /// <summary>Frames a second; 0 for no limit.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; }
}
