namespace Brenvik.Game.Core.Pooling;

/// <summary>A pool to fill when the scene starts.</summary>
public sealed record PreloadPool(Template Template, int PreloadAmount);

/// <summary>One <see cref="Pool"/> for each template that has been asked for.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private readonly Dictionary<Template, Pool> currentPools = [];

    /// <summary>The scene's manager; a scene without one gets one that lasts for the run.</summary>
    public static new PoolManager Instance =>
        Current ?? Stage.Current.Add(new Node("GeneratedPoolManager")).Add(new PoolManager { IsPersistence = true });

    public IReadOnlyList<PreloadPool> PreloadPools { get; init; } = [];

    public bool IsInitialized { get; private set; }

    public override int CreationOrder => CreationOrders.Foundation;

    public Node Spawn(Template template, Vector3 position, Quaternion rotation, Node? parent = null) =>
        (currentPools.GetValueOrDefault(template) ?? AddNewPool(template, 0)).Spawn(position, rotation, Vector3.Zero, parent);

    /// <summary>Gives a copy back to its pool and destroys anything else. An inactive object is left alone unless forced.</summary>
    public void Kill(Node? obj, bool forceKill = false)
    {
        if (!obj.Exists() || !(obj.IsActiveInHierarchy || forceKill))
            return;

        foreach (var pool in currentPools.Values)
        {
            if (pool.IsResponsibleForObject(obj))
            {
                pool.Kill(obj);
                return;
            }
        }

        obj.Destroy();
    }

    protected override void OnStart()
    {
        // A pool that was needed during creation already has copies out, which must find their way back to it.
        foreach (var (template, amount) in PreloadPools.Where(preload => !currentPools.ContainsKey(preload.Template)))
            AddNewPool(template, amount);
        IsInitialized = true;
    }

    private Pool AddNewPool(Template template, int size) => currentPools[template] = new Pool(template, size, Node.AddChild(new Node(template.Name)));
}
