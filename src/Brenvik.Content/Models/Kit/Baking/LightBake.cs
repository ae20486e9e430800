using System.Runtime.CompilerServices;

namespace Brenvik.Content.Models.Kit.Baking;

/// <summary>Works out <see cref="Vertex.Light"/> for things that stand still. It never changes once made, so any thread may use it.</summary>
/// <remarks>It runs once, at launch, so its inner loops ask to be optimised at once instead of after warming up.</remarks>
/// <param name="casters">Everything that throws a shadow, where it stands. Leave out bars, wires and the lamps' own fittings.</param>
public sealed class LightBake(Shape casters, BakedLight[] lights, params Sunbeam[] sunbeams)
{
    // Rays start this far off a surface, clear of the surface's own cells in the grid.
    private const float Lift = 1.6f * ShadowGrid.CellSize;

    private const float OcclusionReach = 0.85f;
    private const float DarkestCorner = 0.16f;
    private const float BouncedShare = 0.19f;

    // Spread evenly over the half sphere about +z, more of them towards its pole.
    private static readonly Vector3[] Hemisphere =
    [
        .. Enumerable.Range(0, 18).Select(i =>
        {
            var spread = MathF.Sqrt((i + 0.5f) / 18);
            return new Vector3(spread * MathF.Cos(i * 2.39996f), spread * MathF.Sin(i * 2.39996f), MathF.Sqrt(1 - spread * spread));
        }),
    ];

    // A lamp is sampled at the corners of a tetrahedron, which softens its shadows.
    private static readonly Vector3[] LampCorners = [new(0.2f, 0.08f, 0.2f), new(-0.2f, 0.08f, -0.2f), new(0.2f, -0.2f, -0.2f), new(-0.2f, -0.2f, 0.2f)];

    private readonly ShadowGrid shadows = new(casters.Solid().ToMesh());

    /// <summary>The share of the ambient light that reaches a surface with nothing near it.</summary>
    public float Ambient { get; init; } = 1;

    /// <summary>The shape with its light, still in its own space.</summary>
    /// <param name="placement">Where it stands among the casters.</param>
    /// <param name="longestEdge">Longer edges are halved until they fit. A <see cref="Shapes.Sheet"/> of even cells shades more smoothly.</param>
    public Shape Lit(Shape shape, Placement placement = default, float longestEdge = 1)
    {
        var world = placement.Matrix;
        return shape.Remeshed((vertices, indices) =>
        {
            var cutter = new MeshCutter(vertices, indices);
            cutter.Shorten(longestEdge);
            foreach (var sunbeam in sunbeams)
                sunbeam.Cut(cutter, world, margin: 0.3f);

            (vertices, indices) = ([.. cutter.Vertices], cutter.Indices);
            Illuminate(vertices, indices, world);
            return (vertices, indices);
        });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Illuminate(Vertex[] vertices, int[] indices, Matrix4x4 world)
    {
        // A vertex in a corner is sampled a little way into its own triangles, or the neighbouring wall would bury it.
        var neighbourhoods = new Bounds[vertices.Length];
        Array.Fill(neighbourhoods, Bounds.Empty);
        for (var i = 0; i < indices.Length; i++)
        {
            var first = i - i % 3;
            neighbourhoods[indices[i]] = neighbourhoods[indices[i]].Including(vertices[indices[first + (i + 1) % 3]].Position).Including(vertices[indices[first + (i + 2) % 3]].Position);
        }

        for (var i = 0; i < vertices.Length; i++)
        {
            if (neighbourhoods[i].IsEmpty)
                continue;

            var (position, around) = (vertices[i].Position, neighbourhoods[i].Including(vertices[i].Position));
            var inset = Vector3.Min(new Vector3(Lift), around.Extents);
            var inward = (Vector3.Min(Vector3.Max(position, around.Min + inset), around.Max - inset) - position).AlongPlane(vertices[i].Normal);
            vertices[i].Light = LightAt(
                Vector3.Transform(position, world),
                Vector3.Transform(position + inward + vertices[i].Normal * Lift, world),
                Vector3.TransformNormal(vertices[i].Normal, world));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private uint LightAt(Vector3 surface, Vector3 start, Vector3 normal)
    {
        var open = Openness(start, normal);
        var (lamps, daylight) = (0f, 0f);
        foreach (var light in lights)
        {
            if (light.IsDaylight)
                daylight += Received(light, start, normal, open);
            else
                lamps += Received(light, start, normal, open);
        }

        foreach (var sunbeam in sunbeams)
        {
            var traced = sunbeam.Trace(surface);
            var share = sunbeam.Pattern(traced) * Scalar.Clamp01(-1.4f * Vector3.Dot(normal, sunbeam.Direction));

            // The window's own frame is already in the pattern, so the ray stops short of it.
            if (share > 0 && shadows.Clearance(start, start - sunbeam.Direction * MathF.Max(0, traced.Z - 0.7f)) == 1)
                daylight += 0.85f * share;
        }

        return new Color(Ambient * Scalar.Lerp(DarkestCorner, 1, open), lamps, daylight).Packed;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Openness(Vector3 start, Vector3 normal)
    {
        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.Up : Vector3.Right));
        var along = Vector3.Cross(normal, across);
        var open = 0f;
        foreach (var ray in Hemisphere)
            open += shadows.Clearance(start, start + (across * ray.X + along * ray.Y + normal * ray.Z) * OcclusionReach);

        open /= Hemisphere.Length;
        return open * MathF.Sqrt(open);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Received(BakedLight light, Vector3 start, Vector3 normal, float open)
    {
        var toLight = light.Position - start;
        var distance = toLight.Length();
        if (distance >= light.Range)
            return 0;

        var nearness = 1 - distance / light.Range;
        var bounced = light.Room.Contains(start) ? BouncedShare * nearness * (0.12f + 0.88f * open) : 0;
        toLight /= distance + 1e-4f;
        var direct = nearness * nearness * Scalar.Clamp01(0.85f * Vector3.Dot(normal, toLight) + 0.15f) * Scalar.Clamp01(0.5f + 0.5f * (1 - light.Aim.Length()) - Vector3.Dot(light.Aim, toLight));
        if (direct * light.Strength < 0.004f)
            return light.Strength * bounced;

        var seen = 0;
        foreach (var corner in LampCorners)
            seen += shadows.Clearance(start, light.Position + corner) == 1 ? 1 : 0;
        return light.Strength * (bounced + direct * seen / LampCorners.Length * (0.3f + 0.7f * open));
    }
}
