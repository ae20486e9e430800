namespace Brenvik.Game;

// TODO: stands in for the room manager.
public sealed class RoomManager : Singleton<RoomManager>
{
    public FilledRoomController? CurrentFilledRoomController { get; set; }

    public bool ForDigOtherTerrain { get; set; }

    public void TeleportedToFakeRoom() => CurrentFilledRoomController = null;
}
