namespace Brenvik.Engine.Scenes;

/// <summary>Everything that is live: the loaded scene, and the roots kept from earlier ones.</summary>
public sealed class Stage
{
    private readonly List<Node> roots = [];
    private readonly HashSet<Node> kept = [];
    private readonly Queue<Component> newcomers = [];
    private readonly Queue<SceneObject> condemned = [];
    private readonly UpdateList fixedUpdates = new(Hook.FixedUpdate, nameof(Component.OnFixedUpdate), static component => component.OnFixedUpdate());
    private readonly UpdateList updates = new(Hook.Update, nameof(Component.OnUpdate), static component => component.OnUpdate());
    private readonly UpdateList lateUpdates = new(Hook.LateUpdate, nameof(Component.OnLateUpdate), static component => component.OnLateUpdate());

    public static Stage Current => Runtime.Current.Stage;

    public string SceneName { get; private set; } = "";

    /// <summary>Brings a tree to life as a root of the loaded scene.</summary>
    public T Add<T>(T root) where T : Node
    {
        root.SetParent(null);
        if (root.Stage is null)
        {
            roots.Add(root);
            root.SetStage(this);
            root.RefreshActivity();
        }

        return root;
    }

    /// <summary>Lets a node outlive scene changes. It becomes a root.</summary>
    public void KeepAcrossScenes(Node node)
    {
        node.SetParent(null, keepWorldPlacement: true);
        kept.Add(node);
    }

    /// <summary>Replaces the loaded scene at once. Call it between frames or from a sequence.</summary>
    public void Load(string sceneName)
    {
        var scene = Resources.Require<Scene>(sceneName).Build().Named(sceneName);
        foreach (var root in roots.Where(root => !kept.Contains(root)).ToList())
            root.DestroyNow();

        SceneName = sceneName;
        Add(scene);
    }

    /// <summary>Prepares a scene's content on worker threads, reporting progress from 0 to 1, then loads it.</summary>
    public async Task LoadAsync(string sceneName, Action<float>? progress = null)
    {
        var jobs = Resources.Require<Scene>(sceneName).Preparations.Select(Jobs.Run).ToList();
        for (var done = 0; done < jobs.Count; done++)
        {
            progress?.Invoke((float)done / jobs.Count);
            await jobs[done];
        }

        progress?.Invoke(1);
        await Wait.NextFrame();
        Load(sceneName);
    }

    /// <summary>Searches the whole stage, which is slow: keep the answer.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class =>
        roots.Where(root => includeInactive || root.Active).Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    /// <inheritdoc cref="Find{T}"/>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. roots.Where(root => includeInactive || root.Active).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    internal void AddRoot(Node node) => roots.Add(node);

    internal void RemoveRoot(Node node)
    {
        roots.Remove(node);
        kept.Remove(node);
    }

    internal void Condemn(SceneObject thing) => condemned.Enqueue(thing);

    internal void Enlist(Component component)
    {
        if (!component.IsStarted)
            newcomers.Enqueue(component);

        fixedUpdates.Offer(component);
        updates.Offer(component);
        lateUpdates.Offer(component);
    }

    internal void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            if (component.IsStarted || !component.IsRunning)
                continue;

            component.IsStarted = true;
            Log.Guard(static newcomer => newcomer.OnStart(), component);
        }
    }

    internal void Run(Hook hook) => (hook switch
    {
        Hook.FixedUpdate => fixedUpdates,
        Hook.Update => updates,
        _ => lateUpdates,
    }).Run(isSuspended: false);

    internal void RunWhileSuspended() => updates.Run(isSuspended: true);

    /// <summary>Tells every created component on an active node, enabled or not.</summary>
    internal void Notify(Action<Component> notice)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component is { IsCreated: true, IsDestroyed: false })
                Log.Guard(notice, component);
        }
    }

    internal void DestroyCondemned()
    {
        while (condemned.TryDequeue(out var thing))
        {
            if (thing is Component component)
            {
                component.End();
                component.Node.Remove(component);
            }
            else
            {
                ((Node)thing).DestroyNow();
            }
        }
    }
}
