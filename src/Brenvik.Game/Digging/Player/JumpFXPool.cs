namespace Brenvik.Game.Digging.Player;

/// <summary>The puffs of dust that landings raise. It grows when they come faster than they settle.</summary>
public sealed class JumpFXPool : Singleton<JumpFXPool>
{
    private const int InitialSize = 10;

    private readonly Queue<Node> pool = [];

    /// <summary>Carries a <see cref="JumpPXAutoReturn"/>.</summary>
    public required Template FxTemplate { get; init; }

    public Node Spawn(Vector3 position, Quaternion rotation)
    {
        var puff = pool.TryDequeue(out var idle) ? idle : CreateInstance();
        (puff.Position, puff.Rotation, puff.Active) = (position, rotation, true);
        return puff;
    }

    public void Despawn(Node puff) => pool.Enqueue(puff.Hidden());

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < InitialSize; i++)
            pool.Enqueue(CreateInstance());
    }

    private Node CreateInstance() => Node.AddChild(FxTemplate.Build().Hidden());
}
