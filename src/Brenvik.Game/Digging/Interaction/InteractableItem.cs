namespace Brenvik.Game.Digging.Interaction;

/// <summary>The base of furniture, stations, people and crates. One that has a <see cref="HoverText"/> lights up in the crosshair.</summary>
public class InteractableItem : Component, IInteractable, ITappable
{
    /// <summary>Raised after a use that did something.</summary>
    public event Action<InteractableItem>? OnInteractSuccess;

    /// <summary>The object's own reach, in metres, for those that go by <see cref="IsPlayerWithinDistance"/>.</summary>
    public float Distance { get; init; } = 3;

    protected static PlayerTerravoxController Player => GameManager.Instance.PlayerTerravoxController;

    /// <summary>The line under the crosshair. Empty gives the outline alone, and null neither.</summary>
    protected virtual string? HoverText => null;

    protected bool IsPlayerWithinDistance => Vector3.Distance(Player.Node.Position, Node.Position) <= Distance;

    public virtual bool CanInteract(IInteractor interactor) => interactor.InInteractRange(Node.Position);

    public virtual void OnInteract() { }

    public virtual void OnVisible()
    {
        if (HoverText is not { } text)
            return;

        ShowOutline();
        GUIManager.Current?.SetMessageHover(text.Length > 0, text);
    }

    public virtual void OnInvisible()
    {
        if (HoverText is null)
            return;

        HideOutline();
        GUIManager.Current?.SetMessageHover(false);
    }

    public void ShowOutline() => Node.Get<Outline>()?.Enabled = true;

    public void HideOutline() => Node.Get<Outline>()?.Enabled = false;

    public void AttachDetector() =>
        Node.AddChild(new Node("Detector").OnLayer(Layers.Zone).With(new SphereCollider { Radius = Distance, IsTrigger = true }, new InteractionDetector()));

    protected void RaiseInteractSuccess() => OnInteractSuccess?.Invoke(this);
}
