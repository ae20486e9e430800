namespace Brenvik.Engine.Graphics;

/// <summary>A picture that a <see cref="Camera"/> draws. It is transparent until then, and costs nothing in a run without a window.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public bool IsReleased { get; private set; }

    /// <summary>For debugging only.</summary>
    public string Name { get; init; } = "";

    /// <summary>Gives its memory back now, instead of when it is collected.</summary>
    public void Release() => IsReleased = true;
}
