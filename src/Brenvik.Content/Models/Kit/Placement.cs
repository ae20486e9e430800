namespace Brenvik.Content.Models.Kit;

/// <summary>A spot and the way that something faces there: yaw 0 is +z and 90 is +x.</summary>
public readonly record struct Placement(Vector3 Position, float Yaw = 0)
{
    public Placement(float x, float y, float z, float yaw = 0) : this(new Vector3(x, y, z), yaw) { }

    public Matrix4x4 Matrix => Matrix4x4.CreateRotationY(Yaw * Scalar.ToRadians) * Matrix4x4.CreateTranslation(Position);

    /// <summary>Where this ends up when it is measured from <paramref name="outer"/>.</summary>
    public Placement Within(Placement outer) => new(Vector3.Transform(Position, outer.Matrix), Yaw + outer.Yaw);

    public Node ToNode(string name) => new Node(name).At(Position).Turned(yaw: Yaw);
}
