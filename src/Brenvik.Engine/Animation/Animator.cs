namespace Brenvik.Engine.Animation;

/// <summary>Poses the nodes beneath its own by a small state machine. It begins in the first state.</summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> triggers = [];
    private readonly List<Playback> fadingOut = [];
    private Playback playing = new(states[0], 0) { Weight = 1 };
    private Rig? rig;

    /// <summary>Raised exactly once for each event that the current state passes, however long the frame.</summary>
    public event Action<string>? Signalled;

    public float Speed { get; set; } = 1;

    public AnimationState State => playing.State;

    /// <summary>0 at the start of the current state and 1 at its end; it counts on through loops.</summary>
    public float Phase => playing.Phase;

    /// <summary>The length of the current state at its present rate.</summary>
    public float StateSeconds => State.Seconds / (State.Rate?.Invoke(this) ?? 1);

    public AnimationState? FindState(string name) => Array.Find(states, state => state.Name == name);

    public float GetFloat(string name, float fallback = 0) => parameters.GetValueOrDefault(name, fallback);

    public int GetInteger(string name) => (int)GetFloat(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>Call it every frame: the parameter closes most of the gap in <paramref name="dampSeconds"/>.</summary>
    public void SetFloat(string name, float value, float dampSeconds) =>
        SetFloat(name, float.Lerp(value, GetFloat(name), MathF.Exp(-Time.Delta / dampSeconds)));

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Cuts to a state.</summary>
    public void Play(string name, float phase = 0) => Enter(RequireState(name), 0, phase);

    /// <summary>Drops whatever was playing or triggered, without its events, and stands in the first state.</summary>
    public void Restart()
    {
        triggers.Clear();
        Enter(states[0], 0);
    }

    protected internal override void OnEnable() => Runtime.Local<AnimationSystem>().Add(this);

    protected internal override void OnDisable() => Runtime.Local<AnimationSystem>().Remove(this);

    internal void Advance()
    {
        var seconds = Time.Delta * Speed;
        FollowParameters();
        foreach (var playback in fadingOut)
            playback.Advance(this, seconds);

        var current = playing;
        var before = current.Phase;
        current.Advance(this, seconds);
        current.Weight = current.FadeSeconds > 0 ? MathF.Min(1, current.Weight + seconds / current.FadeSeconds) : 1;
        ShowPose();
        Signal(current, before);

        if (playing == current && current.Phase >= 1 && current.State.Next is { } name && RequireState(name) is var next)
            Enter(next, next.FadeIn);
    }

    private AnimationState RequireState(string name) => FindState(name) ?? throw new KeyNotFoundException($"{this} has no state {name}.");

    private void FollowParameters()
    {
        foreach (var state in states)
        {
            var isTriggered = state.Trigger is { } trigger && triggers.Remove(trigger);
            if (!isTriggered && state.When?.Invoke(this) != true)
                continue;

            if (isTriggered || !ReferenceEquals(state, State))
                Enter(state, state.FadeIn);
            return;
        }
    }

    private void Enter(AnimationState state, float fadeSeconds, float phase = 0)
    {
        // The outgoing states keep their shares of whatever the new one has not taken yet.
        foreach (var playback in fadingOut)
            playback.Weight *= 1 - playing.Weight;
        fadingOut.Add(playing);
        fadingOut.RemoveAll(static playback => playback.Weight < 0.001f);
        playing = new Playback(state, fadeSeconds) { Phase = phase, Weight = fadeSeconds > 0 ? 0 : 1 };
    }

    private void ShowPose()
    {
        rig ??= new Rig(Node);
        if (playing.Weight >= 1)
            fadingOut.Clear();

        foreach (var playback in fadingOut)
            playback.Write(new Pose(this, rig, playback.Weight * (1 - playing.Weight)));
        playing.Write(new Pose(this, rig, playing.Weight));
        rig.Apply();
    }

    private void Signal(Playback playback, float before)
    {
        var lastLoop = playback.State.Loops ? (int)playback.Phase : 0;
        for (var loop = playback.State.Loops ? Math.Max(0, (int)before - 1) : 0; loop <= lastLoop; loop++)
        {
            foreach (var (phase, name) in playback.State.Events)
            {
                // A listener may have switched to another state or put the object away.
                if (loop + phase >= before && loop + phase < playback.Phase && playing == playback && IsRunning)
                    Signalled?.Invoke(name);
            }
        }
    }

    private sealed class Playback(AnimationState state, float fadeSeconds)
    {
        public AnimationState State => state;

        public float FadeSeconds => fadeSeconds;

        public float Phase { get; set; }

        public float Weight { get; set; }

        public void Advance(Animator animator, float seconds)
        {
            Phase += seconds * (state.Rate?.Invoke(animator) ?? 1) / state.Seconds;

            // Landing exactly on the end must still pass an event that lies there.
            if (Phase == 1)
                Phase = MathF.BitIncrement(1);
        }

        public void Write(Pose pose) => state.Pose(pose, state.Loops ? Phase % 1 : MathF.Min(Phase, 1));
    }
}
