namespace Brenvik.Game.Digging.Terrain;

// One cut runs at a time, on a worker thread; the others wait in a short queue. No brush takes a stalagmite's height apart from its size.
public sealed partial class TerravoxMasterRuntime
{
    private const string SmoothNeedsSphere = "Smooth action only supports Sphere brush";

    private readonly Queue<ModificationParameters> buffer = [];
    private readonly BasicOperation basicOperation = new();
    private readonly KernelOperation kernelOperation = new();
    private RunningCut? running;

    public bool IsRunningAsync => running is not null;

    /// <summary>How many cuts may wait; at least one.</summary>
    public int BufferSize { get; set => field = Math.Max(1, value); } = 1;

    public bool IsCanModifyAsyncBuffured() => buffer.Count < BufferSize;

    /// <summary>Cuts every terrain in reach before it returns. It is refused while a queued cut runs.</summary>
    public void Modify(
        Vector3 position, BrushType brush, ActionType action, int textureIndex, float opacity, float size,
        float stalagmiteHeight = 8, bool stalagmiteUpsideDown = false, bool opacityIsTarget = false)
    {
        if (action == ActionType.Smooth && brush != BrushType.Sphere)
        {
            Log.Error(SmoothNeedsSphere);
            return;
        }

        if (IsRunningAsync)
        {
            Log.Error("Cannot Modify as asynchronous modification is already in progress");
            return;
        }

        basicOperation.Params = kernelOperation.Params = new(position, brush, action, textureIndex, opacity, new Vector3(size), stalagmiteUpsideDown, opacityIsTarget);
        foreach (var system in Systems)
            _ = NeedsKernel(action) ? system.Modify(kernelOperation) : system.Modify(basicOperation);
    }

    /// <inheritdoc cref="ModifyAsyncBuffured(ModificationParameters)"/>
    public bool ModifyAsyncBuffured(
        Vector3 position, BrushType brush, ActionType action, int textureIndex, float opacity, float size,
        float stalagmiteHeight = 8, bool stalagmiteUpsideDown = false, bool opacityIsTarget = false, Action? callback = null, CustomBrush? customBrush = null) =>
        ModifyAsyncBuffured(new(position, brush, action, textureIndex, opacity, new Vector3(size), stalagmiteUpsideDown, opacityIsTarget, customBrush, callback));

    /// <summary>
    /// Queues a cut, or returns false if the queue is full. A queued cut calls back exactly once, never inside this call:
    /// when the new ground is seen and solid, or when a reset or reload has dropped the cut.
    /// </summary>
    public bool ModifyAsyncBuffured(ModificationParameters parameters)
    {
        if (!IsCanModifyAsyncBuffured())
            return false;

        buffer.Enqueue(parameters);
        return true;
    }

    /// <summary>Finishes the running cut now and drops the waiting ones, so that the files can be replaced.</summary>
    public void SettleCuts() => WithCutsSettled(static _ => { });

    protected override void OnUpdate()
    {
        if (!IsRunningAsync && buffer.TryDequeue(out var next))
            ModifyAsync(next).Forget();
    }

    /// <summary>What has been paid for gets dug before the game saves.</summary>
    protected override void OnQuitRequested()
    {
        var waiting = buffer.Count;
        FinishRunningCut();
        for (; waiting > 0 && buffer.TryDequeue(out var next); waiting--)
        {
            ModifyAsync(next).Forget();
            FinishRunningCut();
        }
    }

    private static bool NeedsKernel(ActionType action) => action is ActionType.Smooth or ActionType.BETA_Sharpen;

    /// <summary>Inside a filled room only that room's soil is dug, unless a doorway is being cleared outside it.</summary>
    private static bool PassesRoomFilter(TerravoxSystem system) =>
        RoomManager.Current is not { ForDigOtherTerrain: false, CurrentFilledRoomController: { } room } || room.TerravoxSystem == system;

    private async Task ModifyAsync(ModificationParameters parameters)
    {
        if (parameters.Action == ActionType.Smooth && parameters.Brush != BrushType.Sphere)
        {
            Log.Error(SmoothNeedsSphere);
            parameters = parameters with { Brush = BrushType.Sphere };
        }

        basicOperation.Params = kernelOperation.Params = parameters with { Size = new Vector3(parameters.Size.X), CustomBrush = null };
        var cut = running = new RunningCut([.. Systems.Where(PassesRoomFilter)], parameters.Callback);
        var work = Array.ConvertAll(cut.Systems, system => NeedsKernel(parameters.Action) ? system.ModifyAsync(kernelOperation) : system.ModifyAsync(basicOperation));

        // A failure comes out again when the cut is applied, where it cannot keep the caller waiting.
        foreach (var job in work)
            await job.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);

        if (running == cut && !IsDestroyed)
            FinishRunningCut();
    }

    private void FinishRunningCut() => Log.Guard(ApplyRunningCut());

    /// <returns>Its callback, still to be run.</returns>
    private Action? ApplyRunningCut()
    {
        if (running is not { } cut)
            return null;

        foreach (var system in cut.Systems)
            Log.Guard(static system => system.ApplyModify(), system);
        running = null;
        return cut.Callback;
    }

    /// <summary>The cuts' callers are released only afterwards, since one that saves would write the old ground over the new files.</summary>
    private void WithCutsSettled(Action<TerravoxSystem> change)
    {
        List<Action?> callbacks = [ApplyRunningCut(), .. buffer.Select(static cut => cut.Callback)];
        buffer.Clear();
        Task.WaitAny(fileReader);
        foreach (var system in Systems)
            change(system);
        callbacks.ForEach(Log.Guard);
    }

    private sealed record RunningCut(TerravoxSystem[] Systems, Action? Callback);
}
