namespace Brenvik.Game.World.Items;

/// <summary>A number of some resource, which is gone the moment that it is tapped. A room remembers that; the open ground has more.</summary>
public abstract class SupplyCollectableItem : CollectableItem
{
    public required int Value { get; init; }

    public override void TryCollect()
    {
        if (CollectableItemType != CollectableItemType.DefaultTerrain)
            base.TryCollect();
        Grant();
        BeginLeaving();
        Node.Vanish();
    }

    protected abstract void Grant();

    protected override void Take() => TryCollect();
}

/// <summary>Its sticks are claimed in a popup, which only a box with a name opens.</summary>
public sealed class DynamiteBoxCollectableItem : SupplyCollectableItem
{
    protected override void Grant()
    {
        if (!Name.IsBlank() && !this.IsOnRecord)
            PopupManager.Instance.GetPopup(nameof(PopupReward))?.Require<PopupReward>().Init(ResourceType.Dynamite, Value);
    }
}

public sealed class SkipAdsTicketItem : SupplyCollectableItem
{
    private const int NoticeMilliseconds = 3000;

    protected override void Grant()
    {
        GameManager.Model.IncreaseSkipAdsTicket(Value, "ingame");
        UIStorageResource.Current?.ShowTxtFxAsync($"+{Value} skip ad ticket", NoticeMilliseconds).Forget();
    }
}
