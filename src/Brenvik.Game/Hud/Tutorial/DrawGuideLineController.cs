namespace Brenvik.Game.Hud.Tutorial;

/// <summary>Draws the way over the floor from its own node, which follows the player, to the current step's target.</summary>
public sealed class DrawGuideLineController : Singleton<DrawGuideLineController>
{
    private const float NearEnough = 2;
    private const float Lift = 0.05f;

    private readonly NavPath path = new();

    /// <summary>It scrolls its own texture.</summary>
    public required LineRenderer LineRenderer { get; init; }

    public Vector3? Destination { get; private set; }

    /// <summary>The target's place is taken once; null ends the guidance.</summary>
    public void SetTargetObject(Node? target, Vector3 offset)
    {
        Destination = target?.Position + offset;
        LineRenderer.Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        if (Destination is not { } destination)
            return;

        LineRenderer.Enabled = Vector3.Distance(Node.Position, destination) > NearEnough;
        if (!LineRenderer.Enabled || !OstrelUtils.GetPath(path, Node.Position, destination) || path.Corners.Count < 2)
            return;

        LineRenderer.Points.Clear();
        foreach (var corner in path.Corners)
            LineRenderer.Points.Add(corner + Vector3.Up * Lift);
    }
}
