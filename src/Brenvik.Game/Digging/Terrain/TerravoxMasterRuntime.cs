namespace Brenvik.Game.Digging.Terrain;

/// <summary>The one way in to the ground: every cut, save, reload and reset goes through here to all of the scene's terrain systems.</summary>
public sealed partial class TerravoxMasterRuntime : Singleton<TerravoxMasterRuntime>
{
    private const string UnchangingTerrainName = "FilledTerrain";
    private const float PlotSize = 14;

    private List<TerravoxSystem> terravoxSystems = [];

    public bool EnablePersistence { get; init; } = true;

    /// <summary>The ground is there before anything looks for it.</summary>
    public override int CreationOrder => CreationOrders.Foundation;

    private IEnumerable<TerravoxSystem> Systems => terravoxSystems.Where(static system => system.Exists() && system.IsInitialized);

    public void Init(TerravoxSystem system)
    {
        if (system.IsInitialized)
        {
            Log.Warning("Terravox system is already initialized. Skipping initialization.");
            return;
        }

        system.PreInit(EnablePersistence);
        system.Init(LoadType.Minimal_and_LoadVoxels_and_RebuildMeshes);
    }

    /// <inheritdoc cref="TerravoxSystem.Encloses"/>
    public bool Encloses(Bounds bounds)
    {
        foreach (var system in terravoxSystems)
        {
            if (system.Exists() && system.IsInitialized && system.Encloses(bounds))
                return true;
        }

        return false;
    }

    /// <summary>Takes in systems that have been added since. Hidden ones count: a room that is switched off must still be saved.</summary>
    public void RefreshTerrainList() => terravoxSystems = Stage.Current.FindAll<TerravoxSystem>(includeInactive: true);

    /// <summary>Makes another terrain diggable, in the manner of an existing one.</summary>
    public void SetupRuntimeTerrain(HeightmapTerrain terrain, string guid)
    {
        if (Stage.Current.Find<TerravoxSystem>() is not { } existing)
        {
            Log.Error("SetupRuntimeTerrain needs at least one terrain to be already setup with Terravox. "
                + "You must have at least one terrain with Terravox on it to be able to setup other terrains at runtime");
            return;
        }

        var system = new TerravoxSystem { Guid = guid, Material = existing.Material, PersistenceSubPath = existing.PersistenceSubPath };
        terrain.Node.AddChild(new Node("Terravox").With(system));
        system.PreInit(enablePersistence: true);

        // With its meshes, or the tunnels of its saved chunks below the surface would be neither drawn nor solid.
        system.Init(LoadType.Minimal_and_LoadVoxels_and_RebuildMeshes);
        RefreshTerrainList();
    }

    /// <summary>Takes effect when the systems next load.</summary>
    public void SetHeightMap(int value)
    {
        foreach (var terrain in Stage.Current.FindAll<HeightmapTerrain>())
        {
            if (terrain.Node.Name == UnchangingTerrainName)
                Log.Info("Skipping heightmap resolution change for terrain: " + terrain.Node.Name);
            else
                (terrain.HeightmapResolution, terrain.Size) = (value, new Vector3(PlotSize, terrain.Size.Y, PlotSize));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RefreshTerrainList();
        terravoxSystems.ForEach(Init);
    }
}
