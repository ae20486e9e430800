namespace Brenvik.Game.Services.Ads;

public enum MAXSupportedPlatforms
{
    Android,
    iOS,
    NotSupported,
}

/// <summary>An empty id silently switches its format off.</summary>
public sealed class MAXConfigData
{
    public string BannerID { get; set; } = "";

    public string InterstitialID { get; set; } = "";

    public string RewardedID { get; set; } = "";

    public string MrecID { get; set; } = "";
}

/// <summary>The switches and the pacing of the mediated ads. Remote configuration changes some of them when a session starts.</summary>
public sealed class MAXConfigs
{
    public const string Path = "Configs/MAXConfigs";

    /// <summary>Given by whoever publishes the game; the network starts without it, so nothing reads it.</summary>
    public string SdkKey { get; set; } = "";

    public bool HasBanner { get; set; } = true;
    public bool HasMREC { get; set; } = true;
    public bool HasInterstitial { get; set; } = true;
    public bool HasRewarded { get; set; } = true;
    public bool HasTrackRevenue { get; set; }
    public bool HasInterstitialDigging { get; set; } = true;

    // Seconds of play from one full-screen ad until the next interstitial of each kind.
    public float AdsIntervalSleep { get; set; } = 30;
    public float AdsIntervalSellItem { get; set; } = 30;
    public float AdsIntervalDigging { get; set; } = 30;

    /// <summary>Seconds of warning before an ad interrupts digging.</summary>
    public float AdBreakTime { get; set; } = 5;

    /// <summary>Seconds of play.</summary>
    public float FirstBannerAdsShowAfter { get; set; } = 300;

    public Dictionary<MAXSupportedPlatforms, MAXConfigData> IDs { get; set; } = [];

    // Every build uses the one set of units.
    [JsonIgnore]
    public string BannerID => IDs[MAXSupportedPlatforms.Android].BannerID;

    [JsonIgnore]
    public string MrecID => IDs[MAXSupportedPlatforms.Android].MrecID;

    [JsonIgnore]
    public string InterstitialID => IDs[MAXSupportedPlatforms.Android].InterstitialID;

    [JsonIgnore]
    public string RewardedID => IDs[MAXSupportedPlatforms.Android].RewardedID;

    public static MAXConfigs Load() => Resources.Require<MAXConfigs>(Path);
}
