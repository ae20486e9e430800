/*
 * Sets up bare ground for the digging tests and gives them short ways to cut it, queue cuts,
 * measure it and restart. The constructor builds the ground, and a restart builds it again on the
 * new stage, so Main must be read anew afterwards.
 */
using Brenvik.Content.Scenes;

namespace Brenvik.Tests.Digging;

/// <summary>A run with nothing on its stage but the ground.</summary>
public abstract class GroundRun : IDisposable
{
    /// <summary>
    /// Run has its value from its initializer before this body starts, so Build can already use it.
    /// </summary>
    protected GroundRun() => Build();

    protected TestRun Run { get; } = new();

    protected TerravoxSystem Main { get; private set; } = null!;

    protected static TerravoxMasterRuntime Terrain => TerravoxMasterRuntime.Instance;

    protected DataFolder Data => Run.Runtime.Data;

    public void Dispose() => Run.Dispose();

    protected static void Dig(Vector3 position, float size = 1, float opacity = 20) => Terrain.Modify(position, BrushType.Sphere, ActionType.Dig, 0, opacity, size);

    /// <summary>
    /// False means that the waiting place was taken; that cut is dropped and its callback does not
    /// come.
    /// </summary>
    protected static bool Queue(Vector3 position, Action? callback = null) =>
        Terrain.ModifyAsyncBuffured(position, BrushType.Sphere, ActionType.Dig, 0, opacity: 20, size: 1, callback: callback);

    /// <summary>The height of the first soil straight down from above.</summary>
    internal static float SoilHeight(float x = 0, float z = 0) =>
        Probe.Ray(new Ray(new Vector3(x, 9, z), Vector3.Down), 300, LayerMask.Of(Layers.Terrain), out var hit) ? hit.Point.Y : float.NaN;

    protected void Restart(Action? meanwhile = null)
    {
        Run.Restart(meanwhile);
        Build();
    }

    /// <summary>Every triangle that is drawn, in the system's own space.</summary>
    protected List<(Vector3 A, Vector3 B, Vector3 C)> Triangles() =>
    [
        .. from renderer in Main.Node.GetAllInChildren<MeshRenderer>()
           from corners in renderer.Mesh.Indices.Select(index => renderer.Mesh.Vertices[index].Position).Chunk(3)
           select (corners[0], corners[1], corners[2]),
    ];

    private void Build() => Main = Run.Runtime.Stage.Add(Ground.Build()).GetInChildren<TerravoxSystem>()!;
}
