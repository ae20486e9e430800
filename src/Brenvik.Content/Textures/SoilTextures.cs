/*
 * Paints six strata as square textures that repeat, with one colour function for each, run for
 * every pixel. Painting.Tiling calls these functions from several threads at once, so they must
 * not write to anything shared. Each one bends the uv, picks a ground tone with Ramp, and then
 * lays details such as beds, cracks or pebbles over it, so a later layer covers an earlier one.
 * The patterns have to meet at the texture's edges, which is why cell counts are whole numbers.
 * Two noise calls with the same seed and counts read the same pattern, and some steps depend on
 * that.
 */
using static Brenvik.Content.Textures.Noise;
using static Brenvik.Engine.Maths.Scalar;

namespace Brenvik.Content.Textures;

/// <summary>The ground's strata. Each has a pattern of its own as well as a colour, with broad shapes that still read in poor light.</summary>
public static class SoilTextures
{
    /// <summary>
    /// Pebbles also divides by this to find the width of a pixel, so it only suits textures of this
    /// size.
    /// </summary>
    private const int Size = 384;

    public static PixelTexture Loam() => Painting.Tiling(Size, uv =>
    {
        var bent = Warped(uv, 14, 0.03f);
        var clod = Cells(bent, 11, seed: 1);
        var earth = Ramp(0x634430, 0x7F583C, 0x96704E, 0.55f * Dabs(uv, 5) + 0.25f * clod.Shade + 0.2f * Smooth(uv, 70, 70));
        // With its edges given from high to low, SmoothStep falls as the value grows: 1 on a
        // clod's border, 0 from 0.14 inwards.
        earth = earth.Darker(0.2f * SmoothStep(0.14f, 0, clod.Border) * Smooth(uv, 7, 7, seed: 2));
        // Roots follow the line where the noise crosses 0.5, which is thin and winding. The second
        // noise keeps them to patches where it rises above 0.6.
        var root = SmoothStep(0.016f, 0.006f, MathF.Abs(Smooth(bent, 5, 3, seed: 3) - 0.5f)) * SmoothStep(0.6f, 0.75f, Smooth(uv, 5, 5, seed: 4));
        earth = Color.Lerp(earth, Color.Hex(0xB8986A), 0.6f * root);
        earth = Pebbles(earth, bent, cells: 30, share: 0.2f, 0x5E3C26, 0xA07850);
        return Pebbles(earth, bent, cells: 12, share: 0.11f, 0x6F5C4A, 0x98826A);
    });

    public static PixelTexture Clay() => Painting.Tiling(Size, uv =>
    {
        var bent = Warped(uv, 6, 0.05f);
        var plate = Cells(bent, 6, seed: 5);
        // Few cells across and many down stretch the noise into flat, level bands.
        var clay = Ramp(0x87503E, 0xA4664A, 0xBE8662, 0.5f * Smooth(bent, 2, 12, seed: 6) + 0.3f * Dabs(uv, 6) + 0.2f * plate.Shade);
        clay = Color.Lerp(clay, Color.Hex(0xDDB088), 0.5f * SmoothStep(0.8f, 0.88f, Smooth(bent, 3, 22, seed: 7)));
        clay = Cracked(clay, plate.Border, 0.05f, SmoothStep(0.3f, 0.65f, Smooth(uv, 4, 4, seed: 8)));
        return Pebbles(clay, bent, cells: 17, share: 0.07f, 0x7E4E3A, 0xC09A7A);
    });

    public static PixelTexture Gravel() => Painting.Tiling(Size, uv =>
    {
        var bent = Warped(uv, 16, 0.022f);
        var grit = Ramp(0x5C5248, 0x70655A, 0x877A6A, 0.5f * Dabs(uv, 6) + 0.5f * Smooth(uv, 110, 110));
        // The stones go from small to large, so the big ones lie on top of the grit instead of
        // being cut by it.
        grit = Pebbles(grit, bent, cells: 34, share: 0.8f, 0x6E675F, 0xA39784);
        grit = Pebbles(grit, bent, cells: 17, share: 0.65f, 0x7A7C7C, 0xB8A68A);
        return Pebbles(grit, bent, cells: 8, share: 0.45f, 0x86898C, 0xBDAE98);
    });

    public static PixelTexture Sandstone() => Painting.Tiling(Size, uv =>
    {
        // Only the height is bent, so the beds rise and dip but stay unbroken from side to side.
        var bent = uv + new Vector2(0, 0.06f * Smooth(uv, 3, 2, seed: 9) + 0.012f * Smooth(uv, 13, 7, seed: 10));
        var bed = Bed(bent.Y, 9);
        var stone = Ramp(0xB57F4A, 0xCDA468, 0xE6C88E, 0.55f * Hash(bed.Index, 11) + 0.3f * Smooth(bent, 2, 54, seed: 12) + 0.15f * Smooth(uv, 150, 150));
        stone = Ledged(stone, bed.Down, 0.3f + 0.7f * Smooth(uv, 5, 9, seed: 13));
        stone = Cracked(stone, Cells(Warped(uv, 12, 0.02f), 3, seed: 14).Border, 0.018f, SmoothStep(0.5f, 0.7f, Smooth(uv, 3, 3, seed: 15)));
        return Pebbles(stone, bent, cells: 26, share: 0.06f, 0x9C6A40, 0xF0DDB0);
    });

    public static PixelTexture Slate() => Painting.Tiling(Size, uv =>
    {
        // The first term is a zigzag with two folds across the texture: it adds 0.05 at uv.X 0,
        // nothing at 0.25, and 0.05 again at 0.5.
        var bent = uv + new Vector2(0, 0.1f * MathF.Abs(Repeat(2 * uv.X, 1) - 0.5f) + 0.02f * Smooth(uv, 9, 5, seed: 16));
        var bed = Bed(bent.Y, 12);
        // Three flakes fit across the texture. Each bed shifts them by its own hash, and the last
        // term slants their joints.
        var along = 3 * uv.X + 3 * Hash(bed.Index, 17) + 0.12f * bed.Down;
        // At uv.X 1 the value is 3 more than at 0, so the remainder gives the flake at both edges
        // the same tone.
        var flake = Hash(FloorToInt(along) % 3, bed.Index, seed: 18);
        var stone = Ramp(0x465364, 0x5A6A7C, 0x7C8EA0, 0.5f * flake + 0.3f * Smooth(bent, 5, 96, seed: 19) + 0.2f * Dabs(uv, 4));
        stone = Cracked(Ledged(stone, bed.Down, 1.2f), Repeat(along, 1), 0.025f, 0.8f);
        return Color.Lerp(stone, Color.Hex(0xA67C52), 0.45f * SmoothStep(0.7f, 0.8f, Fractal(uv, 7, seed: 20)));
    });

    public static PixelTexture DeepRock() => Painting.Tiling(Size, uv =>
    {
        var bent = Warped(uv, 18, 0.014f);
        var block = Cells(bent, 5, seed: 21);
        // Compares the distance with that of a point slightly lower. It is negative on a block's
        // upper side, where the subtraction in the ramp makes the rock lighter. The seed and count
        // must match those of the block.
        var slope = Cells(bent + new Vector2(0, 0.012f), 5, seed: 21).Distance - block.Distance;
        var rock = Ramp(0x38324A, 0x4A4260, 0x685E84, 0.4f * block.Shade + 0.3f * Cells(bent, 13, seed: 22).Shade + 0.15f * Dabs(uv, 6) + 0.1f - 2.5f * slope);
        rock = Cracked(rock, block.Border, 0.06f, 1);
        // The vein runs along the same borders as the cracks and is blended in after them, so it
        // fills them where the noise is high.
        var vein = SmoothStep(0.035f, 0.01f, block.Border) * SmoothStep(0.62f, 0.76f, Smooth(uv, 4, 4, seed: 23));
        return Pebbles(Color.Lerp(rock, Color.Hex(0x74D0C8), vein), bent, cells: 40, share: 0.05f, 0x8C7CC0, 0xB8A8E8);
    });

    /// <summary>
    /// Taking 0.5 from the noise centres the shift. With noise from 0 to 1, an amount of 0.03 moves
    /// a point by at most 0.015, about 6 pixels of 384.
    /// </summary>
    private static Vector2 Warped(Vector2 uv, int cells, float amount) =>
        uv + amount * new Vector2(Smooth(uv, cells, cells, seed: 40) - 0.5f, Smooth(uv, cells, cells, seed: 41) - 0.5f);

    /// <summary>Clouds in a few flat tones, like strokes of a broad brush.</summary>
    private static float Dabs(Vector2 uv, int cells)
    {
        // The whole part picks a flat tone, and only the middle of the fraction blends into the
        // next. Noise of 0.6 gives 3.6, which becomes 3.93 and then a tone of 0.73.
        var tone = 6 * Fractal(uv, cells, seed: 42);
        return (MathF.Floor(tone) + SmoothStep(0.35f, 0.65f, Repeat(tone, 1)) - 1) / 4;
    }

    /// <summary>
    /// A tone of 0.5 is the middle colour. A tone of 0.25 goes 0.65 of the way to the dark one, and
    /// the end colours are reached at about 0.115 and 0.885.
    /// </summary>
    private static Color Ramp(uint dark, uint middle, uint light, float tone) =>
        Color.Lerp(Color.Hex(middle), Color.Hex(tone < 0.5f ? dark : light), 2.6f * MathF.Abs(tone - 0.5f));

    /// <summary>Which of a stack of uneven beds a height lies in, and how far down it.</summary>
    private static (int Index, float Down) Bed(float height, int count)
    {
        var place = Repeat(height, 1) * count;
        // The noise is read along one vertical line, so a bed's thickness depends on height alone.
        // Wrapping by the count keeps the index below it: 4.5 of 9 with noise 0.5 becomes 4.8,
        // which is bed 4, 0.8 of the way down.
        place = Repeat(place + 0.6f * Smooth(new Vector2(0, height), 1, count, seed: 43), count);
        return ((int)place, Repeat(place, 1));
    }

    /// <summary>A bed's upper edge catches the light, and its lower edge is in shadow.</summary>
    private static Color Ledged(Color stone, float down, float strength) =>
        stone.Lighter(0.13f * strength * SmoothStep(0.16f, 0.02f, down)).Darker(0.3f * strength * SmoothStep(0.78f, 1, down));

    /// <summary>
    /// A light lip builds up from three widths to one, then the dark gap deepens until a quarter of
    /// the width.
    /// </summary>
    private static Color Cracked(Color stone, float border, float width, float strength) =>
        stone.Lighter(0.07f * strength * SmoothStep(3 * width, width, border)).Darker(0.45f * strength * SmoothStep(width, width / 4, border));

    /// <summary>Sets stones into a share of the cells, each lit from above and bedded in its own shadow.</summary>
    private static Color Pebbles(Color ground, Vector2 uv, int cells, float share, uint dark, uint light)
    {
        var cell = Cells(uv, cells, seed: cells);
        // Skipping far points loses nothing: the largest radius is 0.48 and the shadow reaches
        // 0.12 further, which is 0.6 in all.
        if (cell.Shade > share || cell.Distance > 0.65f)
            return ground;

        var (kind, pixel) = (cell.Shade / share, (float)cells / Size);
        var radius = 0.26f + 0.22f * Repeat(7 * kind, 1);
        // Positive inside the stone and negative outside. The second term keeps the stone off the
        // cell's border, so neighbours never merge.
        var inside = MathF.Min(radius - cell.Distance, cell.Border / 2 - 0.05f);
        // Near 1 where a step down brings the point closer to the centre, which is the stone's
        // upper side, and near -1 on the lower side.
        var upward = Clamp((cell.Distance - Cells(uv + new Vector2(0.3f, 1) / Size, cells, seed: cells).Distance) / pixel, -1, 1);
        var rim = SmoothStep(0.6f * radius, 0, inside);
        var stone = Color.Lerp(Color.Hex(dark), Color.Hex(light), kind).Lighter(0.2f * rim * upward).Darker(-0.3f * rim * upward);
        // Darkest under the stone, at 0.4 against 0.08 above it. It fades out at the cell's
        // border, since the next cell knows nothing of this stone.
        var shadow = (0.24f - 0.16f * upward) * SmoothStep(-0.12f, 0, inside) * SmoothStep(0, 0.08f, cell.Border);
        return Color.Lerp(ground.Darker(shadow), stone, SmoothStep(-pixel / 2, pixel, inside));
    }
}
