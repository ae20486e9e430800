namespace Brenvik.Game.World.Portals;

public static class CameraExtensions
{
    public static bool IsVisibleFrom(this Visual renderer, Camera camera) => camera.Sees(renderer.WorldBounds);

    /// <summary>What a mesh's box covers of the viewport (x and y) and of the distance ahead (z); all zero if it is wholly behind.</summary>
    public static Bounds GetScreenRectFromBounds(this Camera camera, MeshRenderer shape)
    {
        var (box, covered) = (shape.Mesh.Bounds, Bounds.Empty);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = camera.WorldToViewport(shape.Node.ToWorld(box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2)));

            // A corner behind the camera projects to the wrong side; it really reaches past the opposite edge.
            covered = covered.Including(point.Z > 0 ? point : new Vector3(point.X <= 0.5f ? 1 : 0, point.Y <= 0.5f ? 1 : 0, point.Z));
        }

        return covered.Max.Z > 0 ? covered : default;
    }

    /// <summary>Whether one shape shows inside the outline of another, and reaches beyond it.</summary>
    public static bool BoundsOverlap(this Camera camera, MeshRenderer nearObject, MeshRenderer farObject)
    {
        var (near, far) = (camera.GetScreenRectFromBounds(nearObject), camera.GetScreenRectFromBounds(farObject));
        return far.Max.Z > near.Min.Z && Vector2.LessThanOrEqualAll(far.Min.XY, near.Max.XY) && Vector2.LessThanOrEqualAll(near.Min.XY, far.Max.XY);
    }

    /// <summary>A covered part of the viewport, as <see cref="Camera.Region"/> takes it.</summary>
    public static Vector4 ToRegion(this Bounds covered, float margin) =>
        Vector4.Clamp(new Vector4(covered.Min.X - margin, covered.Min.Y - margin, covered.Max.X + margin, covered.Max.Y + margin), Vector4.Zero, Vector4.One);
}
