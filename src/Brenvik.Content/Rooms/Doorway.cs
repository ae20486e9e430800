using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Rooms;

/// <summary>
/// The short passage that both ends of a room have, behind a wall at z = 0. The player changes ends in its middle, so it looks the
/// same when turned about, and takes no light: whatever shines at either end, nothing changes on the way through.
/// </summary>
internal static class Doorway
{
    public const float Width = 1.3f;
    public const float Height = 2.05f;

    /// <summary>From the wall back to the screen. A frame may take up the first 0.18 of it.</summary>
    public const float Depth = 1.2f;

    private static readonly Mesh ScreenBox = Box(Width + 0.2f, Height + 0.2f, 1, 0).At(0, Height / 2, 0).ToMesh();

    public static Node Build(out Portal portal)
    {
        var inside = new Bounds(new Vector3(-Width / 2, 0, -Depth), new Vector3(Width / 2, Height, 0));
        return new Node("Doorway").With(
            new Node("Portal").At(0, 0, -Depth).With(
                portal = new Portal(),
                new Node("Screen").With(new MeshRenderer(ScreenBox, new ScreenMaterial())),
                new Node("OutTransform").At(0, 0, 1).Turned(yaw: 180),
                new Node("Trigger").With(new BoxCollider { Centre = new Vector3(0, Height / 2, 0.7f), Size = new Vector3(Width - 0.6f, Height - 0.6f, 1), IsTrigger = true })),

            // The passage's own walls are always solid; this is the step that the ground stands in for at other times.
            new Node("PortalBoundCollider").Hidden().With(new BoxCollider { Centre = new Vector3(0, -0.15f, 0.25f), Size = new Vector3(Width, 0.3f, 0.5f) }),
            new Node("Passage").With(Slabs(inside, 0.3f, behind: true).Select(BoxCollider.Around))).OnLayer(Layers.Room);
    }

    /// <summary>A light for either end. It spares the hands, which would otherwise change colour in the passage.</summary>
    public static PointLight Light(Color color, float intensity, float range) =>
        new() { Color = color, Intensity = intensity, Range = range, Mask = LayerMask.All.Without(Layers.Hands) };

    /// <summary>Five boxes that enclose a space but for its -z end or, if the wall is <paramref name="behind"/>, its +z end.</summary>
    public static IEnumerable<Bounds> Slabs(Bounds inside, float thickness, bool behind = false)
    {
        var (min, max) = (inside.Min - new Vector3(thickness, thickness, 0), inside.Max + new Vector3(thickness, thickness, 0));
        yield return new Bounds(min, max with { Y = inside.Min.Y });
        yield return new Bounds(min with { Y = inside.Max.Y }, max);
        yield return new Bounds(min, max with { X = inside.Min.X });
        yield return new Bounds(min with { X = inside.Max.X }, max);
        yield return behind ? new Bounds(min with { Z = min.Z - thickness }, max with { Z = min.Z }) : new Bounds(min with { Z = max.Z }, max with { Z = max.Z + thickness });
    }

    /// <summary>What is left of a wall to either side of the opening and above it.</summary>
    public static Bounds[] Around(float width, float height, float thickness) =>
    [
        new(new(-width / 2, 0, -thickness), new(-Width / 2, height, 0)),
        new(new(Width / 2, 0, -thickness), new(width / 2, height, 0)),
        new(new(-Width / 2, Height, -thickness), new(Width / 2, height, 0)),
    ];

    public static Shape Passage(Color stone)
    {
        // It runs on into the frames, so that no slit shows at the screen.
        const float Length = 1.16f;
        var lamp = new Vector3(0, Height - 0.2f, 0);
        var half = Group(
            Sheet(Length, Height, 0.2f).Turned(yaw: 90).At(-Width / 2, Height / 2, 0),
            Sheet(Width / 2, Length, 0.2f).Turned(pitch: 90).At(-Width / 4, Height, 0),
            Sheet(Width / 2, Length, 0.2f).Turned(pitch: -90).At(-Width / 4, 0, 0)).Projected();
        var lit = half.Painted(stone, Materials.Brick with { Glow = 1 })
            .Tinted(point => Color.Lerp(Color.Hex(0xFFE0B0), Color.Hex(0x7A6252), Scalar.SmoothStep(0.3f, 2.1f, Vector3.Distance(point, lamp))));
        var fitting = Ellipsoid(0.1f, 0.06f, 0.1f).Painted(Palette.Bulb) + Torus(0.11f, 0.02f).At(0, -0.01f, 0).Painted(Palette.Walnut);
        return (lit.Ringed(2) + fitting.MadeOf(Materials.Glowing).At(0, Height, 0)).At(0, 0, 0.5f - Depth);
    }

    /// <summary>Posts, lintel and sill, which stand a little proud of the passage all round. Unpainted.</summary>
    public static Shape Jambs(float beam, float bevel = 0.02f) => Group(
        Box(Height, beam, 0.28f, bevel).Turned(roll: 90).At(Width / 2 + beam / 2 - 0.04f, Height / 2, -0.04f).Mirrored(),
        Box(Width + 2 * beam + 0.1f, beam, 0.31f, bevel).At(0, Height + beam / 2 - 0.04f, -0.025f),
        Box(Width, 0.06f, 0.26f, 0.01f).At(0, -0.012f, -0.05f));
}
