namespace Brenvik.Game.Digging.Gadgets;

/// <summary>Sets lamps into the ground, keeps them in the saved game, and takes back those that fall.</summary>
public sealed class LampSpawnerManager : Singleton<LampSpawnerManager>
{
    private static readonly LayerMask TerrainMask = LayerMask.Of(Layers.Terrain, Layers.Room);

    private readonly List<LampController> lampControllers = [];

    /// <summary>Carries a <see cref="LampController"/>. Its +x points away from the surface.</summary>
    public required Template LampTemplate { get; init; }

    public float LampSpawnRange { get; init; } = 4;

    public IReadOnlyList<LampController> Lamps => lampControllers;

    public void CheckSpawnNewLampAtCenterScreen()
    {
        if (GameManager.Model.LampCount <= 0 || Camera.Main?.Node is not { } eyes
            || !Probe.Ray(new Ray(eyes.Position, eyes.Forward), LampSpawnRange, TerrainMask, out var hit) || hit.Node.Layer == Layers.Room)
        {
            return;
        }

        SpawnNewLamp(hit.Point, Quaternion.FromTo(Vector3.Right, hit.Normal));
        GameManager.Model.DecreaseLampCount(1);
    }

    public void SpawnLampBtnClick() => CheckSpawnNewLampAtCenterScreen();

    public void SpawnLampFromGameData(GameData gameData) => gameData.LampsData.ForEach(SpawnLamp);

    public void SpawnNewLamp(Vector3 position, Quaternion rotation)
    {
        var data = new LampData { GUID = Rng.NewGuid().ToString(), Position = new(position), Rotation = new(rotation) };
        SpawnLamp(data);
        GameManager.Data.LampsData.Add(data);
    }

    public void PickLamp(LampController lamp)
    {
        if (!lampControllers.Remove(lamp))
            return;

        GameManager.Data.LampsData.RemoveAll(data => data.GUID == lamp.LampData?.GUID);
        lamp.Node.Despawn();
        GameManager.Model.IncreaseLampCount(1);
    }

    /// <summary>Sets a saved lamp back in its place.</summary>
    public void SpawnLamp(LampData data)
    {
        var lamp = LampTemplate.Spawn(data.Position.ToVector3(), data.Rotation.ToQuaternion(), Node).Require<LampController>();
        lamp.OnSpawn(data);
        lampControllers.Add(lamp);
    }

    // The ground has its colliders by now: it is built when it is created.
    protected override void OnStart() => SpawnLampFromGameData(GameManager.Data);
}
