/*
 * Walks and filters sequences, dropping null or destroyed entries before a range test, and
 * shuffles lists or draws enum members at random.
 */
namespace Brenvik.Game.Core.Utilities;

/// <summary>Picks and shuffles are in <see cref="RandomHelper"/>.</summary>
public static class ListExtensions
{
    public static void ForEveryChild<T>(this IEnumerable<T>? items, Action<T> action)
    {
        foreach (var item in items ?? [])
            action(item);
    }

    /// <summary>
    /// FilterNull runs first because the range test reads each node's position; a distance equal to
    /// the range still counts.
    /// </summary>
    public static List<T> FindObjectsInRange<T>(this IEnumerable<T?> components, Vector3 position, float range) where T : Component =>
        [.. components.FilterNull().Where(component => component.Node.Position.InRangeOf(position, range))];

    /// <summary>Without what is null or destroyed.</summary>
    public static List<T> FilterNull<T>(this IEnumerable<T?> items) where T : class =>
        [.. items.OfType<T>().Where(static item => item is not SceneObject { IsDestroyed: true })];
}

public static class ListUtils
{
    public static void Shuffle<T>(IList<T> list) => list.Shuffle(Runtime.Current.Random);
}

/// <summary>
/// Members are ordered by value before skipping, so values 0, 1, 2 with prefix 1 leave 1 and 2 to
/// pick from.
/// </summary>
public static class EnumUtils
{
    /// <summary>Any member but the <paramref name="prefix"/> lowest.</summary>
    public static T RandomValue<T>(int prefix = 0) where T : struct, Enum => Rng.Pick(Enum.GetValues<T>().Order().Skip(prefix).ToList());
}
