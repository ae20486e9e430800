namespace Brenvik.Engine.UI;

/// <summary>A distance in from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>Both sides together, across and up.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public static Insets operator *(Insets insets, float scale) => new(insets.Left * scale, insets.Top * scale, insets.Right * scale, insets.Bottom * scale);
}
