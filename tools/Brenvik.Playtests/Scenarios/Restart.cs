/*
 * Changes a little of everything that is saved, restarts, and compares the state before and after
 * as text from Describe. Then it breaks the save file and checks that a new game starts and the
 * damaged text is kept.
 */
namespace Brenvik.Playtests.Scenarios;

public sealed class Restart() : Playtest("restart", "Play, quit and start again: all is as it was, unless the save is damaged.")
{
    protected override void Play(Bot bot)
    {
        bot.Prepare(data =>
        {
            (data.ToiletPaper.Value, data.BatteryCount.Value, data.Workbench.InventoryLevel) = (40, 20, 1);
            data.Inventory.SellableItems.Add(new CollectionItemData { ItemType = CollectionItemType.OldBottle, Value = 3, Size = 1 });
        });
        bot.EnterGame();
        bot.Use(Stage.Current.Find<ChargingStationController>()!.Node);
        bot.Use(bot.Map.SellTableController.Node);
        bot.Use(bot.Map.CarpetController.Node);
        bot.Use(bot.Map.BedController.Node);
        bot.DigDownTo(1);
        var before = Describe(bot);
        // Makes sure that the steps above really changed something; otherwise two descriptions of
        // an untouched game would match and prove nothing.
        bot.Expect(GameManager.Model.CurToiletPaper < 40 && bot.Map.SellTableController.ItemsToSell.Count == 1 && bot.Digger.IsTakingShovel);

        bot.Restart();
        bot.ExpectEqual(before, Describe(bot));
        bot.AimAt(Vector3.Zero);
        bot.Shot("as-it-was");

        // The game is closed first, so that it does not write a good save over the broken one. The
        // JSON stops after a colon, and the parse error it causes is tolerated for this one start.
        bot.Quit();
        bot.WriteFile("brenvik-save.json", "{\"Dollar\":");
        bot.Tolerating("Parse GameSave error", bot.EnterGame);
        bot.ExpectEqual(GameConfig.Load().PaperToiletDefault, GameManager.Model.CurToiletPaper);
        bot.ExpectEqual("{\"Dollar\":", bot.Runtime.Data.ReadText("brenvik-save.json.damaged-1"));
        bot.Shot("new-game-after-damage");
    }

    private static string Describe(Bot bot)
    {
        var (model, map) = (GameManager.Model, bot.Map);
        // Looks down from one unit above the origin, at terrain alone, to a depth of 9. The height
        // is rounded to two decimals, so -1.001 and -1.004 both read -1.00 and tiny differences
        // after loading do not count.
        Probe.Ray(new Ray(Vector3.Up, Vector3.Down), 10, LayerMask.Of(Layers.Terrain), out var ground);
        return $"paper {model.CurToiletPaper}, bag {model.InventoryItemCount()} at level {model.Workbench.InventoryLevel}, "
            + $"table {map.SellTableController.ItemsToSell.Count}, carpet {map.CarpetController.IsOpened}, pile {map.PileDirtModule.CurrentValue}, "
            + $"shovel {bot.Digger.IsTakingShovel}/{map.BedController.IsHidingShovel}, ground {ground.Point.Y:F2}";
    }
}
