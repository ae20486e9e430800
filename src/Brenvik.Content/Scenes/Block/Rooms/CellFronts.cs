using Brenvik.Content.Models.Furniture;

namespace Brenvik.Content.Scenes.Block.Rooms;

internal static class CellFronts
{
    /// <summary>Makes a front's bars solid on both sides of its door and above it.</summary>
    public static void BlockFront(this SetDressing set, Placement front, float width, float doorLeft, float doorRight)
    {
        foreach (var (from, to, bottom) in new[] { (-width / 2, doorLeft, 0), (doorRight, width / 2, 0), (doorLeft, doorRight, Ironwork.DoorHeight) })
            set.Block(new Bounds(new(from, bottom, -0.05f), new(to, BlockPlan.FrontHeight, 0.05f)).Transformed(front.Matrix));
    }
}
