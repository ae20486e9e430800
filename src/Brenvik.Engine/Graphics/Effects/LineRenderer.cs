namespace Brenvik.Engine.Graphics.Effects;

/// <summary>A ribbon through points of the world. Its texture runs along it from left to right, and should tile.</summary>
public sealed class LineRenderer(Material material) : GeneratedVisual(material with { TwoSided = true })
{
    // A sharper corner pinches the ribbon instead of growing a spike.
    private const float LongestMitre = 2;

    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>Whether it lies level like a painted line, instead of turning to face the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>Metres to one repeat of the texture. Repeats count back from the last point, so they stay put while the first one moves.</summary>
    public float TextureLength { get; set; } = 1;

    /// <summary>Metres a second at which the texture travels towards the last point.</summary>
    public float ScrollSpeed { get; set; }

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
        var u = -Scalar.Repeat(Time.Unscaled * ScrollSpeed / TextureLength, 1);
        for (var i = Points.Count - 1; i > 0; i--)
        {
            var startU = u - Vector3.Distance(Points[i - 1], Points[i]) / TextureLength;
            var (startLeft, startRight) = Edges(i - 1, startU, eye);
            var (endLeft, endRight) = Edges(i, u, eye);
            geometry.AddQuad(startLeft, endLeft, endRight, startRight);
            u = startU;
        }
    }

    private (Vertex Left, Vertex Right) Edges(int index, float u, Node eye)
    {
        var point = Points[index];
        var normal = LiesFlat ? Vector3.Up : (eye.Position - point).Normalized;
        var before = Vector3.Cross(normal, point - Points[Math.Max(index - 1, 0)]).Normalized;
        var after = Vector3.Cross(normal, Points[Math.Min(index + 1, Points.Count - 1)] - point).Normalized;
        var side = (before + after).Normalized;
        var squareness = MathF.Max(Vector3.Dot(side, before), Vector3.Dot(side, after));
        side *= Width / 2 / MathF.Max(squareness, 1 / LongestMitre);

        var white = Color.White.Packed;
        return (new Vertex(point - side, normal, new Vector2(u, 0), white), new Vertex(point + side, normal, new Vector2(u, 1), white));
    }
}
