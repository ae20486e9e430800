namespace Brenvik.Game.World.Items;

/// <summary>A trigger that hides its node when a body named <see cref="CapsuleName"/> walks into it.</summary>
public sealed class AutoCollectItem : Component, ITriggerListener
{
    public const string CapsuleName = "Capsule";

    public void OnTriggerEnter(Collider other)
    {
        if (Enabled && other.Node.Name == CapsuleName)
            Node.Active = false;
    }

    public void OnTriggerExit(Collider other) { }
}
