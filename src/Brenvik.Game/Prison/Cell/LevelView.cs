namespace Brenvik.Game.Prison;

/// <summary>The cell's furniture, for whoever needs to point at a piece of it.</summary>
public sealed class LevelView : Singleton<LevelView>
{
    public required Node Bed { get; init; }

    public required Node CellDoor { get; init; }

    public required Node SellTable { get; init; }

    public required Node Toilet { get; init; }

    public required Node Carpet { get; init; }
}
