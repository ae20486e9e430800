namespace Brenvik.Game.State.Records;

/// <summary>A position as saves spell it.</summary>
public record struct SerializableVector3(float x, float y, float z)
{
    public SerializableVector3(Vector3 vector) : this(vector.X, vector.Y, vector.Z) { }

    public readonly Vector3 ToVector3() => new(x, y, z);
}

/// <summary>A rotation as saves spell it.</summary>
public record struct SerializableQuaternion(float x, float y, float z, float w)
{
    public SerializableQuaternion(Quaternion rotation) : this(rotation.X, rotation.Y, rotation.Z, rotation.W) { }

    public readonly Quaternion ToQuaternion() => new(x, y, z, w);
}
