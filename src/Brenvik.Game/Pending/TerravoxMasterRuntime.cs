namespace Brenvik.Game;

// TODO: replace with the real class.
public class TerravoxMasterRuntime : Component
{
    public void ResetTerrain() { }
    public bool ReloadFromCheckpoint() => false;
}
