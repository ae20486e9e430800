namespace Brenvik.Content.Theme;

/// <summary>Turns its node in real time, whatever the game is doing: a widget clockwise, unless another axis is given.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    public Vector3 Axis { get; init; } = Vector3.Back;

    protected override bool UpdatesWhileSuspended => true;

    protected override void OnUpdate() => Node.LocalRotation = Quaternion.Around(Axis, Time.Real * degreesPerSecond % 360);
}
