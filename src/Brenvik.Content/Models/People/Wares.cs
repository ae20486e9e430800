/*
 * Builds the small goods as models, each from a function that returns its shape. Bags, ropes and
 * dumbbells come in one version for each entry of Grades: Graded passes the entry's index as the
 * level and its colour to a maker, which adds parts or size as the level rises. The snacks and the
 * toilet paper have no levels. Makers that draw round the origin finish with Standing or an
 * offset, since their parts are easier to turn and mirror there.
 */
using Brenvik.Content.Models.Furniture;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.People;

/// <summary>What changes hands in the block. Each stands on the origin, small enough for a palm, and grows finer with its level.</summary>
public static class Wares
{
    /// <summary>
    /// The position is the level, 0 to 6, so adding a colour adds a bag, a rope and a dumbbell. It
    /// must stay above the lists: static initialisers run from top to bottom, and Graded would
    /// otherwise find null here.
    /// </summary>
    private static readonly Color[] Grades =
        [Palette.Cardboard, Palette.Green, Palette.Blue, Palette.Red, Color.Hex(0x8A55B0), Palette.Steel, Palette.Gold];

    /// <summary>
    /// The loose sheet is bent in its own coordinates before it is placed. Its left edge, x =
    /// -0.035, keeps z = 0 and stays against the roll, while the right edge swings out by 2.5 *
    /// 0.07 * 0.07, about 0.012.
    /// </summary>
    public static Model ToiletPaper { get; } = new(() => Group(
        Clutter.PaperRoll(),
        Sheet(0.07f, 0.116f, 0.03f).MirroredZ().Deformed(p => p with { Z = 2.5f * (p.X + 0.035f) * (p.X + 0.035f) }).At(0.035f, 0.06f, 0.061f).Painted(Color.White)).Scaled(1.4f));

    /// <summary>From level 1, as are the ropes and the dumbbells.</summary>
    public static IReadOnlyList<Model> Bags { get; } = Graded((level, color) => level == 0 ? Clutter.Sack(color).Scaled(0.42f) : Rucksack(level, color));

    public static IReadOnlyList<Model> Ropes { get; } = Graded(Rope);

    public static IReadOnlyList<Model> Dumbbells { get; } = Graded(Dumbbell);

    public static IReadOnlyList<Model> Snacks { get; } = [new(Burger), new(HotDog)];

    private static Model[] Graded(Func<int, Color, Shape> make) => [.. Grades.Select((color, level) => new Model(() => make(level, color)))];

    /// <summary>
    /// Gets levels 1 to 6, because Bags makes a sack for 0. Side pockets come at 2, and at 4 a
    /// bedroll replaces the carrying loop. The scale runs from 0.99 to 1.19 and works from the
    /// base, so the bag stays on the ground.
    /// </summary>
    private static Shape Rucksack(int level, Color color)
    {
        // Red leather goes only with the steel and gold bags, levels 5 and 6.
        var leather = level < 5 ? Palette.Walnut : Palette.Red;
        return Group(
            RoundedBox(0.2f, 0.24f, 0.13f, 0.045f).At(0, 0.12f, 0),
            RoundedBox(0.21f, 0.09f, 0.145f, 0.04f).At(0, 0.205f, 0.004f).Painted(color.Darker(0.25f)),
            RoundedBox(0.14f, 0.085f, 0.05f, 0.02f).At(0, 0.065f, 0.068f).Painted(color.Lighter(0.2f)),
            Box(0.02f, 0.1f, 0.01f, 0).At(0.05f, 0.175f, 0.076f).Mirrored().Painted(leather),
            Box(0.032f, 0.024f, 0.014f, 0.004f).At(0.05f, 0.145f, 0.079f).Mirrored().Painted(Palette.Brass),
            Tube([(0.055f, 0.22f, -0.06f), (0.06f, 0.18f, -0.13f), (0.07f, 0.03f, -0.06f)], 0.011f, bend: 0.06f, sides: 4).Mirrored().Painted(leather),
            level >= 2 ? RoundedBox(0.05f, 0.11f, 0.08f, 0.02f).At(0.112f, 0.08f, 0).Mirrored().Painted(color.Darker(0.15f)) : Shape.Nothing,
            level >= 4
                ? Cylinder(0.04f, 0.25f, 8, 0.01f).Turned(roll: 90).At(0, 0.283f, 0).Painted(Palette.Cream)
                : Torus(0.035f, 0.008f, 8, 4).Turned(pitch: 90).At(0, 0.25f, -0.01f).Painted(leather)).Painted(color).Scaled(0.95f + 0.04f * level);
    }

    private static Shape Rope(int level, Color color)
    {
        // Each turn lies beside the last, so that the coil reads from the front.
        Vector3 Centre(int i) => Quaternion.Euler(0, 0, 15 * i) * Vector3.Up * (0.06f + 0.027f * i / 24) + new Vector3(0, 0, 0.004f * (i / 12 % 2));
        // Winds a strand round the coil's centre line, a quarter turn for each point. Adding 1 to
        // the angle's argument is half a turn, so the two strands stay on opposite sides. The 76
        // points at 15 degrees make just over three turns of the coil.
        Shape Strand(int strand) => Tube(
            [.. Enumerable.Range(0, 76).Select(i => Centre(i) + 0.006f * (Centre(i).Normalized * float.SinPi(i / 2f + strand) + Vector3.Forward * float.CosPi(i / 2f + strand)))],
            0.011f,
            sides: 4).Painted(strand == 0 ? color : Palette.Pine.Lighter(0.3f));

        var hook = Group(
            Capsule(0.009f, 0.17f, 5),
            Tube([(0, -0.07f, 0), (0.04f, -0.085f, 0), (0.065f, -0.02f, 0)], 0.009f, bend: 0.03f, sides: 4, endRadius: 0.003f).Ringed(3)).Painted(Palette.Chrome);
        return Group(
            (Strand(0) + Strand(1)).Scaled(0.8f, 1.1f, 1.6f),
            Tube([(-0.08f, 0.11f, 0), (-0.135f, 0.04f, 0.01f), (-0.13f, -0.11f, 0.02f)], 0.014f, bend: 0.06f, sides: 5).Painted(color),
            Sphere(0.023f, 6).At(-0.13f, -0.1f, 0.02f).Painted(color),
            Box(0.04f, 0.125f, 0.07f, 0.015f).At(0, 0.108f, 0).Painted(Palette.Walnut),
            level >= 2 ? hook.At(0, 0.03f, 0.08f) : Shape.Nothing).Standing();
    }

    private static Shape Dumbbell(int level, Color color)
    {
        // Integer division adds a plate at every second level: one at 0 and 1, two at 2 and 3,
        // four at 6.
        var (plates, radius) = (1 + level / 2, 0.08f + 0.004f * level);
        // Plates are 0.03 thick but 0.028 apart, so neighbours overlap slightly. The bar grows by
        // 0.056 for each plate, 0.028 at either end, which keeps 0.018 of it showing beyond the
        // last.
        var weights = Group(plates, i => Cylinder(radius - 0.012f * i, 0.03f, 12, 0.008f).At(0, 0.08f + 0.028f * i, 0).Painted(level == 0 ? Palette.Sage : color.Darker(0.2f * (i % 2))));
        return Group(Cylinder(0.014f, 0.17f + 0.056f * plates, 8).Painted(Palette.Chrome), Rod(0.018f, 0.09f, 8).Painted(Palette.Rubber), weights, weights.Scaled(1, -1, 1))
            .MadeOf(Materials.Glossy).Turned(roll: 90).At(0, 0.025f, 0);
    }

    /// <summary>
    /// The layers are placed by absolute height, each sunk a little into the one below, so a change
    /// in one thickness means moving everything above it. The seeds get the same 0.7 squash as the
    /// top bun to stay on its surface, and steps of 137 degrees scatter them.
    /// </summary>
    private static Shape Burger() => Group(
        Cylinder(0.09f, 0.035f, 12, 0.012f).At(0, 0.018f, 0).Painted(Palette.Pine),
        Cylinder(0.097f, 0.03f, 12, 0.01f).At(0, 0.05f, 0).Painted(Palette.Walnut),
        Box(0.16f, 0.008f, 0.16f, 0).Turned(yaw: 40).At(0, 0.068f, 0).Painted(Palette.Yellow),
        Cylinder(0.088f, 0.014f, 10).At(0, 0.078f, 0).Painted(Palette.Red),
        Ellipsoid(0.04f, 0.009f, 0.04f, 6).At(0.068f, 0.089f, 0).Ringed(7).Painted(Palette.Green),
        Lathe([(0, 0), .. Arc(0, 0, 0.094f, 0, 90, 4)]).Scaled(1, 0.7f, 1).At(0, 0.094f, 0).Painted(Color.Hex(0xDB9A4A)),
        Group(10, i => Ellipsoid(0.004f, 0.003f, 0.008f, 4).At(0, 0.095f, 0).Turned(pitch: 18 + 4 * i, yaw: 137 * i).Scaled(1, 0.7f, 1)).At(0, 0.094f, 0).Painted(Palette.Paper));

    /// <summary>
    /// Tilted to show its filling towards +z, and only then stood on the ground, since the turn
    /// changes its lowest point.
    /// </summary>
    private static Shape HotDog() => Group(
        Capsule(0.036f, 0.23f, 8).Turned(roll: 90).At(0, 0.036f, 0.027f).MirroredZ().Painted(Color.Hex(0xDB9A4A)),
        Capsule(0.025f, 0.29f, 8).Turned(roll: 90).At(0, 0.066f, 0).Painted(Palette.Red.Darker(0.15f)),
        Tube([.. Enumerable.Range(0, 9).Select(i => new Vector3(0.024f * i - 0.096f, 0.09f, i % 2 == 0 ? 0.011f : -0.011f))], 0.006f, sides: 4).Painted(Palette.Yellow))
        .Turned(pitch: 25).Standing();
}
