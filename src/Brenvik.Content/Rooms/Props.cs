using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Rooms;

/// <summary>Things that more than one room has. Each stands on the origin unless it says otherwise.</summary>
internal static class Props
{
    /// <summary>With its flame on the origin, hanging from a cord.</summary>
    public static Shape Lantern(float drop) => Group(
        Lathe([(0.05f, -0.09f), (0.075f, 0), (0.05f, 0.09f)], 8).Painted(Palette.Bulb, Materials.Glowing),
        Group(
            Cylinder(0.085f, 0.04f, 8).At(0, -0.11f, 0),
            Cone(0.1f, 0.02f, 0.07f, 8).At(0, 0.12f, 0),
            Rod(0.007f, 0.2f, 4).At(0.082f, 0, 0).Ringed(4),
            Rod(0.008f, drop, 4).At(0, 0.15f + drop / 2, 0)).Painted(Palette.Rubber));

    public static Shape Barrel(Color wood, float height = 0.95f) => Group(
        Lathe([(0, 0.03f), (0.3f, 0.03f), (0.3f, 0), (0.33f, 0), (0.39f, 0.28f), (0.405f, 0.5f), (0.39f, 0.72f), (0.33f, 1), (0.3f, 1), (0.3f, 0.96f), (0, 0.96f)])
            .Faceted().Painted(wood, Materials.Wood),
        Group(Cone(0.355f, 0.372f, 0.07f).At(0, 0.11f, 0), Cone(0.372f, 0.355f, 0.07f).At(0, 0.89f, 0), Rod(0.405f, 0.06f, 12).At(0, 0.33f, 0).Repeated(2, y: 0.34f))
            .Painted(Palette.Steel)).Scaled(height);

    /// <summary>A squared timber along x, centred on the origin.</summary>
    public static Shape Beam(float length, float thickness, Color wood) => Box(length, thickness, thickness, 0.025f).Painted(wood, Materials.Wood);

    public static Shape Post(float height, float thickness, Color wood) => Beam(height, thickness, wood).Turned(roll: 90).At(0, height / 2, 0);

    /// <summary>Two posts, a cap and its braces, across a room.</summary>
    public static Shape Timbering(float width, float height, Color wood) => Group(
        Post(height, 0.22f, wood).At(width / 2, 0, 0).Mirrored(),
        Beam(width + 0.4f, 0.25f, wood.Darker(0.1f)).At(0, height, 0),
        Beam(0.9f, 0.13f, wood).Turned(roll: -45).At(width / 2 - 0.33f, height - 0.38f, 0).Mirrored());

    /// <summary>Open shelves with the wall at z = 0, and whatever stands on each board.</summary>
    public static Shape Rack(float width, Color wood, params Shape[] boards) => Group(
        Box(0.06f, 0.5f * boards.Length + 0.2f, 0.42f).Standing().At(width / 2, 0, 0.21f).Mirrored().Painted(wood.Darker(0.15f), Materials.Wood),
        Group(boards.Length, i => (Box(width, 0.04f, 0.4f).At(0, -0.02f, 0).Painted(wood, Materials.Wood) + boards[i]).At(0, 0.25f + 0.5f * i, 0.2f)));

    /// <summary>Evenly along x, about the origin.</summary>
    public static Shape Lineup(int count, float width, Func<int, Shape> make) => Group(count, i => make(i).At(width * ((i + 0.5f) / count - 0.5f), 0, 0));
}
