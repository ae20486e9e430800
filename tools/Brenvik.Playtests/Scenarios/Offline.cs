/*
 * Starts the game under three settings files in turn: no network, failing services, then broken
 * text. The first two go through LoadWithoutAds, which times the loading and quits at the end, so
 * that the next file is in place before the next launch.
 */
using Brenvik.Game.Services.Local;

namespace Brenvik.Playtests.Scenarios;

public sealed class Offline() : Playtest("offline", "The game loads promptly with no network, failing services or garbled settings.")
{
    private const float PromptSeconds = 3;

    protected override void Play(Bot bot)
    {
        bot.WriteFile(ServiceSettings.FileName, """{ "Offline": true }""");
        LoadWithoutAds(bot, shot: "offline");

        // The cell plays as ever; only what needs an ad says that there is none.
        bot.EnterGame();
        bot.Approach(bot.Map.BedController.Node);
        bot.Press(Key.B);
        bot.TakeShopOffer("Spare Rolls");
        bot.WaitForText("Rewarded Ads not ready or Show Rewarded Ads failed!");
        bot.Shot("offline-shop");
        bot.Quit();

        bot.WriteFile(ServiceSettings.FileName, """{ "ConsentError": true, "AnalyticsUnavailable": true }""");
        // The failing services get 3 + 3 = 6 seconds, as the load includes a remote config
        // timeout, which the next line looks for in the analytics.
        LoadWithoutAds(bot, PromptSeconds + 3);
        bot.Expect(bot.Events("game-analytics").Exists(entry => entry.Name == "loading_remoteconfig_timeout"));

        // A word where true or false belongs, then JSON that breaks off after a colon. The game
        // must still start, and a ready rewarded ad shows that "perhaps" was not taken as offline.
        bot.WriteFile(ServiceSettings.FileName, """{ "Offline": "perhaps" }""");
        bot.WriteFile(LocalRemoteConfig.FileName, "{ \"Min_AppVersion\": ");
        bot.EnterGame();
        bot.Expect(MAXManager.Instance.IsRewardedReady());
        bot.Approach(bot.Map.BedController.Node);
        bot.Shot("garbled-settings");
    }

    private static void LoadWithoutAds(Bot bot, float limit = PromptSeconds, string? shot = null)
    {
        bot.Launch();
        bot.WaitForText("Loading Scene...", limit);
        bot.WaitUntil(() => GameManager.Current is { IsInitialized: true }, 1, step: "the cell");
        bot.Wait(1);
        bot.Expect(!MAXManager.Instance.IsRewardedReady());
        if (shot is not null)
            bot.Shot(shot);
        bot.Quit();
    }
}
