/*
 * Builds the hall between the cells, with its galleries, roof lights, furniture and markings.
 * Dress first raises the walls with their openings and then lets one helper after another add to
 * the same SetDressing. Things on a wall are given in that wall's space, with x along it, y up and
 * z out into the hall, and then moved by its Placement. RewardSpots and OuterDoorGap are also read
 * by PrisonBlock, so they must agree with what is built here.
 */
using Brenvik.Content.Models.Furniture;
using Brenvik.Content.Models.Kit.Baking;
using static Brenvik.Content.Models.Kit.Shapes;
using static Brenvik.Content.Scenes.Block.BlockPlan;

namespace Brenvik.Content.Scenes.Block.Rooms;

/// <summary>The two-storey corridor between the cells.</summary>
internal static class HallSet
{
    private const float GalleryDepth = 1.1f;

    // Half-way along the stretches of wall between the far cells.
    private const float Pier = 2.875f;

    private static readonly float Middle = Hall.Centre.Z;
    private static readonly Placement NearWall = new(0, 0, Hall.Min.Z);
    /// <summary>
    /// The half turn reverses x: a thing at 2.875 along this wall stands at -2.875 in the hall.
    /// </summary>
    private static readonly Placement FarWall = new(0, 0, Hall.Max.Z, 180);
    private static readonly Placement WindowWall = new(Hall.Min.X, 0, Middle, 90);
    private static readonly Placement DoorWall = new(Hall.Max.X, 0, Middle, -90);

    /// <summary>Each on top of a crate or a bench, facing the open floor.</summary>
    public static IReadOnlyList<Placement> RewardSpots { get; } =
    [
        new Placement(Pier + 0.3f, 0.46f, 0.25f).Within(FarWall),
        new Placement(-Pier + 0.5f, 0.7f, 0.4f).Within(FarWall),
        new Placement(0, 0.46f, 0.6f).Within(WindowWall),
        new Placement(-3.35f, 0.7f, 0.4f).Within(NearWall),
    ];

    /// <summary>
    /// Slightly larger than the two wings together: 0.04 wider and 0.12 higher than the door.
    /// GuardPostSet cuts its wall with the same box, and the guard's walking area includes it to
    /// join hall and post.
    /// </summary>
    public static Bounds OuterDoorGap => Gap(OuterDoor, 2 * Ironwork.WingWidth + 0.04f, Ironwork.DoorHeight + 0.12f);

    public static SetDressing Dress()
    {
        var set = new SetDressing("Hall");
        var window = new Window(new Placement(0, 3.7f, 0).Within(WindowWall), new Vector2(2.2f, 2.4f), Columns: 4, Rows: 3);
        // Openings of different walls go in together, since AddRoom gives each wall the boxes that
        // pass through it.
        set.AddRoom(Hall, 0.8f,
            [window.Gap, OuterDoorGap, Gap(CellFront, CellFrontWidth, FrontHeight), .. InmateFronts.Select(front => Gap(front, InmateFrontWidth, FrontHeight))]);
        set.Add(Masonry.Floor(Hall, 0.5f));
        window.AddTo(set, skyLight: 0.3f, range: 11);
        // The window is at the low end of X, so the beam's positive x leads into the hall while it
        // falls at about 43 degrees.
        set.Sunbeams.Add(window.Sunbeam(new Vector3(0.72f, -0.68f, 0.04f)));

        Gallery(set, NearWall);
        Gallery(set, FarWall);
        Roof(set);
        DoorEnd(set);
        Furnishings(set);
        Markings(set);
        return set;
    }

    private static void Gallery(SetDressing set, Placement wall)
    {
        var length = Hall.Size.X;
        // This sheet faces down at -0.07, and its mirrored copy faces up at 0.07. Set 0.07 below
        // GalleryHeight, they give a deck 0.14 thick whose top is exactly at that height.
        var deck = Sheet(length, GalleryDepth, 0.65f).Turned(pitch: 90).At(0, -0.07f, 0);
        set.Add(Group(
            (deck + deck.Scaled(1, -1, 1)).At(0, GalleryHeight - 0.07f, GalleryDepth / 2).Projected().Painted(Palette.Floor.Lighter(0.3f), Materials.Concrete),
            Box(length, 0.24f, 0.06f, 0).At(0, GalleryHeight - 0.08f, GalleryDepth).Painted(Palette.Steel, Materials.WornMetal)).At(wall));

        // The profile is 0.42 deep at the wall and 0.06 at the deck's edge. The turn points it out
        // from the wall, and it is hung 0.14 down, against the deck's underside.
        var bracket = Extrusion([(0, 0), (GalleryDepth, 0), (GalleryDepth, -0.06f), (0, -0.42f)], 0.07f).Turned(yaw: -90).Painted(Palette.Steel, Materials.WornMetal);
        // The five gallery doors, at x -6 to 6, are for show: no gap is cut for them, so the wall
        // behind stays solid.
        set.AddDelicate(Group(
            Ironwork.Railing(length).At(0, GalleryHeight, GalleryDepth - 0.03f),
            Ironwork.SolidDoor().At(-6, GalleryHeight, 0).Repeated(5, x: 3),
            Group(((float[])[1.5f, 4.2f, 7.2f]).Select(x => bracket.At(x, GalleryHeight - 0.14f, 0))).Mirrored()).At(wall));
        // One box for the deck, and below it another for the railing, 1.05 high, so that nobody
        // walks off the edge.
        set.Block(new Bounds(new(-length / 2, GalleryHeight - 0.2f, 0), new(length / 2, GalleryHeight, GalleryDepth)).Transformed(wall.Matrix));
        set.Block(new Bounds(new(-length / 2, GalleryHeight, GalleryDepth - 0.08f), new(length / 2, GalleryHeight + 1.05f, GalleryDepth)).Transformed(wall.Matrix));
    }

    private static void Roof(SetDressing set)
    {
        var top = Hall.Max.Y;
        set.Add(Box(0.24f, 0.3f, Hall.Size.Z, 0).At(-5.2f, top - 0.15f, Middle).Repeated(3, x: 5.2f).Painted(Palette.Steel, Materials.WornMetal));
        foreach (var x in (float[])[-5.2f, 0, 5.2f])
        {
            var bulb = new Vector3(x, 4.1f, Middle);
            // The beams take up the top 0.3, so the pendant hangs from a beam's underside and not
            // from the ceiling.
            set.AddDelicate(Fittings.Pendant(top - 0.3f - bulb.Y).At(bulb));
            set.Light(new BakedLight(bulb, 1.15f, 7) { Aim = 0.7f * Vector3.Down });
        }

        // The skylights lie midway between the beams. The ceiling is not cut: the sky is a picture
        // 0.01 below it, set inside the depth of the grille's frame.
        foreach (var x in (float[])[-2.6f, 2.6f])
        {
            var grille = Ironwork.Frame(2.4f, 1.6f, 0.12f, 0.12f, bevel: 0) + Box(0.05f, 1.6f, 0.06f, 0).At(-0.8f, 0, 0).Repeated(5, x: 0.4f);
            set.AddDelicate(grille.Turned(pitch: 90).At(x, top - 0.06f, Middle).Painted(Palette.Steel, Materials.WornMetal));
            set.AddSky(Decal(2.4f, 1.6f, Window.Skylight, bottomRight: new Vector2(0.55f, 0.6f)).Turned(pitch: 90).At(x, top - 0.01f, Middle));
            set.Light(new BakedLight(new Vector3(x, top - 0.7f, Middle), 0.24f, 14) { IsDaylight = true, Aim = 0.3f * Vector3.Down });
        }
    }

    private static void DoorEnd(SetDressing set)
    {
        // The outer door is in a wall across X, so the gap's width is its size in Z.
        set.AddDelicate(Ironwork.Doorway(OuterDoorGap.Size.Z, OuterDoorGap.Size.Y).At(OuterDoor));
        set.AddDelicate(Group(
            Signs.BlockName.Printed(2.5f).At(0, 4.1f, 0.006f),
            Signs.StaffOnly.Printed(1.2f).At(0, 2.76f, 0.006f),
            Fittings.Bulkhead(Color.Hex(0xFF6A4D)).At(0, 3.2f, 0),
            Fittings.SecurityCamera(yaw: -25).At(1.9f, 2.8f, 0),
            Fittings.Loudspeaker().At(-1.85f, 2.8f, 0),
            Signs.Rules.Printed(0.55f).At(1.8f, 1.7f, 0.006f)).At(DoorWall));
        set.Add(Fittings.Extinguisher().At(-1.7f, 0.85f, 0).At(DoorWall));
    }

    private static void Furnishings(SetDressing set)
    {
        // RewardSpots repeats the places and heights of these benches and crates. If one is moved
        // or resized here, its spot must be changed as well.
        set.AddSolid(
            Joinery.Bench(1.7f).At(Pier, 0, 0.25f).At(FarWall),
            Joinery.Bench(2).At(0, 0, 0.6f).At(WindowWall),
            Joinery.Crate(0.7f).At(-Pier + 0.5f, 0, 0.4f).At(FarWall),
            Joinery.Crate(0.7f).At(-3.35f, 0, 0.4f).At(NearWall),
            Plumbing.Radiator().At(WindowWall),
            Group(Clutter.Bucket(Palette.Yellow).Scaled(1.2f), Clutter.Mop().At(-0.36f, 0, 0)).At(-Pier - 0.3f, 0, 0.27f).At(FarWall));
        set.Add(Fittings.Telephone().At(Pier + 0.5f, 1.45f, 0).At(FarWall), Fittings.FuseBox().At(3.35f, 1.6f, 0).At(NearWall));
        // The lamp is placed along FarWall, where x is reversed, and the light in the hall's own
        // space. They still pair up because the two values are opposites.
        foreach (var x in (float[])[-Pier, Pier])
        {
            set.AddDelicate(Fittings.Bulkhead().At(x, 2.55f, 0).At(FarWall));
            set.Light(new BakedLight(new Vector3(x, 2.5f, Hall.Max.Z - 0.4f), 0.45f, 3));
        }
    }

    private static void Markings(SetDressing set)
    {
        // Paint, drain and stain lie at 0.003, 0.004 and 0.005 above the floor, so that they do
        // not flicker against it or each other where they overlap.
        var line = Sheet(Hall.Size.X - 1.2f, 0.1f, 0.45f).Turned(pitch: -90).Projected().Painted(Palette.Yellow.Darker(0.12f), Materials.Concrete);
        set.AddDelicate(
            line.At(0, 0.003f, Middle - 1.55f).Repeated(2, z: 3.1f),
            Signs.Drain.Printed(0.7f).Turned(pitch: -90).At(0.6f, 0.004f, Middle),
            Signs.Stain.Printed(1.6f).Turned(pitch: -90).At(3.4f, 0.005f, 7.2f),
            Signs.NoDigging.Printed(0.55f).At(-Pier + 0.2f, 1.72f, 0.006f).At(FarWall),
            Signs.Beach.Printed(0.5f).Turned(roll: -3).At(Pier - 0.4f, 1.7f, 0.006f).At(FarWall));

        // The player's cell takes number sign 0 and the inmates' cells follow in the order of
        // InmateFronts, so there must be a sign for each front.
        Placement[] fronts = [CellFront, .. InmateFronts];
        set.AddDelicate(fronts.Select((front, i) => Signs.CellNumbers[i].Printed(0.5f).At(0, 3.1f, 0.106f).At(front)));
    }
}
