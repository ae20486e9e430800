namespace Brenvik.Game.Services.Ads;

/// <summary>What a rewarded ad was watched for. It reaches only the ad's revenue record.</summary>
public enum PlacementRewardAds
{
    None,
    Dynamite,
    FuelOnTheFly,
    FuelTank,
    BatteryOnTheFly,
    PopupRespawn,
    Auction,
    RewardCash,
    RewardGem,
    PopupLevelUp,
    PopupRechargePartOfBattery,
}
