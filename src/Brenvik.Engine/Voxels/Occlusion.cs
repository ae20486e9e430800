namespace Brenvik.Engine.Voxels;

/// <summary>Bakes light into the ground's vertices: hollows are dim, ridges bright, and the lamps above reach a little way down.</summary>
internal static class Occlusion
{
    /// <summary>How many cells away soil still shades a vertex.</summary>
    public const int Reach = 2;

    private const float OnFlatGround = 0.9f;
    private const float Contrast = 2.2f;
    private const float Darkest = 0.35f;
    private const float LampLightAtSurface = 0.45f;

    // Metres over which the light from above fades to nothing.
    private const float LampLightDepth = 5;

    public static void Bake(Span<Vertex> vertices, ReadOnlySpan<float> values, Region block, VoxelGrid grid)
    {
        var (strideX, strideY) = (block.Size.Y * block.Size.Z, block.Size.Z);
        foreach (ref var vertex in vertices)
        {
            var place = vertex.Position / grid.CellSize - new Vector3(0.5f);
            var cell = block.Grown(-Reach).Nearest(Int3.Floor(place));
            var (at, share) = (block.IndexOf(cell), place - cell.ToVector());

            // On a plane opposite samples cancel, so what is left of their sum is the curve of the surface.
            var (near, far) = (Vector4.Zero, Vector4.Zero);
            foreach (var stride in (ReadOnlySpan<int>)[1, -1, strideY, -strideY, strideX, -strideX])
            {
                near += FaceAt(values, at + Reach * stride, strideY);
                far += FaceAt(values, at + Reach * stride + strideX, strideY);
            }

            var face = Vector4.Lerp(near, far, share.X);
            var sum = float.Lerp(float.Lerp(face.X, face.Y, share.Z), float.Lerp(face.Z, face.W, share.Z), share.Y);
            var open = Scalar.Clamp(OnFlatGround + Contrast * sum / (6 * grid.Band), Darkest, 1);
            var above = Scalar.Clamp01(1 + vertex.Position.Y / LampLightDepth);
            vertex.Light = new Color(open, open * above * above * LampLightAtSurface, 0).Packed;
        }
    }

    private static Vector4 FaceAt(ReadOnlySpan<float> values, int at, int strideY) => new(values[at], values[at + 1], values[at + strideY], values[at + strideY + 1]);
}
