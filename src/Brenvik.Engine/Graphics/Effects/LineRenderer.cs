namespace Brenvik.Engine.Graphics.Effects;

/// <summary>A ribbon through points of the world. Its texture runs along it from left to right, and should tile.</summary>
public sealed class LineRenderer(Material material) : GeneratedVisual(material with { TwoSided = true })
{
    // A sharper corner pinches the ribbon instead of growing a spike.
    private const float LongestMitre = 2;

    private readonly List<Vector3> finer = [];

    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>Whether it lies level like a painted line, instead of turning to face the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>Metres to one repeat of the texture. Repeats count back from the last point, so they stay put while the first one moves.</summary>
    public float TextureLength { get; set; } = 1;

    /// <summary>Metres a second at which the texture travels towards the last point.</summary>
    public float ScrollSpeed { get; set; }

    /// <summary>
    /// Metres from the eye within which it is not drawn, so that a line that starts at the viewer's feet hides nothing that they
    /// look at; it fades in over the next <see cref="FadeLength"/>. 0 draws it everywhere.
    /// </summary>
    public float ClearAroundEye { get; set; }

    public float FadeLength { get; set; } = 1;

    public override Bounds WorldBounds
    {
        get
        {
            if (Points.Count < 2)
                return Bounds.Empty;

            var bounds = Bounds.Empty;
            foreach (var point in Points)
                bounds = bounds.Including(point);
            return bounds.Grown(Width);
        }
    }

    public override void Generate(Geometry geometry, Node eye)
    {
        var points = ClearAroundEye > 0 ? FinerNear(eye.Position) : Points;
        var u = -Scalar.Repeat(Time.Unscaled * ScrollSpeed / TextureLength, 1);
        for (var i = points.Count - 1; i > 0; i--)
        {
            var startU = u - Vector3.Distance(points[i - 1], points[i]) / TextureLength;
            var (startLeft, startRight) = Edges(points, i - 1, startU, eye);
            var (endLeft, endRight) = Edges(points, i, u, eye);
            if ((startLeft.Color | endLeft.Color) >> 24 != 0)
                geometry.AddQuad(startLeft, endLeft, endRight, startRight);
            u = startU;
        }
    }

    private (Vertex Left, Vertex Right) Edges(List<Vector3> points, int index, float u, Node eye)
    {
        var point = points[index];
        var normal = LiesFlat ? Vector3.Up : (eye.Position - point).Normalized;
        var before = Vector3.Cross(normal, point - points[Math.Max(index - 1, 0)]).Normalized;
        var after = Vector3.Cross(normal, points[Math.Min(index + 1, points.Count - 1)] - point).Normalized;
        var side = (before + after).Normalized;
        var squareness = MathF.Max(Vector3.Dot(side, before), Vector3.Dot(side, after));
        side *= Width / 2 / MathF.Max(squareness, 1 / LongestMitre);

        var color = Color.White.WithAlpha(Opacity(Vector3.Distance(point, eye.Position))).Packed;
        return (new Vertex(point - side, normal, new Vector2(u, 0), color), new Vertex(point + side, normal, new Vector2(u, 1), color));
    }

    private float Opacity(float fromEye) => ClearAroundEye <= 0 ? 1 : Scalar.SmoothStep(ClearAroundEye, ClearAroundEye + FadeLength, fromEye);

    /// <summary>The points, with more of them where the ribbon fades, so that the fade follows the distance and not the corners.</summary>
    private List<Vector3> FinerNear(Vector3 eye)
    {
        const float Step = 0.2f;
        finer.Clear();
        for (var i = 0; i < Points.Count; i++)
        {
            if (i > 0)
            {
                var (from, to) = (Points[i - 1], Points[i]);
                var pieces = DistanceToSegment(eye, from, to) < ClearAroundEye + FadeLength ? (int)MathF.Ceiling(Vector3.Distance(from, to) / Step) : 1;
                for (var piece = 1; piece < pieces; piece++)
                    finer.Add(Vector3.Lerp(from, to, (float)piece / pieces));
            }

            finer.Add(Points[i]);
        }

        return finer;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var t = along.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1) : 0;
        return Vector3.Distance(point, from + along * t);
    }
}
