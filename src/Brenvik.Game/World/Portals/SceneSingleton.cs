namespace Brenvik.Game.World.Portals;

/// <summary>A manager that makes itself on first use, and never again once it has gone.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    /// <summary>Null once the manager has been destroyed or the game has quit.</summary>
    public static T? Instance
    {
        get
        {
            var slot = Runtime.Local<Slot>();
            if (!slot.IsShuttingDown)
            {
                lock (slot.Lock)
                    return slot.Manager ??= Stage.Current.Find<T>() ?? Stage.Current.Add(new Node(typeof(T).Name + " (Singleton)")).Add(new T());
            }

            Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed. Returning null.");
            return null;
        }
    }

    /// <summary>The manager, if anything has needed one yet.</summary>
    public static T? Current => Runtime.Local<Slot>().Manager.OrNull();

    protected override void OnQuit() => Runtime.Local<Slot>().IsShuttingDown = true;

    protected override void OnDestroy() => OnQuit();

    private sealed class Slot
    {
        public Lock Lock { get; } = new();

        public T? Manager { get; set; }

        public bool IsShuttingDown { get; set; }
    }
}
