namespace Brenvik.Game.Core;

/// <summary>The random source of the game's logic. It is apart from <see cref="Rng"/>, so effects and placements do not disturb its draws.</summary>
public static class RandomHelper
{
    private static Source Shared => Runtime.Local<Source>();

    public static int Next(int max) => Next(0, max);

    public static int Next(int min, int max)
    {
        lock (Shared.Locker)
            return Shared.Random.Next(min, max);
    }

    public static double NextDouble(double min = 0, double max = 1, Random? random = null)
    {
        lock (Shared.Locker)
            return min + (max - min) * (random ?? Shared.Random).NextDouble();
    }

    public static float GetRandomFloat(float min = 0, float max = 1) => (float)NextDouble(min, max);

    public static float GetRandomRoundedFloat(float min, float max) => MathF.Round(GetRandomFloat(min, max));

    /// <summary>An index drawn by weight; -1 when nothing has any.</summary>
    public static int GetRandomIndexInList(IReadOnlyList<float> chances)
    {
        // In double, so that the draw cannot round up to the whole sum and miss every entry.
        var target = chances.Sum(static chance => (double)chance) * NextDouble();
        var total = 0.0;
        for (var i = 0; i < chances.Count; i++)
        {
            total += chances[i];
            if (target < total)
                return i;
        }

        return -1;
    }

    /// <summary>Distinct indices drawn by weight. The drawn weights are taken out of <paramref name="chances"/>.</summary>
    public static List<int> GetRandomIndexesInList(List<float> chances, int count)
    {
        var left = Enumerable.Range(0, chances.Count).ToList();
        var drawn = new List<int>();
        while (drawn.Count < count && GetRandomIndexInList(chances) is >= 0 and var position)
        {
            drawn.Add(left[position]);
            left.RemoveAt(position);
            chances.RemoveAt(position);
        }

        return drawn;
    }

    public static bool CheckRandomChancePercent(float percent) => percent > 0 && NextDouble() * 100 < percent;

    /// <summary>A normal sample about the middle of the range, two deviations to each end, and clamped to it.</summary>
    public static double RandomGaussian(double min, double max) => Math.Clamp(GaussianDistribution((min + max) / 2, (max - min) / 4), min, max);

    public static double GaussianDistribution(double mean, double std) =>
        mean + std * Math.Sqrt(-2 * Math.Log(1 - NextDouble())) * Math.Cos(Math.Tau * (1 - NextDouble()));

    public static T? PickRandom<T>(this IEnumerable<T> source) => source.Shuffle().FirstOrDefault();

    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => source.Shuffle().Take(count);

    public static T? PickRandom<T>(this IList<T> list, Random? random) => list.Shuffle(random).FirstOrDefault();

    public static List<T> PickRandom<T>(this IList<T> list, int count, Random? random) => [.. list.Shuffle(random).Take(count)];

    /// <summary>Shuffles the list itself.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list, Random? random)
    {
        random ??= new Random(Time.LocalNow.Millisecond);
        for (var n = list.Count; n > 1; n--)
        {
            var k = random.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }

        return list;
    }

    /// <summary>A new sequence in random order. Unlike the standard library's, it follows the run's seed.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> source) => source.OrderBy(static _ => Rng.NewGuid());

    public static T? PickRandomFromList<T>(IEnumerable<T>? source) => PickRandomFromList(source, 1).FirstOrDefault();

    /// <summary>Distinct elements, drawn as they are asked for. A source that is a list is reordered.</summary>
    public static IEnumerable<T> PickRandomFromList<T>(IEnumerable<T>? source, int count)
    {
        var list = source as List<T> ?? [.. source ?? []];
        for (var i = 0; i < Math.Min(count, list.Count); i++)
        {
            var j = Next(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
            yield return list[i];
        }
    }

    public static int GetMaxElementCount<T>(IEnumerable<T> source, int n) => Math.Min(source.Count(), n);

    private sealed class Source
    {
        public Lock Locker { get; } = new();

        // Scrambled, so that it never repeats the draws of the run's other source.
        public Random Random { get; } = new(Runtime.Current.Options.Seed ^ 0x2F6E2B1);
    }
}
