namespace Brenvik.Engine.UI;

/// <summary>An upright rectangle from its bottom left to its top right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float right, float top) : this(new Vector2(left, bottom), new Vector2(right, top)) { }

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Sized(Vector2 min, Vector2 size) => new(min, min + size);

    /// <summary>The smallest rectangle that holds four points.</summary>
    public static Rect Around(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));

    /// <summary>The upright bounds of this rectangle after a transformation.</summary>
    public Rect Transformed(Matrix4x4 by) => Around(
        Vector2.Transform(Min, by), Vector2.Transform(At(Align.TopLeft), by), Vector2.Transform(Max, by), Vector2.Transform(At(Align.BottomRight), by));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>The point that lies a share of the way across and up.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>The reverse of <see cref="At"/>.</summary>
    public Vector2 ShareOf(Vector2 point) => (point - Min) / Vector2.Max(Size, new Vector2(1e-6f));

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inset(Insets by) => new(Min.X + by.Left, Min.Y + by.Bottom, Max.X - by.Right, Max.Y - by.Top);

    /// <summary>A rectangle of that size, put against a side or corner of this one.</summary>
    public Rect Place(Vector2 size, Vector2 align) => Sized(Min + (Size - size) * align, size);
}
