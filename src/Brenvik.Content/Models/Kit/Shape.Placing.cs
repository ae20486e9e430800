namespace Brenvik.Content.Models.Kit;

public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Select(vertex => vertex with { Position = vertex.Position + offset });

    public Shape At(Placement placement) => Transformed(placement.Matrix);

    /// <summary>Moved up or down until its lowest point is at <paramref name="y"/>.</summary>
    public Shape Standing(float y = 0) => At(0, y - Bounds.Min.Y, 0);

    /// <summary>Centred on the origin, and scaled until its longest side is <paramref name="length"/>.</summary>
    public Shape Fitted(float length)
    {
        var bounds = Bounds;
        return At(-bounds.Centre).Scaled(length / MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)));
    }

    /// <summary>Degrees. Pitch 90 lays +y along +z; roll 90 lays it along -x.</summary>
    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) => Turned(Quaternion.Euler(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>A negative factor flips the shape.</summary>
    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Together with its reflection in x.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Together with its reflection in z.</summary>
    public Shape MirroredZ() => this + Scaled(1, 1, -1);

    /// <summary>A row that starts where the shape is.</summary>
    public Shape Repeated(int count, float x = 0, float y = 0, float z = 0) =>
        Join(Enumerable.Range(0, count).Select(i => At(new Vector3(x, y, z) * i)));

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Ringed(int count) => Join(Enumerable.Range(0, count).Select(i => Turned(yaw: 360f * i / count)));

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
        });

        // A reflection turns triangles inside out, and reading the list backward turns each one back.
        return matrix.GetDeterminant() > 0 ? moved : new Shape(moved.pieces.Select(piece => piece with { Indices = [.. Enumerable.Reverse(piece.Indices)] }));
    }

    /// <summary>Moves every vertex through a smooth function (a sag, a taper, a bend); the normals follow.</summary>
    public Shape Deformed(Func<Vector3, Vector3> move) => Select(vertex =>
    {
        const float step = 1e-3f;
        var across = Vector3.Normalize(Vector3.Cross(vertex.Normal, MathF.Abs(vertex.Normal.Y) < 0.9f ? Vector3.Up : Vector3.Right));
        var along = Vector3.Cross(vertex.Normal, across);
        var position = move(vertex.Position);
        var normal = Vector3.Cross((move(vertex.Position + across * step) - position) / step, (move(vertex.Position + along * step) - position) / step).Normalized;
        return vertex with { Position = position, Normal = normal == Vector3.Zero ? vertex.Normal : normal };
    });
}
