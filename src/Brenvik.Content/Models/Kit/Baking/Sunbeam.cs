namespace Brenvik.Content.Models.Kit.Baking;

/// <summary>The sun through a barred window, which throws the pattern of its panes on whatever it reaches.</summary>
/// <param name="Window">The middle of the bars, facing into the room.</param>
/// <param name="Direction">The way in which the light travels.</param>
public sealed record Sunbeam(Placement Window, Vector2 Size, int Columns, int Rows, Vector3 Direction)
{
    // The shadow of a bar: its dark core and each of its soft edges, in metres across the window.
    private const float Core = 0.016f;
    private const float Penumbra = 0.026f;

    private readonly Vector3 across = Quaternion.Euler(0, Window.Yaw, 0) * Vector3.Right;
    private readonly Vector3 inward = Quaternion.Euler(0, Window.Yaw, 0) * Vector3.Forward;

    public Vector3 Direction { get; } = Direction.Normalized;

    /// <summary>The point of the window through which a point would be lit, from a bottom corner, and in z how far the light has come.</summary>
    public Vector3 Trace(Vector3 point)
    {
        var offset = point - Window.Position;
        var travelled = Vector3.Dot(offset, inward) / Vector3.Dot(Direction, inward);
        offset -= Direction * travelled;
        return new Vector3(Vector3.Dot(offset, across) + Size.X / 2, offset.Y + Size.Y / 2, travelled);
    }

    /// <summary>How much of the sun gets past the bars to a traced point.</summary>
    public float Pattern(Vector3 traced) => traced.Z > 0 ? Pane(traced.X, Size.X, Columns) * Pane(traced.Y, Size.Y, Rows) : 0;

    /// <summary>Cuts triangles along the edges of the shadows, which lets a coarse mesh show them crisply.</summary>
    /// <param name="margin">How far beyond the window's outline the cuts run: about a cell of the floor, or corners of the pattern are missed.</param>
    internal void Cut(MeshCutter cutter, Matrix4x4 world, float margin)
    {
        var reach = new Bounds(new Vector3(-margin, -margin, 0.5f), new Vector3(Size + new Vector2(margin), 9));
        var traced = new List<Vector3>();
        Vector3 Traced(int vertex)
        {
            while (traced.Count <= vertex)
                traced.Add(Trace(Vector3.Transform(cutter.Vertices[traced.Count].Position, world)));
            return traced[vertex];
        }

        bool FacesSun(int vertex) => Vector3.Dot(Vector3.TransformNormal(cutter.Vertices[vertex].Normal, world), Direction) < 0;

        cutter.Focus((a, b, c) => reach.Intersects(new Bounds(Traced(a), Traced(a)).Including(Traced(b)).Including(Traced(c))));
        if (!cutter.HasWork)
            return;

        foreach (var (axis, line) in Lines(Size.X, Columns).Select(line => (0, line)).Concat(Lines(Size.Y, Rows).Select(line => (1, line))))
        {
            cutter.Split((a, b) =>
            {
                var (from, to) = (Traced(a)[axis] - line, Traced(b)[axis] - line);
                if (from * to >= 0 || MathF.Min(MathF.Abs(from), MathF.Abs(to)) < 0.004f || !(FacesSun(a) || FacesSun(b)))
                    return null;

                var share = from / (from - to);
                return reach.Contains(Vector3.Lerp(Traced(a), Traced(b), share)) ? share : null;
            });
        }
    }

    private static float Pane(float at, float length, int panes)
    {
        if (at <= 0 || at >= length)
            return 0;

        var pitch = length / panes;
        return Scalar.InverseLerp(Core, Core + Penumbra, MathF.Abs(at - MathF.Round(at / pitch) * pitch));
    }

    private static IEnumerable<float> Lines(float length, int panes) =>
        from pane in Enumerable.Range(0, panes)
        from inset in (float[])[Core, Core + Penumbra]
        from line in (float[])[pane * length / panes + inset, (pane + 1) * length / panes - inset]
        select line;
}
