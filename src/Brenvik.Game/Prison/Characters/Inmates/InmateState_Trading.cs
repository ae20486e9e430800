namespace Brenvik.Game.Prison.Characters;

/// <summary>He comes to his counter and holds out one offer after another, until he has none left or is called away.</summary>
public sealed class InmateState_Trading(Inmate prisoner) : InmateState(prisoner)
{
    private const float FetchSeconds = 2;

    /// <summary>Null on his way, and while he fetches the next thing.</summary>
    public TradeOffer? HeldOut { get; private set; }

    public override void Enter()
    {
        base.Enter();
        StandAt(RoomCell.TradePoint, 0.3f, Trade);
    }

    public override void Exit()
    {
        base.Exit();
        PutAway();
    }

    public override void LogicUpdate()
    {
        base.LogicUpdate();
        if (HeldOut is { IsCurrent: false })
            OfferAnother();
    }

    public override void StopDelayCallback()
    {
        base.StopDelayCallback();
        PutAway();
    }

    public void Trade()
    {
        if (TradeOffer.GetItemUpgrade(Prisoner.UpgradeType) is not { } offer)
        {
            DelayCallback(1, Think);
            return;
        }

        Prisoner.SetAnim(AnimState.InmateTradding);
        DelayCallback(FetchSeconds, () =>
        {
            HeldOut = offer;
            Prisoner.SetHeldItem(offer.Item);
        });
    }

    public void BuySuccess(TradeOffer bought)
    {
        OfferAnother();
        GameManager.Instance.PlayerTerravoxController.ToiletPaperPlayer.GiveToiletPaper(Prisoner.Node);
        bought.Apply();
    }

    private void OfferAnother()
    {
        PutAway();
        DelayCallback(0.5f, Trade);
    }

    private void PutAway()
    {
        HeldOut = null;
        Prisoner.RemoveHeldItem();
        Prisoner.SetAnim(AnimState.None);
    }
}
