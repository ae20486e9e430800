namespace Brenvik.Game.World;

/// <summary>
/// Lines a shaft of any depth with a few segments, by moving those that the player has left behind to the other end of the stack.
/// Its node stands at height 0, and a segment hangs down from its origin.
/// </summary>
public sealed class LoadWallDynamic : Singleton<LoadWallDynamic>
{
    private const float LeastMovement = 0.01f;

    private readonly List<DataWallItem> dataWallItems = [];
    private Node? playerTarget;
    private float yPositionLast;

    public required Template WallTemplate { get; init; }

    /// <summary>Segments on either side of the middle one.</summary>
    public int SizeLoad { get; init; } = 2;

    public float HeightWall { get; init; } = 10;

    public IReadOnlyList<DataWallItem> DataWallItems => dataWallItems;

    public void SetTargetPlayer(FirstPersonController? player) => playerTarget = player?.Node ?? playerTarget;

    public void UpdatePosition(float playerHeight)
    {
        if (MathF.Abs(yPositionLast - playerHeight) < LeastMovement)
            return;

        foreach (var segment in dataWallItems)
            CheckItemWall(segment, playerHeight);
        yPositionLast = playerHeight;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i <= 2 * SizeLoad; i++)
            dataWallItems.Add(new DataWallItem(WallTemplate.Instantiate(Node).At(0, -i * HeightWall, 0), -i * HeightWall));
    }

    protected override void OnUpdate()
    {
        if (playerTarget is not null && Time.Frame % 2 == 0)
            UpdatePosition(playerTarget.Position.Y);
    }

    /// <summary>Goes the whole way at once, since a player who has been carried far may then stand still.</summary>
    private void CheckItemWall(DataWallItem segment, float playerHeight)
    {
        var span = HeightWall * dataWallItems.Count;
        var place = segment.OnwerObj.LocalPosition;
        var offset = playerHeight - (place.Y - HeightWall / 2);
        var laps = MathF.Ceiling(MathF.Abs(offset) / span - 0.5f);
        if (laps > 0)
            segment.OnwerObj.LocalPosition = place with { Y = MathF.Min(place.Y + MathF.CopySign(laps * span, offset), segment.OriPositionY) };
    }
}

/// <param name="OriPositionY">Where the segment starts, which is as high as it ever goes.</param>
public sealed record DataWallItem(Node OnwerObj, float OriPositionY);
