/*
 * Starts a new game and checks, in one pass from the loading screen to the cell, the music's
 * fade-in, the starting supplies against the config, the opening clock time and mouse look at two
 * frame rates.
 */
namespace Brenvik.Playtests.Scenarios;

public sealed class Boot() : Playtest("boot", "From the loading screen into the cell of a new game.")
{
    protected override void Play(Bot bot)
    {
        bot.Launch();
        bot.WaitForText("Initializing...");
        bot.Shot("loading");

        bot.WaitUntil(() => bot.Sees("Loading Scene..."), 20, bot.AnswerLoadingPanel);
        bot.Shot("loading-scene");
        bot.WaitForCell();
        // Has to run while the fade is still under way: the check after the two-second wait wants
        // a volume of exactly 1, which would fail here.
        bot.Expect(SoundManager.Instance.MusicFXSource is { IsPlaying: true, Volume: < 1 }, "the music to fade in");

        var (config, data) = (GameConfig.Load(), GameManager.Data);
        bot.ExpectEqual(config.PaperToiletDefault, data.ToiletPaper.Value);
        bot.ExpectEqual((config.LampDefault, config.DynamiteDefault), (data.LampCount.Value, data.DynamiteCount.Value));
        // The battery is held against the save data's own maximum, not a config default.
        bot.ExpectEqual(data.MaxBattery, data.BatteryCount.Value);

        bot.Wait(2);
        bot.Expect(SoundManager.Instance.MusicFXSource is { IsPlaying: true, Loops: true, Volume: 1 });
        bot.Shot("introduction");

        bot.Press(Key.Enter);
        bot.Wait(2);
        bot.ExpectEqual("D1 08:00", ClockManager.Instance.GetCurrentTimeString(includeDay: true));
        bot.Shot("cell");

        // Mouse look follows the counts, not the frames: a slow machine turns the view as far as a fast one.
        var atSixty = bot.SwipeMouse(300, 1 / 60f);
        var atFifteen = bot.SwipeMouse(-300, 1 / 15f);
        // Without this, a view that never moved would pass the next check, as 0 + 0 is within
        // 0.01.
        bot.Expect(atSixty > 5, "the mouse to turn the view");
        // The swipes go opposite ways, so their sum is the difference in size: 12.00 and -11.98
        // leave 0.02 and fail.
        bot.Expect(MathF.Abs(atSixty + atFifteen) < 0.01f, $"the view to turn as far at 15 frames a second ({-atFifteen:F2}) as at 60 ({atSixty:F2})");
    }
}
