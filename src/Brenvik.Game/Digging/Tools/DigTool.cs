namespace Brenvik.Game.Digging.Tools;

/// <summary>A shovel or a drill in the hand: its model, its entry in the table, and how it digs in the present ground.</summary>
public sealed class DigTool : ITool
{
    /// <summary>The share of a shovel's swing that comes before the hit. A drill cuts at the very end.</summary>
    public const float ShovelHitPhase = 0.67f;

    public DigTool(Node model, DigStrategy strategy, DigToolData data, ToolType toolType)
    {
        (ToolModel, DigStrategy, ToolData, ToolType) = (model, strategy, data, toolType);
        strategy.Init(this);
    }

    public Node ToolModel { get; private set; }

    public DigStrategy DigStrategy { get; }

    public DigToolData ToolData { get; }

    public ToolType ToolType { get; }

    public ResourceType ResourceType => ToolData.ResourceType;

    public float Cost => ToolData.FuelCost;

    /// <summary>The radius of the cut.</summary>
    public float Size { get; private set; }

    /// <summary>The strength of the cut.</summary>
    public float Opacity { get; private set; }

    /// <summary>Seconds before the hit.</summary>
    public float PreDigDelay { get; private set; }

    /// <summary>Seconds after it.</summary>
    public float PostDigDelay { get; private set; }

    public float TotalDelay => PreDigDelay + PostDigDelay;

    /// <summary>Digs by itself.</summary>
    public bool Auto { get; private set; }

    /// <summary>Serves one use, and is empty again after its hit.</summary>
    public Action? OnUse { get; set; }

    /// <summary>Harder ground makes a weaker cut and a slower dig. Every kind of tool goes by the shovel's level.</summary>
    /// <param name="bonus">Factors; those below 1 count as 1.</param>
    public void ProcessHardness(int shovelLevel, float hardness, DigToolStats? bonus = null)
    {
        static float Factor(float? bonus) => MathF.Max(bonus ?? 1, 1);

        var stats = ToolData.Levels[Math.Clamp(shovelLevel, 0, ToolData.MaxLevel - 1)].DigToolStats;
        var ease = MathF.Log(2 * Factor(bonus?.Power) * stats.Power / hardness);
        var seconds = 1 / (Factor(bonus?.BaseSpeed) * stats.BaseSpeed * ease);
        Size = Factor(bonus?.Radius) * stats.Radius;
        Opacity = Factor(bonus?.BaseDepth) * stats.BaseDepth * ease * (2 / Size + 1);
        PreDigDelay = ToolType == ToolType.Shovel ? ShovelHitPhase * seconds : seconds;
        PostDigDelay = seconds - PreDigDelay;
    }

    /// <summary>Sets by hand what <see cref="ProcessHardness"/> works out.</summary>
    public void UpdateData(float size, float opacity, float preDigTime, float postDigTime) =>
        (Size, Opacity, PreDigDelay, PostDigDelay) = (size, opacity, preDigTime, postDigTime);

    public void ChangeModel(Node model) => ToolModel = model;

    public void ToggleAuto(bool auto) => Auto = auto;

    public void Use()
    {
        DigStrategy.OnDig = ConsumeOnUse;
        DigStrategy.Dig();
    }

    /// <summary>Drops a use that has not reached its hit.</summary>
    public void Cancel()
    {
        OnUse = null;
        DigStrategy.Cancel();
    }

    private void ConsumeOnUse()
    {
        var handlers = OnUse;
        OnUse = null;
        handlers?.Invoke();
    }
}
