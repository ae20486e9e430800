namespace Brenvik.Engine.Scenes;

/// <summary>The recipe of a scene.</summary>
public sealed record Scene(Func<Node> Build)
{
    /// <summary>Slow, thread-safe work that <see cref="Build"/> would otherwise do itself, such as painting textures.</summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];
}
