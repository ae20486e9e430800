using Brenvik.Engine.Physics.Geometry;

namespace Brenvik.Engine.Physics;

/// <summary>
/// An upright capsule standing on its node's origin, which goes only where <see cref="Move"/> takes it.
/// Placing the node by hand teleports it.
/// </summary>
public sealed class CharacterController : SolidCollider
{
    private readonly CapsuleMover mover = new();
    private readonly List<SurfaceHit> hits = [];

    /// <summary>Raised inside <see cref="Move"/> for each surface met, once the node is in its new place.</summary>
    public event Action<SurfaceHit>? Hit;

    public float Radius { get; init; } = 0.3f;

    public float Height { get; init; } = 1.6f;

    /// <summary>The highest ledge that it walks onto.</summary>
    public float StepOffset { get; init; } = 0.35f;

    /// <summary>The steepest ground that it stands on, in degrees.</summary>
    public float SlopeLimit { get; init; } = 55;

    /// <summary>How far the last move really went, over the frame's time.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Whether the last move ended on something that holds it up.</summary>
    public bool IsGrounded { get; private set; }

    internal override bool IsVisitor => true;

    /// <summary>Goes as far as it can, sliding along what is in the way. The whole path is swept, so no speed is too high.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning || !float.IsFinite(motion.LengthSquared()))
            return;

        var origin = Node.Position;
        var outcome = mover.Move(this, origin, motion);
        Node.Position = origin + outcome.Offset;
        Velocity = Time.Delta > 0 ? outcome.Travel / Time.Delta : Vector3.Zero;
        IsGrounded = outcome.IsGrounded;

        // A handler may move the character again, or put it somewhere else.
        hits.Clear();
        hits.AddRange(mover.Hits);
        for (var i = 0; i < hits.Count; i++)
            Hit?.Invoke(hits[i] with { Point = origin + hits[i].Point });
    }

    internal Convex StandingAt(Vector3 feet) =>
        Convex.Capsule(feet + Vector3.Up * Radius, feet + Vector3.Up * MathF.Max(Radius, Height - Radius), Radius);

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Velocity = Vector3.Zero;
        IsGrounded = false;
    }

    private protected override Convex Describe() => StandingAt(Node.Position);
}
