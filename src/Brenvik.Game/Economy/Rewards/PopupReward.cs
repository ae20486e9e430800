/*
 * Holds one resource type and amount, set by Init, until the player pays for them. The ad button
 * asks for a rewarded video whose callback is GrantAndClose; the ticket button calls the same
 * method once Claim has spent a ticket. GetReward then picks the way to add the resource by its
 * type.
 */
namespace Brenvik.Game.Economy;

/// <summary>The contents of a dynamite box, for an ad or a ticket. Closing it forfeits them.</summary>
public sealed class PopupReward : DigBlockingPopup
{
    private ResourceType resourceType;
    private int valueReward;

    public required Image IconReward { get; init; }

    public required Label TxtRewardValue { get; init; }

    public required AdOrTicket Claim { get; init; }

    public void Init(ResourceType type, int value)
    {
        (resourceType, valueReward) = (type, value);
        TxtRewardValue.Text = $"DYNAMITE x{value}";
        IconReward.Sprite = GameConfig.Load().TryGetItemIcon(type);
    }

    public void OnRewardButtonClick()
    {
        if (resourceType == ResourceType.Dynamite)
            FirebaseManager.PlacementRewardAds = PlacementRewardAds.Dynamite;
        // The popup stays open while the video runs, and closes when the reward callback comes.
        MAXManager.Current?.ShowRewardedVideo(GrantAndClose);
    }

    public void OnTicketSkipAds()
    {
        // The closing test precedes TrySpend, so a late click costs no ticket.
        if (!IsClosing && Claim.TrySpend($"reward {resourceType}"))
            GrantAndClose();
    }

    protected override void OnStart()
    {
        Claim.Bind(OnRewardButtonClick, OnTicketSkipAds);
        Claim.Show();
        Claim.LabelTicket("CLAIM");
    }

    private void GrantAndClose()
    {
        GetReward();
        OnBackBtnClick();
    }

    private void GetReward()
    {
        var model = GameManager.Model;
        // A type without a case here adds nothing, though the popup still closes.
        switch (resourceType)
        {
            case ResourceType.ToiletPaper or ResourceType.Lamp:
                GameManager.Instance.AddResourceByType(resourceType, valueReward);
                break;
            case ResourceType.Dynamite:
                model.IncreaseDynamiteCount(valueReward, isEffect: true);
                // The model gets the full amount, but the effect takes a byte: 300 sticks are
                // added and 255 passed to the effect.
                ResEffectSystem.Instance.StartEffectDynamite(byte.CreateSaturating(valueReward), MainHUD.Instance.RectTransformDynamite, model.DynamiteEffectChanged);
                break;
            case ResourceType.Battery:
                model.IncreaseBattery(valueReward);
                break;
        }
    }
}
