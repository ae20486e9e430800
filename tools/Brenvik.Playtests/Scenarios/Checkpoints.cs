/*
 * Checks manual saves of the underground: saving and loading, the limit of three, a damaged save,
 * and the offer to save when leaving the cell. The stages run in one game and lean on each other.
 * The single save of the first is the one pushed out in the second, and the two left after a
 * deletion are damaged in the third. State is compared through the shaft's bottom and the set of
 * buried positions.
 */
namespace Brenvik.Playtests.Scenarios;

public sealed class Checkpoints() : Playtest("checkpoints", "The underground is saved and brought back, and a save is offered at the door.")
{
    private static IReadOnlyList<SaveCheckpointInfo> Saves => GameManager.Instance.GetManualSaves();

    protected override void Play(Bot bot)
    {
        bot.PrepareDigger(data => data.Workbench.InventoryLevel = 7);
        bot.EnterGame();
        SaveAndLoad(bot);
        ThreeAreKept(bot);
        ADamagedOne(bot);
        TheOfferAtTheDoor(bot);
    }

    /// <summary>
    /// Looks from 1 above the floor down to 49 below it, and gives NaN if no terrain is hit.
    /// </summary>
    private static float ShaftBottom() => Probe.Ray(new Ray(Vector3.Up, Vector3.Down), 50, LayerMask.Of(Layers.Terrain), out var hit) ? hit.Point.Y : float.NaN;

    /// <summary>
    /// A set, so that two readings can be compared without regard to the order of the records.
    /// </summary>
    private static HashSet<Vector3> Buried(Bot bot) => [.. bot.Spawner.SpawnedObjectDatas.Select(record => record.P)];

    private static void OpenList(Bot bot)
    {
        bot.Press(Key.Escape);
        bot.Click("Checkpoints");
        bot.WaitForPopup<PopupSavingCheckPoints>();
        bot.Wait(0.4f);
    }

    /// <summary>
    /// Presses Escape again and again while it waits, as one press may close just the topmost of
    /// several popups.
    /// </summary>
    private static void CloseAll(Bot bot) => bot.WaitUntil(() => !PopupManager.Instance.HoldsInput, 5, () => bot.Press(Key.Escape));

    private static void SaveAndLoad(Bot bot)
    {
        OpenList(bot);
        bot.Shot("empty-list");
        CloseAll(bot);

        bot.DigDownTo(2);
        bot.Wait(1);
        // Read before the save, as this is the state both the load and the restart must bring
        // back.
        var (bottom, finds) = (ShaftBottom(), Buried(bot));
        bot.Press(Key.F5);
        bot.Wait(0.4f);
        bot.Shot("prompt");
        bot.Press(Key.Enter);
        bot.WaitForText("Save success");
        bot.Shot("saved");
        bot.ExpectEqual(1, Saves.Count);

        bot.FillBackpack(() => bot.Feet.Y < -9);

        // What the backpack took may all have been buried by the digging itself; deeper ground is seeded as the player nears it.
        bot.DigUntil(() => !Buried(bot).SetEquals(finds));
        // Read after the further digging and not at the save, because a load rewinds the ground
        // but leaves money and backpack as they are.
        var (paper, carried) = (GameManager.Model.CurToiletPaper, GameManager.Model.InventoryItemCount());
        OpenList(bot);
        bot.Click("Load");
        bot.WaitForText("Load success");
        bot.Wait(0.5f);
        ExpectRestored();
        bot.ExpectEqual((paper, carried), (GameManager.Model.CurToiletPaper, GameManager.Model.InventoryItemCount()));

        // A second check after a restart shows that the loaded ground was itself written to the
        // save.
        bot.Restart();
        ExpectRestored();

        void ExpectRestored()
        {
            bot.ExpectEqual(bottom, ShaftBottom());
            bot.Expect(Buried(bot).SetEquals(finds), "the finds of the checkpoint");
            bot.Expect(bot.Feet.Y > -0.1f, "the player to stand in the cell");
        }
    }

    private static void ThreeAreKept(Bot bot)
    {
        var first = Saves[0];
        OpenList(bot);
        for (var i = 0; i < 3; i++)
        {
            // Sets the three saves apart in time, at 7, 14 and 21 minutes after the start of the
            // loop.
            bot.Calendar.Advance(TimeSpan.FromMinutes(7));
            bot.Click("New checkpoint");
            bot.WaitForText("Save success");
            bot.Wait(2.5f);
        }

        // One save plus three would make four, so the oldest must go, from the list and from the
        // disk.
        bot.Expect(Saves.Count == 3 && !Saves.Contains(first) && !bot.Runtime.Data.FolderExists(CheckpointFolders.Checkpoint(first.Id)));
        bot.Shot("list");
        bot.Click("Delete");
        bot.WaitUntil(() => Saves.Count == 2);
        bot.Wait(0.2f);
        CloseAll(bot);
    }

    private static void ADamagedOne(Bot bot)
    {
        bot.DigDownTo(3);
        // Emptying the file in each remaining save means it doesn't matter which one the click on
        // Load picks.
        foreach (var save in Saves)
            bot.WriteFile($"{CheckpointFolders.Checkpoint(save.Id)}/{CheckpointFolders.SpawnFile}", "");
        var bottom = ShaftBottom();
        OpenList(bot);
        bot.Tolerating("Failed to load", () =>
        {
            bot.Click("Load");
            bot.WaitForText("Load failed");
            bot.Wait(0.3f);
        });
        bot.Shot("load-failed");
        // Feet still below -2 show that the failed load didn't put the player back in the cell, as
        // a good one does.
        bot.Expect(ShaftBottom() == bottom && bot.Feet.Y < -2, "the shaft and the player to be left alone");
        CloseAll(bot);
    }

    private static void TheOfferAtTheDoor(Bot bot)
    {
        // The player is still down the shaft from the failed load.
        bot.FlyOut();
        bot.TidyUp();
        bot.Quit();
        bot.Prepare(data => data.ClockData.CurrentHourInDay = 8);
        bot.EnterGame();
        bot.Expect(!IsOfferedOnLeaving(bot, after: 0));

        bot.Expect(IsOfferedOnLeaving(bot, after: 600));
        bot.Click("Don't ask again");
        bot.Shot("offer");
        bot.Click("No");

        bot.WriteFile("remote-config.json", """{"Auto_save_interval":5}""");
        bot.Restart();
        bot.ExpectEqual(5, GameManager.Instance.AUTO_SAVE_INTERVAL);
        // The interval is now 5 and has passed, so only the remembered "Don't ask again" can hold
        // the offer back, even after a restart.
        bot.Expect(!IsOfferedOnLeaving(bot, after: 5));
    }

    /// <summary>Waits in the cell, has the guard open it, and steps out.</summary>
    private static bool IsOfferedOnLeaving(Bot bot, float after)
    {
        var outside = new Vector3(1.35f, 0, 3.4f);
        bot.ReturnToCell();
        // Lets the time pass in steps of 0.1. With after at 0 the loop is skipped.
        for (var due = bot.Seconds + after; bot.Seconds < due;)
            bot.Frame(0.1f);
        // The door is rattled only while the guard is waiting, so a guard already on his way isn't
        // called again.
        bot.WaitUntil(() => bot.IsCellOpen, 600, () =>
        {
            if (bot.Guard.IsWaiting)
                bot.RattleTheDoor();
        });
        // Two ways to finish: past 3.2 without an offer, or at the popup. The target lies at 3.4,
        // so walking there does cross the line.
        bot.WaitUntil(() => bot.Feet.Z > 3.2f || bot.Popup<PopupAutoSave>() is not null, 10, () => bot.StepTowards(outside));
        bot.StandStill();
        return bot.Popup<PopupAutoSave>() is not null;
    }
}
