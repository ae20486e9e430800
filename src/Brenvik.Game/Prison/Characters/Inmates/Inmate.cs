/*
 * Keeps one instance of each of an inmate's states, entered again and again, and turns outside
 * calls into changes between them. TriggerTrading and TriggerInCell switch at once, while
 * TriggerLockout and TriggerRest let the running state break off and change after two seconds. The
 * offer in TradingState feeds the two popups in OnVisible; OnInteract takes the payment and hands
 * that same offer back to TradingState.
 */
namespace Brenvik.Game.Prison.Characters;

/// <summary>A neighbour. He passes the day in his cell, keeps watch while the guard visits, and trades once the guard has gone.</summary>
public sealed class Inmate : CharacterBase
{
    private PopupInmateUpgrade? popupInmateUpgrade;

    public Inmate()
    {
        (Thinking, TradingState, WanderState, UseToiletState) = (new(this), new(this), new(this), new(this));
        (PushUpState, JumpingJackState, LookoutState, RestState) = (new(this), new(this), new(this), new(this));
    }

    public required RoomCell RoomCell { get; init; }

    public required UpgradeType UpgradeType { get; init; }

    /// <summary>Only while he holds something out.</summary>
    public bool CanInteraction => TradingState.HeldOut is not null;

    public Inmate_Thinking Thinking { get; }

    public InmateState_Trading TradingState { get; }

    public InmateState_Wander WanderState { get; }

    public InmateState_UseToilet UseToiletState { get; }

    public InmateState_PushUp PushUpState { get; }

    public InmateState_JumpingJack JumpingJackState { get; }

    public InmateState_Lookout LookoutState { get; }

    public InmateState_Rest RestState { get; }

    protected override string HoverText => "";

    private InmateState? Activity => StateMachine.CurrentState as InmateState;

    public void TriggerTrading()
    {
        // True from 05:00 to 21:59 and again from 00:00 to 00:59: a call at 00:30 starts the
        // trade, one at 01:00 does nothing.
        if (ClockManager.Instance.IsWorkTime())
            StateMachine.ChangeState(TradingState);
    }

    /// <summary>The guard has opened the player's cell.</summary>
    public void TriggerLockout()
    {
        // The stopped agent holds him in place until the watch state's walk sets it going again.
        // LookForever is read when he reaches his post, so it must be set before that.
        Agent.IsStopped = LookoutState.LookForever = true;
        Activity?.TriggerLookout();
    }

    /// <summary>The guard is coming to lock up: whoever is up goes back to his routine, at any hour.</summary>
    public void TriggerInCell()
    {
        if (Activity != RestState)
            StateMachine.ChangeState(Thinking);
    }

    public void TriggerRest()
    {
        Trace("Trigger Rest");
        Activity?.TriggerRest();
    }

    public void TriggerGetUp()
    {
        Trace("Trigger GetUp");
        (Activity as InmateState_Rest)?.TriggerGetUp();
    }

    public void ShowPopupInmateUpgrade(string header, string value)
    {
        // Closes any earlier tag first; overwriting the field would leave that one open with
        // nothing here to close it.
        HidePopupInmateUpgrade();
        popupInmateUpgrade = PopupInmateUpgrade.Create();
        popupInmateUpgrade.Init(header, value, Node, BubbleOffset);
    }

    public void HidePopupInmateUpgrade()
    {
        popupInmateUpgrade.OrNull()?.OnCloseBtnClick();
        popupInmateUpgrade = null;
    }

    public override bool CanInteract(IInteractor interactor) => interactor.InInteractRange(Node.Position) && CanInteraction;

    public override void OnVisible()
    {
        base.OnVisible();
        if (IsTalking || TradingState.HeldOut is not { } offer)
            return;

        ShowPopupNPCTalk($" <size=40>{offer.Price} <sprite name=icon_Paper></size>");
        ShowPopupInmateUpgrade(UpgradeType.GetUpgradeName(), offer.GetValueUpgrade());
    }

    public override void OnInvisible()
    {
        base.OnInvisible();
        HidePopupNPCTalk();
        HidePopupInmateUpgrade();
    }

    public override void OnInteract()
    {
        // The player may have reached this level elsewhere before LogicUpdate withdraws the offer.
        // With index 3 on offer and the workbench already at 3, 3 + 1 is not 3, and no sale is
        // made.
        if (TradingState.HeldOut is not { IsCurrent: true } offer)
            return;

        base.OnInteract();
        Haptics.Pop();
        if (GameManager.Model.CurToiletPaper < offer.Price)
        {
            GUIManager.Instance.SetFeedback("You not enough paper!", GUIManager.Orange);
            return;
        }

        GameManager.Model.DecreasePaperToilet(offer.Price);
        TradingState.BuySuccess(offer);
    }

    protected override void OnStart()
    {
        base.OnStart();
        var clock = ClockManager.Instance;
        // Started at 23:00, he has missed the trigger of 22:00, so he must begin in RestState.
        StateMachine.Initialize(clock.IsNight ? RestState : Thinking);
        clock.RegisterDailyTime(22, 0, TriggerRest);
        clock.RegisterDailyTime(5, 0, TriggerGetUp);
    }
}
