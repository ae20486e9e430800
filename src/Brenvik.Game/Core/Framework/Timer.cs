/*
 * Keeps a clock and passes frame hooks on to subscribers. Update measures the time since its last
 * call and advances the clock before raising TICK, so handlers read the new values. The other
 * hooks only raise their events and leave the clock alone.
 */
namespace Brenvik.Game.Core.Framework;

/// <summary>Frame events for plain classes, on a time scale of its own. A component forwards its hooks to it.</summary>
public sealed class Timer
{
    private readonly OneListener tick = new(), postTick = new(), fixedTick = new(), oneSecondTick = new();
    private float lastTime = GetTime();

    public event Action TICK { add => tick.Add(value); remove => tick.Remove(value); }

    public event Action POST_TICK { add => postTick.Add(value); remove => postTick.Remove(value); }

    public event Action FIXED_TICK { add => fixedTick.Add(value); remove => fixedTick.Remove(value); }

    public event Action ONE_SECOND_TICK { add => oneSecondTick.Add(value); remove => oneSecondTick.Remove(value); }

    /// <summary>
    /// Plain events call a handler as many times as it was added, whereas the tick events above
    /// hold it once.
    /// </summary>
    public event Action<bool>? Application_Pause;

    public event Action<bool>? Application_Focus;

    public event Action? Application_Quit;

    public float Time { get; private set; }

    public float DeltaTime { get; private set; }

    /// <summary>
    /// Leaves out this timer's TimeScale but still follows the engine's scaled time.
    /// </summary>
    public float UnscaladeTime { get; private set; }

    /// <summary>
    /// Negative values become 0, which stops Time while TICK goes on. A change made in a handler
    /// counts from the next Update.
    /// </summary>
    public float TimeScale { get; set => field = MathF.Max(0, value); } = 1;

    public static float GetTime() => Engine.Timing.Time.Scaled;

    public void Update()
    {
        (var before, lastTime) = (lastTime, GetTime());
        DeltaTime = (lastTime - before) * TimeScale;
        Time += DeltaTime;
        UnscaladeTime += lastTime - before;
        tick.Invoke();
        // Compares whole seconds of engine time, so TimeScale has no effect. Going from 3.9 to 4.1
        // raises it, and from 3.9 to 6.2 raises it just once.
        if ((int)before < (int)lastTime)
            oneSecondTick.Invoke();
    }

    public void LateUpdate() => postTick.Invoke();

    public void FixedUpdate() => fixedTick.Invoke();

    public void Pause(bool paused) => Application_Pause?.Invoke(paused);

    public void Focus(bool focused) => Application_Focus?.Invoke(focused);

    public void Quit() => Application_Quit?.Invoke();
}
