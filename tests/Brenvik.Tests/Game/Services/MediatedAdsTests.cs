/*
 * Checks rewarded ads and interstitials requested through MAXManager in a running game, and the
 * revenue reports of MAXAnalytics. ShowRewarded and ShowInterstitial turn each callback into a
 * word in heard, so a test can assert which outcomes came and in what order. Funnel does the same
 * for the logged analytics events. Fill and service settings are arranged before EnterGame,
 * whereas the sales count that lets interstitials through is set on the live data afterwards.
 */
using System.Text.Json.Nodes;
using Brenvik.Game.Services.Local;
using Brenvik.Playtests;

namespace Brenvik.Tests.Game.Services;

public sealed class MediatedAdsTests : IDisposable
{
    private readonly Bot bot = new(new());
    private readonly List<string> heard = [];

    private static MAXManager Ads => MAXManager.Instance;

    public void Dispose() => bot.Dispose();

    [Fact]
    public void A_rewarded_ad_stops_the_game_and_pays_once_at_its_close_even_with_game_time_stopped()
    {
        bot.EnterGame();
        // With game time at zero, an ad that counted on scaled time could never finish. The scale
        // must still be zero at the end, so the ad may not restore it to one either.
        Time.Scale = 0;
        FirebaseManager.PlacementRewardAds = PlacementRewardAds.RewardGem;

        ShowRewarded();
        bot.Wait(5);
        // Five seconds in, the ad is still up and nothing has been paid: the reward comes with the
        // close and not with the showing.
        Assert.True(bot.Runtime.IsSuspended && Ads.IsShowingInterReward && heard.Count == 0);
        bot.WatchAd();

        Assert.Equal(["reward"], heard);
        Assert.True(!bot.Runtime.IsSuspended && Time.Scale == 0 && Ads.IsRewardedReady());
        // The reward is reported before the close is, and the request for the next ad goes out
        // between them. The final "loaded" belongs to that next ad, which is why one is ready
        // again.
        Assert.Equal("request loaded show_called show_ready show rewardreceived request finish loaded", Funnel("videoads_"));
        Assert.Equal("reward3d_gem", (string?)bot.Events().Last(entry => entry.Name == "ad_impression").Parameters["placement"]);
    }

    [Fact]
    public void A_click_on_the_poster_is_the_ads_click_and_neither_ends_it_nor_forgoes_its_reward()
    {
        bot.EnterGame();
        // Three sales open the way for the interstitial further down; the rewarded ad does not
        // need them.
        GameManager.Data.SellItemCount = 3;

        ShowRewarded();
        bot.WaitForAd();
        bot.Click("Poster");
        bot.Click("Poster");
        // Two clicks have to be counted, but neither may close the ad.
        Assert.True(ServicePanel.IsAnyOpen);
        bot.WatchAd();
        ShowInterstitial();
        bot.WaitForAd();
        bot.Click("Poster");
        bot.CloseAd();

        Assert.Equal(["reward", "done"], heard);
        Assert.Equal((2, 1), (bot.TimesReported("videoads_click"), bot.TimesReported("fullads_click")));

        // Funnel steps carry nothing and go to the main analytics service alone.
        Assert.All(bot.Events().Where(static entry => entry.Name.EndsWith("_click", StringComparison.Ordinal)), static entry => Assert.Empty(entry.Parameters));
        Assert.DoesNotContain(bot.Events("game-analytics"), static entry => entry.Name.EndsWith("_click", StringComparison.Ordinal));
    }

    /// <summary>
    /// The second call is refused at once, so "not ready" is heard first. The first ad keeps its
    /// own callbacks and reports "closed early" when it is closed.
    /// </summary>
    [Fact]
    public void An_ad_closed_early_pays_nothing_and_a_second_request_cannot_take_its_place()
    {
        bot.EnterGame();

        ShowRewarded();
        ShowRewarded();
        bot.CloseAd();

        Assert.Equal(["not ready", "closed early"], heard);
    }

    [Fact]
    public void Interstitials_wait_for_the_first_sales_and_then_keep_their_distance()
    {
        bot.EnterGame();
        // Waits out the interval first, so that missing sales are the only reason left for the
        // refusal.
        bot.Wait(Ads.MAXConfigs.AdsIntervalSellItem + 5);
        ShowInterstitial();
        Assert.False(Ads.IsInterstitialSellItem());

        GameManager.Data.SellItemCount = 3;
        Assert.True(Ads.IsInterstitialSellItem());
        ShowInterstitial();
        bot.CloseAd();

        Assert.Equal(["not ready", "done"], heard);
        // One and not two: the request refused for want of sales never counts as a show call.
        Assert.Equal(1, bot.TimesReported("fullads_show_called"));
        // The interstitial just shown starts the pause anew, and only a full AdsIntervalSleep
        // makes the next one due.
        Assert.False(Ads.IsInterstitialSleep());
        bot.Wait(Ads.MAXConfigs.AdsIntervalSleep);
        Assert.True(Ads.IsInterstitialSleep());
    }

    [Fact]
    public void After_a_failed_display_an_interstitial_completes_and_a_rewarded_ad_stays_silent()
    {
        // The ads load normally and fail only when shown, a different path from having no fill.
        bot.WriteFile(ServiceSettings.FileName, """{ "Ads": { "Interstitial": { "DisplayFailure": true }, "Rewarded": { "DisplayFailure": true } } }""");
        bot.EnterGame();
        GameManager.Data.SellItemCount = 3;

        ShowInterstitial();
        ShowRewarded();
        bot.Wait(1);

        // "done" comes from the interstitial, so whatever waits behind it can go on. The rewarded
        // ad calls none of its three callbacks, not even "closed early".
        Assert.Equal(["done"], heard);
        Assert.True(Ads.IsRewardedReady());
        Assert.Equal("request loaded show_called show_ready show_failed request loaded", Funnel("videoads_"));
        // The order differs from the rewarded funnel: here the next request goes out before the
        // failure is reported, there after it.
        Assert.Equal("request request_success show_called show_ready request show_failed request_success", Funnel("fullads_"));
    }

    [Fact]
    public void A_format_without_fill_refuses_at_once_and_reports_it()
    {
        bot.TurnOffAds(AdFormat.Interstitial, AdFormat.Rewarded);
        bot.EnterGame();
        GameManager.Data.SellItemCount = 3;

        ShowInterstitial();
        ShowRewarded();

        // No frame runs between the calls and this check, so both refusals must come
        // synchronously.
        Assert.Equal(["not ready", "not ready"], heard);
        bot.ExpectReported("fullads_show_notready", "videoads_show_notready", "videoads_failed_to_load");
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly()
    {
        bot.TurnOffAds(AdFormat.Rewarded, AdFormat.AppOpen);
        bot.EnterGame();

        // 2 + 4 + 8 + 16 + 32 seconds bring five retries, and then one comes every 64.
        for (var second = 0; second < 140; second++)
            bot.Frame(1);

        // The first request is followed by retries after about 2, 6, 14, 30, 62 and 126 seconds,
        // which makes 7. The next would come near 190, beyond the 140 played.
        Assert.Equal(7, bot.TimesReported("videoads_request"));
    }

    [Theory]
    [InlineData(1.0, 1), InlineData(1.0001, 0)]
    public void Revenue_above_one_is_dropped_and_the_rest_rolls_up_after_two_minutes(double revenue, int reports)
    {
        // Keeps the app-open ad from adding revenue of its own to the sums checked below.
        bot.TurnOffAds(AdFormat.AppOpen);
        bot.EnterGame();
        bot.Wait(1);

        Ads.Node.Require<MAXAnalytics>().OnRevenuePaid("unit", new("unit", "BANNER") { Revenue = revenue }, placement: null);
        bot.Calendar.Advance(TimeSpan.FromMinutes(2));
        bot.Wait(3);

        // The limit is inclusive: 1.0 is reported to both places, 1.0001 to neither.
        Assert.Equal([reports, reports], [bot.Events("revenue-tracker").Count, bot.TimesReported("ad_impression")]);
        // The roll-up is sent in both cases. Its value is the sum of what was accepted, so it is 1
        // for the first row and 0 for the second.
        Assert.Equal(reports, (double)bot.Events().Single(entry => entry.Name == "ComboAdsRevenue").Parameters["value"]!);
        Assert.Equal(0, FirebaseManager.TotalAdRevenue);
    }

    [Fact]
    public void A_paid_impression_reaches_analytics_and_both_ledgers_before_it_is_said_who_served_it()
    {
        bot.TurnOffAds(AdFormat.AppOpen);
        bot.EnterGame();
        bot.Wait(1);
        var path = Path.Combine(bot.DataDirectory, AnalyticsLog.FileName);
        // Remembers how many lines the log already has, so that only those written by the
        // impression are compared.
        var earlier = File.ReadLines(path).Count();

        Ads.Node.Require<MAXAnalytics>().OnRevenuePaid("unit", new("unit", "BANNER") { Revenue = 0.25, NetworkName = "house" }, placement: null);
        bot.Frame();

        // Keeps the two revenue events by name and the user properties by their parameter. Each
        // line becomes backend, name and first parameter value, so the assertion fixes the order
        // of the reports and also which parameter leads each one.
        var reports = File.ReadLines(path).Skip(earlier).Select(static line => JsonNode.Parse(line)!)
            .Where(static entry => (string)entry["name"]! is "ad_impression" or "ad_revenue" || entry["parameters"]!["media_source"] is not null || entry["parameters"]!["campaign"] is not null)
            .Select(static entry => $"{entry["backend"]} {entry["name"]} {entry["parameters"]!.AsObject().First().Value}");
        Assert.Equal(
            ["analytics ad_impression 0.25", "game-analytics ad_impression 0.25", "attribution ad_revenue house", "revenue-tracker ad_revenue applovin_max_sdk",
             "analytics user_property house", "analytics user_property BANNER"],
            reports);
    }

    /// <summary>
    /// The callbacks stand for reward, early close and refusal, in that order; swapping two would
    /// turn the assertions around.
    /// </summary>
    private void ShowRewarded() => Ads.ShowRewardedVideo(() => heard.Add("reward"), () => heard.Add("closed early"), () => heard.Add("not ready"));

    private void ShowInterstitial() => Ads.ShowInterstitial(() => heard.Add("done"), () => heard.Add("not ready"));

    /// <summary>
    /// Strips the prefix and joins the rest in logged order, so "videoads_show_called" becomes
    /// "show_called".
    /// </summary>
    private string Funnel(string prefix) =>
        string.Join(' ', bot.Events().Where(entry => entry.Name.StartsWith(prefix)).Select(entry => entry.Name[prefix.Length..]));
}
