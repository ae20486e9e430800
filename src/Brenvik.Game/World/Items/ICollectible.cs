namespace Brenvik.Game.World.Items;

/// <summary>Something that can be gone for good.</summary>
public interface ICollectible
{
    /// <summary>What it is remembered by; blank for a thing that may come again.</summary>
    string Name { get; }

    /// <summary>Goes away if it is on record as gone.</summary>
    void CheckCollected();

    /// <summary>Puts it on record as gone.</summary>
    void TryCollect();
}

/// <summary>Prepared by whoever has put it in its place.</summary>
public interface ISpawnableObject
{
    void Init();
}

internal static class Collectibles
{
    private const float DestroyDelay = 0.5f;

    extension(ICollectible thing)
    {
        public bool IsOnRecord => !thing.Name.IsBlank() && GameManager.Data.CollectedItems.Contains(thing.Name);

        public void PutOnRecord()
        {
            if (!thing.Name.IsBlank() && !thing.IsOnRecord)
                GameManager.Data.CollectedItems.Add(thing.Name);
        }
    }

    /// <summary>Gone at once for the player, and soon for whoever still holds on to it.</summary>
    public static void Vanish(this Node node)
    {
        node.Active = false;
        node.DestroyAfter(DestroyDelay);
    }
}
