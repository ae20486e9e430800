namespace Brenvik.Game.World.Items;

/// <summary>A tool that is the player's from the moment that it is picked up.</summary>
public abstract class ToolCollectibleItem : CollectableItem
{
    protected abstract void Unlock(GameManager session);

    protected override void Take()
    {
        // Recorded first, because unlocking saves the game.
        TryCollect();
        Unlock(GameManager.Instance);
        Remove();
        GameManager.Instance.ValidateItemUnlock(this);
    }
}

public sealed class DrillCollectableItem : ToolCollectibleItem
{
    protected override void Unlock(GameManager session) => session.AddDrill(shouldSave: true);
}

public sealed class RadarCollectibleItem : ToolCollectibleItem
{
    protected override void Unlock(GameManager session) => session.AddRadar(shouldSave: true);
}
