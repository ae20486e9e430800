/*
 * Shows the configured amounts when it opens and pays them when it closes. OnBackBtnClick checks
 * the stored claim, adds both currencies, records the claim and then lets the base class close the
 * popup.
 */
namespace Brenvik.Game.Economy;

/// <summary>The reward for finishing the tutorial, paid on closing and once per installation.</summary>
public sealed class PopupCompleteTutorial : PopupBase
{
    public const string ClaimedKey = "IsClaimTutorialReward";

    public static bool IsClaimed => Preferences.Current.GetBool(ClaimedKey);

    public required Label AmoutDollarText { get; init; }

    public required Label AmoutPaperText { get; init; }

    private static GameConfig Config => GameManager.Instance.GameConfig;

    public override void OnBackBtnClick()
    {
        // Read from the preferences at each close, so a popup opened after the claim still shows
        // the amounts but pays nothing.
        if (!IsClaimed)
        {
            GameManager.Model.IncreaseDollar(Config.AmountDollarRewardTutorial);
            GameManager.Model.IncreasePaperToilet(Config.AmountPaperRewardTutorial);
            GameManager.Model.SaveClaim(ClaimedKey);
        }
        base.OnBackBtnClick();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AmoutDollarText.Text = $"x{Config.AmountDollarRewardTutorial}";
        AmoutPaperText.Text = $"x{Config.AmountPaperRewardTutorial}";
    }
}
