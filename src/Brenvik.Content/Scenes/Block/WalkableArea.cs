namespace Brenvik.Content.Scenes.Block;

/// <summary>Where characters may go, in world space. Doors and the hole in the floor are no obstacles.</summary>
public sealed record WalkableArea(IReadOnlyList<Bounds> Floors, IReadOnlyList<Bounds> Obstacles)
{
    public const float BodyRadius = 0.3f;

    public NavGrid ToGrid() => new(Floors, Obstacles, BodyRadius);
}
