namespace Brenvik.Game;

// TODO: replace with the real class.
public class FirstPersonController : Component
{
    public float RotationSpeed { get; set; }
    public void SetLockedControl(bool locked) { }
    public void SetForceRotate(bool forced) { }
}
