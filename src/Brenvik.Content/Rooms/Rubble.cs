using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Rooms;

/// <summary>Masonry fallen in a hidden room. Dynamite clears it away, and it stays away.</summary>
internal static class Rubble
{
    private static readonly Vector3 Extent = new(0.8f, 0.5f, 0.7f);

    // Metres from its middle: the stones of the heap, then the bricks at its foot.
    private static readonly Vector3[] Stones =
    [
        new(-0.24f, 0.12f, -0.16f), new(0.04f, 0.13f, -0.2f), new(0.26f, 0.11f, -0.03f), new(-0.17f, 0.12f, 0.15f), new(0.12f, 0.11f, 0.19f),
        new(-0.04f, 0.31f, -0.02f), new(0.14f, 0.27f, 0.03f),
    ];

    private static readonly Vector3[] Bricks = [new(0.34f, 0.04f, 0.27f), new(-0.36f, 0.04f, 0.06f), new(0.02f, 0.04f, 0.33f)];

    private static Model Heap { get; } = new(() => Group(
        Group(Stones.Length, i => Rock(0.15f + 0.05f * Noise.Hash(i, 3), 40 + i, coarse: true).Scaled(1, 0.8f, 1).At(Stones[i])).Painted(Color.Hex(0x7C7468)),
        Group(Bricks.Length, i => Box(0.24f, 0.08f, 0.12f).Turned(yaw: 55 * i, roll: 9 * i).At(Bricks[i])).Painted(Color.Hex(0x9A5A40), Materials.Brick)));

    /// <param name="name">Of its record once it has been blown away. It may never change.</param>
    public static Node Build(string name, Placement place)
    {
        // The blast looks for its tag on the collider's node.
        var rubble = place.ToNode("Rubble");
        rubble.Tag = Tags.Breakable;
        return rubble.With(new BreakableItem { Name = name }, new BoxCollider { Centre = Vector3.Up * Extent.Y / 2, Size = Extent }, Heap.ToNode())
            .OnLayer(Layers.Room);
    }
}
