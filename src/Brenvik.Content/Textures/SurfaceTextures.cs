/*
 * Makes pale, repeating surfaces by turning noise into a shade for each pixel through
 * Painting.Tiling. Most start from a shade a little below white, then add or take away small
 * amounts for grain, wear and joints. Brick and Tile get their layout from Bond, which also gives
 * each block its own shade. Counts and wave numbers are whole, so that opposite edges meet.
 */
using static Brenvik.Content.Textures.Noise;
using static Brenvik.Engine.Maths.Scalar;

namespace Brenvik.Content.Textures;

/// <summary>The building's tiling surfaces, kept close to white so that paint can give them any colour.</summary>
public static class SurfaceTextures
{
    public static Texture Concrete() => Painting.Tiling(512, uv =>
    {
        var clouds = Fractal(uv, 5, octaves: 4);
        var grit = Smooth(uv, 200, 200, seed: 1);
        var pits = SmoothStep(0.9f, 0.98f, Smooth(uv, 130, 130, seed: 2));
        var cracked = SmoothStep(0.6f, 0.8f, Smooth(uv, 3, 3, seed: 3));
        // Cells is only worked out where cracks can show, since the strength would make it 0
        // elsewhere. The clouds bend the crack's path.
        var crack = cracked > 0 ? cracked * SmoothStep(0.022f, 0.004f, Cells(uv + new Vector2(0.07f * clouds), 3, seed: 4).Border) : 0;
        return Grey(0.83f + 0.16f * clouds + 0.05f * grit - 0.1f * pits - 0.3f * crack);
    });

    public static Texture Brick() => Painting.Tiling(512, uv =>
    {
        var rough = Fractal(uv, 32, octaves: 2);
        var block = Bond(uv, columns: 4, rows: 8, stagger: 0.5f);
        var inset = block.Inset + 0.03f * (rough - 0.5f);
        // 1 in the mortar and 0 on the block's face. The roughness added to the inset frays the
        // edge between them.
        var joint = SmoothStep(0.05f, 0.02f, inset);

        // The light comes from above, so each block has a bright upper edge and a shaded lower one.
        var relief = SmoothStep(0.13f, 0.05f, inset) * (block.Down < 0.5f ? 0.04f : -0.07f);
        var chips = SmoothStep(0.8f, 0.84f, Fractal(uv, 14, seed: 5));
        var streaks = Smooth(uv, 22, 2, seed: 6);
        return Grey(float.Lerp(0.86f + 0.06f * block.Shade + 0.05f * rough + 0.03f * streaks + relief - 0.1f * chips, 0.73f, joint));
    });

    public static Texture Tile() => Painting.Tiling(256, uv =>
    {
        var tile = Bond(uv, columns: 5, rows: 5, stagger: 0);
        var glaze = 0.88f + 0.07f * tile.Shade + 0.05f * (1 - tile.Down);
        return Grey(float.Lerp(0.55f + 0.2f * Fractal(uv, 6), glaze, SmoothStep(0.015f, 0.05f, tile.Inset)));
    });

    public static Texture WornMetal() => Painting.Tiling(256, uv =>
    {
        var paint = Grey(0.87f + 0.1f * Fractal(uv, 4) + 0.08f * SmoothStep(0.85f, 1, Smooth(uv, 7, 110, seed: 1)));
        return Color.Lerp(paint, Color.Hex(0xB08D74), 0.8f * SmoothStep(0.76f, 0.82f, Fractal(uv, 13, seed: 2)));
    });

    public static Texture Wood() => Painting.Tiling(256, uv =>
    {
        // Twelve rings run down the texture, bent by noise, and each has a dark line around its
        // middle.
        var rings = Repeat(uv.Y * 12 + 2.4f * Smooth(uv, 2, 5), 1);
        var shade = 0.84f + 0.1f * Smooth(uv, 4, 120, seed: 1) + 0.08f * Smooth(uv, 2, 9, seed: 2) - 0.11f * SmoothStep(0.3f, 0, MathF.Abs(rings - 0.5f));
        // Blue falls faster than the shade, so darker grain is also warmer: a shade of 0.84 gives
        // a blue of about 0.8.
        return new Color(shade + 0.02f, shade, shade * shade * 0.3f + shade * 0.7f);
    });

    public static Texture Fabric() => Painting.Tiling(128, uv =>
    {
        // The product changes sign from thread to thread both ways, which makes a fine chequer.
        var weave = float.SinPi(uv.X * 64) * float.SinPi(uv.Y * 64);
        return Grey(0.86f + 0.04f * weave + 0.06f * Smooth(uv, 4, 64) + 0.06f * Smooth(uv, 64, 4, seed: 1));
    });

    /// <summary>
    /// Two sine waves fit across, and only their crests are coloured, which leaves two soft-edged
    /// stripes.
    /// </summary>
    public static Texture Ticking() => Painting.Tiling(64, uv =>
        Color.Lerp(Grey(0.9f + 0.08f * Smooth(uv, 32, 32)), Color.Hex(0x6F8DB0), SmoothStep(0.25f, 0.5f, float.SinPi(uv.X * 4))));

    private static Color Grey(float shade) => new(shade, shade, shade);

    /// <summary>Where a point lies in a wall of blocks: how far from a joint and how far down its block, both in block heights.</summary>
    private static (float Inset, float Down, float Shade) Bond(Vector2 uv, int columns, int rows, float stagger)
    {
        var row = FloorToInt(uv.Y * rows);
        // Odd rows shift by the stagger. A staggered wall needs an even number of rows, or the top
        // and bottom would not match.
        var x = uv.X * columns + row % 2 * stagger;
        var (across, down) = (Repeat(x, 1), Repeat(uv.Y * rows, 1));
        // Distances across are scaled to block heights, so joints are equally wide both ways.
        var inset = MathF.Min(MathF.Min(across, 1 - across) * rows / columns, MathF.Min(down, 1 - down));
        // The remainder gives both halves of a block cut by the side edge the same shade: with 4
        // columns, block 4 is block 0 again.
        return (inset, down, Hash(FloorToInt(x) % columns, row));
    }
}
