namespace Brenvik.Game.World.Items;

/// <summary>
/// Knows whether solid soil encloses a model that lies still, and keeps it from being drawn while it does.
/// Nearly all the finds around the player are like that, and they are looked at again only when the ground near them changes.
/// </summary>
internal sealed class SoilCover(Node model)
{
    private const int Never = -1;

    private readonly List<MeshRenderer> renderers = model.GetAllInChildren<MeshRenderer>(includeInactive: true);
    private readonly GroundChanges changes = GroundChanges.Current;
    private Bounds bounds;
    private int seenVersion = Never;
    private bool isEnclosed;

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

    /// <summary>Shows the model, which has moved or is about to.</summary>
    public void Forget()
    {
        seenVersion = Never;
        SetEnclosed(false);
    }

    private void SetEnclosed(bool value)
    {
        isEnclosed = value;
        foreach (var renderer in renderers)
            renderer.Enabled = !value;
    }
}
