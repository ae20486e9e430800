namespace Brenvik.Content.Theme;

/// <summary>Turns a widget clockwise in real time, whatever the game is doing.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override bool UpdatesWhileSuspended => true;

    protected override void OnUpdate() => Node.LocalEuler = new Vector3(0, 0, -(Time.Real * degreesPerSecond % 360));
}
