namespace Brenvik.Game.Prison.Characters;

/// <summary>The double door between the hall and the guard's post.</summary>
public sealed class DoorGuard : Component
{
    public const float OpenYaw = 100;

    /// <summary>How long the wings take to swing, either way.</summary>
    public const float SwingSeconds = 0.3f;

    public required Node HandleDoor1 { get; init; }

    public required Node HandleDoor2 { get; init; }

    public void PlayAnimDoor(bool isOpen, float duration)
    {
        Swing(HandleDoor1, isOpen ? OpenYaw : 0, duration);
        Swing(HandleDoor2, isOpen ? -OpenYaw : 0, duration);
    }

    private static void Swing(Node hinge, float yaw, float duration)
    {
        hinge.KillTweens();
        hinge.TweenLocalRotation(Quaternion.Euler(0, yaw, 0), duration).Eased(Ease.Linear);
    }
}
