namespace Brenvik.Engine.Maths;

/// <summary>
/// Names that must differ from one install to the next, whatever the seed: they come from <see cref="RuntimeOptions.Identities"/>,
/// not from the run's <see cref="Rng"/>, which a seed repeats.
/// </summary>
public static class Identity
{
    public static Guid New() => Runtime.Current.Options.Identities();

    /// <summary>Random version-4 identifiers that one seed always repeats, for runs that must end in the same files.</summary>
    public static Func<Guid> Seeded(int seed)
    {
        var source = new Random(seed);
        return () =>
        {
            Span<byte> bytes = stackalloc byte[16];
            source.NextBytes(bytes);

            // In the standard form the version is the high nibble of the 7th byte, and the variant the top bits of the 9th.
            bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
            bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
            return new Guid(bytes);
        };
    }
}
