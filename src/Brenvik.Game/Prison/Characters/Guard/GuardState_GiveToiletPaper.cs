namespace Brenvik.Game.Prison.Characters;

/// <summary>He waits for his offer to be claimed, fetches the paper and holds it out for as long as it takes, watching the cell all the while.</summary>
public sealed class GuardState_GiveToiletPaper(Guard guard) : GuardState(guard)
{
    private const float FetchSeconds = 2;

    /// <summary>The paper is the day's free one, which needs no claim. Set before entering.</summary>
    public bool GiftFree { get; set; }

    /// <summary>Set before entering.</summary>
    public PopupGuardBuyItem? Offer { get; set; }

    public static Template LoadTemplateToiletPaper() => Resources.Require<Template>("Prefabs/Tools/ToiletPaper/ToiletPaper");

    public override void Enter()
    {
        base.Enter();
        if (GiftFree)
            Fetch(AnimState.Guard_GiftFreePaper);
    }

    /// <summary>Paper that has not been taken is forfeit.</summary>
    public override void Exit()
    {
        base.Exit();
        Guard.RemoveHeldItem();
        if (Offer.OrNull() is { IsClosing: false } unclaimed)
            unclaimed.OnCloseBtnClick();
        (Guard.CanInterac, Guard.AmountToiletPaper, GiftFree, Offer) = (false, 0, false, null);
    }

    public override void LogicUpdate()
    {
        base.LogicUpdate();
        if (!IsExitingState)
            InspectCell();
    }

    public void PrepareToiletPaper() => Fetch(AnimState.Guard_GivePaper);

    public void TriggerDone()
    {
        Guard.SetAnim(AnimState.None);
        Guard.CanInterac = false;
        NextState ??= Guard.GoOutAfterBuy;
    }

    private void Fetch(AnimState manner)
    {
        Guard.SetAnim(manner);
        DelayCallback(FetchSeconds, () =>
        {
            Guard.SetHeldItem(LoadTemplateToiletPaper());
            Guard.CanInterac = true;
        });
    }
}
