using Brenvik.Engine.Physics.Geometry;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Brenvik.Engine.Physics;

/// <summary>
/// Moves the bodies. The solver knows only masses and the contacts found here, so scenery costs it nothing
/// and a chunk of ground is swapped by swapping one reference.
/// </summary>
internal sealed class Dynamics(PhysicsWorld world) : IDisposable
{
    // The solver divides each step in two with the contacts found at its start, which it follows as the bodies move.
    private const int Substeps = 2;

    // Surfaces this close count as touching.
    private const float Touch = 0.02f;

    // What comes this close to a resting body wakes it, which leaves room for rounding beyond touching.
    private const float WakingDistance = 2 * Touch;

    // A body that will have drifted less than this since its contacts were found goes on with them, for at most so many steps.
    private const float Settled = 1e-3f;
    private const int LongestKept = 25;

    // Deeper overlaps are undone a little at a time, so that a half-buried thing eases out instead of shooting off.
    private const float DeepestPush = 0.03f;

    private readonly List<RigidBody> bodies = [];
    private readonly List<Collider> touchedBefore = [];
    private readonly List<(RigidBody Body, SurfaceHit Hit)> collisions = [];
    private Jitter2.World? solver;

    public SolverBody Add(RigidBody body)
    {
        solver ??= new Jitter2.World { Gravity = new JVector(0, -9.81f, 0), SolverIterations = (8, 4), SubstepCount = Substeps };
        bodies.Add(body);
        var added = solver.CreateRigidBody();
        added.Tag = body;
        added.Friction = 0.7f;
        added.Damping = (0.001f, 0.03f);
        added.DeactivationTime = TimeSpan.FromSeconds(0.5);
        added.DeactivationThreshold = (0.6f, 0.12f);
        return added;
    }

    public void Remove(RigidBody body)
    {
        bodies.Remove(body);
        foreach (var other in bodies)
        {
            if (other.ContactsFoundAt is not null && Touches(other, body))
                other.ContactsFoundAt = null;
        }

        solver!.Remove(body.Solver!);
    }

    /// <summary>Wakes the bodies near a collider, or the part of it, that has changed, and has them forget where they touched it.</summary>
    public void Disturb(ColliderProxy changed)
    {
        // Between moving bodies the solver does this itself.
        var own = changed.Collider.Body;
        if (bodies.Count == 0 || own is { Solver: not null } && changed.Collider is { IsRunning: true, IsTrigger: false })
            return;

        // Nothing rests on or against what stood in no one's way, such as a trigger that follows the player, though its own body may carry it.
        if (!changed.IsSolid && (changed.Collider.IsTrigger || !changed.Collider.IsRunning))
        {
            if (own is { Solver: not null })
                Forget(own);
            return;
        }

        var region = changed.ChangedPart ?? changed.Bounds;
        foreach (var body in bodies)
        {
            if (!IsConcerned(body, changed.Collider, region, world.PartnersOf(changed.Collider.Node.Layer)))
                continue;

            // Ground redone as it was, where the body could reach, need not wake it; but the pieces that it touched may have been numbered anew.
            body.ContactsFoundAt = null;
            if (changed.Collider is { IsTrigger: false, IsRunning: true } and not SolidCollider && changed.Collider.IsAsEnteredWithin(body.Bounds.Grown(WakingDistance)))
                continue;

            Forget(body);
        }
    }

    private static void Forget(RigidBody body)
    {
        body.ContactsFoundAt = null;
        body.Solver!.ClearContactCache();
        body.Wake();
    }

    public void Step()
    {
        if (bodies.Count == 0)
            return;

        foreach (var body in bodies)
            body.BeginStep();

        world.Refresh();
        DecideWhichKeepContacts();
        foreach (var body in bodies)
        {
            if (body.KeepsContacts)
                KeepContacts(body);
            else if (!body.IsSleeping)
                FindContacts(body);
        }

        solver!.Step(FrameClock.FixedDelta, multiThread: false);
        foreach (var body in bodies)
        {
            if (!body.IsSleeping)
                body.FollowSolver();
        }

        foreach (var collision in collisions)
        {
            if (collision.Body.IsRunning)
                Log.Guard(static met => met.Body.RaiseCollided(met.Hit), collision);
        }

        collisions.Clear();
    }

    public void Interpolate(float blend)
    {
        foreach (var body in bodies)
            body.Interpolate(blend);
    }

    public void Dispose() => solver?.Dispose();

    private void FindContacts(RigidBody body)
    {
        touchedBefore.Clear();
        touchedBefore.AddRange(body.Touching);
        body.Touching.Clear();
        body.Contacts.Clear();
        body.Bounds = Bounds.Empty;

        // Surfaces that it could reach in this step are contacts already, which is what keeps a fast body from passing through.
        var reach = Touch + body.Velocity.Length() * FrameClock.FixedDelta;
        foreach (var collider in body.Colliders)
        {
            if (!collider.IsRunning || collider.IsTrigger)
                continue;

            var region = collider.Proxy.Bounds.Grown(reach);
            body.Bounds = body.Bounds.Including(region);

            // Measured from its own centre, which it shares with the pieces that it is measured against.
            var origin = collider.Shape.Centre;
            var shape = collider.Shape.Shifted(-origin);
            var rough = new Gap.Rough(shape);
            foreach (var other in world.Near(region, world.PartnersOf(collider.Node.Layer), ProbeOptions.IgnoreTriggers))
            {
                var otherBody = other.Body;
                if (otherBody != body)
                    Collide(body, collider, (shape, rough, origin), other, otherBody, region, reach);
            }
        }

        body.ContactsFoundAt = (body.Solver!.Position, body.Solver.Orientation, 0);
    }

    /// <summary>
    /// Lets the bodies that have hardly moved since their contacts were found, and are not about to, go on with those contacts
    /// instead of looking for them again. Whatever changes near such a body has it look again. A pile settles from the bottom
    /// up, so each body decides for itself: one that rocks on top does not keep the rest looking.
    /// </summary>
    private void DecideWhichKeepContacts()
    {
        foreach (var body in bodies)
            body.KeepsContacts = !body.IsSleeping && HasSettled(body);
    }

    private static bool HasSettled(RigidBody body)
    {
        if (body.ContactsFoundAt is not var (position, rotation, steps) || steps >= LongestKept)
            return false;

        var solverBody = body.Solver!;
        var radius = body.Bounds.Size.Length() / 2;
        var turned = Quaternion.Conjugate(rotation) * (Quaternion)solverBody.Orientation;
        var drift = Vector3.Distance(position, solverBody.Position) + 2 * new Vector3(turned.X, turned.Y, turned.Z).Length() * radius;
        var coming = (((Vector3)solverBody.Velocity).Length() + ((Vector3)solverBody.AngularVelocity).Length() * radius) * FrameClock.FixedDelta;
        return drift + coming < Settled;
    }

    // It may have left their contacts to the other, but it still touches what it did.
    private static bool Touches(RigidBody body, RigidBody other)
    {
        foreach (var contact in body.Contacts)
        {
            if (contact.Other == other.Solver)
                return true;
        }

        foreach (var collider in body.Touching)
        {
            if (other.Colliders.Contains(collider))
                return true;
        }

        return false;
    }

    private static bool HasContactWith(RigidBody body, uint proxy)
    {
        foreach (var contact in body.Contacts)
        {
            if (contact.Feature >> 32 == proxy)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Hands the solver the contacts found before, as they were found: the body has moved by less than the solver's slack since.
    /// Those with a moving body that looks again are that body's to find from now on, so that no pair is handed over twice.
    /// </summary>
    private void KeepContacts(RigidBody body)
    {
        var kept = 0;
        for (var i = 0; i < body.Contacts.Count; i++)
        {
            var contact = body.Contacts[i];
            if (contact.Other is { IsActive: true, Tag: RigidBody { KeepsContacts: false } })
                continue;

            body.Contacts[kept++] = contact;
            Register(contact, body);
        }

        body.Contacts.RemoveRange(kept, body.Contacts.Count - kept);

        body.ContactsFoundAt = body.ContactsFoundAt!.Value with { Steps = body.ContactsFoundAt.Value.Steps + 1 };
    }

    private void Register(in RigidBody.Contact contact, RigidBody body) =>
        solver!.RegisterContact(contact.Feature, contact.Collider, contact.Other, body.Solver!, contact.OnOther, contact.OnBody, contact.Normal);

    private void Collide(RigidBody body, SolidCollider collider, in (Convex Shape, Gap.Rough Rough, Vector3 Origin) centred, Collider other, RigidBody? otherRigid, Bounds region, float reach)
    {
        var (shape, rough, origin) = centred;
        var otherBody = otherRigid?.Solver;
        var isFoundByOther = otherBody is { IsActive: true } && other.Proxy.Id < collider.Proxy.Id && !otherRigid!.KeepsContacts;
        foreach (ref readonly var piece in world.PiecesOf(other, region, origin))
        {
            // Triangles push only to their front, so the far side of a thin wall does not pull things in.
            var isTriangle = piece.Shape.Kind == ConvexKind.Triangle;
            if (isTriangle && Vector3.Dot(piece.Shape.Face, piece.Shape.A) > 0)
                continue;
            if (Gap.IsWider(rough, shape, piece.Shape, reach))
                continue;

            var gap = Gap.Between(shape, piece.Shape);
            if (gap.Width > reach || (isTriangle && Vector3.Dot(gap.Normal, piece.Shape.Face) < 0))
                continue;

            if (gap.Width <= Touch)
                NoteTouch(body, new SurfaceHit(other, origin + gap.Point, gap.Normal, 0));
            if (isFoundByOther)
                continue;

            var onOther = origin + gap.Point;
            var onBody = onOther + gap.Normal * MathF.Max(gap.Width, -DeepestPush);
            var contact = new RigidBody.Contact((ulong)other.Proxy.Id << 32 | (uint)piece.Index, collider.Proxy.Id, otherBody ?? solver!.NullBody, onOther, onBody, gap.Normal);
            body.Contacts.Add(contact);
            Register(contact, body);
        }
    }

    private void NoteTouch(RigidBody body, SurfaceHit hit)
    {
        if (body.Touching.Contains(hit.Collider))
            return;

        body.Touching.Add(hit.Collider);
        if (!touchedBefore.Contains(hit.Collider))
            collisions.Add((body, hit));
    }

    /// <summary>
    /// Whether a body touched the collider as it was, or may touch it as it is. A mesh is taken to be as near as the box of the
    /// part that changed; a solid, such as a character walking past a heap, is measured, unless the body passes through it.
    /// </summary>
    private static bool IsConcerned(RigidBody body, Collider changed, Bounds region, LayerMask partners)
    {
        if (changed.Body == body)
            return true;
        if (changed.IsTrigger || !changed.IsRunning)
            return body.Touching.Contains(changed) || HasContactWith(body, changed.Proxy.Id);
        if (!body.Bounds.Intersects(region))
            return false;
        if (changed is not SolidCollider solid || body.Touching.Contains(changed))
            return true;

        foreach (var collider in body.Colliders)
        {
            if (collider is { IsRunning: true, IsTrigger: false } && partners.Contains(collider.Node.Layer) && Gap.Touches(collider.Shape with { Radius = collider.Shape.Radius + WakingDistance }, solid.Shape))
                return true;
        }

        return false;
    }
}
