/*
 * Launches the game twice with different remote values written to a file beforehand. The first
 * launch offers an update that can be passed over; the second insists on one and must never reach
 * the game.
 */
using Brenvik.Game.Services.Local;

namespace Brenvik.Playtests.Scenarios;

public sealed class Update() : Playtest("update", "Remote values offer an update, or insist on one, and can open nothing but a web page.")
{
    protected override void Play(Bot bot)
    {
        bot.WriteFile(ServiceSettings.FileName, """{ "ConsentRequired": false }""");
        // The installed version is expected to lie between the two, which makes the update
        // optional. Below, a minimum of 99.0.0 makes it compulsory.
        bot.WriteFile(LocalRemoteConfig.FileName, """{ "Android_AppLink": "https://example.org/", "Min_AppVersion": "1.2", "Max_AppVersion": "99.0.0" }""");
        bot.Launch();
        bot.WaitForText("Your Version: " + HistoryVersion.Installed);
        bot.Shot("optional");
        bot.Click("Update");
        bot.Expect(bot.Hears(SoundFXID.SOUND_FX_UI_tap), "the tap to sound before the game has loaded");
        bot.Click("Continue");
        bot.WaitForCell();
        bot.Quit();

        bot.WriteFile(LocalRemoteConfig.FileName, """{ "Android_AppLink": "/bin/sh", "Min_AppVersion": "99.0.0" }""");
        bot.Launch();
        bot.WaitForText("Please update your app to continue using it.");
        bot.Expect(!bot.Sees("Continue"), "the forced form to offer only the update");
        bot.Shot("forced");
        bot.Click("Update");
        bot.Press(Key.Enter);
        bot.Press(Key.Escape);
        bot.Wait(20);
        bot.Expect(GameManager.Current is null && !bot.Sees("Continue"));
        // The links of both launches are joined, so this also shows that the second click on
        // Update opened nothing.
        bot.ExpectEqual("https://example.org/", string.Join(' ', bot.OpenedLinks));
        bot.ExpectReported("version_update", "version_force");
    }
}
