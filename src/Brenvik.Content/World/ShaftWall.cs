using Brenvik.Content.Scenes;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.World;

/// <summary>The prison's foundations, which a tunnel meets at the edge of the ground.</summary>
public static class ShaftWall
{
    private const float Height = 10;

    // Just inside the soil's outermost samples, so that no slit shows between the two.
    private const float Reach = Ground.Width / 2 - 0.16f;

    private static readonly Color Stone = Color.Hex(0x8D8578);

    public static Model Segment { get; } = new(() => Side().At(0, 0, -Reach).Ringed(4).MadeOf(Materials.Brick));

    public static Node Build() => new Node("Shaft wall").With(new LoadWallDynamic { WallTemplate = new Template("Segment", () => Segment.ToNode().OnLayer(Layers.Room)), HeightWall = Height });

    private static Shape Side() => Group(
        Sheet(2 * Reach, Height).At(0, -Height / 2, 0).Painted(Stone),
        Box(0.75f, Height, 0.16f, 0).At(-4.5f, -Height / 2, 0).Repeated(4, x: 3).Painted(Stone.Darker(0.2f)),
        Box(2 * Reach, 0.5f, 0.22f, 0.04f).At(0, -2.25f, 0).Repeated(2, y: -Height / 2).Painted(Palette.Rust)).Projected();
}
