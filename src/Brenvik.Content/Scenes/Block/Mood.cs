/*
 * Gives the block's light for an hour of the day by blending between fixed moods. At finds the two
 * entries of Hours around the hour and lets Lerp mix them field by field. Shaft stands outside
 * that cycle. The vectors are strengths as well as colours and may exceed 1.
 */
namespace Brenvik.Content.Scenes.Block;

/// <summary>The light at one time of day. The amounts are those of <see cref="Lighting"/>.</summary>
/// <param name="Outlook">Tints the view through the windows.</param>
/// <param name="Shafts">The colour and strength of the dust in the sunbeams.</param>
internal readonly record struct Mood(Vector3 Sky, Vector3 Ground, Vector3 Key, Vector3 Lamps, Vector3 Daylight, Color Outlook, Color Shafts)
{
    private static readonly Mood Night = new(
        new(0.1f, 0.2f, 0.5f), new(0.07f, 0.12f, 0.32f), new(0.16f, 0.2f, 0.34f), new(1.45f, 0.9f, 0.22f), new(0.1f, 0.36f, 1.1f),
        Color.Hex(0x3B4470), Color.Hex(0x6F9FFF, 0.09f));

    private static readonly Mood Twilight = new(
        new(0.42f, 0.38f, 0.5f), new(0.3f, 0.24f, 0.26f), new(0.55f, 0.38f, 0.22f), new(1, 0.72f, 0.38f), new(2.4f, 1.05f, 0.45f),
        Color.Hex(0xFFA47A), Color.Hex(0xFF9A50, 0.13f));

    private static readonly Mood Day = new(
        new(0.62f, 0.68f, 0.78f), new(0.48f, 0.45f, 0.42f), new(0.5f, 0.46f, 0.38f), new(0.7f, 0.58f, 0.4f), new(3, 2.75f, 2.25f),
        Color.White, Color.Hex(0xFFEFC8, 0.11f));

    /// <summary>
    /// Hours must rise, and the first and last moods must match, or the light would jump at
    /// midnight. The moods have to be declared above this line, since static fields are set in
    /// textual order.
    /// </summary>
    private static readonly (float Hour, Mood Mood)[] Hours = [(0, Night), (4.5f, Night), (6, Twilight), (7.75f, Day), (17.5f, Day), (19.75f, Twilight), (21.5f, Night), (24, Night)];

    /// <summary>Underground, whatever the hour.</summary>
    public static Mood Shaft { get; } = new(
        new(0.27f, 0.27f, 0.33f), new(0.17f, 0.15f, 0.17f), new(0.16f, 0.14f, 0.11f), new(2, 1.45f, 0.8f), Vector3.Zero,
        Color.Black, Color.Clear);

    public static Mood At(float hour)
    {
        // An hour of -2 or 46 becomes 22.
        hour = Scalar.Repeat(hour, 24);
        var next = 1;
        while (next < Hours.Length - 1 && Hours[next].Hour < hour)
            next++;
        // At 5.25 the neighbours are Night at 4.5 and Twilight at 6, so the blend is half and
        // half. Between two equal moods, as from 7.75 to 17.5, the light holds still.
        return Lerp(Hours[next - 1].Mood, Hours[next].Mood, Scalar.SmoothStep(Hours[next - 1].Hour, Hours[next].Hour, hour));
    }

    public static Mood Lerp(Mood a, Mood b, float t) => new(
        Vector3.Lerp(a.Sky, b.Sky, t),
        Vector3.Lerp(a.Ground, b.Ground, t),
        Vector3.Lerp(a.Key, b.Key, t),
        Vector3.Lerp(a.Lamps, b.Lamps, t),
        Vector3.Lerp(a.Daylight, b.Daylight, t),
        Color.Lerp(a.Outlook, b.Outlook, t),
        Color.Lerp(a.Shafts, b.Shafts, t));
}
