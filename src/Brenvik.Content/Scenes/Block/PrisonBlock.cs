namespace Brenvik.Content.Scenes.Block;

/// <summary>
/// The prison as built, before any rules are attached to it. A piece of furniture has its meshes and its collider on its own node,
/// whose origin is on the floor and which faces the room. An anchor is an empty node that faces the way it is meant to.
/// </summary>
public sealed partial record PrisonBlock
{
    /// <summary>The top of the floor, a hair above the soil beneath it.</summary>
    public const float FloorHeight = 0.02f;

    public const float OpeningRadius = 1.2f;

    public required Node Root { get; init; }

    public required Atmosphere Atmosphere { get; init; }

    public required Node Carpet { get; init; }

    public required CarpetRoll CarpetRoll { get; init; }

    public required Collider FlatCarpetCollider { get; init; }

    /// <summary>Disabled to begin with.</summary>
    public required Collider RolledCarpetCollider { get; init; }

    public required Node Bed { get; init; }

    /// <summary>Under the bed, facing along it.</summary>
    public required Node ShovelAnchor { get; init; }

    public required Node Bowl { get; init; }

    /// <summary>Hidden to begin with.</summary>
    public required Node Food { get; init; }

    public required Node DirtPile { get; init; }

    /// <summary>Full at scale 1. It carries the pile's collider, a trigger, so that an empty pile cannot be aimed at.</summary>
    public required Node DirtPileModel { get; init; }

    public required Node Toilet { get; init; }

    public required Node SellTable { get; init; }

    /// <summary>Saves refer to them by index, so their order must never change.</summary>
    public required IReadOnlyList<Node> SellSlots { get; init; }

    public required Node ChargingStation { get; init; }

    public required Node Computer { get; init; }

    public required Node Workbench { get; init; }

    /// <summary>On top of a pallet.</summary>
    public required Node DrillPlace { get; init; }

    public required Node NoticeBoard { get; init; }

    /// <summary>The hinge, with the leaf and its collider: shut at yaw 0, and swung out into the hall at -130.</summary>
    public required Node CellDoor { get; init; }

    /// <summary>Shut at local yaw 0 and open at 100.</summary>
    public required Node FirstWing { get; init; }

    /// <summary>Shut at local yaw 0 and open at -100.</summary>
    public required Node SecondWing { get; init; }

    public required Node SpawnPoint { get; init; }

    /// <summary>A trigger that fills the cell and all the ground below the floor.</summary>
    public required Node CellVolume { get; init; }

    /// <summary>A thin trigger across the cell's doorway, facing out.</summary>
    public required Node Doorway { get; init; }

    /// <summary>In the guard's post.</summary>
    public required Node WaitPoint { get; init; }

    /// <summary>Just behind the outer door.</summary>
    public required Node GatePoint { get; init; }

    /// <summary>In the hall beside the cell door, clear of its swing and of the way out.</summary>
    public required Node GateCell { get; init; }

    /// <summary>By <see cref="Trade"/>.</summary>
    public required IReadOnlyList<InmateCell> InmateCells { get; init; }

    /// <summary>On top of benches and crates in the hall.</summary>
    public required IReadOnlyList<Node> RewardSpots { get; init; }

    /// <summary>Where the guard can go: the player's cell, the hall and his post.</summary>
    public required WalkableArea Walkable { get; init; }
}
