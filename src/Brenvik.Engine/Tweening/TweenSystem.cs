/*
 * Holds tweens from their construction on and advances those that no sequence has adopted, once
 * per Animate.
 */
namespace Brenvik.Engine.Tweening;

internal sealed class TweenSystem : RuntimeSystem
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(object owner, bool complete)
    {
        // Completing a tween may run callbacks that add more; the count taken first spares those.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsAdopted: false } tween && tween.Owner == owner)
                tween.Kill(complete);
        }
    }

    protected internal override void Animate()
    {
        // Tweens made by a callback wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsActive: true, IsAdopted: false } tween)
                tween.Advance();
        }

        // Adopted tweens leave too, as their sequence seeks them itself.
        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsAdopted || tween.Owner is SceneObject { IsDestroyed: true });
    }
}
