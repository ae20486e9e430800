namespace Brenvik.Engine.Graphics;

/// <summary>A picture that materials and widgets can show.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;
}
