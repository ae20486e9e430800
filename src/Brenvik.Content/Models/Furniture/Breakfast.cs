/*
 * Models a breakfast in two shapes, the crockery and the food, which fit only when both are placed
 * at the same spot. The heights in Food therefore already include the tray's thickness of 0.016,
 * and a change to the bowl's size or place has to be repeated there.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Furniture;

/// <summary>The tray and what comes on it, sharing one origin.</summary>
public static class Breakfast
{
    /// <summary>
    /// The tray's top is at 0.016, which is why the bowl is raised by that much. Its three profiles
    /// share their end points, so the coloured rim joins the outside and the inside without a gap.
    /// </summary>
    public static Shape Bowl() => Group(
        Box(0.42f, 0.016f, 0.3f, 0.007f).At(0, 0.008f, 0).Painted(Palette.Iron),
        Group(
            Lathe([(0.06f, 0), (0.11f, 0.04f), (0.13f, 0.1f)], 14).Painted(Palette.Paper),
            Lathe([(0.13f, 0.1f), (0.133f, 0.112f), (0.12f, 0.112f), (0.118f, 0.1f)], 14).Painted(Palette.Blue),
            Lathe([(0.118f, 0.1f), (0.095f, 0.045f), (0, 0.025f)], 14).Painted(Palette.Paper)).At(0.05f, 0.016f, 0),
        Tube([(0.04f, 0.06f, 0), (0.17f, 0.17f, -0.07f)], 0.008f, sides: 4).Painted(Palette.Chrome),
        Ellipsoid(0.035f, 0.01f, 0.026f, 6).At(0.03f, 0.055f, 0.005f).Painted(Palette.Chrome)).MadeOf(Materials.Glossy);

    /// <summary>
    /// The filling's edge, 0.116 wide, ends within the thickness of the bowl's wall, so no gap
    /// shows round it.
    /// </summary>
    public static Shape Food() => Group(
        Lathe([(0.116f, 0.105f), (0.08f, 0.13f), (0, 0.145f)], 10).At(0.05f, 0, 0).Painted(Color.Hex(0xE9C987)),
        Box(0.04f, 0.02f, 0.04f, 0.005f).Turned(yaw: 25).At(0.04f, 0.148f, 0.01f).Painted(Palette.Yellow),
        Ellipsoid(0.05f, 0.04f, 0.075f, 8).At(-0.145f, 0.05f, -0.055f).Painted(Palette.Pine.Darker(0.1f)),
        Sphere(0.043f, 8).At(-0.14f, 0.057f, 0.085f).Painted(Palette.Red),
        Box(0.006f, 0.025f, 0.006f, 0).At(-0.14f, 0.105f, 0.085f).Painted(Palette.Walnut));
}
