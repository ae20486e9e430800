/*
 * Paints the carpet texture in two passes. Design first draws the clean pattern from the outside
 * in, with later shapes covering earlier ones, so the order of its steps is part of the picture.
 * Paint then wears it down by blending each pixel towards the backing colour.
 */
namespace Brenvik.Content.Textures;

/// <summary>A worn village rug: borders, a field of small lozenges and a medallion.</summary>
public static class CarpetPattern
{
    private const int Size = 768;
    private const float Middle = Size / 2f;

    private static readonly Color Madder = Color.Hex(0x8E302B);
    private static readonly Color Indigo = Color.Hex(0x233955);
    private static readonly Color Ochre = Color.Hex(0xC8943F);
    private static readonly Color Wool = Color.Hex(0xD9C7A0);
    private static readonly Color Backing = Color.Hex(0x6E5C4A);

    public static Texture Paint()
    {
        var texture = Painting.Drawn(Size, Size, Design);
        // Rows can run in parallel because each writes only its own pixels and the noise functions
        // keep no state.
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                // Broad patches plus threads of 3 by 2 pixels; together they let through at most
                // 35% of the backing.
                var trodden = 0.22f * Noise.Smooth(new Vector2(x, y) / Size, 7, 7) + 0.13f * Noise.Hash(x / 3, y / 2);
                ref var pixel = ref texture.Pixels[y * Size + x];
                pixel = Color.Lerp(Color.Unpack(pixel), Backing, trodden).Packed;
            }
        });
        return texture;
    }

    private static void Design(Painter painter)
    {
        // Each rectangle leaves only a rim of the one before it: the indigo, from 20 to 84, shows
        // as a band 64 pixels wide.
        foreach (var (inset, color) in new[] { (0, Madder.Darker(0.3f)), (14, Wool), (20, Indigo), (84, Ochre), (90, Madder.Darker(0.35f)), (104, Wool), (108, Madder) })
            painter.Rectangle(inset, inset, Size - 2 * inset, Size - 2 * inset, color);

        for (var i = 0; i < 12 * 12; i++)
        {
            var (column, row) = (i % 12, i / 12);
            var (x, y) = (52 + column * (Size - 104) / 11f, 52 + row * (Size - 104) / 11f);
            // The edge cells sit on the middle of the indigo band, at 52. Inner ones shift by
            // about half a cell, so column and row 10 are left out: they would land near 686,
            // beyond the field's edge at 660.
            if (column is 0 or 11 || row is 0 or 11)
                Lozenges(painter, x, y, (25, (column + row) % 2 == 0 ? Ochre : Wool), (16, Madder), (7, Indigo));
            else if (column < 10 && row < 10)
                Lozenges(painter, x + 30, y + 30, (10, Madder.Darker(0.28f)), (4, Ochre));
        }

        foreach (var (x, y) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
            Lozenges(painter, Middle + 196 * x, Middle + 196 * y, (64, Wool), (58, Indigo), (36, Ochre), (22, Madder), (9, Wool));

        Lozenges(painter, Middle, Middle, (226, Wool), (218, Indigo), (176, Ochre), (168, Madder.Darker(0.2f)));
        // A square and a lozenge of equal size make an eight-pointed star: 76 * √2 is about 108,
        // and 64 * √2 about 91. Both wool shapes come before both indigo ones, which leaves an
        // even 12-pixel outline.
        painter.Rectangle(Middle - 76, Middle - 76, 152, 152, Wool);
        Lozenges(painter, Middle, Middle, (108, Wool));
        painter.Rectangle(Middle - 64, Middle - 64, 128, 128, Indigo);
        Lozenges(painter, Middle, Middle, (91, Indigo), (56, Ochre), (38, Madder), (16, Wool));
        for (var i = 0; i < 20; i++)
        {
            // Stops at 0.8, because the corner at 1 is the first spot of another side.
            var along = i % 5 / 5f;
            var spot = Vector2.Transform(new Vector2(197 * along, 197 * (1 - along)), Matrix3x2.CreateRotation(i / 5 * MathF.PI / 2));
            Lozenges(painter, Middle + spot.X, Middle + spot.Y, (10, Wool));
        }

        for (var x = 2; x < Size; x += 7)
        {
            painter.Rectangle(x, 0, 4, 14, Wool);
            painter.Rectangle(x, Size - 14, 4, 14, Wool);
        }
    }

    /// <summary>
    /// Reach runs from the centre to a corner. List the layers from largest to smallest, or the
    /// small ones are hidden.
    /// </summary>
    private static void Lozenges(Painter painter, float x, float y, params (float Reach, Color Color)[] layers)
    {
        foreach (var (reach, color) in layers)
            painter.Polygon([(x - reach, y), (x, y - reach), (x + reach, y), (x, y + reach)], color);
    }
}
