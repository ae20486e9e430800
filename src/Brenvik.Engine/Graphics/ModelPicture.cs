namespace Brenvik.Engine.Graphics;

/// <summary>
/// A square picture of a model on a transparent ground, framed and lit to suit it. The model is built and photographed the
/// first time that the picture is drawn, and never comes to life. A picture can be shared between runs.
/// </summary>
public sealed class ModelPicture(Func<Node> build, int size = 256) : Texture(size, size)
{
    // A long lens flatters: it shows depth without swelling the near parts.
    private const float FieldOfView = 22;
    private const float FilledShare = 0.92f;

    /// <summary>Degrees around the model from straight before its face, which is its +z side.</summary>
    public float Yaw { get; init; } = 30;

    /// <summary>Degrees by which the camera looks down.</summary>
    public float Pitch { get; init; } = 20;

    /// <summary>Degrees by which the model leans to the right in the picture; a long tool fills it best at 45.</summary>
    public float Roll { get; init; }

    /// <summary>The top share of the model's height that is framed: about 0.3 for a portrait.</summary>
    public float TopShare { get; init; } = 1;

    /// <summary>Builds the model in a scenery of its own, with a camera that frames it.</summary>
    public (Scenery Scenery, Camera Camera) SetUp()
    {
        var model = build();
        model.Active = true;
        var parts = model.GetAllInChildren<MeshRenderer>().FindAll(part => part.Enabled);
        var scenery = new Scenery();
        scenery.Visuals.AddRange(parts);

        var turn = Quaternion.Euler(Pitch, 180 + Yaw, Roll);
        var lighting = Lighting.Studio;
        lighting.KeyDirection = turn * lighting.KeyDirection;

        var (position, distance) = Frame([.. parts.SelectMany(part => part.WorldVertices())], turn);
        var camera = new Node { LocalPosition = position, LocalRotation = turn }.Add(new Camera
        {
            FieldOfView = FieldOfView,
            Near = distance / 10,
            Far = distance * 10,
            Lighting = lighting,
            Target = new RenderTexture(Width, Height),
        });
        return (scenery, camera);
    }

    /// <summary>The nearest place from which a camera so turned sees all the points that are to be framed.</summary>
    private (Vector3 Position, float Distance) Frame(Vector3[] points, Quaternion turn)
    {
        if (points.Length == 0)
            return (Vector3.Zero, 1);

        var lowest = Scalar.Lerp(points.Min(point => point.Y), points.Max(point => point.Y), 1 - TopShare);
        var framed = points.Where(point => point.Y >= lowest).Select(point => Quaternion.Conjugate(turn) * point).ToList();

        // Each side of the view is slid inward until it touches the model; the eye is where opposite sides then meet.
        var slope = MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) * FilledShare;
        var low = framed.Select(point => point.XY + new Vector2(slope * point.Z)).Aggregate(Vector2.Min);
        var high = framed.Select(point => point.XY - new Vector2(slope * point.Z)).Aggregate(Vector2.Max);
        var depths = (low - high) / (2 * slope);
        var eye = new Vector3((low + high) / 2, MathF.Min(depths.X, depths.Y));
        return (turn * eye, MathF.Max(framed.Average(point => point.Z) - eye.Z, 0.01f));
    }
}
