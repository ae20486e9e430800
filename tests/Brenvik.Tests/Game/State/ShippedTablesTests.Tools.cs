/*
 * Checks the digging tools against the soil bands and the workbench, three tables that must be
 * changed together: the bands must match Soils in depth and order, and each tool needs as many
 * levels as the workbench's shovel has.
 */
using Brenvik.Content.Player;
using Brenvik.Content.Scenes;

namespace Brenvik.Tests.Game.State;

public sealed partial class ShippedTablesTests
{
    [Fact]
    public void Every_tool_can_dig_every_band_at_every_level_of_the_workbench()
    {
        ToolTemplates.Register(run.Runtime.Resources);
        var (tools, bands) = (PremiumToolConfig.Load(), DepthConfig.Load().HardnessScale);
        var levels = WorkBenchConfig.Load().WorkbechItemDict[WorkbenchType.Shovel].Levels.Count;

        Assert.Equal(Soils.Bands.Select((band, i) => (band.Top, i)), bands.Select(band => (band.Depth, band.TextureIndex)));
        // Model names run one ahead of the level: level 1 gives Shovel_2.
        Assert.All(Enumerable.Range(1, levels - 1), level => Assert.Equal($"Shovel_{level + 1}", tools.GetShovelModel(level)?.Name));
        Assert.All(tools.DigToolDict.Values.SelectMany(kind => kind), tool =>
        {
            Assert.True(tool is { Model.Value: not null, Icon.Value: not null } && tool.MaxLevel == levels);
            Assert.All(tool.Levels, level =>
            {
                Assert.True(level.DigToolStats is { BaseSpeed: > 0, BaseDepth: > 0, Radius: >= 0.7f and < 2 });
                // Power must exceed half the greatest hardness: 3 is enough for 5 but not for 6.
                Assert.True(2 * level.DigToolStats.Power > bands.Max(band => band.Hardness));
                Assert.Equal($"Power: {level.DigToolStats.Power}", level.StatsStr);
            });
        });
    }
}
