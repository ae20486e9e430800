namespace Brenvik.Engine.UI;

/// <summary>The glyphs and drawings in use, each rasterised once at its size on screen, packed on shelves of one texture.</summary>
internal sealed class Atlas
{
    private const int FirstSide = 1024;
    private const int LargestSide = 4096;

    private readonly Dictionary<(Sprite, int, int), Rect> sprites = [];
    private readonly Dictionary<GlyphKey, (Rect Uv, Rect Box)> glyphs = [];
    private readonly List<(int Top, int Height, int Used)> shelves = [];

    public PixelTexture Texture { get; private set; } = Blank(FirstSide);

    /// <summary>Something did not fit, so what was just drawn has holes: <see cref="Clear"/> and draw again.</summary>
    public bool HasOverflowed { get; private set; }

    public void Clear(bool grow)
    {
        sprites.Clear();
        glyphs.Clear();
        shelves.Clear();
        HasOverflowed = false;
        if (grow && Texture.Width < LargestSide)
            Texture = Blank(Texture.Width * 2);
    }

    /// <summary>The texture coordinates of the picture's bottom left and top right corners.</summary>
    public Rect Find(Sprite sprite, int width, int height)
    {
        if (!sprites.TryGetValue((sprite, width, height), out var uv))
            sprites[(sprite, width, height)] = uv = Store(sprite.Rasterise(width, height), width, height);
        return uv;
    }

    /// <summary>The glyph's texture coordinates, and its box in pixels about the pen.</summary>
    public (Rect Uv, Rect Box) Find(GlyphKey key)
    {
        if (!glyphs.TryGetValue(key, out var glyph))
        {
            var (pixels, box) = key.Font.Rasterise(key);
            glyphs[key] = glyph = (Store(pixels, (int)box.Width, (int)box.Height), box);
        }

        return glyph;
    }

    private static PixelTexture Blank(int side) => new(side, side) { Mipmapped = false };

    // The edge pixels are repeated once all round, so that filtering never reaches a neighbour.
    private Rect Store(uint[] pixels, int width, int height)
    {
        if (Reserve(width + 2, height + 2) is not var (left, top))
        {
            HasOverflowed = true;
            return default;
        }

        for (var y = 0; y < height + 2; y++)
        {
            var from = pixels.AsSpan(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var to = Texture.Pixels.AsSpan((top + y) * Texture.Width + left, width + 2);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }

        Texture.MarkChanged(top, height + 2);
        return new Rect(new Vector2(left + 1, top + 1 + height) / Texture.Width, new Vector2(left + 1 + width, top + 1) / Texture.Width);
    }

    private (int Left, int Top)? Reserve(int width, int height)
    {
        // Heights are rounded up so that pictures of nearly the same size share a shelf.
        var step = height < 64 ? 8 : 32;
        height = (height + step - 1) / step * step;
        var index = shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + width <= Texture.Width);
        if (index < 0)
        {
            var top = shelves is [.., var last] ? last.Top + last.Height : 0;
            if (top + height > Texture.Height || width > Texture.Width)
                return null;

            index = shelves.Count;
            shelves.Add((top, height, 0));
        }

        var chosen = shelves[index];
        shelves[index] = chosen with { Used = chosen.Used + width };
        return (chosen.Used, chosen.Top);
    }
}
