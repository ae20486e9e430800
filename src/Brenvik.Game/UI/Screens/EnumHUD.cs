namespace Brenvik.Game.UI;

/// <summary>The screens of a <see cref="BaseManagerHUD"/>. The numbers 2 to 9 are reserved.</summary>
public enum EnumHUD
{
    NONE = 0,
    PLAY_LEVEL_HUD = 1,
    MainGameHUD = 10,
    ChestsHUD,
    InventoryHUD,
    ShopHUD,
    TalentsHUD,
    MainTabsHUD,
    MainTopPanelHUD,
    EquipmentDetailPopup,
    CheatHUD,
    ProcessingNetworkPopup,
}
