namespace Brenvik.Engine.UI;

/// <summary>Turns widgets into quads. A widget draws in its own space; the painter knows where that is, how faded and how clipped.</summary>
public sealed partial class WidgetPainter
{
    private DrawList list = new();
    private Matrix4x4 toPixels;
    private State state;

    // Pictures are rasterised for the canvas's scale, not the widget's, so that a widget can pulse without new ones.
    private float density;

    // The widget is upright and unscaled, so its edges can be put on whole pixels.
    private bool snaps;

    internal Atlas Atlas { get; } = new();

    /// <param name="space">Takes the world positions of the widgets to pixels.</param>
    internal void Draw(Widget root, DrawList target, Matrix4x4 space, float pixelsPerUnit, Rect clip)
    {
        (list, density, state) = (target, pixelsPerUnit, new State(space, clip, 1));
        Visit(root);
    }

    /// <summary>Shifts and fades whatever the current widget and its children draw from here on.</summary>
    internal void Adjust(Vector2 shift, float alpha)
    {
        var pixels = Vector3.Round(Vector3.TransformNormal(new Vector3(shift, 0), toPixels));
        state.Space.Translation += pixels;
        state.Alpha *= alpha;
    }

    private void Visit(Node node)
    {
        var outer = state;
        if (node is not Widget widget || Paint(widget))
        {
            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i] is { Active: true } child and not Canvas)
                    Visit(child);
            }
        }

        state = outer;
    }

    /// <returns>Whether any of its children could be seen.</returns>
    private bool Paint(Widget widget)
    {
        state.Alpha *= Scalar.Clamp01(widget.Alpha);
        if (state.Alpha <= 0)
            return false;

        toPixels = widget.WorldMatrix * state.Space;
        snaps = MathF.Abs(toPixels.M11 - density) + MathF.Abs(toPixels.M22 - density) + MathF.Abs(toPixels.M12) < density * 1e-3f;
        widget.Paint(this);
        if (widget.Clips)
            state.Clip = state.Clip.Intersect(widget.Bounds.Transformed(toPixels));
        return !state.Clip.IsEmpty;
    }

    private Vector2 ToPixels(Vector2 local) => Vector2.Transform(local, toPixels);

    /// <summary>The nearest point of the widget's space that lies on a pixel corner.</summary>
    private Vector2 Snap(Vector2 local)
    {
        var pixel = ToPixels(local);
        return snaps ? local + (RoundUpFromHalf(pixel) - pixel) / density : local;
    }

    // Rounding halves to even would let things that move together drift a pixel apart.
    private static Vector2 RoundUpFromHalf(Vector2 value) => new(MathF.Floor(value.X + 0.501f), MathF.Floor(value.Y + 0.501f));

    private void AddQuad(Texture texture, Rect area, Rect uv, Color color)
    {
        var packed = Faded(color);
        Add(texture, Corner(Align.BottomLeft), Corner(Align.BottomRight), Corner(Align.TopRight), Corner(Align.TopLeft));

        FlatVertex Corner(Vector2 share) => new(ToPixels(area.At(share)), uv.At(share), packed);
    }

    private void Add(Texture texture, FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d)
    {
        var clip = state.Clip;
        if (!Rect.Around(a.Position, b.Position, c.Position, d.Position).Intersect(clip).IsEmpty)
            list.AddQuad(texture, new Vector4(clip.Min, clip.Max.X, clip.Max.Y), a, b, c, d);
    }

    private uint Faded(Color color) => color.WithAlpha(color.A * state.Alpha).Packed;

    private struct State(Matrix4x4 space, Rect clip, float alpha)
    {
        public Matrix4x4 Space = space;
        public Rect Clip = clip;
        public float Alpha = alpha;
    }
}
