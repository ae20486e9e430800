namespace Brenvik.Game.Economy;

/// <summary>Celebrates a new level and pays for it, double after an ad.</summary>
public sealed class PopupLevelUp : ShowcasePopup
{
    private const float ConfettiDelay = 2.1f;

    private static readonly (ResourceType Type, string Color, string Sprite)[] ShownRewards =
    [
        (ResourceType.ToiletPaper, "#50D500", "icon_cash_level_reward"),
        (ResourceType.Dollar, "#FF8EFC", "icon_gem_level_reward"),
        (ResourceType.SkipAdsTicket, "#FFCF2D", "icon_ticket_level_reward"),
    ];

    // Null once it has been paid.
    private IReadOnlyDictionary<ResourceType, int>? levelReward;

    public required Label OldLevelText { get; init; }

    public required Label NewLevelText { get; init; }

    public required Label RewardText { get; init; }

    public required Button ButtonClaim { get; init; }

    public required Button ButtonClaimx2 { get; init; }

    /// <summary>The model that the player gets to turn.</summary>
    public required Template Trophy { get; init; }

    /// <param name="level">The one that is being left.</param>
    public static PopupLevelUp Create(int level, IReadOnlyDictionary<ResourceType, int> reward)
    {
        var popup = PopupManager.Open<PopupLevelUp>();
        popup.Init(level, reward);
        return popup;
    }

    public void Init(int level, IReadOnlyDictionary<ResourceType, int> reward)
    {
        levelReward = reward;
        GameManager.Model.Debts.Note(this, reward.Select(static entry => new Reward { Type = entry.Key, Quantity = entry.Value }));
        (ButtonClaim.Handler, ButtonClaimx2.Handler) = (OnClickClaim, OnClickClaimX2);
        (OldLevelText.Text, NewLevelText.Text) = ($"{level}", $"{level + 1}");
        RewardText.Text = RewardLine(reward);
        View3DController.Instance.SetupView3D(Trophy.Instantiate(), 1, yaw: 20);
        Tween.Call(this, ConfettiDelay, TriggerConfetti);
    }

    /// <summary>The paper leads the line; gems and tickets follow it, each a space after what came before.</summary>
    public static string RewardLine(IReadOnlyDictionary<ResourceType, int> reward) => string.Concat(ShownRewards
        .Where(shown => reward.ContainsKey(shown.Type))
        .Select(shown => $"{(shown.Type == ResourceType.ToiletPaper ? "" : " ")}<color={shown.Color}>{reward[shown.Type]}</color><sprite name=\"{shown.Sprite}\">")
        .Prepend("REWARD: "));

    public void OnClickClaim() => Claim(times: 1);

    public void OnClickClaimX2() => MAXManager.Current?.OfferRewarded(PlacementRewardAds.PopupLevelUp, () => Claim(times: 2));

    // The level is already raised, and is about to be saved.
    protected override void OnQuitRequested() => Grant(times: 1);

    private void Claim(int times)
    {
        Grant(times);
        OnBackBtnClick();
    }

    private void Grant(int times)
    {
        if (levelReward is not { } reward)
            return;

        levelReward = null;
        GameManager.Model.Debts.Strike(this);
        foreach (var (type, quantity) in reward)
            GameManager.Instance.AddResourceByType(type, quantity * times, false, "popup_levelup");
    }
}
