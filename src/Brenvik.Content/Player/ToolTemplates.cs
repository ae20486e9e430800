/*
 * Registers the arms, shovels, drills and their pictures, along with the pictures of the fuels,
 * under the resource paths by which they are looked up. The picture arrays are made from the same
 * lists as the tools, in the same order, so one index serves both a tool and its picture. The
 * paths are plain text, so a renamed one breaks whatever still asks for the old name.
 */
using Brenvik.Content.Models.Tools;

namespace Brenvik.Content.Player;

/// <summary>The tools, their pictures, the fuels' pictures and the arms that hold them, at the paths that the tables name. Numbers count from 1.</summary>
public static class ToolTemplates
{
    private static readonly Sprite[] ShovelPictures =
        [.. Shovels.ByLevel.Select(static shovel => new Sprite(new ModelPicture(() => shovel.ToNode()) { Yaw = 180, Pitch = 70, Roll = 45 }))];

    private static readonly Sprite[] DrillPictures = [.. Drills.ById.Select(static drill => new Sprite(new ModelPicture(drill.ToNode) { Yaw = -65, Roll = -20 }))];

    /// <summary>
    /// Paired by position, so the two lists must keep the same order. The names are the ends of the
    /// paths and differ from the models': Can goes by Tank, and Barrel by Diesel.
    /// </summary>
    private static readonly (string Name, Sprite Picture)[] FuelPictures =
        [.. ((Model[])[FuelCans.Bottle, FuelCans.Can, FuelCans.Barrel]).Zip(["Bottle", "Tank", "Diesel"], static (fuel, name) => (name, new Sprite(new ModelPicture(() => fuel.ToNode()) { Yaw = 25, Pitch = 12 })))];

    public static void Register(Resources resources)
    {
        resources.AddTemplate("Prefabs/Tools/ShovelArm", ShovelArm.Build);
        resources.AddTemplate("Prefabs/Tools/DrillArm", DrillArm.Build);
        foreach (var (i, shovel) in Shovels.ByLevel.Index())
            Add("Shovel", i, () => shovel.ToNode(), ShovelPictures);
        foreach (var (i, drill) in Drills.ById.Index())
            Add("Drill", i, drill.ToNode, DrillPictures);
        foreach (var (name, picture) in FuelPictures)
            resources.Add($"Pictures/Fuel/{name}", () => picture);

        // Turns an index from 0 into a number from 1: shovel 0 becomes
        // Prefabs/Tools/Shovel/Shovel_1 and Pictures/Shovel_1.
        void Add(string kind, int index, Func<Node> build, Sprite[] pictures)
        {
            resources.AddTemplate($"Prefabs/Tools/{kind}/{kind}_{index + 1}", build);
            resources.Add($"Pictures/{kind}_{index + 1}", () => pictures[index]);
        }
    }
}
