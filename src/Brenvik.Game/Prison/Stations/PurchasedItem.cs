namespace Brenvik.Game.Prison;

/// <summary>A bought drill that waits in the cell to be picked up.</summary>
public sealed class PurchasedItem : Component
{
    public WorkbenchType Type { get; set; } = WorkbenchType.Drill;

    /// <summary>A drill has been paid for and not yet taken from the cell.</summary>
    public static bool IsDrillWaiting => !GameManager.Data.DrillUnlock && GameManager.Model.Workbench.DrillLevel > 0;

    protected override void OnStart() => Node.Active = IsDrillWaiting;

    // A player who has a drill already need not fetch another. At the scene's creation there has been no purchase to speak of.
    protected override void OnEnable()
    {
        if (GameManager.Instance.IsInitialized && GameManager.Data.DrillUnlock && Node.GetInChildren<CollectableItem>() is { } item)
            StartRoutine(stop => Collect(item, stop));
    }

    // Like any find, it can be taken only once it has found itself clear of the soil.
    private static async Task Collect(CollectableItem item, CancellationToken stop)
    {
        await Wait.Until(() => item.IsDestroyed || item.CurrentState == TerrainCollisionState.Collectible, stop);
        item.OrNull()?.OnInteract();
    }
}
