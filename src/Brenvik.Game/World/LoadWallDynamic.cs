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

    // Half a segment, and half the stack.
    private float rHeightWall;
    private float centerPoint;

    private bool isLoadWallRuntime;

    public required Template WallTemplate { get; init; }

    /// <summary>Segments on either side of the middle one.</summary>
    public int SizeLoad { get; init; } = 2;

    public float HeightWall { get; init; } = 10;

    public IReadOnlyList<DataWallItem> DataWallItems => dataWallItems;

    /// <summary>From now on the wall follows this player.</summary>
    public void SetTargetPlayer(FirstPersonController? player)
    {
        if (player is not null)
            (playerTarget, isLoadWallRuntime) = (player.Node, true);
    }

    public void UpdatePosition(float playerHeight)
    {
        if (MathF.Abs(yPositionLast - playerHeight) < LeastMovement)
            return;

        foreach (var segment in dataWallItems)
            CheckItemWall(segment, playerHeight);
        yPositionLast = playerHeight;
    }

    /// <summary>Hangs the segments one under another from height 0, where each starts and which is as high as it ever goes.</summary>
    public void InitFirstItemWall()
    {
        for (var k = 0; k < dataWallItems.Count; k++)
        {
            var segment = dataWallItems[k];
            segment.OriPositionY = -k * HeightWall;
            segment.OnwerObj.Active = true;
            segment.OnwerObj.LocalPosition = new Vector3(0, segment.OriPositionY, 0);
        }

        yPositionLast = 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateInitSizeWall();
    }

    protected override void OnUpdate()
    {
        if (isLoadWallRuntime && Time.Frame % 2 == 0)
            UpdatePosition(playerTarget!.Position.Y);
    }

    private void CreateInitSizeWall()
    {
        dataWallItems.Clear();
        for (var i = 0; i <= 2 * SizeLoad; i++)
            dataWallItems.Add(new DataWallItem((byte)i, WallTemplate.Instantiate(Node)));

        rHeightWall = HeightWall / 2;
        centerPoint = HeightWall * dataWallItems.Count / 2;
        InitFirstItemWall();
    }

    /// <summary>Goes the whole way at once, since a player who has been carried far may then stand still.</summary>
    private void CheckItemWall(DataWallItem segment, float playerHeight)
    {
        var place = segment.OnwerObj.LocalPosition;
        var offset = playerHeight - (place.Y - rHeightWall);
        if (MathF.Abs(offset) <= centerPoint)
            return;

        var span = 2 * centerPoint;
        var laps = MathF.Ceiling(MathF.Abs(offset) / span - 0.5f);
        if (laps > 0)
            segment.OnwerObj.LocalPosition = place with { Y = MathF.Min(place.Y + MathF.CopySign(laps * span, offset), segment.OriPositionY) };
    }
}

/// <param name="Id">The segment's place in the order in which they were made.</param>
public sealed record DataWallItem(byte Id, Node OnwerObj)
{
    /// <summary>Where the segment starts, which is as high as it ever goes.</summary>
    public float OriPositionY { get; set; }
}
