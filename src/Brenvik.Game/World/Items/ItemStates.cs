namespace Brenvik.Game.World.Items;

/// <summary>Where a find lies, and so who remembers that it has been taken.</summary>
public enum CollectableItemType
{
    DefaultTerrain,
    FilledRoom,
    BreakingRoom,
}

public enum TerrainCollisionState
{
    Buried,
    Collectible,
}

/// <summary>Which question of the uncovering test has been asked and awaits the next physics step.</summary>
public enum CollisionJobState
{
    Idle,
    RaycastCommandScheduled,
    VerifyRaycastCommandScheduled,
    BoxcastCommandScheduled,
    VerifyToSetCollectableScheduled,
}
