/*
 * Shows an offer's name and gain in two labels that follow a node; a caller gets the popup from
 * Create and must then call Init, which fills the labels and starts the following.
 */
namespace Brenvik.Game.Prison.Characters;

/// <summary>The tag that says what a trader's offer is good for.</summary>
public sealed class PopupInmateUpgrade : FollowingPopup
{
    public required Label TextHeader { get; init; }

    public required Label TextValue { get; init; }

    protected override Vector2 Shift => new(50, -160);

    protected override bool HidesOffScreen => false;

    public static PopupInmateUpgrade Create() => PopupManager.Open<PopupInmateUpgrade>();

    public void Init(string header, string value, Node target, Vector3 offset)
    {
        (TextHeader.Text, TextValue.Text) = (header, value);
        Follow(target, offset);
    }
}
