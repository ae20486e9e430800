namespace Brenvik.Game.Core.Pooling;

/// <summary>A pooled component that resets itself. Only components on active nodes are told.</summary>
public interface IPoolObject
{
    /// <summary>After the copy has been activated, and so after its enable hook.</summary>
    void OnSpawn();

    /// <summary>Before the copy is deactivated.</summary>
    void OnDespawn();

    /// <summary>When a copy is made on demand; preloaded copies are not told.</summary>
    void OnCreated();
}
