namespace Brenvik.Game.Core;

/// <summary>A manager that is placed once in a scene and reached through its type.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>For callers that cannot work without the manager.</summary>
    public static T Instance => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name} on the stage.");

    /// <summary>Null before the manager is created and after it is destroyed.</summary>
    public static T? Current
    {
        get => Runtime.Local<Slot>().Manager;
        private set => Runtime.Local<Slot>().Manager = value;
    }

    /// <summary>Outlives its scene; a copy that comes with a later scene removes itself.</summary>
    public bool IsPersistence { get; init; }

    /// <summary>Managers come to life before the ordinary components that look for them.</summary>
    public override int CreationOrder => CreationOrders.Manager;

    protected override void OnCreate()
    {
        if (IsPersistence && Current is not null)
        {
            Node.Destroy();
            return;
        }

        Current = (T)this;
        if (IsPersistence)
            Stage.Current.KeepAcrossScenes(Node);
    }

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }

    private sealed class Slot
    {
        public T? Manager { get; set; }
    }
}
