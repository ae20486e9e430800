namespace Brenvik.Game;

// TODO: replace with the real class.
public class MapManager : Singleton<MapManager>
{
    public BedController BedController => new();
    // The guard starts work, the carpet is flat, the pile is empty and the shovel is in the bed.
    public void ResetCell() { }
}
