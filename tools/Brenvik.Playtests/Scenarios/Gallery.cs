using Brenvik.Playtests.Chaos;

namespace Brenvik.Playtests.Scenarios;

/// <summary>Pictures to judge the look by: the cell by day and by night, the block and its people, every model, icon and popup.</summary>
public sealed partial class Gallery() : Playtest("gallery", "The cell by day and night, the block, its people and their poses, every model, icon and popup.")
{
    // Where the cell is seen whole: each a place to stand and a point to look at.
    private static readonly (string Name, Vector3 From, Vector3 At)[] CellViews =
    [
        ("back", new(1.35f, 0, 2.15f), new(-1, 1.1f, -3.2f)),
        ("left", new(1.6f, 0, -0.6f), new(-3.5f, 1.1f, 1.2f)),
        ("right", new(-1.9f, 0, 0.4f), new(3.5f, 1, -0.6f)),
        ("front", new(-0.6f, 0, -2.2f), new(0.4f, 1.3f, 3.1f)),
        ("window", new(1.2f, 0, 0.6f), new(-0.6f, 2.6f, -3.2f)),
    ];

    public override bool IsQuick => false;

    protected override void Play(Bot bot)
    {
        bot.TurnOffAds(AdFormat.Interstitial, AdFormat.Banner, AdFormat.AppOpen, AdFormat.Overlay);
        bot.Prepare(data => Furnish(data, new Random(bot.Seed), hour: 22));
        bot.EnterGame();
        TheCell(bot, "night");
        Dig(bot);

        bot.Quit();
        bot.Prepare(data => Furnish(data, new Random(bot.Seed), hour: 8));
        bot.Launch();
        bot.WaitForText("Initializing...");
        bot.ShotInEveryShape("loading");
        bot.WaitForCell();
        if (bot.Popup<PopupDaily>() is not null)
            bot.Press(Key.Escape);
        TheCell(bot, "day");
        bot.ShotInEveryShape("hud");
        TheBlock(bot);
        Sheets(bot);
        Popups(bot);

        bot.Quit();
        Covering(bot);
    }

    /// <summary>A player some days in: well equipped, with finds to sell, and the cell tidy.</summary>
    private static void Furnish(GameData data, Random random, int hour)
    {
        RichSave.Fill(data, random);
        (data.IsOpenedCarpet, data.IsTakingShovel, data.ClockData.CurrentHourInDay) = (false, false, hour);
        (data.ToiletPaper.Value, data.Dollar.Value, data.OrderStar.Value, data.SellItemCount) = (4_820, 240, 12, 10);

        // A dig or two into the day.
        data.BatteryCount.Value = MathF.Round(0.4f * WorkBenchConfig.Load().GetLevel(WorkbenchType.Battery, data.Workbench.BatteryLevel).Value);
        data.Inventory.SellableItems =
        [
            Bot.Stack(CollectionItemType.OldBottle, 3), Bot.Stack(CollectionItemType.HotpotKettle, 1), Bot.Stack(CollectionItemType.Compass, 1, gems: 2),
            Bot.Stack(CollectionItemType.OldThermos, 2),
        ];
    }

    /// <summary>The shovel in hand, its swing and what flies from the ground, while the guard sleeps.</summary>
    private static void Dig(Bot bot)
    {
        bot.Use(bot.Map.CarpetController.Node);
        bot.Use(bot.Map.BedController.Node);
        bot.WalkTo(new Vector3(0, 0, 1.7f));
        bot.AimAt(new Vector3(0, 0, 0.6f));
        bot.Shot("shovel-in-hand");
        bot.Hold(Key.MouseLeft);
        foreach (var moment in (string[])["wind-up", "impact", "clods"])
        {
            bot.Wait(0.15f);
            bot.Shot($"dig-{moment}");
        }

        bot.Release(Key.MouseLeft);
        bot.Wait(1.5f);

        // Face to the wall between the charger and the workbench, where a shovel held too far out would show through.
        bot.WalkTo(new Vector3(3.1f, 0, -0.35f), within: 0.35f);
        bot.AimAt(new Vector3(3.6f, 1.3f, -0.35f));
        bot.Shot("shovel-at-the-wall");
        bot.TidyUp();
    }

    private static void TheCell(Bot bot, string time)
    {
        foreach (var (name, from, at) in CellViews)
        {
            bot.WalkTo(from, within: 0.15f);
            bot.AimAt(at);
            bot.Wait(0.5f);
            bot.Shot($"cell-{time}-{name}");
        }
    }
}
