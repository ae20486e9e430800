namespace Brenvik.Game.World.Items;

/// <summary>A trigger that hides its node when the player walks into it.</summary>
public sealed class AutoCollectItem : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (Enabled && other.Node.Tag == Tags.Player)
            Node.Active = false;
    }

    public void OnTriggerExit(Collider other) { }
}
