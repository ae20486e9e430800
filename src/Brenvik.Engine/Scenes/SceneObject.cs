using System.Diagnostics.CodeAnalysis;

namespace Brenvik.Engine.Scenes;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }
}

public static class SceneObjectExtensions
{
    /// <summary>False for null and for anything destroyed. Use it on references that can outlive their object.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    /// <summary>Null for anything destroyed, so that <c>?.</c> and <c>??</c> treat it as absent.</summary>
    public static T? OrNull<T>(this T? thing) where T : SceneObject => thing.Exists() ? thing : null;
}
