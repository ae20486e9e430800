namespace Brenvik.Game.Core.Utilities;

public static class ObjectExtensions
{
    /// <summary>A pooled copy: active, at scale one and not rotated, whatever its parent.</summary>
    public static Node Spawn(this Template template, Vector3 worldPosition, Node? parent = null) =>
        template.Spawn(worldPosition, Quaternion.Identity, parent);

    public static Node Spawn(this Template template, Vector3 worldPosition, Quaternion rotation, Node? parent = null) =>
        PoolManager.Instance.Spawn(template, worldPosition, rotation, parent);

    /// <inheritdoc cref="PoolManager.Kill"/>
    public static void Despawn(this Node? obj, bool forceKill = false)
    {
        if (obj.Exists())
            PoolManager.Instance.Kill(obj, forceKill);
    }

    /// <summary>Gives a pooled copy back after a while; a negative duration stands for that of its particles.</summary>
    public static AutoDestroy AttachAutoDestroy(this Node obj, float duration = -1, Action? callback = null)
    {
        var autoDestroy = obj.GetOrAdd<AutoDestroy>();
        autoDestroy.Init(duration < 0 ? obj.GetInChildren<ParticleEmitter>()?.Effect.TotalSeconds ?? 0 : duration, obj, callback, usePool: true);
        return autoDestroy;
    }

    /// <summary>A pooled copy of an effect, at the template's scale, that goes back by itself as with <see cref="AttachAutoDestroy"/>.</summary>
    public static Node PlayParticle(this Template template, Vector3 position, Node? parent = null, float duration = -1, Action? callback = null)
    {
        var effect = template.Spawn(position, parent);
        effect.LocalScale = template.Sample.LocalScale;
        effect.AttachAutoDestroy(duration, callback);
        return effect;
    }

    public static T GetOrAdd<T>(this Node obj) where T : Component, new() => obj.Get<T>() ?? obj.Add(new T());

    public static string Path(this Node obj) => $"/{obj}";

    public static string PathFull(this Node obj) => $"{obj.Path()}/{obj.Name}";

    public static void SetLayersRecursively(this Node obj, int layer) => obj.OnLayer(layer);

    public static void ResetTransformation(this Node obj) => obj.Reset();

    /// <summary>On the node, beneath it or above it, in that order, active or not.</summary>
    public static T? FindComponentInHierarchy<T>(this Node obj) where T : class => obj.GetInChildren<T>(includeInactive: true) ?? obj.GetInParents<T>();
}
