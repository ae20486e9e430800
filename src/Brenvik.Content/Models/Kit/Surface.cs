namespace Brenvik.Content.Models.Kit;

/// <summary>A material whose texture repeats at its true size on whatever it covers.</summary>
/// <param name="TileSize">The metres that one repeat spans.</param>
public sealed record Surface(float TileSize) : Material;
