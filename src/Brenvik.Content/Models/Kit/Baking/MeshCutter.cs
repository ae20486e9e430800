namespace Brenvik.Content.Models.Kit.Baking;

/// <summary>Adds vertices where light needs them. Every cut is decided by an edge alone, so neighbouring triangles agree and no crack opens.</summary>
internal sealed class MeshCutter(Vertex[] vertices, int[] indices)
{
    private readonly List<int> setAside = [];
    private List<int> working = [.. indices];

    public List<Vertex> Vertices { get; } = [.. vertices];

    public int[] Indices => [.. setAside, .. working];

    public bool HasWork => working.Count > 0;

    /// <summary>Limits the following splits to some triangles. No edge that they share with the rest may be split.</summary>
    public void Focus(Func<int, int, int, bool> includes)
    {
        var all = Indices;
        setAside.Clear();
        working.Clear();
        for (var i = 0; i < all.Length; i += 3)
            (includes(all[i], all[i + 1], all[i + 2]) ? working : setAside).AddRange(all.AsSpan(i, 3));
    }

    /// <summary>Halves edges until none is longer than this.</summary>
    public void Shorten(float longest)
    {
        bool wasCut;
        do
            wasCut = Split((a, b) => Vector3.Distance(Vertices[a].Position, Vertices[b].Position) > longest ? 0.5f : null);
        while (wasCut);
    }

    /// <param name="cutAt">How far from one vertex to the other to cut their edge, if at all.</param>
    /// <returns>Whether anything was cut.</returns>
    public bool Split(Func<int, int, float?> cutAt)
    {
        var cuts = new Dictionary<(int, int), int>();
        var result = new List<int>(working.Count);

        int Cut(int a, int b)
        {
            var edge = (From: Math.Min(a, b), To: Math.Max(a, b));
            if (cutAt(edge.From, edge.To) is not { } share)
                return -1;
            if (cuts.TryAdd(edge, Vertices.Count))
                Vertices.Add(Between(Vertices[edge.From], Vertices[edge.To], share));
            return cuts[edge];
        }

        for (var i = 0; i < working.Count; i += 3)
        {
            var (a, b, c) = (working[i], working[i + 1], working[i + 2]);
            Divide(result, a, b, c, Cut(a, b), Cut(b, c), Cut(c, a));
        }

        working = result;
        return cuts.Count > 0;
    }

    private static void Divide(List<int> result, int a, int b, int c, int ab, int bc, int ca)
    {
        switch (ab >= 0, bc >= 0, ca >= 0)
        {
            case (false, false, false):
                result.AddRange(a, b, c);
                break;
            case (true, false, false):
                result.AddRange(a, ab, c, ab, b, c);
                break;
            case (true, true, false):
                result.AddRange(ab, b, bc, a, ab, bc, a, bc, c);
                break;
            case (true, true, true):
                result.AddRange(a, ab, ca, ab, b, bc, bc, c, ca, ab, bc, ca);
                break;
            default:
                // The other cases are these, seen from another corner.
                Divide(result, b, c, a, bc, ca, ab);
                break;
        }
    }

    private static Vertex Between(Vertex a, Vertex b, float share) => new(
        Vector3.Lerp(a.Position, b.Position, share),
        Vector3.Lerp(a.Normal, b.Normal, share).Normalized,
        Vector2.Lerp(a.Uv, b.Uv, share),
        a.Color == b.Color ? a.Color : Color.Lerp(Color.Unpack(a.Color), Color.Unpack(b.Color), share).Packed);
}
