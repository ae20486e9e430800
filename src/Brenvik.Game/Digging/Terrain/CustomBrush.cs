namespace Brenvik.Game.Digging.Terrain;

/// <summary>A shape for <see cref="BrushType.Custom"/>.</summary>
public sealed class CustomBrush : Component
{
    /// <inheritdoc cref="Stroke.CustomShape"/>
    public required Func<Vector3, float> Shape { get; init; }
}
