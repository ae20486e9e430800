namespace Brenvik.Game.State.Records;

/// <summary>The upgrades bought, each an index into its list in <see cref="WorkBenchConfig"/>.</summary>
public sealed class WorkbenchData : Observable
{
    public int ShovelLevel { get; set; }

    public int InventoryLevel { get; set; }

    public int BatteryLevel { get; set; }

    public int JetpackLevel { get; set; }

    public int DrillLevel { get; set; }

    /// <summary>The level of a kind. Dynamite and energy refills have none, and stay at 0.</summary>
    public int this[WorkbenchType type]
    {
        get => type switch
        {
            WorkbenchType.Shovel => ShovelLevel,
            WorkbenchType.Inventory => InventoryLevel,
            WorkbenchType.Battery => BatteryLevel,
            WorkbenchType.Jetpack => JetpackLevel,
            WorkbenchType.Drill => DrillLevel,
            _ => 0,
        };
        internal set => _ = type switch
        {
            WorkbenchType.Shovel => ShovelLevel = value,
            WorkbenchType.Inventory => InventoryLevel = value,
            WorkbenchType.Battery => BatteryLevel = value,
            WorkbenchType.Jetpack => JetpackLevel = value,
            WorkbenchType.Drill => DrillLevel = value,
            _ => 0,
        };
    }
}
