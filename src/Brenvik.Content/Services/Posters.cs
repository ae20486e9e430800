namespace Brenvik.Content.Services;

/// <summary>A notice on the block's board, which is all that a house ad is.</summary>
/// <param name="Tip">Short enough for one line of the banner.</param>
public sealed record Poster(Sprite Picture, Color Ink, string Headline, string Tip, string SignedBy);

/// <summary>Deals the posters in turn, from a place that depends on the hour so that each start looks different.</summary>
public sealed class Posters
{
    private static readonly Poster[] All =
    [
        new(Icons.Guard, Colors.Band, "A tidy cell is a free cell", "Carpet down, dirt flushed, shovel under the bed.", "The Warden"),
        new(Icons.ToiletRoll, Colors.Info, "Two-ply opens doors", "The guard buys whatever lies on your table.", "Block Treasury"),
        new(Icons.Depth, Colors.Danger, "Think deeper", "Every new layer of ground holds dearer finds.", "Geology Club"),
        new(Icons.Jetpack, Colors.Premium, "Mind the way down", "Hold Space to fly. A long fall hurts.", "Safety Committee"),
        new(Icons.Lamp, Colors.Danger, "Leave a light on", "Press F to hang a lamp where you are looking.", "The Night Shift"),
        new(Icons.Food, Colors.Confirm, "Eat your porridge", "Breakfast comes at 05:00 and restores energy.", "The Kitchen"),
        new(Icons.Inmate, Colors.Info, "Know your neighbours", "After each sale, the inmates trade upgrades.", "Welcome Committee"),
        new(Icons.Dynamite, Colors.Danger, "No fireworks", "Q throws dynamite. Stand well back.", "The Fire Officer"),
        new(Icons.Auction, Colors.Premium, "Going, going, gone", "An auction takes longer, but pays more.", "Computer Class"),
        new(Icons.Door, Colors.Band, "There are no secret rooms", "Least of all behind doors deep underground.", "The Warden"),
        new(Icons.Sleep, Colors.Confirm, "Lights out at ten", "Sleep through the night to win back energy.", "The Infirmary"),
    ];

    private int next = Time.UtcNow.Hour;

    public static Poster Next() => All[Runtime.Local<Posters>().next++ % All.Length];
}
