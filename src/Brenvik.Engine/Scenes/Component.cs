namespace Brenvik.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="Scenes.Node"/>. Its life: <see cref="OnCreate"/> when the node is first active,
/// <see cref="OnEnable"/>, <see cref="OnStart"/> before its first update, the updates, <see cref="OnDisable"/>, <see cref="OnDestroy"/>.
/// </summary>
public abstract class Component : SceneObject
{
    private Node? node;
    private List<Routine>? routines;
    private CancellationTokenSource? lifetime;
    private bool hasEnded;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>A disabled component gets no start and no updates, but still hears pause, focus and quit.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Among components that come to life together, lower goes first; equals go in tree order.</summary>
    public virtual int CreationOrder => 0;

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => hasEnded ? new CancellationToken(canceled: true) : (lifetime ??= new()).Token;

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The update lists in which this component has a slot.</summary>
    internal Hook Listed { get; set; }

    /// <summary>
    /// Set, the fixed update is left out until it is cleared again: for one of many components that has nothing to do until
    /// something around it changes, and should then cost the fixed step nothing at all.
    /// </summary>
    protected internal bool SkipsFixedUpdate
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (!value && IsRunning)
                node!.Stage!.Enlist(this);
        }
    }

    /// <summary>True for the few things that go on, in real time, while the game is suspended.</summary>
    protected internal virtual bool UpdatesWhileSuspended => false;

    /// <summary>Runs <paramref name="body"/> up to its first wait at once. It must pass the token to every wait.</summary>
    public Routine StartRoutine(Func<CancellationToken, Task> body)
    {
        var routine = new Routine();
        if (!Node.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static known => !known.IsRunning);
        routines.Add(routine);
        routine.Run(body).Forget();
        return routine;
    }

    public void StopRoutines()
    {
        var stopping = routines;
        routines = null;
        stopping?.ForEach(static routine => routine.Stop());
    }

    /// <summary>Takes this component, but not its node, away at the end of the frame.</summary>
    public void Detach() => Runtime.Current.Stage.Condemn(this);

    public override string ToString() => $"{node} ({GetType().Name})";

    internal void AttachTo(Node owner) => node = node is null ? owner : throw new InvalidOperationException($"{this} is already on a node.");

    /// <summary>Runs whichever hooks bring the component in line with its switches. A hook may flip them again.</summary>
    internal void Refresh()
    {
        if (node is null)
            return;

        if (!IsCreated && !hasEnded && node.IsActiveInHierarchy)
        {
            IsCreated = true;
            Log.Guard(static component => component.OnCreate(), this);
        }

        if (!node.IsActiveInHierarchy)
            StopRoutines();

        var shouldRun = Enabled && !hasEnded && node.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            node.Stage!.Enlist(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            Log.Guard(static component => component.OnDisable(), this);
        }
    }

    internal void End()
    {
        if (hasEnded)
            return;

        hasEnded = true;
        Refresh();
        StopRoutines();
        lifetime?.Cancel();
        if (IsCreated)
            Log.Guard(static component => component.OnDestroy(), this);
        IsDestroyed = true;
        Node.NoteTreeChange();
    }

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnLowMemory() { }

    /// <summary>Every component hears this before any hears <see cref="OnQuit"/>: the moment to settle what the save should hold.</summary>
    protected internal virtual void OnQuitRequested() { }

    protected internal virtual void OnQuit() { }
}
