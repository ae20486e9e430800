/*
 * Cuts tools from flat outlines, with rods and tubes for handles and shafts. Each method stands
 * alone and has the wall hook in mind: y = 0 is at or near the top and lengths run to negative y.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Furniture;

/// <summary>Workshop tools as they hang on a wall: from the origin downward, flat in z.</summary>
public static class HandTools
{
    public static Shape Hammer() => Group(
        Box(0.03f, 0.32f, 0.022f, 0).At(0, -0.17f, 0).Painted(Palette.Pine),
        Extrusion([(-0.07f, 0.022f), (0.03f, 0.025f), (0.095f, -0.03f), (0.025f, -0.02f), (-0.07f, -0.024f)], 0.04f).Painted(Palette.Steel));

    /// <summary>
    /// The back edge is straight, and the 15 computed points climb from the tip to the handle. Each
    /// odd one juts out by 0.014, which makes the teeth, while 0.004 a step widens the blade.
    /// </summary>
    public static Shape Saw() => Group(
        Extrusion([(-0.06f, -0.1f), (-0.06f, -0.52f), .. Enumerable.Range(0, 15).Select(i => (-0.005f + 0.004f * i + 0.014f * (i % 2), -0.52f + 0.03f * i))], 0.004f).Painted(Palette.Chrome),
        Tube([(-0.045f, -0.11f, 0), (-0.04f, 0, 0), (0.035f, -0.015f, 0), (0.045f, -0.11f, 0), (-0.055f, -0.11f, 0)], 0.016f, sides: 4).Painted(Palette.Red));

    /// <summary>
    /// The jaws at the top keep their size and just the shaft grows, so the length must be more
    /// than 0.07.
    /// </summary>
    public static Shape Spanner(float length) => Extrusion(
        [(-0.012f, -length), (0.012f, -length), (0.012f, -0.07f), (0.036f, -0.04f), (0.03f, 0), (0.014f, 0), (0.012f, -0.035f), (-0.012f, -0.035f), (-0.014f, 0), (-0.03f, 0), (-0.036f, -0.04f), (-0.012f, -0.07f)],
        0.012f).Painted(Palette.Chrome);

    public static Shape Screwdriver(Color grip) => Group(
        Cylinder(0.016f, 0.1f, 6).At(0, -0.05f, 0).Painted(grip),
        Cylinder(0.005f, 0.14f, 4).At(0, -0.17f, 0).Painted(Palette.Chrome));

    /// <summary>
    /// The shaft runs from -0.13 to -0.79, a centimetre into both the grip and the blade, so that
    /// no gap shows.
    /// </summary>
    public static Shape Spade() => Group(
        Tube([(0, -0.14f, 0), (-0.06f, 0, 0), (0.06f, 0, 0), (0, -0.14f, 0)], 0.014f, sides: 4).Painted(Palette.Red),
        Rod(0.018f, 0.66f).At(0, -0.46f, 0).Painted(Palette.Pine),
        Extrusion([(-0.11f, -0.78f), (0.11f, -0.78f), (0.105f, -0.98f), (0, -1.08f), (-0.105f, -0.98f)], 0.016f).Painted(Palette.Iron));
}
