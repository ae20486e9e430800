namespace Brenvik.Game.Digging.Player;

/// <summary>Gives a landing's puff back to its pool once it has settled.</summary>
public sealed class JumpPXAutoReturn : Component
{
    public required ParticleEmitter JumpPaticle { get; init; }

    protected override void OnEnable() => StartRoutine(async cancel =>
    {
        await Wait.Seconds(JumpPaticle.Effect.TotalSeconds, cancel);
        JumpFXPool.Current?.Despawn(Node);
    });
}
