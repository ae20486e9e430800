namespace Brenvik.Game.Core.Pooling;

/// <summary>Ends an object after some game time. A reused copy must be armed again with <see cref="Init"/>.</summary>
public sealed class AutoDestroy : Component
{
    private float duration = 10;
    private float tick;
    private Node? objectToBeDestroyed;
    private Action? callback;
    private bool usePool;

    public void Init(float duration, Node objectToBeDestroyed, Action? callback, bool usePool)
    {
        (this.duration, this.objectToBeDestroyed, this.callback, this.usePool) = (duration, objectToBeDestroyed, callback, usePool);
        tick = 0;
    }

    protected override void OnUpdate()
    {
        tick += Time.Delta;
        if (tick < duration)
            return;

        callback?.Invoke();
        if (usePool)
            objectToBeDestroyed.Despawn();
        else
            objectToBeDestroyed?.Destroy();
    }
}
