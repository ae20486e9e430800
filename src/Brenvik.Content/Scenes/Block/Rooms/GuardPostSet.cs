/*
 * Furnishes and lights the guard's room in the block's own coordinates. Dress opens the wall at
 * HallSet.OuterDoorGap, the same box that the hall uses, so the two openings line up. Furniture is
 * placed first against a wall, with x along it and z out from it, and then moved with that wall.
 */
using Brenvik.Content.Models.Furniture;
using Brenvik.Content.Models.Kit.Baking;
using static Brenvik.Content.Models.Kit.Shapes;
using static Brenvik.Content.Scenes.Block.BlockPlan;

namespace Brenvik.Content.Scenes.Block.Rooms;

/// <summary>The room behind the outer door, where the guard waits.</summary>
internal static class GuardPostSet
{
    public static SetDressing Dress()
    {
        var set = new SetDressing("Guard post") { Entrance = (OuterDoor, 2 * Ironwork.WingWidth) };
        var backWall = new Placement(GuardPost.Max.X, 0, GuardPost.Centre.Z, -90);
        var sideWall = new Placement(GuardPost.Centre.X, 0, GuardPost.Min.Z);
        set.AddRoom(GuardPost, 0.7f, HallSet.OuterDoorGap);
        set.Add(Masonry.Floor(GuardPost, 0.6f));

        var desk = Joinery.Desk() + Group(
            Stations.Monitor().Turned(yaw: -15).At(0.3f, 0, -0.05f),
            Clutter.Mug(Palette.Paper).At(-0.15f, 0, 0.15f),
            Clutter.PaperRoll().At(-0.55f, 0, -0.1f).Repeated(2, x: 0.14f).Repeated(2, y: 0.12f)).At(0, Joinery.DeskTop, 0);
        set.AddSolid(desk.At(0.75f, 0, 0.37f).At(backWall), Fittings.Lockers(4).At(sideWall));
        set.AddDelicate(Ironwork.SolidDoor().At(-0.9f, 0, 0).At(backWall), Signs.Rules.Printed(0.5f).At(0.9f, 1.8f, 0.005f).At(backWall));

        // The pendant's length is whatever is left between ceiling and bulb, and the baked light
        // sits at the same point, so moving the bulb moves all three.
        var bulb = GuardPost.Centre with { Y = 2.5f };
        set.AddDelicate(Fittings.Pendant(GuardPost.Max.Y - bulb.Y).At(bulb));
        set.Light(new BakedLight(bulb, 1.1f, 6) { Aim = 0.3f * Vector3.Down });
        return set;
    }
}
