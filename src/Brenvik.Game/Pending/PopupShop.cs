namespace Brenvik.Game;

// TODO: replace with the real class.
public class PopupShop : PopupBase
{
    public RewardTypeEnum OpenTabWithRewardType { get; set; }
}
