/*
 * Reports no spawn in progress and no highlighted object, even after SpawnNewHighlightObject,
 * whose body is empty.
 */
namespace Brenvik.Game;

// TODO: replace with the real class.
public class ObjectSpawnerManager : Singleton<ObjectSpawnerManager>
{
    public bool IsLoadingSpawn => false;
    public void SaveImmediate() { }
    public void StartRoutineReSpawnFunctionAPI() { }
    public Node? CurrentHighlightObject => null;
    public void SpawnNewHighlightObject(Vector3 position, Template template) { }
}
