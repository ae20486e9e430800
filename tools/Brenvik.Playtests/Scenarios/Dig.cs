/*
 * Digs one shaft from the first swing until the battery is flat, flies out, falls back in after a
 * restart and ends at the workbench. Play runs the stages in order on the same ground. Jump and
 * FirstDigs need an undug floor, the fall needs the depth reached before it, and Upgrade spends
 * the money set at the start. Readings taken early, such as the seconds per dig in loam, are
 * compared with later ones.
 */
namespace Brenvik.Playtests.Scenarios;

public sealed class Dig() : Playtest("dig", "A shaft through two bands, a flat battery, the jetpack, a fall and a restart.")
{
    protected override void Play(Bot bot)
    {
        bot.PrepareDigger(static data => data.ToiletPaper.Value = 1000);
        bot.EnterGame();
        Jump(bot);
        FirstDigs(bot);
        QuitMidCut(bot);

        bot.DigDownTo(4);
        bot.AimAt(bot.Eyes.Position + new Vector3(0, -1, 0.7f));
        bot.Shot("loam");
        var loamSeconds = bot.Digger.ShovelTool.TotalDelay;
        bot.Note($"{-bot.Feet.Y:F1} m for {GameManager.Model.TrackingIdDigShovel} digs");

        bot.DigDownTo(9.5f);
        // Digging in clay must take over 1.3 times as long: 1 second in loam would mean more than
        // 1.3 here.
        bot.Expect(bot.Digger.ShovelTool.TotalDelay > 1.3f * loamSeconds);
        bot.WaitForText($"{MathF.Round(bot.Feet.Y, 1)}m");
        bot.Note($"{-bot.Feet.Y:F1} m for {GameManager.Model.TrackingIdDigShovel} digs");

        bot.DigUntil(() => bot.Sees("Battery run out"));
        bot.Shot("clay");
        bot.HoldUntil(Key.MouseLeft, () => bot.Popup<PopupRewardAds>() is not null, 2);
        bot.Press(Key.Escape);
        // Read at the deepest point, as the flight and the later fall are both measured from it.
        var bottom = bot.Feet.Y;

        bot.AimAt(new Vector3(0, 0, 0.5f));
        bot.Shot("looking-up");
        bot.Hold(Key.Space);
        bot.WaitUntil(() => bot.Feet.Y > bottom + 8);
        bot.Shot("jetpack");
        bot.FlyOut();
        // Full health here is the baseline for the damage of the fall.
        bot.ExpectEqual(100, GameManager.Model.HealthCount);
        bot.AimAt(Vector3.Down);
        bot.Shot("shaft");

        bot.Restart();
        bot.WalkTo(Vector3.Zero, within: 1.6f);
        // Steps towards the opening until the player drops in. Coming within 0.6 of the old bottom
        // also shows that the restart kept the shaft.
        bot.WaitUntil(() => bot.Feet.Y < bottom + 0.6f, 10, () => bot.StepTowards(Vector3.Zero));
        bot.StandStill();
        bot.WaitUntil(() => GameManager.Model.HealthCount < 92, 2);
        bot.FlyOut();
        Upgrade(bot);
    }

    private static void Jump(Bot bot)
    {
        // False when there is no such effect on the stage, as the pattern doesn't match null.
        static bool IsDusty() => Stage.Current.Find<JumpPXAutoReturn>() is { JumpPaticle.IsPlaying: true };

        bot.Wait(1);
        bot.Press(Key.Space);
        bot.WaitUntil(() => bot.Feet.Y > 1, 1);
        // No dust may show in the air; it has to start on landing, which the next wait allows 1
        // second for.
        bot.Expect(!IsDusty());
        bot.WaitUntil(IsDusty, 1);
    }

    private static void FirstDigs(Bot bot)
    {
        var battery = GameManager.Model.BatteryCount;
        bot.AimAt(new Vector3(0, 2, -3));
        bot.Press(Key.MouseLeft);
        bot.WaitForText("You need to dig in the ground area!");
        // A swing at the wall must cost no charge, while a charge that has risen is accepted.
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

    private static void QuitMidCut(Bot bot)
    {
        static float SoilBelowOpening() =>
            Probe.Ray(new Ray(new Vector3(0, 9, 0), Vector3.Down), 30, LayerMask.Of(Layers.Terrain), out var hit) ? hit.Point.Y : float.NaN;

        // Measured before the swing, with a ray from height 9 down to -21.
        var soil = SoilBelowOpening();
        // Waits until the cut is being worked out in the background, so that the restart falls in
        // the middle of it.
        bot.HoldUntil(Key.MouseLeft, static () => TerravoxMasterRuntime.Instance.IsRunningAsync, 3);
        bot.Restart();
        bot.Expect(SoilBelowOpening() < soil - 0.05f, "the hit that was under way at the quit to be kept");
    }

    private static void Upgrade(Bot bot)
    {
        var buttons = bot.Digger.Buttons;
        bot.Approach(GameManager.Instance.Workbench.Node);
        // The same mouse button digs and uses, so the dig buttons must be gone before the click
        // below can open the workbench.
        bot.Expect(buttons.Interact.Active && !buttons.RightDig.Node.Active && !buttons.LeftDig.Node.Active, "the use button in place of the dig buttons");
        bot.Press(Key.MouseLeft);
        bot.WaitForPopup<PopupUpgrade>();

        // Model and size are read before buying, to be compared once the workbench is closed.
        var (shovel, size) = (bot.Digger.ShovelTool.ToolModel, bot.Digger.ShovelTool.Size);
        bot.Expect(bot.BuyUpgrade(WorkbenchType.Shovel));
        bot.CloseWorkbench();
        bot.Expect(bot.Digger.ShovelTool.ToolModel != shovel && bot.Digger.ShovelTool.Size > size, "another shovel that cuts wider");
        bot.Shot("upgraded");
    }
}
