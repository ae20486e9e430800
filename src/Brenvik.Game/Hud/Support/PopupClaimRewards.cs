/*
 * Lists the offered rewards and grants them when the popup closes. InitLoadUI must be called after
 * opening: it keeps the offer for OnCloseBtnClick, which adds each resource and then records the
 * claim.
 */
namespace Brenvik.Game.Hud;

/// <summary>The one-time compensation, which is granted however the popup is closed.</summary>
public sealed class PopupClaimRewards : PopupBase
{
    private QuickSupportReward rewards = [];

    public static bool IsCompensationClaimed => Preferences.Current.GetBool(QuickSupportConfig.KeyCompensation);

    public required Widget ParentList { get; init; }

    public required Template UIRewardItem { get; init; }

    /// <summary>
    /// An amount of 500 reads "x$500" for ToiletPaper and "x500" for the other types.
    /// </summary>
    public static string GetContentWithTypeReward(ResourceType type, int value) => type == ResourceType.ToiletPaper ? $"x${value}" : $"x{value}";

    public void InitLoadUI(QuickSupportReward offered)
    {
        rewards = offered;
        foreach (var (type, count) in rewards)
        {
            UIRewardItem.Instantiate<UIRewardItem>(ParentList)
                .InitUIRewardItem(GameConfig.Load().TryGetItemIcon(type), GetContentWithTypeReward(type, count), type == ResourceType.SkipAdsTicket ? 15 : 0);
        }
    }

    public override void OnCloseBtnClick()
    {
        base.OnCloseBtnClick();
        // The list is empty until InitLoadUI has run, and closing then neither grants anything nor
        // uses up the claim. The second test stops a claimed compensation from being paid again.
        if (rewards.Count == 0 || IsCompensationClaimed)
            return;

        foreach (var (type, count) in rewards)
            GameManager.Instance.AddResourceByType(type, count, true, "CompensationSupport");
        // Recorded after the loop, so the claim is not marked until every reward has been added.
        GameManager.Model.SaveClaim(QuickSupportConfig.KeyCompensation);
    }
}

/// <summary>
/// One entry of the reward list; the icon may be null, and the tilt is applied in the same
/// assignment as the picture.
/// </summary>
public sealed class UIRewardItem(Image imageIcon, Label textValue) : Component
{
    /// <param name="rotation">The icon's tilt, in degrees.</param>
    public void InitUIRewardItem(Sprite? sprite, string text, float rotation) => (imageIcon.Turned(roll: rotation).Sprite, textValue.Text) = (sprite, text);
}
