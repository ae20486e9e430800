namespace Brenvik.Game.Prison;

/// <summary>Something in the block that has its own reach, and that the tutorial may hold back until its turn.</summary>
public abstract class CellObject : InteractableItem
{
    public override bool CanInteract(IInteractor interactor) => IsPlayerWithinDistance;

    /// <summary>Whether the tutorial has yet to complete a step.</summary>
    protected static bool IsBefore(TaskStepId step) => TaskManager.Current?.IsCompleted(step) == false;

    /// <summary>Whether the tutorial has completed one step but not yet another.</summary>
    protected static bool IsBetween(TaskStepId done, TaskStepId pending) => !IsBefore(done) && IsBefore(pending);

    /// <summary>Tells the player so if the use is out of turn, and answers whether it is.</summary>
    protected static bool Refuses(bool isOutOfTurn) => Refuses(isOutOfTurn, "Need to follow tutorials!");

    protected static bool Refuses(bool isImpossible, string reason)
    {
        if (isImpossible)
            GUIManager.Instance.SetFeedback(reason, GUIManager.Orange);
        return isImpossible;
    }

    /// <summary>Reports success once the use has been seen to happen.</summary>
    protected void SucceedAfter(float seconds) => this.DoAction(RaiseInteractSuccess, seconds);
}
