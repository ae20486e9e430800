namespace Brenvik.Playtests;

// Into the hidden rooms, through their stock and out again.
public sealed partial class Bot
{
    public RoomManager Rooms => RoomManager.Instance;

    /// <summary>A point on the middle line of a doorway, that many metres before its screen.</summary>
    public static Vector3 Before(BaseRoomController end, float metres, float aside = 0) =>
        end.Node.GetInChildren<Portal>(includeInactive: true)!.Node.ToWorld(new Vector3(aside, 0, metres));

    /// <summary>Digs straight down until the ground has given way before the next room's doorway.</summary>
    public SpawnRoomHelper DigToNextRoom(Key tool = Key.MouseLeft)
    {
        var known = Rooms.Placed.Count;
        DigUntil(() => Rooms.Placed.Count > known && Rooms.Placed[known].FakeRoom.Node.GetInChildren<Portal>() is not null, tool, limit: 900);
        WaitUntil(() => Digger.Body.Grounded);
        return Rooms.Placed[known];
    }

    /// <summary>From anywhere above it or a little below, down a straight shaft and on to its doorstep.</summary>
    public void GoDownTo(SpawnRoomHelper room)
    {
        var step = Before(room.FakeRoom, 1.4f);
        if (Feet.Y > -0.3f)
            WalkTo(Vector3.Zero, within: ArmsLength);
        WaitUntil(() => Feet.Y < step.Y + 1, 90, () =>
        {
            SteerTowards(Vector3.Zero, within: 0.25f);
            Runtime.Input.PostKey(Key.Space, isDown: Digger.Body.Controller.Velocity.Y < -5);
        }, "to come down to the doorway");
        WaitUntil(() => (step - Feet).Flat.Length() < 0.3f, 15, () => Clamber(step, headroom: 0), "to get on to the doorstep");
        Release(Key.Space);
        StandStill();
    }

    /// <summary>From the shaft, level with the doorway.</summary>
    public void EnterRoom(SpawnRoomHelper room)
    {
        WaitUntil(() => Rooms.CurrentRoom == room.ActualRoom, 10, () => Clamber(Before(room.FakeRoom, 0), headroom: 0), "to pass the doorway");
        Release(Key.Space);
        WalkStraightTo(Before(room.ActualRoom, 2));
    }

    /// <summary>Ends on the doorstep.</summary>
    public void LeaveRoom(SpawnRoomHelper room)
    {
        WaitUntil(() => (Before(room.ActualRoom, 2) - Feet).Flat.Length() < 0.3f, 15, () => Clamber(Before(room.ActualRoom, 2)), "to get back to the doorway");
        Release(Key.Space);
        WaitUntil(() => Rooms.CurrentRoom is null, 5, () => StepTowards(Before(room.ActualRoom, 0)), "to pass the doorway");
        WalkStraightTo(Before(room.FakeRoom, 1.7f));
    }

    /// <summary>Goes in, takes all that the battery and the backpack allow, and comes out. False if something is left.</summary>
    public bool LootRoom(SpawnRoomHelper room)
    {
        EnterRoom(room);
        var isEmptied = room.ActualRoom is BreakingRoomController store
            ? TakeLooseFinds(store) && store.BreakableOjects.All(crate => Smash(crate) && TakeLooseFinds(store))
            : FindsIn(room.ActualRoom).OrderBy(find => find.Node.Position.Z).All(find => DigOut(room.ActualRoom, find) && TakeLooseFinds(room.ActualRoom));
        LeaveRoom(room);
        return isEmptied;
    }

    public List<CollectableItem> FindsIn(BaseRoomController room) => room.Node.GetAllInChildren<CollectableItem>().FindAll(IsThere);

    /// <summary>Walks up a room's aisle until a thing is at hand, and aims at it.</summary>
    public void GoUpTo(BaseRoomController room, Node thing)
    {
        var spot = room.Node.Position with { Z = MathF.Max(room.Node.Position.Z + 0.8f, thing.Position.Z - 1.3f) };
        WaitUntil(() => (spot - Feet).Flat.Length() < 0.3f, 15, () => Clamber(spot), $"to get to {thing}");
        Release(Key.Space);
        StandStill();
        AimAt(thing);
    }

    /// <summary>False if the battery gave out first.</summary>
    public bool Smash(BreakableObject crate)
    {
        if (!crate.IsBreak)
            GoUpTo(crate.Node.GetInParents<BaseRoomController>()!, crate.Node);
        WaitUntil(() => crate.IsBreak || GameManager.Model.BatteryCount < 1, 30, () => Press(Key.E));
        Wait(1.5f);
        return crate.IsBreak;
    }

    /// <summary>False if the backpack has no room for one of them.</summary>
    public bool TakeLooseFinds(BaseRoomController room)
    {
        while (FindsIn(room).Find(static find => find.CurrentState == TerrainCollisionState.Collectible) is { } find)
        {
            if (!TakeLooseFind(room, find))
                return false;
        }

        return true;
    }

    /// <summary>Takes it, or another that lies before it.</summary>
    public bool TakeLooseFind(BaseRoomController room, CollectableItem find)
    {
        var count = FindsIn(room).Count;
        GoUpTo(room, find.Node);
        WaitUntil(() => FindsIn(room).Count < count || Sees("Inventory full!"), 10, () =>
        {
            var isFar = Vector3.Distance(Eyes.Position, find.Node.Position) > Digger.DiggingDistance;
            Runtime.Input.PostKey(Key.W, isDown: isFar);
            TurnTowards(MiddleOf(find.Node));
            if (Target is CollectableItem)
                Press(Key.E);
        }, $"to take {find}");
        StandStill();
        DismissPopups();
        return FindsIn(room).Count < count;
    }

    /// <summary>The window's next picture, if there is a window.</summary>
    public PixelTexture? Picture() => options.Window?.Capture(Runtime);

    /// <summary>False if the battery gave out first.</summary>
    public bool DigOut(BaseRoomController room, CollectableItem find)
    {
        bool IsOut() => !IsThere(find) || find.CurrentState == TerrainCollisionState.Collectible;

        if (!IsOut())
            GoUpTo(room, find.Node);
        WaitUntil(() => IsOut() || GameManager.Model.BatteryCount < 1, 30, () =>
        {
            AimAt(find.Node);
            Press(Key.MouseLeft);
            WaitUntil(() => !Digger.IsDigging);
            Wait(0.4f);
            DismissPopups();
        }, $"to dig {find} out");
        Wait(1);
        return IsOut();
    }

    // A find that is shrinking away has no collider left.
    private static bool IsThere(CollectableItem find) => find.Exists() && find.Node.Active && find.Node.GetAllInChildren<Collider>().Exists(static collider => collider.Enabled);

    /// <summary>One frame of walking to a place, with a jump or the jetpack if it is higher or something is in the way.</summary>
    private void Clamber(Vector3 place, float headroom = 1.2f)
    {
        var isStuck = Runtime.Input.IsHeld(Key.W) && Digger.Body.Controller.Velocity.Flat.Length() < 0.3f;
        Runtime.Input.PostKey(Key.Space, isDown: Feet.Y < place.Y + (isStuck ? headroom : -0.3f) - 0.02f);
        StepTowards(place);
        DismissPopups();
    }

    private void DismissPopups()
    {
        ClaimLevelUp();
        ClaimDynamite();
        if (Popup<PopupInventoryFull>() is not null)
            Press(Key.Escape);
    }
}
