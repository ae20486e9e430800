namespace Brenvik.Game.Prison;

/// <summary>Who and what is in the block, and whether the cell would pass an inspection.</summary>
public sealed class MapManager : Singleton<MapManager>
{
    public required Guard Guard { get; init; }

    /// <summary>In the order in which they hear the guard's signals.</summary>
    public required IReadOnlyList<Inmate> Inmates { get; init; }

    public required DoorGuard DoorGuard { get; init; }

    public required PileDirtModule PileDirtModule { get; init; }

    public required BedController BedController { get; init; }

    public required CellDoorController CellDoorController { get; init; }

    public required CarpetController CarpetController { get; init; }

    public required SellTableController SellTableController { get; init; }

    public required BowlController BowlController { get; init; }

    /// <summary>Every game begins in the cell; after that it follows the cell's volume.</summary>
    public bool IsPlayerInCell { get; set; } = true;

    /// <summary>The reward for the tutorial comes up each time that the cell is locked, until it has been claimed.</summary>
    public static void OfferTutorialReward()
    {
        if (TaskManager.Current?.IsCompleted(TaskStepId.ReturnCell) == true && !PopupCompleteTutorial.IsClaimed)
            PopupManager.Open<PopupCompleteTutorial>();
    }

    public Inmate InmateFor(UpgradeType goods) => Inmates.First(inmate => inmate.UpgradeType == goods);

    public void TriggerInmateLockout() => Broadcast("Lockout", static inmate => inmate.TriggerLockout());

    public void TriggerInmateInCell() => Broadcast("InCell", static inmate => inmate.TriggerInCell());

    public void TriggerInmateTradding() => Broadcast("Tradding", static inmate => inmate.TriggerTrading());

    /// <summary>The first piece of evidence that the guard would see.</summary>
    public GameOverReason CheckItemInCellPlayer() =>
        CarpetController.IsOpened ? GameOverReason.ExposedHole
        : !BedController.IsHidingShovel ? GameOverReason.ShovelInHand
        : PileDirtModule.IsHasDirt ? GameOverReason.ExposedGround
        : GameOverReason.None;

    /// <summary>After a catch: the guard goes back to work and the cell is put straight.</summary>
    public void ResetCell()
    {
        Guard.StartWork();
        CarpetController.ResetCarpet();
        PileDirtModule.RemoveDirt();
        BedController.ResetBed();
    }

    private void Broadcast(string signal, Action<Inmate> trigger)
    {
        BrenLogger.LogChannelFSM(nameof(MapManager), "TriggerInmate -> " + signal, TraceColors.Cyan);
        foreach (var inmate in Inmates)
            trigger(inmate);
    }
}
