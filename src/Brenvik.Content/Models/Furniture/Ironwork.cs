using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Furniture;

/// <summary>Bars, doors and railings, flat in z. Unless it says otherwise, each stands on the origin and is centred on it in x.</summary>
public static class Ironwork
{
    public const float DoorHeight = 2.3f;
    public const float CellDoorWidth = 1.3f;
    public const float WingWidth = 1.1f;

    /// <summary>The opening in a trader's door runs from this height to the top: too small to climb through.</summary>
    public const float CounterHeight = 0.88f;

    /// <summary>The top of the plate along the foot of a trader's door, which bears his sign.</summary>
    public const float KickPlateHeight = 0.36f;

    private static Color Bar => Palette.Steel.Lighter(0.2f);

    private static Color Post => Color.Hex(0x4B5F70);

    private static Color DoorPaint => Color.Hex(0x4F7C8A);

    /// <summary>Four beams round an opening of that size, centred on the origin; unpainted.</summary>
    public static Shape Frame(float width, float height, float beam, float depth, float bevel = 0.008f) => Group(
        Box(width + 2 * beam, beam, depth, bevel).At(0, (height + beam) / 2, 0).Repeated(2, y: -height - beam),
        Box(beam, height, depth, bevel).At((width + beam) / 2, 0, 0).Mirrored());

    /// <summary>The steel lining of a gap in a wall, with its threshold.</summary>
    public static Shape Doorway(float width, float height) => Group(
        Box(width + 0.2f, 0.12f, 0.28f).At(0, height + 0.04f, 0),
        Box(0.12f, height - 0.02f, 0.28f).At(width / 2 + 0.04f, height / 2 - 0.01f, 0).Mirrored(),
        Box(width, 0.012f, 0.26f, 0)).Painted(Post, Materials.WornMetal);

    public static Shape Bars(float width, float bottom, float top, params float[] rails)
    {
        var gaps = Scalar.RoundToInt(width / 0.19f);
        return Group(
            Rod(0.021f, top - bottom).At(width / gaps - width / 2, (top + bottom) / 2, 0).Repeated(gaps - 1, x: width / gaps),
            Group(rails.Select(y => Box(width, 0.06f, 0.06f, 0).At(0, y, 0)))).Painted(Bar, Materials.WornMetal);
    }

    /// <summary>A wall of bars with posts and a lintel round a gap for a door.</summary>
    /// <param name="doorLeft">Where the gap begins, in x.</param>
    public static Shape CellFront(float width, float height, float doorLeft)
    {
        var doorRight = doorLeft + CellDoorWidth;
        Shape Run(float from, float to) => Bars(to - from, 0, height, 0.1f, 1, DoorHeight + 0.04f).At((from + to) / 2, 0, 0);

        return Group(
            Doorway(width, height),
            Run(-width / 2, doorLeft - 0.08f),
            Run(doorRight + 0.08f, width / 2),
            Bars(CellDoorWidth, DoorHeight + 0.04f, height, DoorHeight + 0.04f).At(doorLeft + CellDoorWidth / 2, 0, 0),
            Box(0.09f, height, 0.11f).At(doorLeft - 0.045f, height / 2, 0).Repeated(2, x: CellDoorWidth + 0.09f).Painted(Post, Materials.WornMetal));
    }

    /// <summary>From its hinge on the origin along +x.</summary>
    public static Shape CellDoor() => Group(
        Bars(CellDoorWidth - 0.1f, 0.1f, DoorHeight - 0.06f),
        Frame(CellDoorWidth - 0.2f, DoorHeight - 0.21f, 0.08f, 0.07f).At(0, DoorHeight / 2 + 0.01f, 0),
        Box(CellDoorWidth - 0.18f, 0.26f, 0.055f).At(0, 1, 0),
        Box(CellDoorWidth - 0.18f, 0.24f, 0.055f).At(0, 0.23f, 0),
        Lock().At(0.47f, 1.02f, 0),
        Cylinder(0.035f, 0.16f, 6).At(0.02f - CellDoorWidth / 2, 0.4f, 0).Repeated(3, y: 0.75f).Painted(Palette.Iron),
        Group(Box(0.42f, 0.09f, 0.07f).Painted(Palette.Steel), Box(0.14f, 0.02f, 0.1f, 0).Painted(Palette.Chrome)).At(-0.08f, 1, 0))
        .Painted(DoorPaint).MadeOf(Materials.WornMetal).At(CellDoorWidth / 2, 0, 0);

    /// <summary>
    /// A half door with a counter, over which an inmate trades, barred below it so that his floor can be seen from the hall.
    /// From its hinge on the origin along +x.
    /// </summary>
    public static Shape TradersDoor() => Group(
        Frame(CellDoorWidth - 0.16f, DoorHeight - 0.17f, 0.06f, 0.07f, bevel: 0).At(0, DoorHeight / 2 + 0.01f, 0),
        Box(CellDoorWidth - 0.14f, KickPlateHeight - 0.05f, 0.04f, 0).At(0, (KickPlateHeight + 0.05f) / 2, 0),
        Bars(CellDoorWidth - 0.16f, KickPlateHeight, CounterHeight - 0.04f),
        Box(CellDoorWidth - 0.16f, 0.045f, 0.3f).At(0, CounterHeight - 0.022f, 0.04f).Painted(Palette.Iron),
        Lock().Scaled(0.7f).At(0.52f, 0.66f, 0)).Painted(DoorPaint).MadeOf(Materials.WornMetal).At(CellDoorWidth / 2, 0, 0);

    /// <summary>One wing of the block's outer door, from its hinge on the origin along +x.</summary>
    public static Shape OuterWing() => Group(
        Box(WingWidth - 0.03f, 1.25f, 0.07f).At(0, 0.645f, 0),
        Frame(WingWidth - 0.43f, 0.73f, 0.2f, 0.07f).At(0, 1.82f, 0),
        Bars(WingWidth - 0.43f, 1.45f, 2.2f),
        Box(WingWidth - 0.05f, 0.3f, 0.08f, 0).At(0, 0.2f, 0).Painted(Palette.Yellow),
        Extrusion([(0, 0), (0.11f, 0), (0.26f, 0.3f), (0.15f, 0.3f)], 0.086f).At(-0.5f, 0.05f, 0).Repeated(4, x: 0.24f).Painted(Palette.Rubber),
        Tube([(0.42f, 0.9f, 0), (0.42f, 0.9f, 0.1f), (0.42f, 1.25f, 0.1f), (0.42f, 1.25f, 0)], 0.018f, sides: 5).MirroredZ().Painted(Palette.Chrome))
        .Painted(Color.Hex(0xA5493A)).MadeOf(Materials.WornMetal).At(WingWidth / 2, 0, 0);

    /// <summary>A shut steel door against a wall at z = 0.</summary>
    public static Shape SolidDoor() => Group(
        Box(1.2f, 2.2f, 0.06f, 0).At(0, 1.1f, 0.03f).Painted(Palette.Steel),
        Box(1, 2.06f, 0.05f, 0).At(0, 1.06f, 0.07f),
        Box(0.36f, 0.26f, 0.02f, 0).At(0, 1.6f, 0.1f).Painted(Palette.Rubber),
        Sheet(0.025f, 0.26f).At(-0.09f, 1.6f, 0.114f).Repeated(3, x: 0.09f).Painted(Palette.Iron),
        Box(0.44f, 0.12f, 0.03f, 0).At(0, 0.95f, 0.1f).Painted(Palette.Steel),
        Box(0.07f, 0.2f, 0.05f, 0).At(0.39f, 1.05f, 0.11f).Painted(Palette.Brass)).Painted(DoorPaint).MadeOf(Materials.WornMetal);

    public static Shape Railing(float length)
    {
        var spans = Scalar.RoundToInt(length / 1.3f);
        return Group(
            Box(length, 0.06f, 0.07f, 0).At(0, 1.02f, 0).Painted(Palette.Yellow.Darker(0.12f)),
            Box(length, 0.025f, 0.025f, 0).At(0, 0.36f, 0).Repeated(2, y: 0.32f),
            Box(0.05f, 1, 0.05f, 0).At(0.025f - length / 2, 0.5f, 0).Repeated(spans + 1, x: (length - 0.05f) / spans)).Painted(Palette.Steel).MadeOf(Materials.WornMetal);
    }

    /// <summary>Centred on the origin, in the face of a wall; the bars stand a little way back.</summary>
    public static Shape Window(Vector2 size, int columns, int rows) => Group(
        Frame(size.X - 0.02f, size.Y - 0.02f, 0.1f, 0.36f, bevel: 0.015f).At(0, 0, -0.15f).Painted(Palette.Sage.Darker(0.15f), Materials.Concrete),
        Box(size.X + 0.34f, 0.12f, 0.16f).At(0, -size.Y / 2 - 0.06f, 0.06f).Painted(Palette.Sage.Darker(0.25f), Materials.Concrete),
        Group(
            Rod(0.022f, size.Y).At(size.X / columns - size.X / 2, 0, 0).Repeated(columns - 1, x: size.X / columns),
            Box(size.X, 0.04f, 0.05f, 0).At(0, size.Y / rows - size.Y / 2, 0).Repeated(rows - 1, y: size.Y / rows)).At(0, 0, -0.1f).Painted(Palette.Steel, Materials.WornMetal));

    private static Shape Lock() => Group(
        Box(0.26f, 0.34f, 0.12f, 0.02f).Painted(Palette.Steel),
        Cylinder(0.065f, 0.135f, 8).Turned(pitch: 90).Painted(Palette.Brass),
        Box(0.018f, 0.07f, 0.14f, 0).Painted(Palette.Rubber));
}
