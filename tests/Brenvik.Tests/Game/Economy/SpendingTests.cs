/*
 * Checks what purchases cost and deliver at the HUD offer, the workbench, the fuel cards, the
 * battery top-up and the shop. Enter edits the stored save and then starts the game, while config
 * tables are changed in memory afterwards, before the popup that reads them is opened. Handlers
 * are often called directly and twice, because a second press, or one on a button that is no
 * longer shown, must not charge again.
 */
using Brenvik.Playtests;

namespace Brenvik.Tests.Game.Economy;

public sealed class SpendingTests : IDisposable
{
    private readonly Bot bot = new(new());

    private static GameModel Model => GameManager.Model;

    public void Dispose() => bot.Dispose();

    [Fact]
    public void The_huds_drill_is_charged_for_once_rounded_to_even_and_waits_in_the_cell_to_be_taken()
    {
        Enter(data => (data.SellItemCount, data.ToiletPaper.Value) = (2, 11));
        // A price halfway between 12 and 13 shows the rounding: to even it is 12, so 40 paper
        // leave 28, where rounding up would leave 27. The 11 paper held at first are too few
        // either way.
        WorkBenchConfig.Load().GetLevel(WorkbenchType.Drill, 1).Price = 12.5f;
        var offer = Stage.Current.Find<ButtonBuyItem>()!;
        offer.BuyDrill();
        Assert.Equal(0, Model.Workbench.DrillLevel);

        Model.IncreasePaperToilet(29);
        offer.BuyDrill();
        offer.BuyDrill();
        bot.Wait(2);
        Assert.False(offer.BtnPurchase.Active);
        // Paid for but not yet taken: the drill is neither unlocked nor reported until the player
        // picks it up.
        Assert.Equal((28, false, 0), (Model.CurToiletPaper, GameManager.Data.DrillUnlock, bot.TimesReported("mechanic_drill")));

        // Nor is the same drill sold again at the workbench while it waits.
        var card = bot.DrillCard(0);
        // Enough paper for the card's price is added so that a refusal can only come from the
        // drill that is waiting, not from an empty purse.
        Model.IncreasePaperToilet(PremiumToolConfig.Load().GetDigToolData(ToolType.Drill, 0)!.Price);
        var paper = Model.CurToiletPaper;
        card.OnBuyBtnClick();
        Assert.Equal((paper, false, true), (Model.CurToiletPaper, card.BtnBuy.Active, card.Lock.Active));
        // Brings the paper back to 28, the figure the checks after the crash rely on.
        Model.DecreasePaperToilet(paper - 28);
        bot.CloseWorkbench();

        // The charge and the undelivered drill must both outlive a crash, or the player would lose
        // one or get the other free.
        bot.Crash();
        bot.EnterGame();
        var delivered = Stage.Current.Find<PurchasedItem>()!;
        Assert.Equal((28, 1, true), (Model.CurToiletPaper, Model.Workbench.DrillLevel, delivered.Node.Active));

        bot.Use(delivered.Node);
        bot.Wait(2);
        Assert.Equal((true, 1), (GameManager.Data.DrillUnlock, bot.TimesReported("mechanic_drill")));
        Assert.Equal([0], Model.UnlockDrills);
        Assert.True(MainHUD.Instance.FuelBar.Active);

        bot.Restart();
        // Inactive nodes are included because the taken item is still on the stage, only switched
        // off; a plain search would not find it.
        Assert.False(Stage.Current.Find<PurchasedItem>(includeInactive: true)!.Node.Active);
    }

    [Fact]
    public void Odd_tables_break_nothing_and_sell_nothing_that_cannot_be_had()
    {
        // Level 99 lies far beyond the inventory's table, and the shovel's table is given an extra
        // level that has a price and nothing else.
        Enter(data => (data.SellItemCount, data.ToiletPaper.Value, data.Workbench.InventoryLevel, data.Workbench.ShovelLevel) = (2, 100_000, 99, 7));
        var table = WorkBenchConfig.Load();
        table.GetItem(WorkbenchType.Shovel)!.Levels.Add(new WorkbenchLevel { Price = 1 });
        // With this level gone there is no drill to sell, so the HUD must not show its button at
        // the end of the test.
        table.GetItem(WorkbenchType.Drill)!.Levels.RemoveAt(1);
        table.GetLevel(WorkbenchType.Jetpack, 1).Price = 12.2f;
        PremiumToolConfig.Load().GetDigToolData(ToolType.Drill, 0)!.Levels[0].StatsStr = "Mighty";

        foreach (var type in (WorkbenchType[])[WorkbenchType.Inventory, WorkbenchType.Shovel])
        {
            var row = bot.UpgradeRow(type);
            // Pressed although the row is at its maximum; had it charged anything, the paper
            // counted after the jetpack would be short.
            row.OnBuyItemButtonClick();
            Assert.Equal("MAX", row.BtnPrice.Label!.Text);
        }
        Assert.True(bot.BuyUpgrade(WorkbenchType.Jetpack));
        // The workbench rounds up, 12.2 to 13, whereas the HUD's drill offer rounds to even. The
        // difference also shows that the jetpack was the only thing paid for.
        Assert.Equal(100_000 - 13, Model.CurToiletPaper);
        Assert.Null(UiSystem.Current.FindButton("Buy a drill"));
    }

    [Fact]
    public void Free_fuel_is_one_allowance_for_all_cards()
    {
        Enter(data => (data.SellItemCount, data.Fuel.Value, data.SkipAdsTicket.Value) = (2, 0, 5));
        // Each fuel alone would allow one free fill, so a count kept per card would let the second
        // card give another.
        foreach (var fuel in FuelConfig.Load().FuelDict.Values)
            (fuel.WatchAds, fuel.WatchAdsLimit) = (true, 1);

        bot.Click(bot.FuelCard(FuelType.FuelBottle).Free.Ticket);
        var diesel = bot.FuelCard(FuelType.DieselTank);
        // Called directly because the ticket button should be hidden by now; the press must cost
        // no ticket, which leaves 4 of 5.
        diesel.OnSkipTicketBtnClick();

        Assert.Equal((false, true), (diesel.Free.Ticket.Active, diesel.BtnBuyByGem.Active));
        Assert.Equal((4, 1), (Model.SkipAdsTicket, Model.WatchAdsCount));
    }

    /// <summary>
    /// At this price 20 paper buy 30 charge, or 1.5 for each paper, so 10 paper lift 30 to 45. In
    /// the last case 100 paper arrive while the offer is open, yet it still sells 15 for 10 and
    /// leaves the 100.
    /// </summary>
    [Theory]
    [InlineData(100, 80, 60), InlineData(10, 0, 45), InlineData(0, 0, 30), InlineData(10, 100, 45, 100)]
    public void A_top_up_sells_as_much_charge_as_the_paper_buys_when_it_opens(int paper, int paperLeft, int battery, int paperWhileOpen = 0)
    {
        Enter(data => data.ToiletPaper.Value = paper);
        GameConfig.Load().ItemPrices[ResourceType.Battery] = 40;
        Model.SetBattery(30);

        var offer = PopupManager.Open<PopupRechargePartOfBattery>();
        Model.IncreasePaperToilet(paperWhileOpen);
        offer.RechargePartOfBattery();
        // The second press must do nothing: with 100 paper another sale would leave 60 instead of
        // 80.
        offer.RechargePartOfBattery();

        Assert.Equal((paperLeft, battery), (Model.CurToiletPaper, Model.BatteryCount));
        // Only a player who had no paper at opening is sent to the shop; one who spent his last on
        // the top-up is not.
        Assert.Equal(paper == 0, bot.Popup<PopupGoToShop>() is not null);
    }

    [Fact]
    public void The_shop_opens_the_wanted_tab_once_and_takes_nothing_for_a_reward_that_does_not_exist()
    {
        Enter(data => data.Dollar.Value = 50);
        // Added before the shop opens so that a cell is built for it. Nothing in the game pays out
        // gold, so pressing its button must leave the 50 dollars alone.
        ShopConfig.Load().Items.Add(new() { ItemName = "Gold", PriceType = PriceTypeEnum.HardCurrency, Price = 5, RewardType = RewardTypeEnum.Gold, RewardValue = 9 });
        var shop = PopupManager.Open<PopupShop>();
        shop.OpenTabWithRewardType = RewardTypeEnum.SkipAdsTicket;
        bot.Wait(0.1f);
        Assert.Equal("Ticket shop", shop.Title.Text);

        var gold = shop.Node.GetAllInChildren<ShopItemCellView>().Single(cell => cell.Row?.ItemName == "Gold");
        gold.OnBuyButtonCLick();
        Assert.Equal((50, "", false), (Model.CurDollar, gold.AmountText.Text, gold.FreeLook.Active));

        // Scrolling back to the top must hold. If the wanted tab were applied on each frame, the
        // list would jump to the tickets again.
        shop.Scroller.Offset = 0;
        bot.Wait(0.1f);
        Assert.Equal(("Gem shop", 0), (shop.Title.Text, shop.Scroller.Offset));
    }

    [Fact]
    public void Paper_won_for_an_ad_has_its_own_smaller_icon_which_a_recycled_cell_puts_back()
    {
        Enter(static _ => { });
        PopupManager.Open<PopupShop>();
        bot.Wait(0.1f);
        var cells = Stage.Current.FindAll<ShopItemCellView>();
        var paper = cells.First(static cell => cell.Row is { PriceType: PriceTypeEnum.WatchAds, RewardType: RewardTypeEnum.ToiletPaper });
        var other = cells.First(static cell => cell.Row is { RewardType: not RewardTypeEnum.ToiletPaper });
        // Measured on a cell with another reward, whose icon keeps its built size, to compare with
        // the paper cell once that is reused.
        var asBuilt = (other.RewardIcon.LocalPosition, other.RewardIcon.Width, other.RewardIcon.Height);

        Assert.Equal((new Vector3(-7.4882f, 8.028095f, 0), 0.75f * 154.2887f, 0.75f * 172.2962f), (paper.RewardIcon.LocalPosition, paper.RewardIcon.Width, paper.RewardIcon.Height));
        // A scroller reuses cells for other rows, so setting the data must undo the paper's
        // position and its 0.75 scale, not only swap the picture.
        paper.SetData(other.Row);
        Assert.Equal(asBuilt, (paper.RewardIcon.LocalPosition, paper.RewardIcon.Width, paper.RewardIcon.Height));
    }

    [Fact]
    public void The_shops_ad_is_reported_under_the_last_placement()
    {
        Enter(static _ => { });
        // Set before the shop opens to show that the shop does not name a placement of its own.
        FirebaseManager.PlacementRewardAds = PlacementRewardAds.Auction;
        PopupManager.Open<PopupShop>();

        bot.TakeShopOffer(ShopConfig.Load().Items.Find(static row => row.PriceType == PriceTypeEnum.WatchAds)!.ItemName);
        bot.WatchAd();

        Assert.Equal("Auction", (string?)bot.Events().Last(entry => entry.Name == "ad_impression").Parameters["placement"]);
    }

    /// <summary>
    /// The edit has to come before entering, as the game reads the save on its way in; later
    /// changes go through Model or the config tables.
    /// </summary>
    private void Enter(Action<GameData> edit)
    {
        bot.PrepareDigger(edit);
        bot.EnterGame();
    }
}
