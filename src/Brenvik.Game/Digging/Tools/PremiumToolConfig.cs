namespace Brenvik.Game.Digging.Tools;

/// <summary>The shovel and the drills. Twice a level's power must exceed the hardness of every band.</summary>
public sealed class PremiumToolConfig
{
    public const string Path = "Configs/PremiumToolConfig";

    /// <summary>A tool's id is its place in its list.</summary>
    public Dictionary<ToolType, List<DigToolData>> DigToolDict { get; set; } = [];

    public List<ToolHighLightConfig> HighLights { get; set; } = [];

    public static PremiumToolConfig Load() => Resources.Require<PremiumToolConfig>(Path);

    /// <summary>Null when the table has no tools of that kind.</summary>
    public DigToolData? GetDigToolData(ToolType toolType, int id) => DigToolDict.GetValueOrDefault(toolType)?[id];

    /// <summary>Null for level 0, which is the entry's own model.</summary>
    public Template? GetShovelModel(int level) =>
        level == 0 ? null : (HighLightFor(level) ?? HighLights.MaxBy(static entry => entry.Level))?.ShovelModel.Value;

    public Template? GetHighlightFx(int level, ToolType toolType) =>
        HighLightFor(level) is { } entry ? (toolType == ToolType.Shovel ? entry.ShovelFx : entry.DrillFx).Value : null;

    /// <summary>The number of levels, so one more than the last index.</summary>
    public int MaxShovelLevel() => DigToolDict[ToolType.Shovel][0].MaxLevel;

    private ToolHighLightConfig? HighLightFor(int level) => HighLights.Where(entry => entry.Level >= level).MinBy(static entry => entry.Level);
}

public sealed class ToolHighLightConfig
{
    public int Level { get; set; }

    public Ref<Template> DrillFx { get; set; }

    public Ref<Template> ShovelFx { get; set; }

    public Ref<Template> ShovelModel { get; set; }
}
