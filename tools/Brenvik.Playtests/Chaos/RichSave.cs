namespace Brenvik.Playtests.Chaos;

/// <summary>A player who has unlocked most things and can afford the rest.</summary>
public static class RichSave
{
    public static void Fill(GameData data, Random random)
    {
        int Level(WorkbenchType type) => random.Next(2, WorkBenchConfig.Load().GetItem(type)!.Levels.Count);

        (data.ToiletPaper.Value, data.Dollar.Value, data.SkipAdsTicket.Value) = (random.Next(20_000), random.Next(600), random.Next(5));
        (data.LampCount.Value, data.DynamiteCount.Value) = (20, 20);
        (data.FuelBottleAmount.Value, data.FuelTankAmount.Value, data.DieselTankAmount.Value) = (3, 3, 3);
        (data.DrillUnlock, data.RadarUnlock, data.SellItemCount) = (random.Next(4) > 0, true, random.Next(7));
        (data.Drill.UnlockTools, data.Drill.CurTool) = (data.DrillUnlock ? [0] : [], 0);
        data.Workbench = new WorkbenchData
        {
            ShovelLevel = Level(WorkbenchType.Shovel),
            InventoryLevel = Level(WorkbenchType.Inventory),
            BatteryLevel = Level(WorkbenchType.Battery),
            JetpackLevel = Level(WorkbenchType.Jetpack),
            DrillLevel = data.DrillUnlock ? 1 : 0,
        };
        Restock(data, random);
    }

    /// <summary>What the monkey would take hours to come by: a full battery, stars, sales, and the finds that an order asks for.</summary>
    public static void Restock(GameData data, Random random)
    {
        data.BatteryCount.Value = WorkBenchConfig.Load().GetLevel(WorkbenchType.Battery, data.Workbench.BatteryLevel).Value / (random.Next(4) == 0 ? 20 : 1);
        (data.OrderStar.Value, data.SellItemCount) = (random.Next(20), data.SellItemCount + 1);
        var wanted = data.Orders?.Take(3).SelectMany(order => order.Requirements).Select(need => Bot.Stack(need.Type, need.Quantity)) ?? [];
        data.Inventory.SellableItems =
            [.. wanted.Append(Bot.Stack(CollectionItemType.OldBottle, 4)).Append(Bot.Stack(CollectionItemType.Compass, 1, gems: 2)).DistinctBy(stack => stack.ItemType)];

        // Nightfall gives the first shaft a start before the guard comes.
        (data.IsOpenedCarpet, data.IsTakingShovel, data.ClockData.CurrentHourInDay) = (true, true, 22);
    }
}
