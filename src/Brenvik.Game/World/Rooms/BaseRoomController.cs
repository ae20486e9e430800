namespace Brenvik.Game.World.Rooms;

public enum RoomType
{
    None,
    FilledRoom,
    BreakableRoom,
}

/// <summary>One end of a hidden room's portals: the shell in the shaft, or the interior far away from it.</summary>
public abstract class BaseRoomController : Component
{
    /// <summary>By default the one on its own node.</summary>
    public BoxCollider? RoomBoxCollider { get; set; }

    public abstract RoomType RoomType { get; }

    public bool IsFakeRoom => this is FakeRoomVisualController;

    protected override void OnCreate() => RoomBoxCollider ??= Node.Get<BoxCollider>();
}
