using Brenvik.Game.Services.Local;
using Brenvik.Playtests;

namespace Brenvik.Tests.Game.Services;

public sealed class DirectAdsTests : IDisposable
{
    private readonly Bot bot = new(new());

    private static int Cards => Stage.Current.FindAll<AdCard>().Count;

    public void Dispose() => bot.Dispose();

    [Fact]
    public void An_overlay_loads_only_after_consent_and_is_replaced_once_hidden()
    {
        bot.Launch();
        var overlays = NativeOverlayAdManager.Instance;
        bot.WaitForText("Your privacy");
        Assert.False(overlays.IsAdLoaded(NativeAdType.PopupSetting));
        bot.WaitForCell();

        var shown = overlays.ShowNativeOverlayAd(NativeAdType.PopupSetting);
        bot.Wait(0.1f);
        Assert.Equal(1, Cards);
        overlays.HideNativeOverlayAd(NativeAdType.PopupSetting);
        bot.Wait(0.1f);

        Assert.Equal(0, Cards);
        Assert.True(overlays.IsAdLoaded(NativeAdType.PopupSetting) && !shown!.IsReady);
    }

    [Fact]
    public void A_destroyed_banner_is_not_brought_back_by_its_retry()
    {
        bot.TurnOffAds(AdFormat.Banner);
        bot.EnterGame();
        GoogleAdService.Instance.LoadBanner();
        bot.Wait(0.5f);

        ServiceSettings.Current.Ads.Clear();
        GoogleAdService.Instance.DestroyBanner();
        bot.Wait(3);
        Assert.Equal(0, Cards);

        GoogleAdService.Instance.ShowBanner(TypePlacementBanner.LoadingScreen);
        bot.Wait(0.1f);
        Assert.Equal(1, Cards);
    }

    [Fact]
    public void An_app_open_ad_goes_stale_after_four_hours()
    {
        bot.EnterGame();
        Assert.True(GoogleAdService.Instance.IsAppOpenAdReady());

        bot.Calendar.Advance(TimeSpan.FromHours(4));
        bot.Runtime.NotifyRestored();
        bot.Wait(1);

        Assert.False(ServicePanel.IsAnyOpen);
    }

    [Fact]
    public void The_first_open_is_attributed_once_per_install()
    {
        bot.EnterGame();
        bot.Restart();

        Assert.Equal(FirebaseManager.UserID, (string?)bot.Events("attribution").Single(entry => entry.Name == "af_First_Open").Parameters["af_deviceID"]);
        Assert.Contains(bot.Events(), entry => entry.Parameters.ContainsKey("p_campaign"));
    }
}
