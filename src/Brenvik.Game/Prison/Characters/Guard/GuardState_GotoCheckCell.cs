namespace Brenvik.Game.Prison.Characters;

/// <summary>He walks to the cell, opens it and looks it over. Asked in time, he takes what is on the table and makes an offer.</summary>
public sealed class GuardState_GotoCheckCell(Guard guard) : GuardState(guard)
{
    private bool openCell;

    public override void Enter()
    {
        base.Enter();
        openCell = false;
        StandAt(Guard.GateCell, 0.5f, OpenGate);
    }

    public override void Exit()
    {
        base.Exit();
        Guard.CanInterac = false;
        Map.SellTableController.CancelSale();
    }

    public override void LogicUpdate()
    {
        base.LogicUpdate();

        // An offer made in this very frame goes on to the hand-over, which keeps watch in its turn and knows how to withdraw it.
        if (openCell && !IsExitingState && NextState != Guard.GiveToiletPaper)
            InspectCell();
    }

    public void TriggerBuyItem()
    {
        Guard.HidePopupNPCTalk();
        Map.SellTableController.SetAllItemSellFlyToPoint(Guard.Node.Position + Vector3.Up, 0.5f);
        Guard.CanInterac = false;
        DelayCallback(1, ShowPopupBuyItem);
    }

    private void OpenGate()
    {
        SayOneOf(Lines.CheckSell);
        Guard.OpenCell(true);
        openCell = true;
        Map.TriggerInmateLockout();
        Guard.CanInterac = true;
        DelayCallback(Guard.CheckCellSeconds, Leave);
    }

    private void Leave()
    {
        Guard.HidePopupNPCTalk();
        Guard.CanInterac = false;
        NextState = Guard.GoOutAfterBuy;
    }

    private void ShowPopupBuyItem()
    {
        var price = Map.SellTableController.GetPriceSellItem();
        if (price > 0)
        {
            var offer = Guard.GiveToiletPaper.Offer = PopupGuardBuyItem.Create();
            Map.SellTableController.OnSellFinish();
            offer.Init(price);
            Guard.AmountToiletPaper = offer.CurrentValue;

            // At once: a claim in the very next frame must find him ready to pay.
            StateMachine.ChangeState(Guard.GiveToiletPaper);
        }
        else if (GameManager.Data.GetFreePaper && GameManager.Model.CurToiletPaper <= 0)
        {
            GameManager.Data.GetFreePaper = false;
            GUIManager.Instance.SetMessage("You have free paper today");
            Guard.GiveToiletPaper.GiftFree = true;
            Guard.PrepareToiletPaper((int)GameManager.Instance.GameConfig.PaperToiletFreePerDay);
            NextState = Guard.GiveToiletPaper;
        }
        else
        {
            GUIManager.Instance.SetMessage("No Item In Table");
            Leave();
        }
    }
}
