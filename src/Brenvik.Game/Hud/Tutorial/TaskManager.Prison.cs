namespace Brenvik.Game.Hud.Tutorial;

// What the steps do to the prison, and what keeps a player who strays from the script from being stranded.
public sealed partial class TaskManager
{
    // Seconds between two looks at whether the current step can still be done.
    private const float WatchInterval = 1;

    private static MapManager Map => MapManager.Instance;

    private static PlayerTerravoxController Player => GameManager.Instance.PlayerTerravoxController;

    // Without one, the sequence runs by itself and touches nothing.
    private static bool HasPrison => MapManager.Current is not null;

    protected override void OnStart()
    {
        if (!HasPrison)
        {
            StartCurrentStep(delay: 0);
            return;
        }

        OnAllCompleted += static () => GameManager.Data.IsFinishedAllTut = true;
        OnStepStarted += CompleteIfAlreadyDone;
        Resume().Forget();
    }

    private static void OnStatStep(TaskStepId stepId)
    {
        switch (stepId)
        {
            case TaskStepId.Introduce:
                PopupManager.Open<PopupIntroduce>();
                break;
            case TaskStepId.PutOnTable:
                PopupManager.Open<PopupInventoryFull>();
                break;
            case TaskStepId.CallGuard:
                Map.Guard.ActiveTime = true;
                break;
            case TaskStepId.RefillEnergy:
                PopupManager.Open<PopupOutOfEnergy>();
                break;
        }
    }

    private static void OnEndStep(TaskStepId stepId)
    {
        if (stepId == TaskStepId.CallGuard)
            Map.Guard.ActiveTime = false;
        if (stepId != TaskStepId.ReturnCell)
            return;

        ClockManager.Instance.FreezeTime = false;
        Map.Guard.ActiveTime = true;
        Map.Guard.TriggerAction();
        MAXManager.Current?.SetLastPlayedTimeShowAds();
    }

    /// <summary>The guard, the inmates, the door and carried dirt are not saved, so they are put back where the current step needs them.</summary>
    private async Task Resume()
    {
        await Wait.Until(static () => GameManager.Current is { IsInitialized: true }, Lifetime);
        if (IsShowingStep(TaskStepId.TakePaper))
        {
            PayInTheGuardsPlace();
        }
        else
        {
            RestoreWorld();
            StartCurrentStep(delay: 0);
        }

        while (CurrentStep is not null && !IsCompleted(TaskStepId.TakePaper))
        {
            await Wait.Seconds(WatchInterval, Lifetime);
            RescueStrandedStep();
        }
    }

    private void RestoreWorld()
    {
        switch (CurrentStep?.Id)
        {
            case TaskStepId.TakeDirt when !Map.PileDirtModule.IsHasDirt:
                Map.PileDirtModule.OnDigAHole();
                break;
            case TaskStepId.DitchDirt:
                Map.PileDirtModule.RemoveDirt();
                Player.SetTakingDirt(true);
                break;
            case TaskStepId.SellItem:
                Map.Guard.TriggerAction();
                break;
            case TaskStepId.ExitCell or TaskStepId.RefillEnergy:
                Map.CellDoorController.PlayAnimDoor(true, 0.5f);
                Map.TriggerInmateTradding();
                break;
        }
    }

    /// <summary>The guard's waits stand still during these steps, so a guard who has gone back to his post would never return.</summary>
    private void RescueStrandedStep()
    {
        var isGuardAtHisPost = Map.CellDoorController.IsReadyForCall;
        if (IsShowingStep(TaskStepId.PutOnTable) && GameManager.Model.InventoryItemCount() == 0)
            CompleteStep(TaskStepId.PutOnTable);
        else if (IsShowingStep(TaskStepId.SellItem) && isGuardAtHisPost)
            Map.Guard.TriggerAction();
        else if (IsShowingStep(TaskStepId.TakePaper) && isGuardAtHisPost)
            PayInTheGuardsPlace();
    }

    /// <summary>Gives enough paper for the snack that comes next, and leaves things as a sale would have.</summary>
    private void PayInTheGuardsPlace()
    {
        CompleteStep(TaskStepId.TakePaper);
        if (WorkBenchConfig.Load().GetItem(WorkbenchType.HealEnergy) is { Levels.Count: > 0 } snacks)
        {
            GameManager.Data.ToiletPaper.Add(MathF.Truncate(snacks.Levels.Max(static level => level.Price)));
            Map.Guard.TriggerWaitAfterBuy();
        }

        RestoreWorld();
    }

    /// <summary>A quick player can do the thing before its step is listening, and the gates forbid doing it twice.</summary>
    private void CompleteIfAlreadyDone(TaskStepDefinition step)
    {
        var isDone = step.Id switch
        {
            TaskStepId.RollupCarpet => Map.CarpetController.IsOpened,
            TaskStepId.TakeTool => Player.IsTakingShovel,
            TaskStepId.UnrollCarpet => !Map.CarpetController.IsOpened,
            TaskStepId.HideTool => Map.BedController.IsHidingShovel,
            TaskStepId.TakeDirt => Player.IsTakingDirt,

            // His waits stand still until this step, so a guard who has set off was called at the door.
            TaskStepId.CallGuard => Map.Guard.StateMachine.CurrentState is GuardState_WaitAction { HasSetOff: true } or GuardState_GotoCheckCell,
            TaskStepId.ExitCell => !Map.IsPlayerInCell,
            TaskStepId.ReturnCell => Map.IsPlayerInCell,
            _ => false,
        };
        if (isDone)
            CompleteStep(step.Id);
    }
}
