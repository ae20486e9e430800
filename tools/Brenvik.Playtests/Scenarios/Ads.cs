using Brenvik.Game.Services.Local;

namespace Brenvik.Playtests.Scenarios;

public sealed class Ads() : Playtest("ads", "Consent is asked once; ads greet the player, return with the window, and fail without harm.")
{
    protected override void Play(Bot bot)
    {
        bot.Launch();
        bot.WaitForText("Nothing is sent anywhere");
        bot.Wait(20);
        bot.Shot("consent");
        bot.Click("Do not consent");
        bot.WaitForAd();
        bot.Shot("app-open");
        bot.Click("Continue");
        bot.WaitForCell();

        // Switching windows brings no ad; being minimised does, and its closing brings no other.
        bot.LookAway(1);
        bot.Wait(1);
        bot.Expect(!ServicePanel.IsAnyOpen);
        bot.Runtime.NotifyRestored();
        bot.WaitForAd();
        bot.Runtime.NotifyRestored();
        bot.CloseAd();
        bot.Wait(2);
        bot.Expect(!ServicePanel.IsAnyOpen);
        bot.ExpectEqual(2, bot.TimesReported("ad_impression"));

        bot.Quit();
        bot.Prepare(data => data.PlayedTime = MAXConfigs.Load().FirstBannerAdsShowAfter - 5);
        bot.WriteFile(ServiceSettings.FileName, """{ "Ads": { "AppOpen": { "DisplayFailure": true } } }""");
        bot.Launch();
        bot.WaitUntil(() => GameManager.Current is { IsInitialized: true }, 30, step: "the cell, with neither form nor ad on the way");
        bot.Expect(Stage.Current.Find<AdCard>() is null);
        bot.WaitUntil(() => Stage.Current.Find<AdCard>() is not null, step: "the banner");
        bot.Shot("banner");
    }
}
