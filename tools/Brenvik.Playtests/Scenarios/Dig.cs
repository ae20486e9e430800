namespace Brenvik.Playtests.Scenarios;

public sealed class Dig() : Playtest("dig", "A shaft through two bands, a flat battery, the jetpack, a fall and a restart.")
{
    protected override void Play(Bot bot)
    {
        bot.PrepareDigger();
        bot.EnterGame();
        Jump(bot);
        FirstDigs(bot);

        bot.DigDownTo(4);
        bot.AimAt(bot.Eyes.Position + new Vector3(0, -1, 0.7f));
        bot.Shot("loam");
        var loamSeconds = bot.Digger.ShovelTool.TotalDelay;
        bot.Note($"{-bot.Feet.Y:F1} m for {GameManager.Model.TrackingIdDigShovel} digs");

        bot.DigDownTo(9.5f);
        bot.Expect(bot.Digger.ShovelTool.TotalDelay > 1.3f * loamSeconds);
        bot.WaitForText($"{MathF.Round(bot.Feet.Y, 1)}m");
        bot.Note($"{-bot.Feet.Y:F1} m for {GameManager.Model.TrackingIdDigShovel} digs");

        bot.DigUntil(() => bot.Sees("Battery run out"));
        bot.Shot("clay");
        bot.HoldUntil(Key.MouseLeft, () => bot.Popup<PopupRewardAds>() is not null, 2);
        bot.Press(Key.Escape);
        var bottom = bot.Feet.Y;

        bot.AimAt(new Vector3(0, 0, 0.5f));
        bot.Shot("looking-up");
        bot.Hold(Key.Space);
        bot.WaitUntil(() => bot.Feet.Y > bottom + 8);
        bot.Shot("jetpack");
        bot.FlyOut();
        bot.ExpectEqual(100, GameManager.Model.HealthCount);
        bot.AimAt(Vector3.Down);
        bot.Shot("shaft");

        bot.Restart();
        bot.StepIntoShaft();
        bot.WaitUntil(() => bot.Feet.Y < bottom + 0.6f);
        bot.WaitUntil(() => GameManager.Model.HealthCount < 92, 2);
    }

    private static void Jump(Bot bot)
    {
        static bool IsDusty() => Stage.Current.Find<JumpPXAutoReturn>() is { JumpPaticle.IsPlaying: true };

        bot.Wait(1);
        bot.Press(Key.Space);
        bot.WaitUntil(() => bot.Feet.Y > 1, 1);
        bot.Expect(!IsDusty());
        bot.WaitUntil(IsDusty, 1);
    }

    private static void FirstDigs(Bot bot)
    {
        var battery = GameManager.Model.BatteryCount;
        bot.AimAt(new Vector3(0, 2, -3));
        bot.Press(Key.MouseLeft);
        bot.WaitForText("You need to dig in the ground area!");
        bot.Expect(GameManager.Model.BatteryCount >= battery);
        bot.Wait(2);

        bot.WalkTo(new Vector3(0.4f, 0, 1.7f));
        bot.AimAt(Vector3.Zero);
        bot.Shot("shovel");
        bot.Press(Key.MouseLeft);
        bot.Expect(GameManager.Model.BatteryCount < battery - 0.5f);
        bot.WaitUntil(() => !bot.Digger.IsDigging, 1);
        bot.Expect(bot.Hears("Dig take"));
        bot.Wait(0.1f);
        bot.Shot("first-hit");
    }
}
