/*
 * Shows a message beside a node and follows it, once Create has opened the popup and Init has set
 * both; it hides off screen.
 */
namespace Brenvik.Game.Prison.Characters;

/// <summary>A speech bubble.</summary>
public sealed class PopupNPCTalk : FollowingPopup
{
    public required Label Message { get; init; }

    protected override Vector2 Shift => new(50, 0);

    protected override bool HidesOffScreen => true;

    public static PopupNPCTalk Create() => PopupManager.Open<PopupNPCTalk>();

    public void Init(string message, Node target, Vector3 offset)
    {
        Message.Text = message;
        Follow(target, offset);
    }
}
