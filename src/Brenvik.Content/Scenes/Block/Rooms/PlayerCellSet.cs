/*
 * Gathers the fixed scenery of the player's cell into one SetDressing. Dress opens the room with
 * its window and front gaps, then hands the same set to private helpers that append to it and
 * return nothing. The call a helper picks decides how a piece behaves: Add makes it a shadow
 * caster, AddDelicate keeps it apart from those, and AddSolid also gives it a collider and a
 * shaded patch of floor. Pieces are placed either through a wall's Placement or straight in room
 * coordinates, so neighbours given in different ways must be moved together.
 */
using Brenvik.Content.Models.Furniture;
using Brenvik.Content.Models.Kit.Baking;
using static Brenvik.Content.Models.Kit.Shapes;
using static Brenvik.Content.Scenes.Block.BlockPlan;

namespace Brenvik.Content.Scenes.Block.Rooms;

/// <summary>All of the player's cell that he cannot use; what he can is in <see cref="CellFixtures"/>.</summary>
internal static class PlayerCellSet
{
    // Each wall's face at floor level, looking into the room. Along a wall, +x is to the left of someone who faces it.
    private static readonly Placement WindowWall = new(0, 0, Cell.Min.Z);
    /// <summary>
    /// Local +x runs towards the room's -z here: the bulkhead lamp at x 2.55 on this wall is at z
    /// -2.55 in the room.
    /// </summary>
    private static readonly Placement BedWall = new(Cell.Min.X, 0, 0, 90);
    /// <summary>
    /// Local +x runs towards the room's +z here, so the fuse box at x -1.25 is at z -1.25.
    /// </summary>
    private static readonly Placement BenchWall = new(Cell.Max.X, 0, 0, -90);
    /// <summary>
    /// Half a turn flips x: a sign at -3.06 on this wall hangs at x 3.06 in the room.
    /// </summary>
    private static readonly Placement FrontWall = new(0, 0, Cell.Max.Z, 180);

    public static SetDressing Dress()
    {
        var set = new SetDressing("Cell") { Entrance = (CellFront, CellFrontWidth) };
        var window = new Window(new Placement(-0.7f, 2.3f, Cell.Min.Z), new Vector2(1.5f, 1), Columns: 5, Rows: 2);
        // Light copies the set's Inside into a lamp at the moment of the call, so the room has to
        // be in place before the window and Lamps add theirs.
        set.AddRoom(Cell, 0.4f, window.Gap, Gap(CellFront, CellFrontWidth, FrontHeight));
        set.Add(Masonry.Floor(Cell, BrokenFloor.Step, except: BrokenFloor.Patch), BrokenFloor.Rim());
        window.AddTo(set, skyLight: 0.4f, range: 9);
        // The y part must stay negative, since SunShaft divides by it to find the floor. From a
        // height of 2.3 the beam's middle drops for 2.3 / 0.6 = 3.8 steps and lands near x 1.2,
        // about 2.4 in from the window wall. The daylight bounce in Lamps sits over that spot and
        // must follow it.
        set.Sunbeams.Add(window.Sunbeam(new Vector3(0.5f, -0.6f, 0.66f)));

        Front(set);
        Lamps(set);
        WashCorner(set);
        Belongings(set);
        Services(set);
        // The shade is fixed scenery, so a fixture that can move would leave it behind. One whose
        // origin is not exactly at floor height, or lies outside the cell, is passed over too.
        foreach (var fixture in CellFixtures.All.Where(fixture => fixture.StaysPut && fixture.Place.Position is { Y: 0 } spot && Cell.Contains(spot)))
            set.Ground(fixture.Footprint);
        return set;
    }

    private static void Front(SetDressing set)
    {
        // The hinge is the doorway's edge of smaller x. The ironwork and the blocking boxes are
        // given the same edge, so that the way through matches the gap that is seen.
        var (left, right) = (CellDoorHinge.Position.X, CellDoorHinge.Position.X + Ironwork.CellDoorWidth);
        set.AddDelicate(Ironwork.CellFront(CellFrontWidth, FrontHeight, left).At(CellFront));
        set.BlockFront(CellFront, CellFrontWidth, left, right);
    }

    private static void Lamps(SetDressing set)
    {
        // Each position serves both the model and its light. Within turns the work lamp's place on
        // the wall into room coordinates, which BakedLight needs.
        var (bulb, workLamp) = (new Vector3(0, 2.72f, 0.2f), new Placement(0.95f, 2.02f, 0.5f).Within(BenchWall));
        set.AddDelicate(
            Fittings.CagedBulb(Cell.Max.Y - bulb.Y).At(bulb),
            Fittings.WorkLamp().At(workLamp),
            Fittings.Bulkhead().At(2.55f, 1.75f, 0).At(BedWall));
        set.Light(new BakedLight(bulb, 0.95f, 6.4f) { Aim = 0.2f * Vector3.Down });
        set.Light(new BakedLight(workLamp.Position, 0.7f, 2.8f) { Aim = 0.6f * Vector3.Down });
        // This repeats the bulkhead's place by hand in room coordinates, 0.35 out from the wall,
        // so the two must be changed together.
        set.Light(new BakedLight(new Vector3(Cell.Min.X + 0.35f, 1.75f, -2.55f), 0.55f, 2.8f));

        // Sunlight comes back off the floor.
        set.Light(new BakedLight(new Vector3(1.1f, 0.6f, -0.7f), 0.13f, 7) { IsDaylight = true, Aim = 0.3f * Vector3.Up });
    }

    private static void WashCorner(SetDressing set)
    {
        // The origin is the middle of the panel's foot. The capping starts at 1.82 - 0.03 = 1.79,
        // just below the tiles' top edge at 1.8, so no gap shows between them.
        static Shape Tiles(float width) => Group(
            Sheet(width, 1.8f, 0.36f).At(0, 0.9f, 0.02f).Painted(Color.Hex(0xD5E6E2), Materials.Tile),
            Box(width + 0.04f, 0.06f, 0.035f).At(0, 1.82f, 0.0175f),
            Box(0.03f, 1.8f, 0.03f, 0).At(width / 2, 0.9f, 0.015f).Mirrored()).Painted(Color.Hex(0x4F7C8A), Materials.Glossy);

        set.Add(
            Tiles(2).At(2.5f, 0, 0).At(WindowWall),
            Tiles(1.2f).At(-2.6f, 0, 0).At(BenchWall),
            Plumbing.Mirror().At(2, 0, 0.02f).At(WindowWall),
            Plumbing.PaperHolder().At(-2.45f, 0.75f, 0.02f).At(BenchWall),
            Clutter.Plunger().At(2.53f, 0, -3.02f),
            Clutter.PaperRoll().At(3.06f, 0.88f, -3.07f),
            Box(0.08f, 0.03f, 0.05f).At(2.22f, 0.905f, -3.12f).Painted(Color.Hex(0xF3A9B8)));
        set.AddSolid(Plumbing.Basin().At(2, 0, 0.02f).At(WindowWall));
        // A pitch of -90 lays the print face up, and 0.004 keeps it out of the floor's plane,
        // where the two would flicker.
        set.AddDelicate(Signs.Drain.Printed(0.55f).Turned(pitch: -90).At(2.2f, 0.004f, -2.15f));
    }

    private static void Belongings(SetDressing set)
    {
        // Grouped around the shelf's own origin, so that moving the shelf carries what stands on
        // it.
        var shelf = Group(
            Clutter.Shelf(1.1f),
            Clutter.Books(6).At(0.2f, 0, 0.12f),
            Clutter.Radio().Turned(yaw: -8).At(-0.12f, 0, 0.13f),
            Clutter.Cactus().At(-0.43f, 0, 0.12f));
        // The mug stands on the window's lower edge, 2.3 - 1 / 2 = 1.8, and has to follow if the
        // window moves.
        set.Add(
            shelf.At(0.35f, 1.55f, 0).At(BedWall),
            Clutter.Slippers().Turned(yaw: 70).At(-2.3f, 0, -2.65f),
            Clutter.HangingCloth(0.36f, 0.42f, Palette.Inmate).At(-0.5f, 0.785f, 0.215f).At(WindowWall),
            Clutter.Mug(Palette.Red).At(-1.2f, 1.8f, 0.08f).At(WindowWall));
        // The two cartons are grouped to count as one shape with one collider. Passed singly, the
        // upper one would shade the floor as well.
        set.AddSolid(
            Joinery.Stool().At(CellFixtures.StoolPlace),
            Group(Clutter.Carton(0.62f, 0.45f, 0.5f), Clutter.Carton(0.44f, 0.3f, 0.38f).Turned(yaw: 16).At(0, 0.45f, 0)).Turned(yaw: 180).At(-3.1f, 0, 2.7f));
        set.AddDelicate(
            Signs.Tallies.Printed(1.15f).At(1.62f, 1.68f, 0.004f).At(BedWall),
            Signs.Beach.Printed(0.58f).Turned(roll: 3).At(-2.65f, 1.8f, 0.004f).At(WindowWall),
            Signs.Rules.Printed(0.46f).At(-3.06f, 1.7f, 0.004f).At(FrontWall),
            Signs.NoDigging.Printed(0.46f).Turned(roll: -4).At(0.8f, 1.62f, 0.004f).At(WindowWall),
            Signs.Stain.Printed(1.4f).Turned(pitch: 90).At(2.4f, Cell.Max.Y - 0.004f, -2.3f));
    }

    private static void Services(SetDressing set)
    {
        set.AddSolid(Plumbing.Radiator().At(-0.7f, 0, 0).At(WindowWall));
        // The valve sits on the rusty pipe's drop at x 3.36, brought forward by 0.03, so it moves
        // with that pipe.
        set.Add(
            Box(7, 0.22f, 0.26f, 0.02f).At(0, Cell.Max.Y - 0.1f, -1.3f).Repeated(2, z: 3).Painted(Palette.Cream.Darker(0.1f), Materials.Concrete),
            Plumbing.Pipe([(-3.5f, 3.08f, -3.06f), (3.36f, 3.08f, -3.06f), (3.36f, 0, -3.06f)], 0.055f, Palette.Rust),
            Plumbing.Valve(0.11f).At(3.36f, 2.15f, -3.03f),
            Plumbing.Pipe([(3.4f, 2.85f, 3), (3.4f, 2.85f, -2.8f), (3.4f, 3.3f, -2.8f)], 0.04f, Color.Hex(0x4F7C8A)),
            Fittings.Vent().At(-1.4f, 2.7f, 0).At(BedWall),
            Fittings.FuseBox().At(-1.25f, 2.15f, 0).At(BenchWall));
        // The cable climbs from the fuse box at z -1.25, then crosses the ceiling to x 0, z 0.2,
        // straight above the caged bulb in Lamps.
        set.AddDelicate(
            Tube([(3.47f, 1.5f, -1.25f), (3.47f, 3.28f, -1.25f), (3.47f, 3.28f, 0.2f), (0, 3.28f, 0.2f)], 0.016f, sides: 4).Painted(Palette.Iron));
    }
}
