namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class BreakingRoomController : Component
{
    public void TryCollect(CollectableItem item) { }
    public void CheckCollectedItem(CollectableItem item) { }
}
