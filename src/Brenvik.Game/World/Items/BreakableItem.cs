namespace Brenvik.Game.World.Items;

/// <summary>An obstacle that dynamite removes for good. Its collider is tagged <see cref="Tags.Breakable"/>.</summary>
public sealed class BreakableItem : Component, ICollectible
{
    public required string Name { get; init; }

    public void CheckCollected()
    {
        if (this.IsOnRecord)
            TryCollect();
    }

    public void TryCollect()
    {
        this.PutOnRecord();
        Node.Vanish();
    }

    protected override void OnStart() => CheckCollected();
}
