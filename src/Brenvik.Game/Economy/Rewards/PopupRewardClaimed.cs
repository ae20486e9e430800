/*
 * Lists the rewards and keeps the opener's callback, which does the actual granting. While that is
 * pending the rewards are noted in the model's Debts; closing the popup or quitting the game both
 * lead to HandOver, which strikes the note and runs the callback.
 */
namespace Brenvik.Game.Economy;

/// <summary>Lists rewards that have been earned. Its opener hands them over when it closes, or when the game does.</summary>
public sealed class PopupRewardClaimed : PopupBase
{
    private Action? callback;

    public required Template ItemTemplate { get; init; }

    public required Widget RewardList { get; init; }

    public static PopupRewardClaimed Create(IEnumerable<IReward> rewards, Action? callbackOnClose)
    {
        var popup = PopupManager.Open<PopupRewardClaimed>();
        popup.Init(rewards, callbackOnClose);
        return popup;
    }

    public void Init(IEnumerable<IReward> rewards, Action? callbackOnClose)
    {
        callback = callbackOnClose;
        // Without a callback nothing is owed, so nothing is noted.
        if (callback is not null)
            GameManager.Model.Debts.Note(this, rewards);
        RewardList.DestroyChildren();
        foreach (var reward in rewards)
            ItemTemplate.Instantiate<RewardItem>(RewardList).Init(reward);
    }

    public override void OnBackBtnClick()
    {
        base.OnBackBtnClick();
        HandOver();
    }

    protected override void OnQuitRequested() => HandOver();

    private void HandOver()
    {
        var pending = callback;
        // Cleared before the call, so that a quit after closing, or a callback that leads back
        // here, cannot grant twice.
        callback = null;
        GameManager.Model.Debts.Strike(this);
        pending?.Invoke();
    }
}
