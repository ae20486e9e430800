using System.Runtime.CompilerServices;

namespace Brenvik.Engine.Tweening;

/// <summary>
/// A change spread over time. It plays from the moment it is made, reads its starting value when its delay
/// has passed, and dies with an owner that is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? updated;
    private Action? completed;
    private float elapsed;
    private int loop;
    private bool hasBegun;
    private bool isAtEnd;

    private protected Tween(object? owner)
    {
        Owner = owner;
        Runtime.Local<TweenSystem>().Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal object? Owner { get; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal bool IsUnscaled { get; set; }

    /// <summary>Played by a sequence instead of by the frame loop.</summary>
    internal bool IsAdopted { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float TotalSeconds => Loops == Forever ? float.PositiveInfinity : Delay + Seconds * Loops;

    /// <summary>The length of one loop.</summary>
    private protected abstract float Seconds { get; }

    /// <summary>The general form: <paramref name="show"/> gets the starting value and the eased progress.</summary>
    public static Tween From<T>(object? owner, Func<T> readStart, float seconds, Action<T, float> show) => new ValueTween<T>(owner, readStart, seconds, show);

    public static Tween Value(object? owner, float from, float to, float seconds, Action<float> show) =>
        From(owner, () => from, seconds, (start, t) => show(float.Lerp(start, to, t)));

    /// <summary>A call after some game time, which can be killed like any tween.</summary>
    public static Tween Call(object? owner, float delay, Action action) => Value(owner, 0, 0, delay, static _ => { }).OnComplete(action);

    public static Sequence Sequence(object? owner = null) => new(owner);

    /// <summary>Kills every tween of an owner.</summary>
    public static void KillAll(object owner, bool complete = false) => Runtime.Local<TweenSystem>().KillAll(owner, complete);

    /// <summary>Stops where it is, or, with <paramref name="complete"/>, jumps to its end and runs what is due there.</summary>
    public void Kill(bool complete = false)
    {
        if (IsActive && complete && Loops != Forever)
            Seek(TotalSeconds);
        IsActive = false;
    }

    /// <summary>Puts back the starting value and stops.</summary>
    public void Rewind()
    {
        Seek(-1);
        IsActive = false;
    }

    /// <summary>Resumes once the tween has completed or been killed.</summary>
    public TaskAwaiter GetAwaiter() => Wait.Until(() => !IsActive).GetAwaiter();

    internal void AddUpdated(Action action) => updated += action;

    internal void AddCompleted(Action action) => completed += action;

    internal void Advance()
    {
        var step = IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        try
        {
            if (step > 0)
                Seek(elapsed += step);
        }
        catch (Exception exception)
        {
            IsActive = false;
            Log.Error(exception);
        }
    }

    /// <summary>Shows the moment <paramref name="time"/> seconds after the tween was made.</summary>
    internal void Seek(float time)
    {
        if (Owner is SceneObject { IsDestroyed: true })
            IsActive = false;

        var reachesEnd = time >= TotalSeconds;
        if (!IsActive || (reachesEnd && isAtEnd))
            return;

        isAtEnd = reachesEnd;
        if (time < Delay)
        {
            if (hasBegun)
                Show(-1);
            loop = 0;
            return;
        }

        if (!hasBegun)
            Begin();
        hasBegun = true;
        ShowLooped(time - Delay, reachesEnd);
        updated?.Invoke();
        if (!reachesEnd || !IsActive)
            return;

        IsActive = IsAdopted;
        completed?.Invoke();
    }

    private protected virtual void Begin() { }

    /// <summary>Shows a moment of one loop; a negative one is the state before it.</summary>
    private protected abstract void Show(float time);

    private void ShowLooped(float time, bool reachesEnd)
    {
        var now = reachesEnd ? Loops - 1 : Seconds > 0 ? (int)(time / Seconds) : 0;
        if (now > loop && !IsYoyo)
        {
            Show(Seconds);
            Show(-1);
        }

        loop = now;
        var within = reachesEnd ? Seconds : time - now * Seconds;
        Show(IsYoyo && now % 2 == 1 ? Seconds - within : within);
    }

    private sealed class ValueTween<T>(object? owner, Func<T> readStart, float seconds, Action<T, float> show) : Tween(owner)
    {
        private T start = default!;

        private protected override float Seconds => MathF.Max(0, seconds);

        private protected override void Begin() => start = readStart();

        private protected override void Show(float time) => show(start, time < 0 ? 0 : time >= seconds ? 1 : Ease.Apply(time / seconds));
    }
}
