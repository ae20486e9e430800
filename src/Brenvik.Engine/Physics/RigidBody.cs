using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Brenvik.Engine.Physics;

/// <summary>
/// Lets a node fall, roll and come to rest, in the shape of the solid colliders on and beneath it.
/// The node glides between fixed steps; placing it by hand teleports the body.
/// </summary>
public sealed class RigidBody : Component
{
    private readonly List<SolidCollider> colliders = [];
    private Dynamics? dynamics;
    private Vector3 centreOfMass;
    private Pose previous;
    private Pose current;
    private Pose shown;

    /// <summary>Raised in the fixed step when the moving body meets a collider that it was not touching.</summary>
    public event Action<SurfaceHit>? Collided;

    /// <summary>A kinematic body goes only where its node is put. Switching either way leaves it without speed.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            JoinOrLeave();
        }
    }

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            Solver?.AffectedByGravity = value;
            Wake();
        }
    } = true;

    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>Zero, and not to be changed, while the body is kinematic or inactive.</summary>
    public Vector3 Velocity
    {
        get => Solver?.Velocity ?? JVector.Zero;
        set => Solver?.Velocity = value;
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => Solver?.AngularVelocity ?? JVector.Zero;
        set => Solver?.AngularVelocity = value;
    }

    /// <summary>At rest and costing nothing, until something near it changes.</summary>
    public bool IsSleeping => Solver is not { IsActive: true };

    /// <summary>After the colliders, but before whatever throws it.</summary>
    public override int CreationOrder => int.MinValue + 1;

    /// <summary>Present while the body moves by itself.</summary>
    internal SolverBody? Solver { get; private set; }

    internal List<SolidCollider> Colliders => colliders;

    /// <summary>What it touched in the last step.</summary>
    internal List<Collider> Touching { get; } = [];

    /// <summary>The contacts handed to the solver when they were last looked for.</summary>
    internal List<Contact> Contacts { get; } = [];

    /// <summary>Where the solver had it when its contacts were last looked for, and the steps since, while they may be kept.</summary>
    internal (Vector3 Position, Quaternion Rotation, int Steps)? ContactsFoundAt { get; set; }

    /// <summary>Whether it goes on with its contacts in this step, instead of looking for them again.</summary>
    internal bool KeepsContacts { get; set; }

    /// <summary>Around its colliders, as of the last step.</summary>
    internal Bounds Bounds { get; set; } = Bounds.Empty;

    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / Mass);

    public void AddVelocity(Vector3 change) => Velocity += change;

    public void Wake() => Solver?.SetActivationState(true);

    internal void RaiseCollided(SurfaceHit hit) => Collided?.Invoke(hit);

    /// <summary>Takes the node back from its in-between pose, or follows it if someone else has moved it.</summary>
    internal void BeginStep()
    {
        if (WasMovedByHand() || colliders.Count == 0)
            FollowNode();
        else
            Show(current);
        previous = current;
    }

    internal void FollowSolver()
    {
        Quaternion rotation = Solver!.Orientation;
        current = new Pose((Vector3)Solver.Position - rotation * centreOfMass, rotation);
        Show(current);
    }

    internal void Interpolate(float blend)
    {
        if (previous != current && !WasMovedByHand())
            Show(new Pose(Vector3.Lerp(previous.Position, current.Position, blend), Quaternion.Slerp(previous.Rotation, current.Rotation, blend)));
    }

    protected internal override void OnCreate() => dynamics = PhysicsWorld.Current.Dynamics;

    protected internal override void OnEnable() => JoinOrLeave();

    protected internal override void OnDisable() => JoinOrLeave();

    private void JoinOrLeave()
    {
        var shouldMove = IsRunning && !IsKinematic;
        if (shouldMove && Solver is null)
        {
            Solver = dynamics!.Add(this);
            Solver.AffectedByGravity = UseGravity;
            FollowNode();
        }
        else if (!shouldMove && Solver is not null)
        {
            dynamics!.Remove(this);
            Solver = null;
            Touching.Clear();
        }
    }

    private bool WasMovedByHand() => shown != new Pose(Node.Position, Node.Rotation);

    private void FollowNode()
    {
        ContactsFoundAt = null;
        previous = current = shown = new Pose(Node.Position, Node.Rotation);
        Weigh();
        Solver!.Position = current.Position + current.Rotation * centreOfMass;
        Solver.Orientation = Quaternion.Normalize(current.Rotation);
    }

    /// <summary>Spreads the mass as in a cube around the colliders. Evenly, because thin things would otherwise spin wildly.</summary>
    private void Weigh()
    {
        colliders.Clear();
        Node.Collect(colliders);
        colliders.RemoveAll(collider => collider.Body != this);

        var (sum, reach) = (Vector3.Zero, Bounds.Empty);
        foreach (var collider in colliders)
        {
            reach = reach.Including(collider.Place());
            sum += collider.Shape.Centre - current.Position;
        }

        centreOfMass = Quaternion.Conjugate(current.Rotation) * (sum / Math.Max(colliders.Count, 1));
        var inertia = Mass * (reach.IsEmpty ? 1 : MathF.Max(reach.Size.LengthSquared(), 0.01f)) / 18;
        Solver!.SetMassInertia(JSymmetricMatrix.Identity * inertia, Mass);
    }

    private void Show(Pose pose)
    {
        if (pose == shown)
            return;

        Node.Position = pose.Position;
        Node.Rotation = pose.Rotation;
        shown = new Pose(Node.Position, Node.Rotation);
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);

    /// <summary>A contact as it was handed to the solver, where the body met the other at a feature of it.</summary>
    internal readonly record struct Contact(ulong Feature, uint Collider, SolverBody Other, Vector3 OnOther, Vector3 OnBody, Vector3 Normal);
}
