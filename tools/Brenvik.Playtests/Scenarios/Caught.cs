/*
 * Plays four arrests in one run, each for a different reason, and leaves the game-over popup by
 * paying, by watching an ad, by giving up or by quitting. Play sets up the offence, GetCaught
 * follows the arrest until the popup offers its choice, and the local ExpectRelease checks the
 * cell afterwards. The stages build on each other: the tunnel dug in the first must survive two
 * releases before the third gives it up. Ground height and view direction, taken before the first
 * dig, are the yardstick for each release.
 */
namespace Brenvik.Playtests.Scenarios;

public sealed class Caught() : Playtest("caught", "Being caught for each reason, and each way out of it.")
{
    protected override void Play(Bot bot)
    {
        bot.Prepare(data => data.Dollar.Value = 7);
        bot.EnterGame();
        // Must be read before the first dig and before the player turns, since ExpectRelease
        // compares with both values after each arrest.
        var (untouched, spawnView) = (GroundLevel(), bot.Eyes.Forward);

        bot.Use(bot.Map.CarpetController.Node);
        bot.Use(bot.Map.BedController.Node);
        bot.DigFromTheRim();
        bot.Expect(GroundLevel() < untouched - 0.1f, "a hole");
        bot.RattleTheDoor();
        bot.WalkTo(new Vector3(2, 0, -1.5f));
        GetCaught(bot, GameOverReason.ExposedHole);
        bot.Click("Pay");
        // The tunnel cost five of the seven dollars given above, and the two left are what
        // disables the purchase button in the next arrest.
        bot.ExpectEqual(2, GameManager.Model.CurDollar);
        ExpectRelease(bot, keepsTunnel: true);

        bot.Use(bot.Map.BedController.Node);
        bot.RattleTheDoor();
        // The popup is kept because the closed ad must leave it open, with the same button still
        // there to click again.
        var popup = GetCaught(bot, GameOverReason.ShovelInHand);
        bot.Expect(!popup.PurchaseDollarBtn.Interactable, "two gems not to be enough");
        bot.Click("Keep the tunnel");
        bot.CloseAd();
        bot.Expect(!popup.IsClosing, "an abandoned ad to buy nothing");
        bot.Wait(3);
        bot.Click("Keep the tunnel");
        bot.WatchAd();
        ExpectRelease(bot, keepsTunnel: true);

        bot.CallGuard();
        bot.WaitUntil(() => bot.GuardIs<GuardState_GoOutAfterBuy>(), 11);
        bot.WalkTo(new Vector3(-5, 0, 5.7f));

        // Down the hall, he comes back through the outer door as its wings swing away before him.
        var wing = bot.Map.DoorGuard.HandleDoor1;
        bot.AimAt(bot.Guard.GatePoint.Position + 1.2f * Vector3.Up);
        // The expectation is handed to the wait as its callback, so the guard is checked against
        // the wings while he walks and not just at the end.
        bot.WaitUntil(() => bot.GuardIs<GuardState_ComebackLockCell>() && Vector3.Distance(bot.Guard.Node.Position, bot.Guard.GatePoint.Position) > 2, 60,
            () => bot.Expect(!bot.IsGuardInTheOuterDoor(), "the guard not to walk into the wings of the outer door"));
        // The absolute value accepts a wing that swings to either side, within one degree of
        // OpenYaw.
        bot.Expect(MathF.Abs(wing.LocalEuler.Y) > DoorGuard.OpenYaw - 1, "the outer door to stand open once he is through");
        bot.Shot("through-the-outer-door");
        GetCaught(bot, GameOverReason.OutOfBounds);
        bot.Click("Give up the tunnel");
        ExpectRelease(bot, keepsTunnel: false);

        // Quitting is giving up too.
        bot.Use(bot.Map.CarpetController.Node);
        bot.Use(bot.Map.BedController.Node);
        bot.DigFromTheRim();
        bot.Use(bot.Map.CarpetController.Node);
        bot.Use(bot.Map.BedController.Node);
        bot.RattleTheDoor();
        GetCaught(bot, GameOverReason.ExposedGround);
        // The popup is still open with nothing chosen, so the restart itself has to count as the
        // choice.
        bot.Restart();
        ExpectRelease(bot, keepsTunnel: false);
        bot.Expect(!bot.Map.CarpetController.IsOpened && bot.Map.BedController.IsHidingShovel, "a flat carpet and the shovel in the bed");
        bot.AimAt(Vector3.Zero);
        bot.Shot("given-up-by-quitting");

        void ExpectRelease(Bot bot, bool keepsTunnel)
        {
            bot.WaitUntil(() => bot.Guard.IsWaiting && GameManager.Instance.FirstPersonController.IsFree);
            bot.Wait(1);
            // No reason may be left standing in the cell, or the guard could arrest the player
            // again at once.
            bot.ExpectEqual(GameOverReason.None, bot.Map.CheckItemInCellPlayer());
            bot.Expect(bot.Map.IsPlayerInCell && !bot.IsCellOpen && !ClockManager.Instance.FreezeTime);
            bot.Expect(Vector3.Angle(spawnView, bot.Eyes.Forward) < 1, "to come round facing into the cell");
            // Ground more than 0.1 below its first height counts as a tunnel, so this tests both
            // outcomes: kept means lower, given up means filled in.
            bot.ExpectEqual(keepsTunnel, GroundLevel() < untouched - 0.1f);
        }
    }

    /// <summary>
    /// The ray starts at height 1 beside the cell's middle and sees terrain only. A miss gives NaN,
    /// which fails any less-than test and so can't pass for a hole.
    /// </summary>
    private static float GroundLevel() =>
        Probe.Ray(new Ray(new Vector3(0.4f, 1, 0.4f), Vector3.Down), 10, LayerMask.Of(Layers.Terrain), out var hit) ? hit.Point.Y : float.NaN;

    /// <summary>
    /// Expects the offence to be committed already. It waits for the controls to lock, then follows
    /// speech, strike and notice in that order, and returns the popup with its choice showing.
    /// </summary>
    private static PopupGameOver GetCaught(Bot bot, GameOverReason reason)
    {
        var lines = reason == GameOverReason.OutOfBounds ? NpcTalkConfig.Load().GameOverOutCell : NpcTalkConfig.Load().GameOverInCell;
        bot.WaitUntil(() => GameManager.Instance.FirstPersonController.IsLocked, 60, step: "the guard to catch up");
        bot.Wait(1.3f);
        bot.Expect(lines.Any(bot.Sees), "to read what he says");
        bot.Shot($"{reason}-cornered");
        bot.WaitUntil(() => bot.Guard.CurrentAnimState == AnimState.Guard_Attack);
        bot.Wait(1);
        bot.Shot($"{reason}-strike");

        var popup = bot.WaitForPopup<PopupGameOver>();
        bot.Wait(2);
        bot.ExpectEqual(GameOverConfig.Load().GetData(reason)!.Reason, popup.NotifyText.Text);
        bot.Shot($"{reason}-notice");

        // Taken before any key is pressed; the exact comparison below then shows that neither
        // walking nor Escape moved the player, the clock or the popup.
        var (place, time) = (bot.Feet, ClockManager.Instance.GetCurrentTime());
        bot.HoldUntil(Key.W, () => popup.ContentPopup.Active);
        bot.Press(Key.Escape);
        bot.Expect(!popup.IsClosing && bot.Feet == place && ClockManager.Instance.GetCurrentTime() == time, "nothing to go on until the player chooses");
        bot.Wait(0.4f);
        bot.Shot($"{reason}-choice");
        return popup;
    }
}
