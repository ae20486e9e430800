namespace Brenvik.Game.Hud;

/// <summary>One flying icon, on an image. It is free whenever it is hidden.</summary>
public sealed class UIItemEffect : Component
{
    private const float FlyDuration = 0.5f;

    public Image ImageIcon => (Image)Node;

    /// <summary>After a delay it pops outward, rests, and then speeds into the target.</summary>
    public void StartEffect(Vector2 start, Vector2 target, float delay, Action? callback)
    {
        var outward = Quaternion.Euler(0, 0, Rng.Range(0f, 360f)) * Vector3.Right * Rng.Range(50f, 100f);
        Node.At(start.X, start.Y).Scaled(0).Active = true;
        Tween.Sequence(Node).After(delay).Unscaled()
            .Then(() => Node.Scaled(1))
            .Then(Node.TweenLocalPosition(Node.LocalPosition + outward, 0.25f))
            .Alongside(Node.TweenScale(2.3f, 0.3f))
            .Pause(0.5f)
            .Then(Node.TweenLocalPosition(new Vector3(target, 0), FlyDuration).Eased(Ease.InQuad))
            .Alongside(Node.TweenScale(1.15f, FlyDuration))
            .OnComplete(() =>
            {
                Node.Active = false;
                callback?.Invoke();
            });
    }
}
