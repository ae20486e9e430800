namespace Brenvik.Game.Digging.Tools;

/// <summary>What all the tools of one kind share.</summary>
public sealed class DigToolVisualConfig
{
    public const string ShovelPath = "Prefabs/Tools/Config/ShovelVisual";
    public const string DrillPath = "Prefabs/Tools/Config/DrillVisual";

    /// <summary>The name of the node of <see cref="Model"/> that takes the tool.</summary>
    public const string Socket = "Socket";

    public WorkbenchType ToolType { get; set; }

    /// <summary>The arm that holds such a tool, with its animator.</summary>
    public Ref<Template> Model { get; set; }

    /// <summary>The damage of one strike on a crate.</summary>
    public float Dame { get; set; } = 10;

    /// <summary>One that is kept, for a kind that has a single tool. Only shovels and drills have any.</summary>
    [JsonIgnore]
    public DigStrategy? Strategy => field ??= ToolType is WorkbenchType.Shovel or WorkbenchType.Drill ? CreateNewStrategy(ToolType) : null;

    public static DigToolVisualConfig LoadShovel() => Resources.Require<DigToolVisualConfig>(ShovelPath);

    public static DigToolVisualConfig LoadDrill() => Resources.Require<DigToolVisualConfig>(DrillPath);

    /// <summary>A strategy serves one tool. Anything but a drill swings like a shovel.</summary>
    public DigStrategy CreateNewStrategy(WorkbenchType workbenchType) => workbenchType == WorkbenchType.Drill ? new DrillStrategy() : new ShovelStrategy();

    /// <summary>A new arm with a copy of the tool in its hand, not yet live.</summary>
    public Node Holding(Template tool)
    {
        var arm = Model.Value!.Build();
        arm.Find(Socket)!.AddChild(tool.Build().OnLayer(Layers.Hands));
        return arm;
    }
}
