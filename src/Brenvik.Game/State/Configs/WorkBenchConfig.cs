namespace Brenvik.Game.State.Configs;

/// <summary>The upgrades that the workbench and the inmates sell.</summary>
public sealed class WorkBenchConfig : MapTable<WorkbenchType, WorkbenchItemData>
{
    public const string Path = "Configs/WorkBenchConfig";

    private Dictionary<WorkbenchType, WorkbenchItemData> shipped = [];

    public Dictionary<WorkbenchType, WorkbenchItemData> WorkbechItemDict
    {
        get => Map;
        set => Map = shipped = value;
    }

    /// <param name="useCustomHPMode">Not read: there is one table for every mode.</param>
    public static WorkBenchConfig Load(bool useCustomHPMode = false) => Resources.Require<WorkBenchConfig>(Path);

    public WorkbenchItemData? GetItem(WorkbenchType workbenchType) => Map.GetValueOrDefault(workbenchType);

    /// <summary>
    /// What a saved level stands for. A level outside the list reads as the nearest one, and a kind that
    /// a remote table left out as the shipped one: it is no longer for sale, but the player still carries it.
    /// </summary>
    public WorkbenchLevel GetLevel(WorkbenchType type, int level)
    {
        var levels = GetItem(type) is { Levels.Count: > 0 } item ? item.Levels : shipped[type].Levels;
        return levels[Math.Clamp(level, 0, levels.Count - 1)];
    }
}

public sealed class WorkbenchItemData
{
    public string Name { get; set; } = "";

    /// <summary>Entry 0 is what the player starts with.</summary>
    public List<WorkbenchLevel> Levels { get; set; } = [];

    /// <summary>Continues entries 0 and 1 along the standard curves until there are <paramref name="levelCount"/>.</summary>
    public void GenerateLevels(WorkbenchType type, int levelCount, float priceRate)
    {
        for (var i = 2; i < levelCount; i++)
        {
            var first = Levels[0];
            var strength = 3 * i + first.JetpackValue.Strength;
            Levels.Add(new WorkbenchLevel
            {
                ValueType = type,
                Price = i * priceRate + Levels[1].Price,
                Value = type switch
                {
                    WorkbenchType.Inventory => first.Value + 10 * i,
                    WorkbenchType.Battery => first.Value + 8 * i,
                    _ => 0,
                },
                ShovelValue = type == WorkbenchType.Shovel ? Grow(i, static level => level.ShovelValue) : new(),
                DrillValue = type == WorkbenchType.Drill ? Grow(i, static level => level.DrillValue) : new(),
                JetpackValue = type == WorkbenchType.Jetpack ? new() { Strength = strength, MaxSpeed = strength / 10 } : new(),
            });
        }
    }

    private T Grow<T>(int i, Func<WorkbenchLevel, T> stats) where T : DigToolStats, new() => new()
    {
        BaseSpeed = stats(Levels[0]).BaseSpeed + 0.2f * i,
        BaseDepth = stats(Levels[0]).BaseDepth + 2 * i,
        Power = stats(Levels[i - 2]).Power + stats(Levels[i - 1]).Power,
        Radius = stats(Levels[0]).Radius + i,
    };
}
