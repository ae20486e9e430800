/*
 * Pictures the popups in stages: those that a key opens, the purchase notice over the shop, those
 * in the Opened table, and last the tabs of the computer and the workbench. Each stage closes what
 * it opened before the next begins, because a popup left standing would take the next Escape or
 * cover the next picture. Opened holds functions rather than popups, so each one comes up only
 * when its turn in the loop arrives.
 */
using Brenvik.Content.Theme;

namespace Brenvik.Playtests.Scenarios;

// Every popup, with what a player some days in would see in it, in each window shape.
public sealed partial class Gallery
{
    private static void Popups(Bot bot)
    {
        bot.Press(Key.F5);
        bot.Click("Yes");
        bot.WaitForText("Save success");
        // The message is waited out so that it does not stand in the pictures that follow.
        bot.WaitUntil(() => !bot.Sees("Save success"));
        // Escape is both a key under test and the way to close: with nothing open it brings up a
        // popup, and the second press shuts it. A popup left over from the turn before would swap
        // the two.
        foreach (var key in (Key[])[Key.M, Key.O, Key.B, Key.G, Key.F5, Key.Escape])
        {
            bot.Press(key);
            bot.Wait(0.5f);
            bot.Expect(PopupManager.Instance.HoldsInput, $"{key} to open a popup");
            bot.ShotInEveryShape($"popup-key-{key}");
            bot.Press(Key.Escape);
        }

        // It floats up over the shop and is gone within a second.
        bot.Press(Key.B);
        bot.WaitForPopup<PopupShop>();
        PopupPurchaseComplete.Create(Icons.RollCrate, 2500);
        bot.Wait(0.3f);
        bot.Shot("popup-purchase");
        bot.Press(Key.Escape);

        // The name is noted before opening, so that a popup that fails to open can be told from
        // the notes.
        foreach (var (name, open) in Opened)
        {
            bot.Note($"opening {name}");
            var popup = open();
            bot.Expect(popup is not null, $"{name} to open");

            // Long enough for a message to have typed itself out.
            bot.Wait(1.5f);
            bot.ShotInEveryShape($"popup-{name}");
            // The closing is repeated until no popup shows, which also covers one that appears as
            // another goes. Those already closing are passed over, and the list is copied first
            // because closing may change ActivePopups during the loop.
            bot.WaitUntil(() => !PopupManager.Instance.IsHasPopupShowing, 5, () =>
            {
                foreach (var shown in PopupManager.Instance.ActivePopups.Where(shown => !shown.IsClosing).ToList())
                    shown.OnCloseBtnClick();
            });
        }

        // Last, because the auctions that it starts end in notices of their own.
        var computer = bot.OpenComputer();
        // The order matters: the inventory has to be pictured while it still holds the finds, and
        // the auction tab has something to show only after they have been sent there.
        foreach (var tab in (SellTab[])[SellTab.Order, SellTab.Inventory, SellTab.Auction])
        {
            bot.Click(computer.BtnTabs[(int)tab]);
            bot.ShotInEveryShape($"popup-computer-{tab}");

            // What is up for auction is what the inventory sent there.
            if (tab == SellTab.Inventory)
            {
                bot.Click("Start auction");
                bot.WaitUntil(() => GameManager.Data.Auctions.Count > 0, step: "the finds to go up for auction");
                // The first auction may bring up a notice of a new feature, which would cover the
                // next tab. If there is none, the wait ends at once.
                bot.WaitUntil(() => bot.Popup<PopupNewFeatureUnlock>() is null, 5, () => bot.Press(Key.Escape));
            }
        }

        bot.LeaveComputer();
        bot.Use(GameManager.Instance.Workbench.Node);
        // The tabs come from the popup itself, so a tab added to the workbench is pictured without
        // a change here, under its header.
        foreach (var tab in bot.WaitForPopup<PopupUpgrade>().Tabs)
        {
            bot.Click(tab.Button);
            bot.ShotInEveryShape($"popup-workbench-{tab.Header}");
        }

        bot.Press(Key.Escape);
    }

    /// <summary>The popups that come of events too slow or too rare to bring about here, each as the game opens it.</summary>
    private static IEnumerable<(string Name, Func<PopupBase?> Open)> Opened =>
    [
        ("daily", PopupDaily.Create),
        ("level-up", () => PopupLevelUp.Create(7, new Dictionary<ResourceType, int> { [ResourceType.ToiletPaper] = 600, [ResourceType.Dollar] = 25 })),
        ("reward-claimed", () => PopupRewardClaimed.Create(
            [new Reward { Type = ResourceType.ToiletPaper, Quantity = 350 }, new Reward { Type = ResourceType.Lamp, Quantity = 3 }, new Reward { Type = ResourceType.Dynamite, Quantity = 2 }], null)),
        ("dynamite-box", () => Fill(PopupManager.Open<PopupReward>(), popup => popup.Init(ResourceType.Dynamite, 3))),
        ("go-to-shop", PopupGoToShop.Create),
        ("recharge", () => PopupRewardAds.Create(null, () => { }, "battery")),
        ("refuel", () => Fill(PopupRewardAds.Create(() => { }, () => { }, "fuel"), popup => popup?.ShowFuel(40))),
        ("recharge-part", Open<PopupRechargePartOfBattery>()),
        ("caught", () => PopupGameOver.Create(GameOverReason.ExposedHole)),
        ("caught-shovel", () => PopupGameOver.Create(GameOverReason.ShovelInHand)),
        ("respawn", Open<PopupRespawn>()),
        ("respawn-loading", Open<PopupRespawnLoading>()),
        ("rating", Open<PopupRating>()),
        ("preview", () =>
        {
            // The model is put into the 3D view before the popup is created, which is itself given
            // only a title.
            View3DController.Instance.SetupView3D(Resources.Require<Template>("Prefabs/Tools/Drill/Drill_2").Instantiate(), 0.7f);
            return PopupView3D.Create("Petrol Auger");
        }),
        ("introduce", Open<PopupIntroduce>()),
        ("inventory-full", Open<PopupInventoryFull>()),
        ("out-of-energy", Open<PopupOutOfEnergy>()),
        ("tutorial-complete", Open<PopupCompleteTutorial>()),
        ("debris", Open<PopupNotify>()),
        ("debris-cleared", Open<PopupGuideResolve>()),
        ("unlock-auction", () => Fill(PopupManager.Open<PopupNewFeatureUnlock>(), popup => popup.OptionAuction())),
        ("unlock-order", () => Fill(PopupManager.Open<PopupNewFeatureUnlock>(), popup => popup.OptionOrder())),
        ("unlock-tools", () => Fill(PopupManager.Open<PopupNewFeatureUnlock>(), popup => popup.OptionToolAndFuel())),
        ("auto-save", Open<PopupAutoSave>()),
        ("support", Open<PopupQuickSupport>()),
        ("unstuck", Open<PopupUnstuck>()),
        ("checkpoints", Open<PopupSavingCheckPoints>()),
        ("confirm-rebuild", Open<PopupConfirmSupportTerravox>()),
        ("rebuilding", () => Fill(PopupManager.Open<PopupProgressionSupportTerravox>(), popup => popup.InitPopupInfo(0.4f))),
        ("compensation", () => Fill(PopupManager.Open<PopupClaimRewards>(), popup => popup.InitLoadUI(new QuickSupportReward { [ResourceType.Dollar] = 30, [ResourceType.ToiletPaper] = 800 }))),
        ("guard-offer", () => Fill(PopupGuardBuyItem.Create(), popup => popup.Init(180))),
    ];

    /// <summary>
    /// Returns a function and opens nothing yet, so that reading the Opened table does not bring up
    /// all its popups at once.
    /// </summary>
    private static Func<PopupBase?> Open<T>() where T : PopupBase => () => PopupManager.Open<T>();

    /// <summary>
    /// Lets a table entry open a popup and set it up in one expression. The fill action runs even
    /// when the popup is null, so an entry whose popup may be missing has to guard for it, as
    /// "refuel" does with its ?. call; the null is then returned and fails the check in Popups.
    /// </summary>
    private static T Fill<T>(T popup, Action<T> fill)
    {
        fill(popup);
        return popup;
    }
}
