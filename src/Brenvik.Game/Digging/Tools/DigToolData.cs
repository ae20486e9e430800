namespace Brenvik.Game.Digging.Tools;

/// <summary>One tool of the table.</summary>
public sealed class DigToolData
{
    public string Name { get; set; } = "";

    public string Description { get; set; } = "";

    /// <summary>What one use takes of <see cref="ResourceType"/>.</summary>
    public float FuelCost { get; set; }

    public ResourceType ResourceType { get; set; }

    public float Price { get; set; }

    public ResourceType PriceType { get; set; }

    public Ref<Sprite> Icon { get; set; }

    /// <summary>The bare tool, pointing along +z.</summary>
    public Ref<Template> Model { get; set; }

    /// <summary>By the shovel's level, whatever the tool.</summary>
    public List<DigToolLevelData> Levels { get; set; } = [];

    [JsonIgnore]
    public int MaxLevel => Levels.Count;

    /// <summary>For tuning: strengthens a run of levels, counted from 1 and with both ends included.</summary>
    public void AutoSetup(int from, int to, float speedBonus, float depthBonus, float powerBonus, float radiusBonus)
    {
        var bonus = new DigToolStats { BaseSpeed = speedBonus, BaseDepth = depthBonus, Power = powerBonus, Radius = radiusBonus };
        foreach (var level in Levels[(from - 1)..to])
            level.DigToolStats += bonus;
    }

    /// <summary>For tuning: takes the levels from the workbench's table.</summary>
    public void CoppyFromWorkbench(WorkbenchType workbenchType) => Levels =
    [
        .. WorkBenchConfig.Load().WorkbechItemDict[workbenchType].Levels.Select(static (level, i) =>
            new DigToolLevelData { StatsStr = $"Power: {10 + i}", DigToolStats = new DigToolStats() + level.ShovelValue }),
    ];
}

public sealed class DigToolLevelData
{
    /// <summary>"Power: " and a whole number, which the drill's card reads.</summary>
    public string StatsStr { get; set; } = "";

    /// <summary>A name for the level's look; the models themselves come from the entry.</summary>
    public string ModelName { get; set; } = "";

    public DigToolStats DigToolStats { get; set; } = new();
}
