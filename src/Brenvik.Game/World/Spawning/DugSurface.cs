namespace Brenvik.Game.World.Spawning;

/// <summary>Finds places on the ground around a dig. A ray height is how far above and below a point the ground is looked for.</summary>
public static class DugSurface
{
    // Anything higher is ground that has not been dug.
    private const float HighestDugY = -0.1f;

    public static Vector3? RaycastSurfaceY(Vector3 point, float rayHeight, LayerMask mask)
    {
        rayHeight = MathF.Max(1, rayHeight);
        return Probe.Ray(new Ray(point + Vector3.Up * rayHeight, Vector3.Down), 2 * rayHeight, mask, out var hit, ProbeOptions.IgnoreTriggers) ? hit.Point : null;
    }

    /// <summary>Untouched ground will do only at the last attempt.</summary>
    public static Vector3? FindRandomSurfaceInDisc(Vector3 centre, float radius, int attempts, float rayHeight, LayerMask mask)
    {
        for (var attempt = 1; ; attempt++)
        {
            var surface = RaycastSurfaceY(centre + Level(Rng.InsideUnitCircle) * MathF.Max(0, radius), rayHeight, mask);
            if (surface?.Y <= HighestDugY || attempt >= attempts)
                return surface;
        }
    }

    /// <summary>More often near the centre than near the rim.</summary>
    public static Vector3 RandomOnDisc(Vector3 centre, float radius) => centre + Level(Rng.InsideUnitCircle).Normalized * Rng.Range(0, radius);

    /// <summary>Of the ground under points spread round a circle, the one that is horizontally nearest to its centre.</summary>
    public static Vector3? FindNearestSurfaceAround(Vector3 centre, float radius, int samples, float rayHeight, LayerMask mask)
    {
        samples = Math.Max(4, samples);
        return Enumerable.Range(0, samples)
            .Select(i => MathF.SinCos(MathF.Tau * i / samples))
            .Select(turn => RaycastSurfaceY(centre + new Vector3(turn.Cos, 0, turn.Sin) * radius, rayHeight, mask))
            .MinBy(surface => (surface - centre)?.Flat.Length() ?? float.MaxValue);
    }

    public static Vector3 ClampPointInsideDisc(Vector3 point, Vector3 centre, float maxRadius, float padding) =>
        (centre + (point - centre).Flat.Limited(MathF.Max(0, maxRadius - MathF.Max(0, padding)))) with { Y = point.Y };

    /// <summary>Sinks an object until only so much of it stands above the surface.</summary>
    public static void AdjustRevealAboveSurface(Node thing, float surfaceY, float reveal, bool revealIsPercent)
    {
        if (thing.GetInChildren<MeshRenderer>() is not { } renderer)
            return;

        // From the vertices: the box around a tumbled model is so much taller than it that nothing would show.
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var vertex in renderer.Mesh.Vertices)
        {
            var height = renderer.Node.ToWorld(vertex.Position).Y;
            (bottom, top) = (MathF.Min(bottom, height), MathF.Max(top, height));
        }

        thing.Position += Vector3.Up * (surfaceY + (revealIsPercent ? reveal * (top - bottom) : reveal) - top);
    }

    private static Vector3 Level(Vector2 point) => new(point.X, 0, point.Y);
}
