namespace Brenvik.Game.State.Configs;

/// <summary>The HUD's emergency fuel refill.</summary>
public sealed class AdsRefillConfig
{
    public const string Path = "Configs/RefillAdsConfig";

    public static AdsRefillConfig Instance => Resources.Require<AdsRefillConfig>(Path);

    /// <summary>Refills for an ad, a day.</summary>
    public int WatchAdsLimit { get; set; }

    /// <summary>In gems. Each purchase of the day moves on to the next; the last one holds.</summary>
    public List<float> Prices { get; set; } = [];

    public static void InitializeCache() => Runtime.Current.Resources.Reload(Path);

    public float GetPrice(int boughtToday) => Prices[Math.Clamp(boughtToday, 0, Prices.Count - 1)];
}
