/*
 * Numbers the tutorial's steps, counting up from the one written value, so inserting, removing or
 * reordering members would make stored progress mean other steps.
 */
namespace Brenvik.Game.Hud.Tutorial;

/// <summary>The steps of the tutorial. Stored progress holds these numbers.</summary>
public enum TaskStepId
{
    Introduce = 1,
    LookAround,
    MoveAround,
    ReadLetter,
    RollupCarpet,
    TakeChair,
    BreakTiles,
    TakeTool,
    StartDigging,
    FindItem,
    UnrollCarpet,
    PutOnTable,
    HideTool,
    TakeDirt,
    DitchDirt,
    CallGuard,
    SellItem,
    TakePaper,
    ExitCell,
    RefillEnergy,
    ReturnCell,
    SellItem_2,
    TradeBetterShovel,
    TradeBetterBag,
    UpgradeMoveSpeed,
    UpgradeStamina,
}
