/*
 * Handles the player's side of a find: what shows when it is aimed at, and what a tap gives.
 * OnInteract lets a tap through to Take only in the Collectible state, which the digging test or
 * SetCollectible brings about. Take pays money, fills the inventory, adds experience, has
 * TryCollect record the find, and lastly calls Remove to shrink it away. CheckCollected is the
 * counterpart of TryCollect: Init calls it so that a find already taken goes away again.
 */
using System.Text.RegularExpressions;

namespace Brenvik.Game.World.Items;

// Aiming at a find, and taking it.
public partial class CollectableItem
{
    public const string PiggyBankName = "startpig";

    private static GameManager Session => GameManager.Instance;

    /// <summary>
    /// Worked out at the first read and kept, blank included. A type called GoldBar would read
    /// "Gold Bar".
    /// </summary>
    private string HoverText => field ??= Config is { Type: not CollectionItemType.None } ? InnerCapital().Replace(Config.Type.ToString(), " $1") : "";

    /// <summary>What analytics call it.</summary>
    private string Source => Config is { SellValue: > 0 } ? GameModel.GetNameCollectionItem(Config.Type) : Name;

    public bool CanInteract(IInteractor interactor) => CurrentState == TerrainCollisionState.Collectible;

    public void OnInteract()
    {
        // Remove puts the state back to Buried, so a second tap while the find shrinks gives
        // nothing.
        if (CurrentState == TerrainCollisionState.Collectible)
            Take();
    }

    public void OnVisible()
    {
        ShowOutline();
        // Unlike the outline, the text does not wait for the find to be free.
        GUIManager.Current?.SetMessageHover(HoverText != "", HoverText);
    }

    public void OnInvisible()
    {
        HideOutline();
        GUIManager.Current?.SetMessageHover(false);
    }

    /// <summary>Points it out once it can be taken.</summary>
    public void ShowOutline()
    {
        if (CurrentState == TerrainCollisionState.Collectible)
            outline.Enabled = true;
    }

    public void HideOutline() => outline.Enabled = false;

    /// <summary>Points it out even while it is buried.</summary>
    public void ShowOutlineTUT() => outline.Enabled = true;

    public void CheckCollected()
    {
        // A room's find is left to its controller, and passed over if it has none; in open ground
        // the find's own record decides.
        switch (CollectableItemType)
        {
            case CollectableItemType.BreakingRoom:
                BreakingRoomController?.CheckCollectedItem(this);
                break;
            case CollectableItemType.FilledRoom:
                FilledRoomController?.CheckCollectedItem(this);
                break;
            case CollectableItemType.DefaultTerrain when this.IsOnRecord:
                Remove();
                break;
        }
    }

    public virtual void TryCollect()
    {
        // Only records the taking; removal is left to the caller. The null cases must precede the
        // plain ones, which would otherwise match first.
        switch (CollectableItemType)
        {
            case CollectableItemType.BreakingRoom when BreakingRoomController is null:
                Log.Error("breakingRoomController is null, can't remove collectable item from breaking room controller.");
                break;
            case CollectableItemType.BreakingRoom:
                BreakingRoomController.TryCollect(this);
                break;
            case CollectableItemType.FilledRoom when FilledRoomController is null:
                Log.Error("FilledRoomController is null, can't remove collectable item from filled room controller.");
                break;
            case CollectableItemType.FilledRoom:
                FilledRoomController.TryCollect(this);
                break;
            default:
                this.PutOnRecord();
                break;
        }
    }

    /// <summary>What a tap does to a find that is free. One that gives nothing stays where it is.</summary>
    protected virtual void Take()
    {
        if (PopupManager.Current is { ShouldBlockDig: true } || Config is not { } config)
            return;

        Haptics.Pop();
        var hasPaid = TryGetReward(config);
        // The inventory call has to stay on the left: with hasPaid first, a find that paid money
        // would never reach the inventory. Either gain is enough to go on.
        if (!TryAddToInventory(config) && !hasPaid)
            return;

        CheckAndAddExp(config);
        TryCollect();
        Remove();
    }

    [GeneratedRegex("(?<!^)([A-Z])")]
    private static partial Regex InnerCapital();

    private static void CheckAndAddExp(SellableConfig config)
    {
        if (!CollectionExpConfig.Load().CollectionsExpDict.TryGetValue(config.Type, out var reward))
            return;

        Session.GameModel.IncreaseExp(reward.Exp);
        MainHUD.Current?.OnAddExp(reward.Exp);
    }

    private bool TryGetReward(SellableConfig config)
    {
        var amount = Rng.Range(config.MinValue, config.MaxValue);
        if (amount <= 0)
            return false;

        FirebaseManager.GetMoneyEvent(amount, Source, Session.ReportedPlayTime);
        Session.GameModel.IncreasePaperToilet(amount, Source == PiggyBankName ? "Piggy Bank" : Source);
        FirebaseManager.ValuablesObjectEvent(Source, Session.ReportedPlayTime, Session.PlayerTerravoxController.TrackingDepth, amount);
        return true;
    }

    private bool TryAddToInventory(SellableConfig config)
    {
        // The condition itself adds the item, and a SellValue of 0 ends it before the model is
        // touched.
        if (config.SellValue == 0 || !Session.GameModel.IncreaseSellableItem(config.Type, config.SellValue, config.Size, config.AuctionOnly, config.PriceGem))
            return false;

        if (TaskManager.Current is { } tasks && tasks.IsShowingStep(TaskStepId.FindItem))
            tasks.ReportProgress(TaskStepId.FindItem);
        // Read after the increase, so the reported value is the one that follows this find.
        var carried = Session.GameModel.Inventory.GetItem(config.Type)?.Value ?? 0;
        FirebaseManager.MineralEvent(Source, Session.ReportedPlayTime, Session.PlayerTerravoxController.TrackingDepth, carried);
        return true;
    }
}
