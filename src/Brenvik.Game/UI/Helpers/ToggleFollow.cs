namespace Brenvik.Game.UI;

/// <summary>Slides a marker to its toggle when that is switched on.</summary>
public sealed class ToggleFollow(Node follower, float delay = 0) : Component
{
    protected override void OnCreate() => Node.Require<Toggle>().Changed += _ =>
    {
        if (delay > 0)
            this.DoAction(Follow, delay, ignoreTimeScale: true);
        else
            Follow();
    };

    private void Follow()
    {
        if (Node.Require<Toggle>().IsOn)
            follower.TweenPosition(Node.Position, 0.15f).Unscaled();
    }
}
