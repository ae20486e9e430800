using static Brenvik.Game.Hud.Tutorial.TaskStepId;

namespace Brenvik.Playtests;

// Following the tutorial as a newcomer would: by its panel, its outline, its arrow and its line.
public sealed partial class Bot
{
    /// <summary>Null once the tutorial is finished.</summary>
    public TaskStepDefinition? CurrentTask => TaskManager.Instance.CurrentStep;

    /// <summary>Waits for the current step to be shown and the view to have turned to it, and closes any notice that it opens.</summary>
    public void ReadTask(string? shot = null)
    {
        var task = CurrentTask!;
        var words = new Label(task.DisplayText).PlainText;
        WaitUntil(() => Sees(words) || CurrentTask != task, step: $"the panel to say \"{words}\"");
        Wait(1.3f);
        if (shot is not null)
            Shot(shot);
        if (task.Id != Introduce)
            DismissNotices();
    }

    /// <summary>Does whatever the current step asks, until it is complete.</summary>
    public void DoTask()
    {
        if (CurrentTask?.Id is not { } step)
            return;

        switch (step)
        {
            case Introduce:
                Press(Key.Enter);
                break;
            case StartDigging:
                DigUntil(() => IsDone(step));
                break;
            case FindItem:
                FillBackpack(() => IsDone(step));
                break;
            case PutOnTable:
                LayOutFinds();
                break;
            case SellItem:
                WaitUntil(() => Guard.CanInterac, 60, step: "the guard to open the cell");
                AskGuard();
                break;
            case TaskStepId.TakePaper:
                Click("Claim");
                TakePaper();
                break;
            case ExitCell or ReturnCell:
                WaitUntil(() => DrawGuideLineController.Instance.Destination is not null);
                WalkTo(DrawGuideLineController.Instance.Destination!.Value, orUntil: () => IsDone(step));

                // The step is done on the threshold, but the guard comes at once to shut the door, as the hint warns. A
                // person who has stopped there to read the next task would be pushed out by it.
                if (step == ReturnCell && IsPersonPace)
                    ReturnToCell();
                break;
            case RefillEnergy:
                TradeWith(UpgradeType.HealEnergy);
                break;
            case SellItem_2 or TradeBetterShovel or TradeBetterBag or UpgradeStamina:
                EarnAndTrade(step);
                break;
            default:
                UseOutlined();
                break;
        }

        WaitUntil(() => IsDone(step), step: $"{step} to be ticked off");
    }

    /// <summary>Closes the popups that come unasked, each by its main button or else its close button.</summary>
    public void DismissNotices()
    {
        ClaimLevelUp();
        while (PopupManager.Instance.Top
            is BannerlessPopup or PopupCompleteTutorial or PopupNewFeatureUnlock or PopupAutoSave or PopupRewardAds or PopupReward or PopupRating or PopupDaily)
            Press(Ui.ButtonFor(Key.Escape) is null ? Key.Enter : Key.Escape);
    }

    private static bool IsDone(TaskStepId step) => TaskManager.Instance.IsCompleted(step);

    private void UseOutlined()
    {
        if (Feet.Y < -0.3f)
            FlyOut();

        // What is in the crosshair is outlined too, so it counts only if nothing else is.
        var outlined = Stage.Current.FindAll<CellObject>().Where(thing => thing is not ItemRewardController && thing.Node.Get<Outline>()?.Enabled == true);
        WaitUntil(outlined.Any, step: "something to be outlined");
        Use(outlined.OrderBy(thing => thing == Target).First().Node);
    }

    private void EarnAndTrade(TaskStepId step)
    {
        UpgradeType? goods = step switch
        {
            TradeBetterShovel => UpgradeType.Shovel,
            TradeBetterBag => UpgradeType.Bag,
            UpgradeStamina => UpgradeType.MaxEnergy,
            _ => null,
        };
        for (var rounds = 0; !IsDone(step); rounds++)
        {
            Expect(rounds < 8, $"to afford {step} within a few sales");
            WaitUntil(() => Guard.IsWaiting, 60, DismissNotices, "the guard to be back at his post");
            if (goods is { } wanted && IsCellOpen && VisitTrader(wanted).Price <= GameManager.Model.CurToiletPaper)
            {
                TradeWith(wanted);
                WaitUntil(() => IsDone(step));
                return;
            }

            DigAndSell();
        }
    }

    /// <summary>One round of prison life: sees the guard off, fills the backpack, tidies up and sells to him.</summary>
    private void DigAndSell()
    {
        ReturnToCell();
        WaitUntil(() => !IsCellOpen && Guard.IsWaiting, 90, () =>
        {
            DismissNotices();
            if (IsCellOpen && Guard.IsWaiting)
                RattleTheDoor();
        }, "the guard to lock up and leave");

        var returns = Seconds + 95;
        if (GameManager.Model.BatteryCount < GameManager.Data.MaxBattery / 3)
            Use(Stage.Current.Find<ChargingStationController>()!.Node);
        Use(Map.CarpetController.Node);
        Use(Map.BedController.Node);
        FillBackpack(() => GameManager.Model.BatteryCount < 1 || Seconds > returns);
        FlyOut();
        TidyUp();
        Note($"sold {GameManager.Model.InventoryItemCount()} finds for {SellToGuard()}");
    }
}
