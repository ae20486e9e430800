namespace Brenvik.Content.Scenes.Block;

/// <summary>What an inmate deals in, which his sign and his belongings show.</summary>
public enum Trade
{
    Snacks,
    Shovels,
    Bags,
    Gym,
    Rope,
}

/// <summary>One trader's cell. Its points are on the floor and face the way that he should.</summary>
public sealed record InmateCell
{
    /// <summary>How far behind <see cref="SleepPoint"/> the middle of the mattress is. The pillow is on the right hand.</summary>
    public const float BedBehind = 0.9f;

    /// <summary>How far behind <see cref="ToiletPoint"/> the middle of the seat is.</summary>
    public const float SeatBehind = 0.7f;

    public required Trade Trade { get; init; }

    /// <summary>A half door with a counter: the player can aim over it, but not climb through.</summary>
    public required Node Door { get; init; }

    public required Node TradePoint { get; init; }

    public required Node ToiletPoint { get; init; }

    public required Node PushUpPoint { get; init; }

    public required Node SleepPoint { get; init; }

    /// <summary>This cell's floor alone, which keeps him in it.</summary>
    public required WalkableArea Walkable { get; init; }
}
