/*
 * Advances the running animators on each Animate call; they join when enabled and leave when
 * disabled.
 */
namespace Brenvik.Engine.Animation;

internal sealed class AnimationSystem : RuntimeSystem
{
    private readonly List<Animator> animators = [];
    private readonly List<Animator> thisFrame = [];

    public void Add(Animator animator) => animators.Add(animator);

    public void Remove(Animator animator) => animators.Remove(animator);

    protected internal override void Animate()
    {
        // A copy, because an event may switch animators on and off.
        thisFrame.AddRange(animators);
        foreach (var animator in thisFrame)
        {
            // The copy may still hold an animator that an earlier one's event has just switched
            // off.
            if (animator.IsRunning)
                Log.Guard(static running => running.Advance(), animator);
        }

        thisFrame.Clear();
    }
}
