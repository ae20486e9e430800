namespace Brenvik.Engine.Navigation;

/// <summary>
/// Walks its node along paths, facing the way it goes. It touches the node only while it moves, and never its height.
/// It slows as the way ahead turns from where it faces, and turns on the spot to anything behind it, so that nobody walks sideways or backwards.
/// </summary>
public sealed class NavAgent : Component
{
    private readonly NavPath path = new();
    private int nextCorner;

    /// <summary>Where this agent may walk: the scene's grid, unless it is given one of its own.</summary>
    public NavGrid Grid
    {
        get => field ?? NavGrid.Current ?? throw new InvalidOperationException($"{this} has no grid to walk on.");
        set;
    }

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    public float StoppingDistance { get; set; } = 0.05f;

    /// <summary>Stands still but keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Exactly zero while it stands.</summary>
    public Vector3 Velocity { get; private set; }

    public bool HasPath => nextCorner < path.Corners.Count;

    /// <summary>Along the path; true from the moment a destination is set, and 0 without one.</summary>
    public float RemainingDistance => HasPath ? (path.Corners[nextCorner] - Node.Position).Flat.Length() + path.LengthFrom(nextCorner) : 0;

    /// <summary>Plans at once. A target that cannot be reached is approached as near as possible.</summary>
    public bool SetDestination(Vector3 target)
    {
        nextCorner = 0;
        return Grid.FindPath(Node.Position, target, path);
    }

    public void ResetPath()
    {
        path.Clear();
        Velocity = Vector3.Zero;
    }

    protected internal override void OnUpdate()
    {
        Velocity = Vector3.Zero;
        if (IsStopped || !HasPath || Time.Delta <= 0)
            return;

        if (RemainingDistance <= StoppingDistance)
        {
            ResetPath();
            return;
        }

        var from = Node.Position;
        var heading = Heading(from.Flat);
        var pace = heading.Normalized == Vector3.Zero ? 1 : MathF.Max(0, Vector3.Dot(Node.Forward.Flat.Normalized, heading.Normalized));
        Node.Position = Walk(from.Flat, pace * Speed * Time.Delta) with { Y = from.Y };
        Velocity = (Node.Position - from) / Time.Delta;
        var facing = Velocity.Normalized != Vector3.Zero ? Velocity.Flat : heading;
        if (facing.Normalized != Vector3.Zero)
            Node.Rotation = Quaternion.RotateTowards(Node.Rotation, Quaternion.LookRotation(facing), TurnSpeed * Time.Delta);
    }

    // Towards the first corner that is not where it stands already.
    private Vector3 Heading(Vector3 position)
    {
        for (var corner = nextCorner; corner < path.Corners.Count; corner++)
        {
            var way = path.Corners[corner].Flat - position;
            if (way.Length() > 0.01f)
                return way;
        }

        return Vector3.Zero;
    }

    private Vector3 Walk(Vector3 position, float distance)
    {
        for (; HasPath; nextCorner++)
        {
            var corner = path.Corners[nextCorner];
            var leg = Vector3.Distance(position, corner);
            if (leg > distance)
                return Vector3.MoveTowards(position, corner, distance);

            position = corner;
            distance -= leg;
        }

        return position;
    }
}
