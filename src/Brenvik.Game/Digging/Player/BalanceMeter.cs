namespace Brenvik.Game.Digging.Player;

/// <summary>Shows on a scale how far up or down the player looks.</summary>
public sealed class BalanceMeter : Component
{
    /// <summary>How far the indicator goes from the middle, either way.</summary>
    public const float Travel = 70;

    public required Node Indicator { get; init; }

    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Indicator.LocalPosition = Indicator.LocalPosition with { Y = Travel * (1 - Vector3.Angle(Vector3.Up, camera.Node.Forward) / 90) };
    }
}
