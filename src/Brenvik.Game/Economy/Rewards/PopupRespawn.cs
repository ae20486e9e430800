namespace Brenvik.Game.Economy;

/// <summary>The dead player's choice: back to the start for nothing, or up on the spot for an ad or a ticket.</summary>
public sealed class PopupRespawn : DigBlockingPopup
{
    public required Button RespawnNormalButton { get; init; }

    public required AdOrTicket Revive { get; init; }

    public void RespawnNormal() => Respawn(useAds: false);

    public void RespawnVIP() => MAXManager.Current?.OfferRewarded(PlacementRewardAds.PopupRespawn, () => Respawn(useAds: true));

    public void OnTicketSkipAds()
    {
        if (!IsClosing && Revive.TrySpend("revive"))
            Respawn(useAds: true);
    }

    /// <summary>Does nothing: closing without a choice would leave the player dead.</summary>
    public override void OnBackBtnClick() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        RespawnNormalButton.Handler = RespawnNormal;
        Revive.Bind(RespawnVIP, OnTicketSkipAds);
        Revive.Show();
        Revive.LabelTicket("Make it happen");
    }

    private void Respawn(bool useAds)
    {
        if (IsClosing)
            return;

        GameManager.Data.OnPlayerRespawn?.Invoke(useAds);
        base.OnBackBtnClick();
    }
}
