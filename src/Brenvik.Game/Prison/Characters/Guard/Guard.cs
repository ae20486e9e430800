namespace Brenvik.Game.Prison.Characters;

/// <summary>
/// The guard. His round is: wait, open and inspect the cell, buy what is on the table, leave, wait, lock up.
/// Evidence, or a player out of the cell at lock-up, ends it in a chase.
/// </summary>
public sealed class Guard : CharacterBase
{
    public Guard()
    {
        (GotoCheckCell, GiveToiletPaper, GoOutAfterBuy) = (new(this), new(this), new(this));
        (ComebackLockCell, ChasePlayer, Rest) = (new(this), new(this), new(this));
    }

    /// <summary>Beside the cell's door.</summary>
    public required Node GateCell { get; init; }

    /// <summary>Just behind the outer door, facing it.</summary>
    public required Node GatePoint { get; init; }

    public required Node WaitPoint { get; init; }

    public required GuandNotifyContainer WaitPanel { get; init; }

    /// <summary>Seconds before each inspection.</summary>
    public float TimeWaitCheckCell { get; init; } = 15;

    /// <summary>Seconds for which the cell stays open after a visit.</summary>
    public float TimeWaitAfterBuy { get; init; } = 10;

    /// <summary>Seconds for which he stands at the open cell, waiting to be asked.</summary>
    public float TimeCheckCell { get; init; } = 10;

    /// <summary>The same while the tutorial runs, for a newcomer who has yet to learn where he stands.</summary>
    public float TimeCheckCellInTutorial { get; init; } = 10;

    /// <summary>Seconds that one bribe adds to a wait.</summary>
    public int AmountTimeAds { get; init; } = 30;

    /// <summary>The bribe.</summary>
    public int PriceDollar { get; init; } = 5;

    /// <summary>While false his waits stand still and the HUD says nothing of them. The tutorial switches it.</summary>
    public bool ActiveTime { get; set; } = true;

    public bool CanInterac { get; set; }

    /// <summary>What he owes for goods that he has taken; 0 outside a hand-over.</summary>
    public float AmountToiletPaper
    {
        get;
        set
        {
            field = value;
            GameManager.Model.Debts.Note(this, [new Reward { Type = ResourceType.ToiletPaper, Quantity = (int)value }]);
        }
    }

    /// <summary>He is sitting out a wait, and has not yet set off.</summary>
    public bool IsWaiting => StateMachine.CurrentState is GuardState_WaitAction { HasSetOff: false };

    public GuardState_GotoCheckCell GotoCheckCell { get; }

    public GuardState_GiveToiletPaper GiveToiletPaper { get; }

    public GuardState_GoOutAfterBuy GoOutAfterBuy { get; }

    public GuardState_ComebackLockCell ComebackLockCell { get; }

    public GuardState_ChasePlayer ChasePlayer { get; }

    public GuardState_Rest Rest { get; }

    protected override string HoverText => IsInteracable ? "Interact to sell items" : "";

    private GuardState_WaitAction? CurrentWait => StateMachine.CurrentState as GuardState_WaitAction;

    /// <summary>Cuts a wait short.</summary>
    public void TriggerAction() => CurrentWait?.TriggerAction();

    public void TriggerRest() => CurrentWait?.TriggerRest();

    public void AddTimeWait(float seconds) => CurrentWait?.AddTimeWait(seconds);

    public void StartWork() => (StateMachine.CurrentState as GuardState_Rest)?.TriggerStartWork();

    public void TriggerWaitAfterBuy() => StateMachine.ChangeState(WaitToLockUp());

    public void PrepareToiletPaper(int amount)
    {
        AmountToiletPaper = amount;
        (StateMachine.CurrentState as GuardState_GiveToiletPaper)?.PrepareToiletPaper();
    }

    public void OpenCell(bool isOpen)
    {
        MapManager.Instance.CellDoorController.PlayAnimDoor(isOpen, 0.5f);
        if (!isOpen && !GameManager.Instance.IsGameOver)
            MapManager.OfferTutorialReward();
    }

    public void OpenDoorOutSide(bool isOpen)
    {
        Trace("OpenDoorOutSide: " + isOpen);
        MapManager.Instance.DoorGuard.PlayAnimDoor(isOpen, DoorGuard.SwingSeconds);
    }

    public override bool CanInteract(IInteractor interactor) => interactor.InInteractRange(Node.Position) && CanInterac;

    public override void OnInteract()
    {
        base.OnInteract();
        if (StateMachine.CurrentState == GotoCheckCell)
        {
            Haptics.Pop();
            GotoCheckCell.TriggerBuyItem();
            ReportSale();
        }
        else if (StateMachine.CurrentState == GiveToiletPaper)
        {
            Haptics.Pop();
            PayUp();
            GiveToiletPaper.TriggerDone();
            TaskManager.Current?.CompleteIfShowing(TaskStepId.TakePaper);
        }
    }

    internal float CheckCellSeconds => TaskManager.Current?.CurrentStep is null ? TimeCheckCell : TimeCheckCellInTutorial;

    internal GuardState WaitToInspect() => new GuardState_WaitAction(this, GotoCheckCell, TimeWaitCheckCell);

    internal GuardState WaitToLockUp() => new GuardState_WaitAction(this, ComebackLockCell, TimeWaitAfterBuy);

    protected override void OnStart()
    {
        base.OnStart();
        ActiveTime = false;

        var clock = ClockManager.Instance;
        Log.Info("hour: " + GameManager.Data.ClockData.CurrentHourInDay);
        StateMachine.Initialize(clock.IsNight ? Rest : WaitToInspect());
        clock.RegisterDailyTime(5, 0, StartWork);
        clock.RegisterDailyTime(22, 0, TriggerRest);
        ActiveTime = TaskManager.Current?.IsCompleted(TaskStepId.ReturnCell) != false;
    }

    // His round is not saved, but the emptied table is.
    protected override void OnQuitRequested() => PayUp();

    private static void ReportSale()
    {
        if (TaskManager.Current is not { } tasks)
            return;

        if (tasks.IsCompleted(TaskStepId.DitchDirt) && !tasks.IsCompleted(TaskStepId.CallGuard))
            GUIManager.Instance.SetFeedback("Need to follow tutorials!", GUIManager.Orange);
        else if (tasks.IsShowingStep(TaskStepId.SellItem))
            tasks.CompleteStep(TaskStepId.SellItem);
        else
            tasks.ProgressIfShowing(TaskStepId.SellItem_2);
    }

    private void PayUp()
    {
        if (AmountToiletPaper > 0)
            GameManager.Model.IncreasePaperToilet(AmountToiletPaper);
        AmountToiletPaper = 0;
    }
}
