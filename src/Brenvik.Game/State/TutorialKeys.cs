namespace Brenvik.Game.State;

/// <summary>The steps of the keyed tutorial. Saves hold the finished ones by name.</summary>
public enum TUT_KEY
{
    NONE,
    TUT_01_Introduce,
    TUT_02_LookAround,
    TUT_03_MoveAround,
    TUT_04_ReadTheLetter,
    TUT_05_RollUpCarpet,
    TUT_06_TakeTheChair,
    TUT_07_BreakTheTiles,
    TUT_08_TakeTheTool,
    TUT_09_StartDigging,
    TUT_10_FindItem,
    TUT_11_UnrollCarpet,
    TUT_12_PutItemOnTable,
    TUT_13_HideTool,
    TUT_14_TakeDirt,
    TUT_15_DitchDirt,
    TUT_16_CallTheGuard,
    TUT_17_SellItem,
    TUT_18_TakePaper,
    TUT_19_ExitTheCell,
    TUT_20_RefillEnergy,
    TUT_21_ReturnToTheCell,
}

/// <summary>Its side lessons, also saved by name.</summary>
public enum SUB_TUT_KEY
{
    NONE,
    JUMP,
    JETPACK,
    UNLOCK_AUCTION,
    GUIDE_AUCTION,
    UNLOCK_ORDER,
}
