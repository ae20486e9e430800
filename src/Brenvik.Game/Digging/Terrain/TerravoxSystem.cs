using System.Diagnostics.CodeAnalysis;

namespace Brenvik.Game.Digging.Terrain;

/// <summary>The voxels, meshes and colliders of one terrain. It sits on a child of the terrain's node, in the same place.</summary>
public sealed partial class TerravoxSystem : Component
{
    // Metres above the highest untouched ground to which soil can be heaped.
    private const float Headroom = 3;

    // Metres under the soil's floor that count as soil: the deepest cells of finds reach into them.
    private const float Underside = 12;

    private readonly Dictionary<Int3, Node> chunks = [];
    private TerravoxMaster? master;
    private VoxelField? voxels;
    private Task<Cut>? pendingCut;

    /// <summary>Names the folder of its files, so it must never change.</summary>
    public required string Guid { get; init; }

    public required Material Material { get; init; }

    public HeightmapTerrain? Terrain { get; private set; }

    public TerrainCutter? Cutter { get; private set; }

    public VoxelField Field => voxels ?? throw new InvalidOperationException($"{this} is not initialised.");

    [MemberNotNullWhen(true, nameof(Terrain), nameof(Cutter))]
    public bool IsInitialized => Terrain is not null && master is not null && Cutter is not null;

    private Bounds Volume => new(Node.Position + Vector3.Down * (Terrain!.Size.Y + Underside), Node.Position + Terrain.Size with { Y = Headroom });

    public void PreInit(bool enablePersistence)
    {
        DisablePersistence = !enablePersistence;
        Terrain = Node.Parent?.Get<HeightmapTerrain>();
        if (Terrain is null)
        {
            Log.Error("TerravoxSystem component can only be added as a child of a terrain.");
            return;
        }

        master = Stage.Current.Find<TerravoxMaster>();
        if (master is null)
            Log.Error("A TerravoxMaster is required in the scene.");
    }

    /// <summary>Starts over from untouched ground and the files; nothing of the earlier state is kept or will be written.</summary>
    public void Init(LoadType loadType)
    {
        if (Terrain is null || master is null)
            return;

        Clear();
        voxels = CreateField(Terrain, master);
        if (loadType.LoadVoxels)
            LoadChunks(loadType.SyncVoxelsWithTerrain);

        Cutter = new TerrainCutter(voxels, Terrain.HolesResolution);
        if (loadType.LoadVoxels)
            Cutter.LoadFrom(TerrainHolesRuntimePath);

        // The untouched surface is made of chunks too, so there are some to build even when none has been dug.
        var grid = voxels.Grid;
        var shown = new List<Int3>();
        foreach (var chunk in grid.Chunks)
        {
            if (grid.ChunksOver(voxels.UntouchedSurface).Contains(chunk) || (loadType.RebuildMeshes && BordersChange(chunk)))
                shown.Add(chunk);
        }

        foreach (var (chunk, surface) in shown.Zip(ChunkSurface.BuildAll(voxels, shown)))
            Show(chunk, surface, Volume);
        GroundChanges.Current.Note(Volume);
    }

    /// <summary>Whether a box of the world lies in this terrain, so deep in solid soil that no surface passes through it.</summary>
    public bool Encloses(Bounds bounds)
    {
        if (!Volume.Contains(bounds.Centre))
            return false;

        var margin = Field.Grid.CellSize;
        foreach (var sample in Field.Grid.SamplesIn(new Bounds(bounds.Min - Node.Position - margin, bounds.Max - Node.Position + margin)))
        {
            if (!Field[sample].IsSolid)
                return false;
        }

        return true;
    }

    public void SetTerravoxMasterRuntime(TerravoxMaster? master)
    {
        if (master.Exists())
            this.master = master;
        else
            Log.Error("TerravoxMaster is null. Cannot set TerravoxSystem master.");
    }

    /// <summary>Cuts at once, and tells whether the cut reached this terrain.</summary>
    public bool Modify<TJob>(IOperation<TJob> operation) where TJob : IVoxelJob
    {
        if (!operation.GetAreaToModify(this).NeedsModification)
            return false;

        ApplyModify();
        Apply(Cut.Make<TJob>(Field, operation.StrokeIn(this)));
        return true;
    }

    /// <summary>Works a cut out on a worker thread. Nothing shows until <see cref="ApplyModify"/>.</summary>
    public Task ModifyAsync<TJob>(IOperation<TJob> operation) where TJob : IVoxelJob
    {
        if (!operation.GetAreaToModify(this).NeedsModification)
            return Task.CompletedTask;

        ApplyModify();
        return Jobs.Join(pendingCut = Cut.Begin<TJob>(Field, operation.StrokeIn(this)));
    }

    /// <summary>Swaps the cut under way in, and first waits for it if need be.</summary>
    public void ApplyModify()
    {
        var cut = pendingCut;
        pendingCut = null;
        if (cut is not null && !IsDestroyed)
            Apply(cut.GetAwaiter().GetResult());
    }

    private static VoxelField CreateField(HeightmapTerrain terrain, TerravoxMaster master)
    {
        var side = (terrain.HeightmapResolution - 1) * master.ResolutionMult;
        var (size, bedrock) = (terrain.Size, terrain.Bedrock);
        var cell = new Vector3(size.X / side, master.AutoVoxelHeight ? size.X / side : master.VoxelHeight, size.Z / side);
        var highest = Enumerable.Range(0, side * side).Max(i => terrain.HeightAt(new Vector2(i % side * cell.X, i / side * cell.Z)));
        var samples = new Region(
            new Int3(0, Scalar.FloorToInt(-size.Y / cell.Y) - 2, 0),
            new Int3(side - 1, Scalar.CeilToInt((highest + Headroom) / cell.Y), side - 1));
        return new VoxelField(new VoxelGrid(cell, samples, master.ChunkSize), terrain.HeightAt) { Bedrock = point => MathF.Min(point.Y + size.Y, bedrock(point)) };
    }

    private bool BordersChange(Int3 chunk)
    {
        foreach (var neighbour in Region.Cube(chunk, 2))
        {
            if (Field.IsChanged(neighbour))
                return true;
        }

        return false;
    }

    private void Apply(Cut cut)
    {
        // The surface moves only near the samples that changed.
        var changed = new Bounds(Node.Position + Field.Grid.PositionOf(cut.Changed.Min), Node.Position + Field.Grid.PositionOf(cut.Changed.Max)).Grown(Field.Grid.Band);
        cut.Commit();
        foreach (var (chunk, surface) in cut.Surfaces)
            Show(chunk, surface, changed);
        Cutter!.Apply(cut.Changed);
        GroundChanges.Current.Note(changed);

        // A chunk's file also holds the first samples of the next.
        foreach (var chunk in Field.Grid.ChunksOver(cut.Changed with { Min = cut.Changed.Min - Int3.All(1) }))
            ChunksToPersist.Add(new VoxelChunk(this, chunk));
    }

    /// <param name="changed">Where the surface may differ from the one shown before.</param>
    private void Show(Int3 chunk, ChunkSurface? surface, Bounds changed)
    {
        if (surface is null)
        {
            if (chunks.Remove(chunk, out var emptied))
                Discard(emptied);
        }
        else if (chunks.TryGetValue(chunk, out var node))
        {
            node.Require<MeshRenderer>().Mesh = surface.Mesh;
            node.Require<MeshCollider>().Replace(surface.Triangles, changed);
        }
        else
        {
            node = new Node("Chunk").With(new MeshRenderer(surface.Mesh, Material), new MeshCollider(surface.Triangles)).OnLayer(Layers.Terrain);
            chunks.Add(chunk, Node.AddChild(node));
        }
    }

    private void Clear()
    {
        pendingCut = null;
        Cutter = null;
        ChunksToPersist.Clear();
        foreach (var node in chunks.Values)
            Discard(node);
        chunks.Clear();
    }

    private static void Discard(Node chunk)
    {
        // Destruction waits for the end of the frame, but probes must not find the old ground even once more.
        chunk.Active = false;
        chunk.Destroy();
    }
}
