using System.Globalization;
using Brenvik.Engine.Input;
using Brenvik.Engine.Storage;

namespace Brenvik.Engine;

/// <summary>
/// One run of the game. It owns everything that can change, so a process can hold several runs,
/// one after another or on different threads. A host feeds it input and time and draws what it finds.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly Dictionary<Type, object> locals = [];
    private readonly List<RuntimeSystem> systems = [];
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    /// <exception cref="DataFolderException">The data folder is in use, or its name is not a path.</exception>
    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Data = new DataFolder(options.DataDirectory);
        Journal = new Journal(Data, options.Calendar);
        if (Data.Refusal is { } refusal)
            Journal.Write(LogLevel.Warning, refusal + " The game plays on, but saves nothing that the folder will not take.");
        Preferences = new Preferences(Data, Journal);
        Clock = new FrameClock(options.Calendar);
        Random = new Random(options.Seed);
        Scheduler = new Scheduler(this);
        Stage = new Stage();
        Enter();
    }

    /// <summary>The run that this thread is driving. Worker threads have none.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No run is active on this thread.");

    public RuntimeOptions Options { get; }

    public DataFolder Data { get; }

    public Journal Journal { get; }

    public Preferences Preferences { get; }

    public FrameClock Clock { get; }

    public Random Random { get; }

    public Stage Stage { get; }

    public Resources Resources { get; } = new();

    public InputState Input { get; } = new();

    public Display Display { get; } = new();

    /// <summary>The device's culture, for the few texts that follow it. Everything else is invariant.</summary>
    public CultureInfo DeviceCulture => Options.DeviceCulture;

    internal Scheduler Scheduler { get; }

    /// <summary>
    /// Takes calls from any thread and makes them at the start of the next update. Keep it, not the thread's current
    /// context, for callbacks that come from threads of their own: a host may have its own context in place between frames.
    /// </summary>
    public SynchronizationContext FrameLoop => Scheduler;

    /// <summary>
    /// This run's one <typeparamref name="T"/>, made on first use: the home of anything that would otherwise be static.
    /// A <see cref="RuntimeSystem"/> joins the frame loop, and anything disposable ends with the run.
    /// </summary>
    public static T Local<T>() where T : class, new() => Current.Get<T>();

    /// <inheritdoc cref="Local{T}"/>
    public T Get<T>() where T : class, new()
    {
        if (locals.TryGetValue(typeof(T), out var known))
            return (T)known;

        var made = new T();
        locals.Add(typeof(T), made);
        if (made is RuntimeSystem system)
            systems.Add(system);
        return made;
    }

    /// <summary>Makes this the calling thread's run.</summary>
    public void Enter()
    {
        if (current == this && SynchronizationContext.Current == Scheduler)
            return;

        current = this;
        SynchronizationContext.SetSynchronizationContext(Scheduler);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Advances one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Enter();
        Clock.Advance(seconds, IsSuspended);
        Input.BeginFrame();
        RunSystems(static system => system.ReadInput());

        if (IsSuspended)
        {
            Stage.RunWhileSuspended();
        }
        else
        {
            Stage.StartNewcomers();
            while (Clock.TryBeginFixedStep())
            {
                Stage.Run(Hook.FixedUpdate);
                RunSystems(static system => system.FixedStep());
                Clock.EndFixedStep();
            }

            Stage.Run(Hook.Update);
            Scheduler.Resume(FramePoint.Update);
            Stage.StartNewcomers();
            RunSystems(static system => system.Animate());
            Stage.Run(Hook.LateUpdate);
            Scheduler.Resume(FramePoint.EndOfFrame);
        }

        Stage.DestroyCondemned();
        RunSystems(static system => system.PrepareToDraw());
    }

    /// <summary>Ends the run without quit notifications, as a crash would. Call <see cref="Quit"/> first for a normal end.</summary>
    public void Dispose()
    {
        Enter();
        Scheduler.FinishJobs();
        foreach (var disposable in locals.Values.OfType<IDisposable>().ToList())
            disposable.Dispose();

        Data.Dispose();
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext is Scheduler ? null : outerContext);
    }

    private void RunSystems(Action<RuntimeSystem> phase)
    {
        // By index: a system may bring another into being.
        for (var i = 0; i < systems.Count; i++)
            Log.Guard(phase, systems[i]);
    }
}
