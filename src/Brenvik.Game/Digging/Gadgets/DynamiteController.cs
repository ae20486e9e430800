namespace Brenvik.Game.Digging.Gadgets;

/// <summary>Throws a charge to where the player aims when the button is let go, and sets it off. It never hurts the player.</summary>
public sealed class DynamiteController : Component, ITool, IObserver
{
    private static readonly LayerMask BreakObjectMask = LayerMask.Of(Layers.Interactable);

    private readonly Collider[] caught = new Collider[100];

    public required PlayerTerravoxController Digging { get; init; }

    public required HoldClickableButton Button { get; init; }

    /// <summary>Carries a <see cref="DynamiteCollider"/>.</summary>
    public required Template DynamiteModel { get; init; }

    public required Template ExplosionFxTemplate { get; init; }

    public required Node PosThrow { get; init; }

    public required LayerMask HitLayers { get; init; }

    /// <summary>The height of the arc, in metres.</summary>
    public required float PowerThrow { get; init; }

    /// <summary>The seconds that the arc takes.</summary>
    public required float SpeedThrow { get; init; }

    /// <summary>The longest throw, in metres.</summary>
    public required float Distance { get; init; }

    /// <summary>The radius of the crater and of the blast.</summary>
    public required float ExplosionSize { get; init; }

    /// <summary>The strength of the cut.</summary>
    public required float ExplosionDepth { get; init; }

    /// <summary>Seconds from the landing.</summary>
    public float DetonateTime { get; init; } = 2;

    public float DameBreakableItem { get; init; } = 10;

    public Action? OnUse { get; set; }

    /// <summary>A charge is thrown by its button alone.</summary>
    public void Use() { }

    public void OnObjectChanged(Observable observable) => Button.Node.Active = GameManager.Model.DynamiteCount > 0;

    /// <summary>The charge is thrown when the button is let go.</summary>
    public void AssignButton(HoldClickableButton button)
    {
        button.OnReleased += ThrowDynamite;
        button.OnHold += ReadyDynamite;
    }

    /// <summary>While the button is held, the charge waits in the hand: nothing is spent until it is thrown.</summary>
    public void ReadyDynamite() => _ = GameManager.Model.DynamiteCount;

    public void ThrowDynamite()
    {
        var eyes = Digging.PlayerCamera.Node;
        if (PopupManager.Instance.ShouldBlockDig || GameManager.Model.DynamiteCount <= 0
            || !Probe.Ray(new Ray(eyes.Position, eyes.Forward), Distance, HitLayers, out var hit, ProbeOptions.IgnoreTriggers))
        {
            return;
        }

        GameManager.Model.DecreaseDynamiteCount(1);
        var charge = CreateNewDynamite(PosThrow.Position);
        charge.TweenRotation(Quaternion.FromTo(Vector3.Up, hit.Normal), SpeedThrow);
        charge.TweenJump(hit.Point, PowerThrow, SpeedThrow).OnComplete(() => charge.Require<DynamiteCollider>().Init(Explode, DetonateTime));
    }

    protected override void OnStart()
    {
        AssignButton(Button);
        this.Observe(GameManager.Data.DynamiteCount);
        OnObjectChanged(GameManager.Data.DynamiteCount);
    }

    private Node CreateNewDynamite(Vector3 startPoint) => DynamiteModel.Instantiate(startPoint, PosThrow.Rotation, Node);

    private void Explode(Node charge)
    {
        var position = charge.Position;
        charge.Destroy();
        ExplosionFxTemplate.PlayParticle(position, Node, callback: () => ExplodeEffect(position));
        SoundFXID.SOUND_FX_Explosion.Play();
        Digging.CustomDig(position, ExplosionDepth, ExplosionSize);
        foreach (var collider in InBlast(position, BreakObjectMask))
            collider.Node.Get<BreakableObject>()?.AddDamge(DameBreakableItem);
    }

    /// <summary>Once the smoke has cleared.</summary>
    private void ExplodeEffect(Vector3 position)
    {
        foreach (var collider in InBlast(position, HitLayers))
        {
            if (collider.Node.Tag == Tags.Breakable)
                collider.Node.GetInParents<ICollectible>()?.TryCollect();
        }
    }

    private ReadOnlySpan<Collider> InBlast(Vector3 position, LayerMask layers) =>
        caught.AsSpan(0, Probe.OverlapSphere(position, ExplosionSize, layers, caught));
}
