/*
 * Describes one filled room through the members that RoomDesign asks for. The base class calls
 * Dress once, lazily, and bakes what it put in the set; HiddenRooms has that done on a worker, so
 * Dress only composes shapes and lights and leaves live nodes alone. Fill is separate and buries
 * the finds under the interior node. Positions are in room space, with the doorway at z = 0 and
 * the heap rising from z = 4.7.
 */
using Brenvik.Content.Models.Furniture;
using Brenvik.Content.Scenes.Block;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Rooms;

/// <summary>A mine gallery, whose rails run on under a fall of the roof.</summary>
internal sealed class Gallery() : RoomDesign(nameof(Gallery), "a mine gallery", new Vector3(4.8f, 3.1f, 8.2f))
{
    /// <summary>
    /// From the track's middle to one rail, so the rails lie 0.72 apart; the cart's wheels use it
    /// too.
    /// </summary>
    private const float Gauge = 0.36f;

    private static readonly Color Crystal = Color.Hex(0xB77CFF);

    public override (Vector3 Position, Color Color) Glow => (new Vector3(1.5f, 1.3f, 3.4f), Color.Hex(0xA070FF));

    public override Color Stone => Color.Hex(0xA08A6A);

    /// <summary>
    /// The steel bands sit at x = 0.74, the centre of a 0.26 post: 0.65 + 0.13 - 0.04. Change the
    /// beam or the doorway's width and they must move along.
    /// </summary>
    public override Shape Frame() => Group(
        Doorway.Jambs(0.26f, 0.04f).Painted(Palette.Walnut.Lighter(0.12f), Materials.Wood),
        Box(0.28f, 0.07f, 0.3f, 0).At(0.74f, 0.45f, -0.035f).Repeated(2, y: 1.15f).Mirrored().Painted(Palette.Steel));

    /// <summary>
    /// Each find's number comes from its place in this list, which keeps the two radios apart as
    /// "BrokenRadio 2" and "BrokenRadio 6"; inserting one would renumber the rest.
    /// </summary>
    public override ActualRoomController Fill(Node interior) => new Heap(Size, Foot: 4.7f, Height: 1.9f, Soil: 2, Hardness: 12).Bury(interior, "a86d2e17-0c4b-47f3-b5d9-6e92f1c03a74",
        ("Flashlight", -0.8f, 6.1f, 0.14f),
        ("BrokenRadio", 0.7f, 6.2f, 0.14f),
        ("ElectricLamp", 0, 6.8f, 0.14f),
        ("Lantern", 1.3f, 7, 0.14f),
        ("Binoculars", -1.3f, 6.9f, 0.14f),
        ("BrokenRadio", -0.6f, 7.1f, 0.55f),
        ("PaperStash", 0.6f, 7.2f, 0.55f),
        ("DynamiteBox", 1.4f, 6.3f, 0.14f),
        ("Ticket", 0, 7.3f, 0.7f));

    protected override Shape Emblem() => Cart().Turned(yaw: 40);

    protected override void Dress(SetDressing set)
    {
        // The floor is not hewn but widened to meet walls that bulge by up to 0.5: 2.4 * 1.3 =
        // 3.12 covers 2.9 at the side, and 8.2 * 1.1 = 9.02 covers 8.7 at the end.
        set.Add(
            (FourWalls() + Ceiling()).Deformed(Hewn).Faceted().Painted(point => Color.Lerp(Color.Hex(0x6A6470), Stone, Mottle(point with { Y = 3 * point.Y })), Materials.Concrete),
            Floor().Scaled(1.3f, 1, 1.1f).Painted(point => Color.Lerp(Color.Hex(0x6E5C4A), Color.Hex(0x8C8274), Mottle(point)), Materials.Concrete),
            Props.Timbering(Size.X - 0.3f, Size.Y - 0.25f, Palette.Oak).At(0, 0, 1.3f).Repeated(3, z: 1.9f),
            Props.Beam(Size.X, 0.22f, Palette.Oak).Turned(yaw: 10, roll: 17).At(0, 2.2f, 7.6f),
            Props.Beam(5.8f, 0.12f, Palette.Walnut).Turned(yaw: 90).At(-1.3f, Size.Y - 0.07f, 3.2f).Repeated(3, x: 1.3f),
            Track(7).At(-1.25f, 0, 0.4f),
            Group(16, i => Rock(0.08f + 0.16f * Noise.Hash(i, 1), i, coarse: true).At((i % 2 * 2 - 1) * (Side - 0.35f * Noise.Hash(i, 2)), 0.05f, 0.4f + 0.32f * i)).Painted(Color.Hex(0x7C7468)),
            Pick().Turned(roll: -14).At(1.85f, 0, 1.15f));
        // Raised by 0.1, the cart has its wheels' lowest point at 0.12, on rails whose top is at
        // 0.125.
        set.AddSolid(
            Cart().At(-1.25f, 0.1f, 3.3f),
            Props.Barrel(Palette.Red.Darker(0.15f), 0.7f).At(1.85f, 0, 2) + Helmet().At(1.85f, 0.68f, 2),
            Crystals(1).Scaled(1.5f).Turned(roll: 20).At(2.1f, 0, 4.1f));
        // Even crystals grow from the right wall and odd ones from the left, each rolled to point
        // inward. The sign hangs just before the cap of the third timber set, whose face is at z =
        // 4.975.
        set.AddDelicate(
            Group(6, i => Crystals(i).Scaled(0.6f + 0.4f * Noise.Hash(i, 5)).Turned(roll: i % 2 == 0 ? 70 : -70).At((i % 2 == 0 ? 1 : -1) * (Side + 0.08f), 1.1f + 1.2f * Noise.Hash(i, 3), 2.3f + 0.78f * i)),
            RoomSigns.Danger.Printed(1).Turned(yaw: 180, roll: -5).At(0.1f, Size.Y - 0.32f, 4.93f));
        // Both lanterns share their z with a timber set, and the cord's top at 2.75 ends inside
        // the cap, which starts at 2.725.
        Hang(set, Props.Lantern(0.35f), new Vector3(-0.7f, 2.25f, 1.3f), 0.55f, 4.5f);
        Hang(set, Props.Lantern(0.35f), new Vector3(-1.1f, 2.25f, 5.1f), 0.9f, 5);
    }

    /// <summary>
    /// Starts at z = 0 rather than being centred. The sleeper count is cut to a whole number: a
    /// length of 7 gives 12, the last at 6.25.
    /// </summary>
    private static Shape Track(float length) => Group(
        Box(1.1f, 0.06f, 0.16f).At(0, 0.03f, 0.2f).Repeated((int)(length / 0.55f), z: 0.55f).Painted(Palette.Walnut, Materials.Wood),
        Box(0.06f, 0.07f, length).At(Gauge, 0.09f, length / 2).Mirrored().Painted(Palette.Iron, Materials.Metal));

    /// <summary>
    /// The tub is flared before it is raised, while y still runs from -0.3 to 0.3, so its width
    /// scales from 0.88 to 1.12. In the load, i / 2 must stay an integer division: it makes four
    /// rows of two.
    /// </summary>
    private static Shape Cart() => Group(
        Box(0.8f, 0.6f, 1.15f, 0.03f).Deformed(point => point * new Vector3(1 + 0.4f * point.Y, 1, 1 + 0.3f * point.Y)).At(0, 0.58f, 0).Painted(Palette.Rust, Materials.WornMetal),
        Ironwork.Frame(0.84f, 1.2f, 0.07f, 0.08f).Turned(pitch: 90).At(0, 0.88f, 0).Painted(Palette.Steel, Materials.WornMetal),
        Cylinder(0.18f, 0.07f, 12, 0.015f).Turned(roll: 90).At(Gauge + 0.03f, 0.2f, 0.36f).Mirrored().MirroredZ().Painted(Palette.Steel, Materials.WornMetal),
        Group(8, i => Rock(0.21f, i, coarse: true).At(i % 2 * 0.36f - 0.18f, 0.9f + 0.08f * Noise.Hash(i, 7), i / 2 * 0.27f - 0.4f).Painted(i % 3 == 0 ? Palette.Gold : Color.Hex(0x565060))));

    /// <summary>
    /// Shard 0 stands upright and largest; the other four lean out around it, a quarter turn apart.
    /// </summary>
    private static Shape Crystals(int seed) => Group(5, i =>
        Lathe([(0.05f, 0), (0.075f, 0.3f), (0, 0.44f)], 5).Faceted().Scaled(i == 0 ? 1.3f : 0.6f + 0.4f * Noise.Hash(i, seed)).Turned(pitch: i == 0 ? 0 : 34, yaw: 90 * i + 40 * seed))
        .Painted(point => Color.Lerp(Crystal.Darker(0.4f), Crystal.Lighter(0.35f), 2 * point.Y), new Material { Glow = 0.6f, Gloss = 0.6f });

    private static Shape Pick() => Group(
        Cylinder(0.025f, 1, 6).Standing().Painted(Palette.Pine, Materials.Wood),
        Tube([(0, 1, 0), (0.2f, 0.97f, 0), (0.36f, 0.88f, 0)], 0.04f, sides: 6, endRadius: 0.006f).Mirrored().Painted(Palette.Iron, Materials.Metal));

    private static Shape Helmet() => Lathe([(0, 0), (0.2f, 0), (0.15f, 0.03f), (0.13f, 0.11f), (0.07f, 0.16f), (0, 0.17f)]).Painted(Palette.Yellow);

    /// <summary>Bulges away from the room's middle, so that the colliders hold; the wall with the doorway stays flat.</summary>
    private Vector3 Hewn(Vector3 point)
    {
        var outward = new Vector3(point.X / Side, point.Y / Size.Y, point.Z / Size.Z);
        // Depends on position alone, so edges shared by walls and ceiling move together and stay
        // closed. With a mottle of 0.5, (2.4, 0, 4.1) shifts by 0.25 in x and 0.125 in z.
        return point + outward * (0.5f * Mottle(2.6f * point) * Scalar.SmoothStep(0, 0.6f, point.Z));
    }
}
