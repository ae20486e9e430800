/*
 * Builds one row for each active support entry in the configuration and carries out the one the
 * player picks. A row's button calls OnClickAction, which passes the type to Run and then closes
 * the menu. Run opens another popup, starts a repair in one of the managers, or shows a message
 * when the request cannot be met.
 */
namespace Brenvik.Game.Hud;

/// <summary>The menu of ways out of a game that has got stuck.</summary>
public sealed class PopupQuickSupport : DigBlockingPopup
{
    public required Template UISupportItem { get; init; }

    public required Widget ParentContent { get; init; }

    public required Button BtnClose { get; init; }

    /// <summary>Whether the rows alternate between the two colours below instead of wearing their own.</summary>
    public bool IsColorCustom { get; init; }

    public Color ColorCellOdd { get; init; }

    public Color ColorCellEven { get; init; }

    /// <summary>
    /// The index starts at 0, so the first row gets ColorCellOdd and the second ColorCellEven. Null
    /// tells the row to use the colour from its own entry.
    /// </summary>
    public Color? PickColor(int index) => !IsColorCustom ? null : index % 2 == 0 ? ColorCellOdd : ColorCellEven;

    public void OnClickAction(QuickSupportType type)
    {
        // The menu closes after the action, so any popup the action opens is already up by then.
        Log.Guard(Run, type);
        OnBackBtnClick();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The settings popup closes itself on the way to this menu, so going back has to open it
        // again.
        BtnClose.Handler = () =>
        {
            PopupManager.Open<PopupSetting>();
            OnBackBtnClick();
        };

        // The index counts all active entries, including a compensation row that hides itself once
        // claimed.
        foreach (var (index, entry) in QuickSupportConfig.Load().GetAllDataActive().Index())
            UISupportItem.Instantiate<UISupportItem>(ParentContent).InitUISupportItem(entry, this, PickColor(index));
    }

    private static void Run(QuickSupportType type)
    {
        // A type with no case here does nothing, and the menu still closes.
        switch (type)
        {
            case QuickSupportType.LoadSaveGame:
                PopupManager.Open<PopupSavingCheckPoints>();
                break;
            // While a spawn is still loading, this case catches the request and asks the player to
            // wait, so no second respawn is started on top of it. It must stay ahead of the plain
            // case, which would match in either state.
            case QuickSupportType.RespawnObject when ObjectSpawnerManager.Instance.IsLoadingSpawn:
                GUIManager.Instance.SetMessage("<b><color=red>Processing data... Please try again in a few minutes.</color></b>");
                break;
            case QuickSupportType.RespawnObject:
                ObjectSpawnerManager.Instance.StartRoutineReSpawnFunctionAPI();
                break;
            case QuickSupportType.Respawn:
                PopupManager.Open<PopupUnstuck>();
                break;
            case QuickSupportType.ResetTerrain:
                GameManager.Instance.PlayerTerravoxController.RayCastPositionTerravoxSupport();
                break;
            case QuickSupportType.ClearDebris:
                PopupSetting.ClearDebris();
                break;
            case QuickSupportType.Compensation:
                OfferCompensation();
                break;
        }
    }

    private static void OfferCompensation()
    {
        // The pattern needs an entry of the reward kind with at least one reward. A missing entry,
        // one of another kind or an empty list ends in the message, so the claim popup does not
        // open with nothing to give.
        if (QuickSupportConfig.Load().GetQuickSupportItemConfig(QuickSupportType.Compensation) is QuickSupportItemRewardConfig { Rewards.Count: > 0 } entry)
            PopupManager.Open<PopupClaimRewards>().InitLoadUI(entry.Rewards);
        else
            GUIManager.Instance.SetMessage("Not Found Rewards!");
    }
}
