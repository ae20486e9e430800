namespace Brenvik.Engine.Navigation;

public enum NavPathStatus
{
    /// <summary>One of the ends is nowhere near the walkable area.</summary>
    Invalid,

    /// <summary>It ends as near to the target as one can walk.</summary>
    Partial,

    Complete,
}

/// <summary>The answer to a path query. Reuse one, and asking every frame allocates nothing.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; }

    /// <summary>From the start to the end, both included.</summary>
    public List<Vector3> Corners { get; } = [];

    public float Length => LengthFrom(0);

    public void Clear()
    {
        Status = NavPathStatus.Invalid;
        Corners.Clear();
    }

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < Corners.Count; i++)
            length += Vector3.Distance(Corners[i - 1], Corners[i]);
        return length;
    }
}
