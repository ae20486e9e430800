namespace Brenvik.Engine.Graphics;

/// <summary>A texture held in memory: <see cref="Color.Packed"/> pixels, top row first.</summary>
public sealed class PixelTexture(int width, int height, uint[]? pixels = null) : Texture(width, height)
{
    /// <summary>A white disc that fades out towards its rim.</summary>
    public static PixelTexture SoftDot { get; } = PaintSoftDot(64);

    private int[]? rowVersions;

    public uint[] Pixels { get; } = pixels ?? new uint[width * height];

    /// <summary>Whether it repeats beyond its edges.</summary>
    public bool Tiles { get; init; }

    /// <summary>Whether it is also seen much smaller than it is.</summary>
    public bool Mipmapped { get; init; } = true;

    /// <summary>The renderer uploads the pixels again when this has changed.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int topRow, int rowCount) => Array.Fill(rowVersions ??= new int[Height], ++Version, topRow, rowCount);

    /// <summary>The band of rows that holds every change after that version; all of them for a version below 0.</summary>
    public (int Top, int Count) RowsChangedSince(int version)
    {
        if (version < 0 || rowVersions is null)
            return (0, Height);

        var top = rowVersions.AsSpan().IndexOfAnyExceptInRange(0, version);
        return top < 0 ? (0, 0) : (top, rowVersions.AsSpan().LastIndexOfAnyExceptInRange(0, version) + 1 - top);
    }

    private static PixelTexture PaintSoftDot(int size)
    {
        var dot = new PixelTexture(size, size);
        var radius = (size - 1) / 2f;
        for (var i = 0; i < dot.Pixels.Length; i++)
        {
            var distance = Vector2.Distance(new Vector2(i % size, i / size), new Vector2(radius));
            dot.Pixels[i] = Color.White.WithAlpha(Scalar.SmoothStep(radius, 0.1f * radius, distance)).Packed;
        }

        return dot;
    }
}
