namespace Brenvik.Game.Digging.Interaction;

/// <summary>Finds what is in the crosshair, swaps the dig button for the use button, and uses it. Nothing blocks its ray.</summary>
public sealed class PlayerInteractionController : Component, IInteractor
{
    private readonly SurfaceHit[] tempHits = new SurfaceHit[10];

    public required PlayerTerravoxController Digging { get; init; }

    public required Camera MainCamera { get; init; }

    public required LayerMask DetectableLayerMask { get; init; }

    public required ActionButtons Buttons { get; init; }

    /// <summary>What is in the crosshair and can be used.</summary>
    public IInteractable? Interactable { get; private set; }

    public float InteractRange => GameManager.Data.PlayerInteractRange;

    public Vector3 Position => Node.Position;

    public bool InInteractRange(Vector3 position) => Vector3.Distance(Position, position) <= InteractRange;

    public void ToggleInteract(bool active) { }

    /// <summary>The radar needs nothing of the player's interaction: it looks for finds by itself.</summary>
    public void AddDetector() { }

    /// <summary>A find that lies in a room comes first, even from behind a crate.</summary>
    public void Interact()
    {
        foreach (var hit in CastCrosshair())
        {
            if (hit.Node.GetInParents<CollectableItem>() is { CollectableItemType: not CollectableItemType.DefaultTerrain } item && item.CanInteract(this))
            {
                item.OnInteract();
                return;
            }
        }

        // Asked again, because the target is a frame old.
        if (Interactable is { } target && target.CanInteract(this))
            target.OnInteract();
    }

    protected override void OnStart()
    {
        Buttons.Interact.Hidden().Clicked += Interact;
        Buttons.Recharge.Hidden().Clicked += Interact;
        Buttons.Hit.Node.Active = false;
        Buttons.Hit.OnClicked += Interact;
        Buttons.Hit.OnHold += Interact;
    }

    protected override void OnUpdate()
    {
        var target = FindTarget();
        if (target != Interactable)
            Interactable?.OnInvisible();
        Interactable = target;
        target?.OnVisible();
        UpdateButton();
    }

    private ReadOnlySpan<SurfaceHit> CastCrosshair() =>
        tempHits.AsSpan(0, Probe.RayAll(new Ray(MainCamera.Node.Position, MainCamera.Node.Forward), InteractRange, DetectableLayerMask, tempHits));

    private IInteractable? FindTarget()
    {
        foreach (var hit in CastCrosshair())
        {
            if (hit.Node.GetInParents<IInteractable>() is { } candidate && candidate.CanInteract(this))
                return candidate;
        }

        return null;
    }

    private void UpdateButton()
    {
        if (Interactable is not null)
        {
            (Buttons.Interact.Active, Buttons.RightDig.Node.Active) = (true, false);
            Buttons.LeftDig.Node.Active = Digging.IsTakingShovel && Interactable is CollectableItem;
        }
        else if (Digging is { IsTakingShovel: true, IsTakingDirt: false })
        {
            (Buttons.Interact.Active, Buttons.RightDig.Node.Active) = (false, true);
        }
    }
}
