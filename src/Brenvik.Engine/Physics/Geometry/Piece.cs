namespace Brenvik.Engine.Physics.Geometry;

/// <summary>
/// One convex part of a collider. It is placed relative to a point near the question being asked,
/// so that a room a kilometre away is measured as finely as the cell.
/// </summary>
/// <param name="Index">Tells a mesh's triangles apart.</param>
internal readonly record struct Piece(Collider Collider, Convex Shape, int Index = 0)
{
    public Bounds Bounds { get; } = Shape.Bounds;
}
