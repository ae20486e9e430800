namespace Brenvik.Game.World.Items;

/// <summary>
/// Knows whether solid soil encloses a model that lies still, and keeps it from being drawn while it does.
/// Nearly all the finds around the player are like that, and they are looked at again only when the ground near them changes.
/// </summary>
/// <param name="reached">Called when the ground has changed where it was awaited, or when the model moves.</param>
internal sealed class SoilCover(Node model, Action reached) : GroundChanges.IWatcher
{
    private const int Never = -1;

    private readonly List<MeshRenderer> renderers = model.GetAllInChildren<MeshRenderer>(includeInactive: true);
    private readonly GroundChanges changes = GroundChanges.Current;
    private Bounds bounds;
    private int seenVersion = Never;
    private bool isEnclosed;

    int GroundChanges.IWatcher.Slot { get; set; } = -1;

    /// <summary>Catches up with the ground, and tells whether the model is enclosed.</summary>
    public bool Look()
    {
        if (seenVersion == changes.Version)
            return isEnclosed;

        if (seenVersion == Never)
            bounds = renderers.Aggregate(Bounds.Empty, static (all, renderer) => all.Including(renderer.WorldBounds));
        if (seenVersion == Never || changes.MayHaveReached(bounds, seenVersion))
            SetEnclosed(TerravoxMasterRuntime.Current?.Encloses(bounds) ?? false);
        seenVersion = changes.Version;
        return isEnclosed;
    }

    /// <summary>
    /// While the model is enclosed, has the ground say when it changes where it may uncover it: until then <see cref="Look"/>
    /// could only answer as it did.
    /// </summary>
    public bool AwaitChange()
    {
        if (!Look())
            return false;

        changes.Watch(bounds, this);
        return true;
    }

    /// <summary>Shows the model, which has moved or is about to.</summary>
    public void Forget()
    {
        seenVersion = Never;
        SetEnclosed(false);
        StopAwaiting();
    }

    /// <summary>Has the ground say when it changes within a box, where the find's own questions are asked.</summary>
    public void AwaitChangeWithin(Bounds box) => changes.Watch(box, this);

    /// <summary>For a model that goes away.</summary>
    public void StopAwaiting()
    {
        if (((GroundChanges.IWatcher)this).Slot < 0)
            return;

        changes.Unwatch(this);
        reached();
    }

    void GroundChanges.IWatcher.Reach() => reached();

    private void SetEnclosed(bool value)
    {
        isEnclosed = value;
        foreach (var renderer in renderers)
            renderer.Enabled = !value;
    }
}
