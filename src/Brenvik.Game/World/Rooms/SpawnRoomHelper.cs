namespace Brenvik.Game.World.Rooms;

/// <summary>The root of a room's template, which holds its shell and its interior.</summary>
public sealed class SpawnRoomHelper : Component
{
    /// <summary>Metres along z from a shell to its interior.</summary>
    public const float InteriorOffset = 1000;

    public required FakeRoomVisualController FakeRoom { get; init; }

    public required BaseRoomController ActualRoom { get; init; }

    /// <summary>Puts the shell's pivot on a dig, with the shell facing away from the shaft's axis.</summary>
    public (Vector3 Position, Quaternion Rotation) SpawnRoom(Vector3 diggingPosition)
    {
        var limit = RoomConfigAsset.Load().RoomLimitRadius;
        var wanted = diggingPosition - FakeRoom.Node.Rotation * FakeRoom.PivotSpawnPoint.LocalPosition;
        var position = new Vector3(Scalar.Clamp(wanted.X, -limit, limit), wanted.Y, Scalar.Clamp(wanted.Z, -limit, limit));
        var rotation = position.Flat.Length() < 1e-4f ? Quaternion.Identity : Quaternion.LookRotation(position.Flat);
        (FakeRoom.Node.Position, FakeRoom.Node.Rotation) = (position, rotation);
        ActualRoom.Node.Position = position + Vector3.Forward * InteriorOffset;
        return (position, rotation);
    }
}
