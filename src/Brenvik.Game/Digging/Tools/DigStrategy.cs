namespace Brenvik.Game.Digging.Tools;

/// <summary>Plays one tool's motion, and calls back at the moment of the cut.</summary>
public abstract class DigStrategy
{
    public const string DigTrigger = "Dig";
    public const string BreakTrigger = "Break";
    public const string DigSpeed = "DigSpeed";

    private DigTool? tool;

    public Action? OnDig { get; set; }

    public Animator? Animator { get; private set; }

    protected DigTool Tool => tool ?? throw new InvalidOperationException("The strategy has no tool yet.");

    public virtual void Init(DigTool tool) => (this.tool, Animator) = (tool, tool.ToolModel.GetInChildren<Animator>(includeInactive: true));

    public abstract void Dig();

    public virtual void Cancel()
    {
        OnDig = null;
        Animator?.Restart();
    }

    /// <summary>Has the clip play in <paramref name="totalDelay"/> seconds.</summary>
    public void ScaleAnimation(float totalDelay, string animationName) => Animator?.SetFloat(DigSpeed, GetAnimationClipLength(animationName) / totalDelay);

    /// <summary>In seconds; 0 for a clip that the tool lacks.</summary>
    public float GetAnimationClipLength(string clipName) => GetClipByName(clipName)?.Seconds ?? 0;

    public AnimationState? GetClipByName(string clipName) => Animator?.FindState(clipName);

    protected void ConsumeCallback()
    {
        var onDig = OnDig;
        OnDig = null;
        onDig?.Invoke();
    }
}
