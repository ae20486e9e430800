/*
 * Gives out a resource in return for a rewarded ad, and rations the views by a count and a wait
 * that are both kept in the preferences. OnStart restores the two, and OnUpdate shows or hides the
 * spot by them. Open, which Station lets through once per latch, records the view and then starts
 * the ad. The latch is released after the reward or by OnInvisible, so an ad that ends without a
 * reward leaves it set until OnInvisible runs.
 */
using System.Globalization;

namespace Brenvik.Game.Prison;

/// <summary>A gift for watching an ad, a few times a day and with a wait between. A view counts even if the ad is abandoned.</summary>
public sealed class ItemRewardController : Station
{
    /// <summary>
    /// Copies of AdsInterval and AdsShowCount, because remote configuration may replace them and
    /// the properties can only be set at creation.
    /// </summary>
    private float timeInterval;
    private int showCount;
    private int curShow;
    private DateTime nextTimeShowAds;

    public required Node Model { get; init; }

    public required Collider Collider { get; init; }

    public required Outline Outline { get; init; }

    /// <summary>Unique among the spots: it names this one's records.</summary>
    public required string KeyName { get; init; }

    public required ResourceType Type { get; init; }

    public required string DisplayName { get; init; }

    public required float ValueReward { get; init; }

    /// <summary>Seconds between views.</summary>
    public required float AdsInterval { get; init; }

    /// <summary>Views a day.</summary>
    public required int AdsShowCount { get; init; }

    public Color ColorNormal { get; init; } = Color.White;

    public Color ColorSelect { get; init; } = new(0, 1, 0);

    private static CultureInfo Culture => Runtime.Current.DeviceCulture;

    private string KEY_SHOW_COUNT => "ShowCount_" + KeyName;

    private string KEY_TIME_INTERVAL => "NextTimeInterval_" + KeyName;

    private string Offer => field ??= $"Watch an ad to receive {ValueReward} {DisplayName}";

    public override void OnVisible()
    {
        GUIManager.Instance.ShowMessage(Platform.Current.Device.IsOnline ? Offer : "Internet connection required", true);
        Outline.Color = ColorSelect;
    }

    public override void OnInvisible()
    {
        GUIManager.Current?.ShowMessage(Offer, false);
        Outline.Color = ColorNormal;
        ResetInteract();
    }

    protected override void OnStart()
    {
        (timeInterval, showCount) = (AdsInterval, AdsShowCount);
        // Must come before the stored time is capped below, since the cap is worked out from
        // timeInterval.
        GetValueFromRemote();

        var store = Preferences.Current;
        if (GameManager.Instance.StartedOnNewDay)
        {
            // Zeroed before the count is read back, so that curShow starts the new day at 0.
            store.SetInt(KEY_SHOW_COUNT, 0);
            store.Flush();
        }

        curShow = store.GetInt(KEY_SHOW_COUNT);
        // A missing or unreadable time counts as now, which ends the wait at once.
        nextTimeShowAds = DateTime.TryParse(store.GetString(KEY_TIME_INTERVAL), Culture, out var stored) ? stored : Time.UtcNow;

        // The time is kept in the culture of the day, so a game started under another one can read it as a date weeks away.
        var latest = Time.UtcNow.AddSeconds(timeInterval);
        // With an interval of 60 seconds, a stored time two weeks ahead is cut to one minute from
        // now. A wait stored under a longer interval is shortened in the same way.
        if (nextTimeShowAds > latest)
            nextTimeShowAds = latest;
    }

    protected override void OnUpdate() => CheckShowModel();

    protected override void Open()
    {
        if (MAXManager.Current is not { } ads || !ads.IsRewardedReady())
            return;

        // The view is written and flushed before the ad starts, so the record does not depend on
        // how the ad ends.
        nextTimeShowAds = Time.UtcNow.AddSeconds(timeInterval);
        Preferences.Current.SetInt(KEY_SHOW_COUNT, ++curShow);
        Preferences.Current.SetString(KEY_TIME_INTERVAL, nextTimeShowAds.ToString(Culture));
        Preferences.Current.Flush();
        SendEventRevennue();
        // MAXManager runs this when the ad closes with its reward earned, and not otherwise.
        ads.ShowRewardedVideo(() =>
        {
            GetReward();
            ResetInteract();
        });
    }

    /// <summary>
    /// The count is compared strictly: with showCount at 3, the third view raises curShow to 3 and
    /// the spot disappears.
    /// </summary>
    private void CheckShowModel() =>
        Model.Active = Collider.Enabled = Time.UtcNow >= nextTimeShowAds && curShow < showCount && GameManager.Model.IsFinishAllTut();

    private void GetValueFromRemote()
    {
        if (FirebaseManager.Current is not { IsFetchRemoteConfigFinish: true } remote)
            return;

        // Only a positive value replaces the spot's own setting, so zero leaves AdsInterval in
        // force.
        if (remote.GetRemoteConfigValue("Time_Interval_Reward").FloatValue is > 0 and var interval)
            timeInterval = interval;
        // The cast comes before the test: 3.9 gives 3 views, while 0.5 becomes 0 and is ignored.
        if ((int)remote.GetRemoteConfigValue("Show_Count_Reward").FloatValue is > 0 and var count)
            showCount = count;
    }

    private void SendEventRevennue()
    {
        // Set before the ad is shown, because MAXManager reads the placement when the ad's revenue
        // notice arrives.
        if (Type is ResourceType.ToiletPaper or ResourceType.Dollar)
            FirebaseManager.PlacementRewardAds = Type == ResourceType.Dollar ? PlacementRewardAds.RewardGem : PlacementRewardAds.RewardCash;
    }

    private void GetReward()
    {
        var model = GameManager.Model;
        switch (Type)
        {
            case ResourceType.ToiletPaper:
                model.IncreasePaperToilet(ValueReward);
                break;
            case ResourceType.Dollar:
                model.IncreaseDollar(ValueReward);
                break;
            case ResourceType.Lamp:
                model.IncreaseLampCount((int)ValueReward);
                break;
            case ResourceType.Dynamite:
                model.IncreaseDynamiteCount((int)ValueReward, isEffect: true);
                // The conversion saturates: a reward of 300 passes 255 to the effect, while the
                // model is still given 300.
                ResEffectSystem.Instance.StartEffectDynamite(byte.CreateSaturating(ValueReward), MainHUD.Instance.RectTransformDynamite, model.DynamiteEffectChanged);
                break;
            case ResourceType.Battery:
                model.IncreaseBattery(ValueReward);
                break;
        }
    }
}
