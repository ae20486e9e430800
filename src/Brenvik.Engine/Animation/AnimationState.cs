namespace Brenvik.Engine.Animation;

/// <summary>Writes the pose at <paramref name="phase"/>, from 0 at the start of a state to 1 at its end.</summary>
public delegate void PoseFunction(Pose pose, float phase);

/// <summary>Something that happens at a phase of a state: a blade landing, a strike ending.</summary>
public readonly record struct AnimationEvent(float Phase, string Name);

/// <summary>One motion of an <see cref="Animator"/> and the ways into and out of it. Without a loop or a next state it holds its last pose.</summary>
public sealed record AnimationState(string Name, float Seconds, PoseFunction Pose)
{
    public bool Loops { get; init; }

    /// <summary>Entered, also from itself, when this trigger is set.</summary>
    public string? Trigger { get; init; }

    /// <summary>Entered from any other state while this holds.</summary>
    public Func<Animator, bool>? When { get; init; }

    public string? Next { get; init; }

    /// <summary>How fast it plays; 1 when absent.</summary>
    public Func<Animator, float>? Rate { get; init; }

    /// <summary>Seconds over which it takes over from the state before.</summary>
    public float FadeIn { get; init; } = 0.15f;

    /// <summary>In order of phase.</summary>
    public AnimationEvent[] Events { get; init; } = [];
}
