namespace Brenvik.Game;

// TODO: stands in for the filled room.
public sealed class FilledRoomController : Component
{
    public TerravoxSystem? TerravoxSystem { get; init; }
    public void TryCollect(CollectableItem item) { }
    public void CheckCollectedItem(CollectableItem item) { }
}
