namespace Brenvik.Game.Core.Utilities;

public static class OstrelUtils
{
    /// <summary>A delayed call that ends with its component. Nothing starts on a component that is not running.</summary>
    public static Routine? DoAction(this Component? component, Action? action, float wait, bool ignoreTimeScale = false) =>
        component is not { IsRunning: true } ? null : component.StartRoutine(async stop =>
        {
            await (ignoreTimeScale ? Wait.RealSeconds(wait, stop) : Wait.Seconds(wait, stop));
            action?.Invoke();
        });

    public static string GetActiveSceneName() => Stage.Current.SceneName;

    public static bool CheckLayerMask(LayerMask mask, int layer) => mask.Contains(layer);

    public static void SetLayer(Node node, int layer, bool recursive) => (recursive ? node.OnLayer(layer) : node).Layer = layer;

    /// <summary>Heights are ignored.</summary>
    public static bool IsOutOfRange(Vector3 originalPos, Vector3 checkPos, float range) => !IsInSideOfRange(originalPos, checkPos, range, ignoreHigh: true);

    /// <summary>Measured to the nearest point of the box, at the height of its centre as set on it. The two points stay joined by a line for 2 s.</summary>
    public static bool IsOutOfRange(BoxCollider boxCollider, Vector3 pos, float range, out Vector3 closestPoint)
    {
        closestPoint = boxCollider.WorldBounds.ClosestPoint(pos) with { Y = boxCollider.Centre.Y };
        DebugDrawUtils.Draw([pos, closestPoint], Color.White, 2);
        return IsOutOfRange(pos, closestPoint, range);
    }

    public static bool IsInSideOfRange(Vector3 originalPos, Vector3 checkPos, float range, bool ignoreHigh) =>
        (ignoreHigh ? (checkPos - originalPos).Flat : checkPos - originalPos).Length() <= range;

    /// <summary>Up to <paramref name="n"/> distinct indices below <paramref name="maxIndex"/>, in the order drawn.</summary>
    public static List<int> GetRandomListIndex(int maxIndex, int n) => [.. Enumerable.Range(0, Math.Max(0, maxIndex)).PickRandom(n)];

    public static bool GetPath(NavPath path, Vector3 fromPos, Vector3 toPos)
    {
        path.Clear();
        return NavGrid.Current?.FindPath(fromPos, toPos, path) ?? false;
    }

    /// <summary>-1 for no path.</summary>
    public static float GetPathLength(NavPath path) => path.Status == NavPathStatus.Invalid || path.Corners.Count == 0 ? -1 : path.Length;
}
