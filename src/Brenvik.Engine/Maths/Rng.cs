namespace Brenvik.Engine.Maths;

/// <summary>The run's seeded random source, for the main thread.</summary>
public static class Rng
{
    // The 24 bits of a single draw, which never reaches 1, spread over the whole of 0 to 1.
    private const double Stretch = (double)(1 << 24) / ((1 << 24) - 1);

    /// <summary>From 0 to 1, either end included.</summary>
    public static float Value => Unit(Runtime.Current.Random);

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
                point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine) * MathF.Sqrt(Value);
        }
    }

    public static Quaternion Rotation => Quaternion.Euler(MathF.Asin(Range(-1f, 1f)) * Scalar.ToDegrees, Value * 360, Value * 360);

    /// <summary>Either end may come up.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Never <paramref name="max"/>, unless the bounds are equal.</summary>
    public static int Range(int min, int max) => min + (int)((max - (long)min) * Runtime.Current.Random.NextDouble());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A draw of <paramref name="source"/>'s that may be 1 as well as 0, and uses up as much of it as any single.</summary>
    internal static float Unit(Random source) => (float)Math.Min(1, source.NextSingle() * Stretch);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Runtime.Current.Random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
