/*
 * Holds the thresholds for ads, unlocks and the checkpoint offer, and lets remote configuration
 * override them. StartSession calls ReadTuning once the settings are applied: it first takes the
 * sale counts from GameConfig, then, if the device is online and remote configuration is
 * available, ReadRemoteTuning lays the remote values on top. A number that is absent or unusable
 * leaves the earlier value in place, whereas a flag that is absent or unusable becomes false.
 */
namespace Brenvik.Game.Session;

// The values that remote configuration may change at the start of a session.
public sealed partial class GameManager
{
    public float Inter_Begin_PlayTime { get; private set; } = 300;

    public float Inter_Begin_Sell_Count { get; private set; } = 3;

    /// <summary>Whether the ad on returning to the game is a mediated interstitial.</summary>
    public bool InterOpenApp { get; private set; }

    public int SellCountToEnableToolAndFuel { get; private set; } = 2;

    public int SellCountToEnableAuction { get; private set; } = 3;

    public int SellCountToEnableOrder { get; private set; } = 6;

    /// <summary>
    /// Either threshold is enough: with the defaults, a player with 120 seconds of play and 3 sales
    /// passes, as does one with 300 seconds and no sales. IsLoaded is checked first, as the other
    /// tests read the player's record.
    /// </summary>
    public bool IsReadyToShowIntertisial() =>
        GameModel.IsLoaded && (Inter_Begin_PlayTime <= ReportedPlayTime || GameModel.GameData.SellItemCount >= Inter_Begin_Sell_Count);

    private void ReadTuning()
    {
        // These come before the remote values, which fall back on whatever the properties hold by
        // then.
        SellCountToEnableAuction = GameConfig.SellCountToEnableAuction;
        SellCountToEnableToolAndFuel = GameConfig.SellCountUnlockToolFuel;
        SellCountToEnableOrder = GameConfig.SellCountUnlockOrder;
        if (Platform.Current.Device.IsOnline && FirebaseManager.Current is { FirebaseRemoteconfig: true } remote)
            ReadRemoteTuning(remote);
    }

    private void ReadRemoteTuning(FirebaseManager remote)
    {
        Inter_Begin_PlayTime = Present("Inter_Begin_PlayTime")?.FloatValue ?? Inter_Begin_PlayTime;
        Inter_Begin_Sell_Count = Present("Inter_Begin_Sell_Count")?.FloatValue ?? Inter_Begin_Sell_Count;
        // Without a MAXManager and its settings, the ad keys in this block are not read.
        if (MAXManager.Current?.MAXConfigs is { } ads)
        {
            ads.AdsIntervalSleep = Present("Ad_Interval_Sleep")?.FloatValue ?? ads.AdsIntervalSleep;
            ads.AdsIntervalDigging = Present("Ad_Interval_Digging")?.FloatValue ?? ads.AdsIntervalDigging;
            ads.AdsIntervalSellItem = Present("Ad_Interval_SellItem")?.FloatValue ?? ads.AdsIntervalSellItem;
            ads.FirstBannerAdsShowAfter = Present("First_Banner_Ads_Show_After")?.FloatValue ?? ads.FirstBannerAdsShowAfter;
            ads.HasInterstitialDigging = Flag("Ad_Inter_Digging");
        }

        InterOpenApp = Flag("Inter_Open_App");
        SellCountToEnableAuction = Present("SellCount_To_Enable_Auction")?.IntegerValue ?? SellCountToEnableAuction;
        SellCountToEnableToolAndFuel = Present("SellCount_To_Enable_Tool_And_Fuel")?.IntegerValue ?? SellCountToEnableToolAndFuel;
        SellCountToEnableOrder = Present("SellCount_To_Enable_Order")?.IntegerValue ?? SellCountToEnableOrder;
        if (Present("User_Alias") is { } alias)
            GameModel.SetUserAlias(alias.StringValue);
        AUTO_SAVE_INTERVAL = Present("Auto_save_interval")?.FloatValue ?? AUTO_SAVE_INTERVAL;

        // A missing key or a text that is no number reads as -1 and so gives null, which makes the
        // caller's ?? keep its current value. A remote 0 counts as present and does override; a
        // negative number does not.
        RemoteConfigValue? Present(string key) => remote.GetRemoteConfigValue(key) is { FloatValue: >= 0 } value ? value : null;

        bool Flag(string key)
        {
            // BooleanValue throws for a text such as "maybe". Left uncaught, that would end
            // StartSession before IsInitialized is set, and auctions would not be processed.
            try
            {
                return remote.GetRemoteConfigValue(key).BooleanValue;
            }
            catch (FormatException exception)
            {
                Log.Warning($"The remote value {key} is taken as false: {exception.Message}");
                return false;
            }
        }
    }
}
