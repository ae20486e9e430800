namespace Brenvik.Game.World.Rooms;

// Following the player into the interiors and out again.
public sealed partial class RoomManager
{
    private readonly List<BaseRoomController> actualRoomList = [];

    /// <summary>The interior that the player is in.</summary>
    public BaseRoomController? CurrentRoom { get; private set; }

    public FilledRoomController? CurrentFilledRoomController => CurrentRoom as FilledRoomController;

    /// <summary>Lets cuts reach the main ground although the player is in a filled room, while a doorway is cleared.</summary>
    public bool ForDigOtherTerrain { get; set; }

    public static bool IsInterior(Vector3 position) => position.Z > SpawnRoomHelper.InteriorOffset / 2;

    /// <summary>Where a point is as far as the shaft goes: one in an interior counts as being at that room's shell.</summary>
    public static Vector3 InShaft(Vector3 position)
    {
        if (!IsInterior(position) || Current is not { placed: [var nearest, ..] rooms })
            return position;

        foreach (var room in rooms)
        {
            if (Vector3.Distance(room.ActualRoom.Node.Position, position) < Vector3.Distance(nearest.ActualRoom.Node.Position, position))
                nearest = room;
        }

        return nearest.FakeRoom.PivotSpawnPoint.Position;
    }

    public void AddActualRoom(BaseRoomController room)
    {
        if (!actualRoomList.Contains(room))
            actualRoomList.Add(room);
    }

    public void TeleportedToActualRoom(BaseRoomController room)
    {
        if (!actualRoomList.Contains(room))
            return;

        CurrentRoom = room;
        actualRoomList.ForEach(other => other.Node.Active = other == room);
    }

    public void TeleportedToFakeRoom()
    {
        CurrentRoom = null;
        actualRoomList.ForEach(static room => room.Node.Active = true);
    }

    /// <summary>For a player who is carried off, out of an interior or a doorway: the ground is solid again at once.</summary>
    public void LeaveWithoutPortal()
    {
        foreach (var portal in PortalManager.Current?.Portals ?? [])
            portal.StopTracking(Traveller);
        Traveller.Release();
        TeleportedToFakeRoom();
    }

    protected override void OnCreate()
    {
        Traveller.OnTeleport += OnTeleport;
        base.OnCreate();
    }

    private void OnTeleport(Traveller traveller, Portal source, Portal destination)
    {
        if (source.BaseRoomController is not { } from || destination.BaseRoomController is not { } to)
        {
            Log.Error("Destination is null or not a BaseRoomController");
            return;
        }

        Log.Info($"Teleporting to {to.Node.Name} | {to.RoomType} | {to.IsFakeRoom}");
        if (from is not FakeRoomVisualController shell)
        {
            TeleportedToFakeRoom();
            return;
        }

        if (shell.IsNeedClearingDoor)
            shell.ClearingDoor();
        TeleportedToActualRoom(to);
    }
}
