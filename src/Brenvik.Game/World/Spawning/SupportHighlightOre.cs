namespace Brenvik.Game.World.Spawning;

/// <summary>Swaps an ore's looks for something that catches the eye. The body and the collider lie above both, and serve either.</summary>
public sealed class SupportHighlightOre : Component, IPoolObject
{
    public required Node ParentOreModel { get; init; }

    public required Node RealOreModel { get; init; }

    public required Template HighLightTemplate { get; init; }

    public Node? HighlightObject { get; private set; }

    public void TurnOnHighlight()
    {
        HighlightObject ??= HighLightTemplate.Instantiate(ParentOreModel);
        RealOreModel.Active = false;
    }

    public void RemoveHighlight()
    {
        if (HighlightObject is { } highlight)
        {
            (RealOreModel.LocalPosition, RealOreModel.LocalRotation) = (highlight.LocalPosition, highlight.LocalRotation);
            highlight.Destroy();
        }

        HighlightObject = null;
        RealOreModel.Active = true;
    }

    /// <summary>Like <see cref="RemoveHighlight"/>, but the highlight is gone before the end of the frame.</summary>
    public void OffHighlight()
    {
        HighlightObject?.Active = false;
        RemoveHighlight();
    }

    public void OnCreated() { }

    public void OnSpawn() { }

    public void OnDespawn() => OffHighlight();
}
