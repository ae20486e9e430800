namespace Brenvik.Game;

// TODO: replace with the real class.
public class LampSpawnerManager : Singleton<LampSpawnerManager>
{
    public void CheckSpawnNewLampAtCenterScreen() { }
}
