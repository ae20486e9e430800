namespace Brenvik.Playtests.Chaos;

/// <summary>A player who has unlocked everything and can afford most of it.</summary>
public static class RichSave
{
    public static void Fill(GameData data, Random random)
    {
        int Level(WorkbenchType type) => random.Next(2, WorkBenchConfig.Load().GetItem(type)!.Levels.Count);

        (data.ToiletPaper.Value, data.Dollar.Value, data.SkipAdsTicket.Value) = (random.Next(20_000), random.Next(600), random.Next(5));
        (data.LampCount.Value, data.DynamiteCount.Value) = (20, 20);
        (data.FuelBottleAmount.Value, data.FuelTankAmount.Value, data.DieselTankAmount.Value) = (3, 3, 3);
        (data.DrillUnlock, data.RadarUnlock, data.SellItemCount) = (true, true, 10);
        (data.Drill.UnlockTools, data.Drill.CurTool) = ([0], 0);
        data.Workbench = new WorkbenchData
        {
            ShovelLevel = Level(WorkbenchType.Shovel),
            InventoryLevel = Level(WorkbenchType.Inventory),
            BatteryLevel = Level(WorkbenchType.Battery),
            JetpackLevel = Level(WorkbenchType.Jetpack),
            DrillLevel = 1,
        };
        data.BatteryCount.Value = WorkBenchConfig.Load().GetLevel(WorkbenchType.Battery, data.Workbench.BatteryLevel).Value;
        data.Inventory.SellableItems =
        [
            Bot.Stack(CollectionItemType.OldBottle, 4),
            Bot.Stack(CollectionItemType.OldFoodCan, 3),
            Bot.Stack(CollectionItemType.Swatter, 3),
            Bot.Stack(CollectionItemType.Compass, 1, gems: 2),
        ];

        // Nightfall gives the first shaft a start before the guard comes.
        (data.IsOpenedCarpet, data.IsTakingShovel, data.ClockData.CurrentHourInDay) = (true, true, 22);
    }
}
