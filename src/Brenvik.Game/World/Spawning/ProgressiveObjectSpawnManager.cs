/*
 * Turns finished digs into finds. OnDigActionCompleted adds to a running score and, once that
 * covers the price, calls TrySpawnNear, which draws a template for the depth, lets FindPlace test
 * random spots and spawns a copy there. The copies go into activeObjects, which HasMinSpacing
 * reads so that later finds keep their distance.
 */
namespace Brenvik.Game.World.Spawning;

/// <summary>Makes steady digging pay: every dig earns points, and enough of them put a find into the fresh ground. Such finds are not saved.</summary>
public sealed class ProgressiveObjectSpawnManager : Singleton<ProgressiveObjectSpawnManager>
{
    public const string FirstDigKey = "IsSpawnItemFirstDig";

    private const int RaysPerAttempt = 12;
    private const float BoundsTolerance = 0.0005f;

    // Those that are still in the ground.
    private readonly List<Node> activeObjects = [];
    private float accumulatedDigPoints;

    public required ProgressiveSpawnConfig Config { get; set; }

    public required SpawnConfig SpawnConfig { get; init; }

    /// <summary>How far above the dig a find is put where no surface is found.</summary>
    public float DeltaY { get; init; } = 0.5f;

    public Node? ParentForSpawned { get; init; }

    /// <summary>The layers that a find must keep clear of.</summary>
    public LayerMask OverlapMask { get; init; }

    public static int ShovelCurrentLevel => GameManager.Current?.GameModel.Workbench.ShovelLevel ?? 0;

    private static bool IsTeachingFinds => TaskManager.Current?.IsShowingStep(TaskStepId.FindItem) ?? false;

    public void OnDigActionCompleted(Vector3 position, float radius)
    {
        accumulatedDigPoints += GetPointsForShovel(ShovelCurrentLevel, position.Y);
        if (IsTeachingFinds && !Preferences.Current.GetBool(FirstDigKey))
        {
            // Exactly the price of one find, so this dig pays out and leaves the score at zero.
            accumulatedDigPoints = Config.DigSpawnPoint;
            Preferences.Current.SetBool(FirstDigKey, true);
        }

        if (accumulatedDigPoints < Config.DigSpawnPoint)
            return;

        TrySpawnNear(position, radius);
        // Paid even if no find could be placed. At a price of 100, a score of 130 leaves 30 for
        // the next dig.
        accumulatedDigPoints -= Config.DigSpawnPoint;
    }

    public float GetPointsForShovel(int level, float depth)
    {
        // A level missing from the table borrows its first entry; an empty table earns 1 point,
        // with no reduction for depth.
        if ((Config.ShovelDigPoints.GetValueOrDefault(level) ?? Config.ShovelDigPoints.Values.FirstOrDefault()) is not { } points)
            return 1;

        var least = Math.Max(0, points.MinDigPoint);
        // The + 1 lets the upper end come up: 3 to 5 draws from Range(3, 6). A maximum below the
        // minimum counts as the minimum.
        return Rng.Range(least, Math.Max(least, points.MaxDigPoint) + 1) * Config.GetDepthReductionFactor(depth);
    }

    /// <summary>
    /// Height is negated because bands count depth downward. A drawn entry without a template gives
    /// null, not another draw.
    /// </summary>
    public SpawnObjectConfig? ChooseSpawnObjectConfigAtPosition(Vector3 position) =>
        SpawnConfig.GetSpawnRateForDepth(-position.Y)?.GetRandomSpawnObject() is { ItemTemplate: not null } entry ? entry : null;

    public void TrySpawnNear(Vector3 position, float radius)
    {
        if (ChooseSpawnObjectConfigAtPosition(position)?.ItemTemplate is not { } template || FindPlace(position, radius - Config.EdgePadding) is not { } place)
            return;

        var surfaceY = DugSurface.RaycastSurfaceY(place, Config.SurfaceRaycastHeight, Config.TerrainMask)?.Y ?? place.Y + DeltaY;
        var copy = template.Spawn(place with { Y = surfaceY }, ObjectSpawnerManager.RandomTumble(), ParentForSpawned ?? Node);
        DugSurface.AdjustRevealAboveSurface(copy, surfaceY, MathF.Max(0, Config.RevealHeight), Config.RevealIsPercent);
        activeObjects.Add(copy);
        if (copy.Get<CollectableItem>() is not { } item)
            return;

        item.Init();
        // Either event frees the spot for later finds.
        item.OnDestroyed = item.OnCollectable = () => activeObjects.Remove(copy);
        if (IsTeachingFinds)
            item.ShowOutlineTUT();
    }

    public bool IsInsideBounds(Vector3 point)
    {
        // Bounds are relative to this node, not to the world's origin, and their ends may be given
        // in either order.
        var offset = point - Node.Position;
        return !Config.UseBounds || (IsBetween(offset.X, Config.MinX, Config.MaxX) && IsBetween(offset.Z, Config.MinZ, Config.MaxZ));

        static bool IsBetween(float value, float a, float b) => value >= MathF.Min(a, b) - BoundsTolerance && value <= MathF.Max(a, b) + BoundsTolerance;
    }

    public bool HasMinSpacing(Vector3 point, float spacing)
    {
        // Zero or less also skips the overlap probe below.
        if (spacing <= 0)
            return true;

        // Copies that vanished without either callback are dropped before their positions are
        // read.
        activeObjects.RemoveAll(static copy => !copy.Exists());
        return !activeObjects.Exists(copy => Vector3.Distance(copy.Position, point) < spacing) && !Probe.TouchesSphere(point, spacing / 2, OverlapMask);
    }

    private Vector3? FindPlace(Vector3 centre, float radius)
    {
        // Tries at least once, even if the config says zero.
        for (var left = Math.Max(1, Config.MaxPlacementAttempts); left > 0; left--)
        {
            var place = DugSurface.FindRandomSurfaceInDisc(centre, radius, RaysPerAttempt, Config.SurfaceRaycastHeight, Config.TerrainMask)
                ?? DugSurface.RandomOnDisc(centre, radius);
            if (IsInsideBounds(place) && HasMinSpacing(place, Config.MinSpacing))
                return place;
        }

        return null;
    }
}
