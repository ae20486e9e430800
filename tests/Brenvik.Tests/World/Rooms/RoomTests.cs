/*
 * Plays the game through a Bot to test how rooms are placed underground, entered, emptied and kept
 * on record. PlaceRooms starts most tests: it enters the game and reports digs deep enough for the
 * wanted number of rooms, while BreakThroughAboveTheFirstRoom really opens the ground over the
 * shallowest. Reporting a dig to Rooms.OnDigAction and carving with TerravoxMasterRuntime.Modify
 * are separate steps, and a test that walks needs the carved ground too. Several tests put a text
 * of their own into Preferences and restart, so that the game has to load it.
 */
using System.Text.Json.Nodes;
using Brenvik.Playtests;

namespace Brenvik.Tests.World.Rooms;

public sealed class RoomTests : IDisposable
{
    /// <summary>
    /// The preference that holds the health and the taken rewards of the crates in the store.
    /// </summary>
    private const string StoreKey = "breaking_room_store";

    private readonly Bot bot = new(new());

    /// <summary>
    /// Looked up on each use, since a restart builds new rooms. It needs a placed room, and the
    /// first one has to be the store.
    /// </summary>
    private BreakingRoomController Store => (BreakingRoomController)bot.Rooms.Placed[0].ActualRoom;

    public void Dispose() => bot.Dispose();

    /// <summary>
    /// The rows are nothing dug yet, 35 already dug, which moves the room down to 40, a remote text
    /// that cannot be read, which leaves the default of 15, rooms switched off, for which -1
    /// stands, and a remote depth, which is found by RoomId though another room is listed first.
    /// </summary>
    [Theory]
    [InlineData(0, null, 15)]
    [InlineData(-35, null, 40)]
    [InlineData(0, "{ not json", 15)]
    [InlineData(0, """{"EnableRoomSpawning":false}""", -1)]
    [InlineData(0, """{"EnableRoomSpawning":true,"DepthUserThreshold":9,"RoomConfigs":[{"RoomId":2},{"RoomId":1,"NormalUserDepth":50}]}""", 50)]
    public void The_first_room_is_placed_by_the_first_dig_that_reaches_its_depth(int dugBefore, string? remote, float depth)
    {
        // Written before the game is entered, which is when the configuration has to be there. A
        // null row becomes an empty text.
        bot.WriteFile("remote-config.json", new System.Text.Json.Nodes.JsonObject { [RoomManager.RemoteKey] = remote ?? "" }.ToJsonString());
        bot.PrepareDigger(data => data.TrackingDigDepth = dugBefore);
        bot.EnterGame();
        Assert.Equal(depth, bot.Rooms.GetDepthToSpawnRoom(1));

        // With a radius of 1.5 this dig ends 0.1 short of the depth: for 15 the centre is at -13.4
        // and the bottom at -14.9. The next one goes 0.1 beyond it, to -15.1.
        bot.Rooms.OnDigAction(new Vector3(0, 1.6f - depth, 0), 1.5f);
        Assert.Empty(bot.Rooms.Placed);
        // The absolute value turns the -1 of switched-off rooms into a dig that reaches -1.1,
        // which must still place nothing.
        bot.Rooms.OnDigAction(new Vector3(0, 1.4f - MathF.Abs(depth), 0), 1.5f);
        Assert.Equal(depth > 0 ? 1 : 0, bot.Rooms.Placed.Count);
        Assert.All(bot.Rooms.Placed, room => Assert.Equal(Quaternion.Identity, room.FakeRoom.Node.Rotation));
    }

    /// <summary>
    /// The places are far out, on one side, almost on the axis where a direction is barely defined,
    /// and one where the player stands 2.2 nearer to the axis than the dig.
    /// </summary>
    [Theory]
    [InlineData(6.5f, 6.5f, 0)]
    [InlineData(-6.5f, 0, 0)]
    [InlineData(0.01f, -0.01f, 0)]
    [InlineData(0, 4, 2.2f)]
    public void A_doorway_can_be_walked_through_wherever_it_was_found(float x, float z, float playerTowardsAxis)
    {
        bot.PrepareDigger();
        bot.EnterGame();
        var dig = new Vector3(x, -14.5f, z);
        var feet = dig - dig.Flat.Normalized * playerTowardsAxis;
        // The hollow is made before the body is put there, or the player would stand in solid
        // ground. It is centred 1 above the feet, with a radius of 1.1.
        TerravoxMasterRuntime.Instance.Modify(feet + Vector3.Up, BrushType.Sphere, ActionType.Dig, 0, 20, 1.1f);
        bot.Digger.Body.Teleport(feet);
        bot.Rooms.OnDigAction(dig, 1);
        bot.Wait(2);

        bot.EnterRoom(bot.Rooms.Placed[0]);
        bot.LeaveRoom(bot.Rooms.Placed[0]);
        bot.Wait(1);
        Assert.InRange(bot.Feet.Y, -16.6f, -15);
        // Full health shows that the way in and out had no harmful fall.
        Assert.Equal(100, GameManager.Model.HealthCount);
    }

    /// <summary>
    /// At 2.5 the player dies well inside the room, at 0.7 still in its doorway.
    /// </summary>
    [Theory]
    [InlineData(2.5f)]
    [InlineData(0.7f)]
    public void Dying_in_a_filled_room_or_its_doorway_leaves_the_ground_solid_and_diggable(float metresIn)
    {
        PlaceRooms(2);
        var cellar = bot.Rooms.Placed[1];
        bot.Digger.Body.Teleport(Bot.Before(cellar.FakeRoom, 1.5f));
        // With its body off the player cannot fall during the second that the doorway has to open.
        bot.Digger.Body.Enabled = false;
        bot.Wait(1);
        bot.Digger.Body.Enabled = true;
        bot.EnterRoom(cellar);
        bot.WalkStraightTo(Bot.Before(cellar.ActualRoom, metresIn + 0.3f));
        Assert.NotNull(bot.Rooms.CurrentFilledRoomController);

        bot.Digger.Collide.TakeDamage(100);
        bot.Click(bot.WaitForPopup<PopupRespawn>().Node.GetAllInChildren<Button>()[0]);
        bot.Wait(1);
        // Solid ground is shown by where the feet end: a player who still passed through the
        // terrain would drop below -2, and one who could not dig would stay above -1.
        bot.DigDownTo(1, limit: 20);
        bot.Wait(1);
        Assert.InRange(bot.Feet.Y, -2, -1);
    }

    [Fact]
    public void Rewards_keep_their_places_and_a_broken_crate_spills_only_once()
    {
        PlaceRooms(1);
        // More damage than the crate has health must leave it at 0, and the second blow must not
        // spill another three rewards.
        Store.BreakableOjects[0].AddDamge(150);
        Store.BreakableOjects[0].AddDamge(10);
        bot.Wait(1);
        var rewards = bot.FindsIn(Store);
        Assert.Equal(3, rewards.Count);

        // The first is long gone from the set when the last is taken.
        rewards[0].OnInteract();
        bot.Wait(1);
        rewards[2].OnInteract();
        // Going in and then switching the store off is what the record is expected to follow. It
        // has to name the last reward by its first place, 2, and not by its place among those
        // left.
        bot.Rooms.TeleportedToActualRoom(Store);
        Store.Node.Active = false;
        Assert.StartsWith("""{"breakingRoomItemDatas":[{"CurHealth":0.0,"CollectedItems":[0,2]},{"CurHealth":100.0,""", Preferences.Current.GetString(StoreKey));

        bot.Restart();
        Assert.Equal(rewards[1].Node.Name, Assert.Single(bot.FindsIn(Store)).Node.Name);
    }

    [Fact]
    public void The_masonry_in_the_store_is_in_sight_of_one_who_steps_in()
    {
        PlaceRooms(1);
        var rubble = Store.Node.GetInChildren<BreakableItem>()!.Node;

        // Standing a step and a half in and looking across the room, as one does on coming in.
        var eyes = Bot.Before(Store, 1.5f) + Vector3.Up * 1.5f;
        // Aims a little above the foot of the rubble, so that the floor does not stop the ray.
        var sight = rubble.Position + Vector3.Up * 0.25f - eyes;
        // The height is taken out of the sight line, so only the turn to the side counts, up to 30
        // degrees.
        Assert.InRange(Vector3.Angle(Bot.Before(Store, 7) - Bot.Before(Store, 1.5f), sight with { Y = 0 }), 0, 30);
        Assert.True(Probe.Ray(new Ray(eyes, sight.Normalized), sight.Length() + 1, LayerMask.All, out var hit, ProbeOptions.IgnoreTriggers));
        Assert.Same(rubble, hit.Node);
    }

    [Theory]
    [InlineData(0, nameof(DynamiteBoxCollectableItem))]
    [InlineData(1, nameof(DynamiteBoxCollectableItem))]
    [InlineData(2, nameof(SkipAdsTicketItem))]
    public void A_supply_taken_in_a_room_stays_taken_after_a_restart(int roomIndex, string kind)
    {
        PlaceRooms(3);
        // In a store the supplies come out of the crates, so all of them are broken first.
        if (bot.Rooms.Placed[roomIndex].ActualRoom is BreakingRoomController store)
            store.BreakableOjects.ToList().ForEach(static crate => crate.AddDamge(crate.MaxHealth));
        bot.Wait(1);
        Supplies().First().TryCollect();
        bot.Wait(1);
        var left = Supplies().Count;

        bot.Restart();
        // Comparing with the count after the taking catches both a supply that returns and one
        // that is lost.
        Assert.Equal(left, Supplies().Count);

        // Reads the room afresh on each call, and so also after the restart. The kind is compared
        // by the name of the exact type, because the test rows carry it as text.
        List<SupplyCollectableItem> Supplies() => [.. bot.FindsIn(bot.Rooms.Placed[roomIndex].ActualRoom).OfType<SupplyCollectableItem>().Where(supply => supply.GetType().Name == kind)];
    }

    /// <summary>
    /// A text that breaks off leaves all four crates whole. A readable one with a single crate, and
    /// no list of taken items, still gives that crate its 30 and the others their full 100.
    /// </summary>
    [Theory]
    [InlineData("{\"breakingRoom", 100)]
    [InlineData("""{"breakingRoomItemDatas":[{"CurHealth":30}]}""", 30)]
    public void A_damaged_crate_record_keeps_what_fits(string text, float firstHealth)
    {
        PlaceRooms(1);
        Preferences.Current.SetString(StoreKey, text);
        bot.Restart();
        Assert.Equal([firstHealth, 100, 100, 100], Store.BreakableOjects.Select(crate => crate.CurHealth));
    }

    /// <summary>
    /// One text is no JSON at all, the other is JSON whose position has too few numbers.
    /// </summary>
    [Theory]
    [InlineData("not a record")]
    [InlineData("""{"SpawnedRooms":[{"RoomId":1,"FakeP":[1]}]}""")]
    public void A_damaged_room_record_is_set_aside_and_the_rooms_are_offered_again(string text)
    {
        PlaceRooms(1);
        Preferences.Current.SetString(RoomManager.RoomDataKey, text);
        bot.Restart();
        Assert.Equal(1, bot.Rooms.NextRoomId);
        // The unreadable text must survive word for word in a file named after the key, so nothing
        // is lost by offering the rooms again.
        Assert.Contains(Directory.GetFiles(bot.DataDirectory, "*RoomDataKey*"), path => File.ReadAllText(path) == text);
    }

    [Fact]
    public void Digs_at_one_spot_under_a_fresh_room_record_place_one_room_there_and_the_next_further_down()
    {
        bot.PrepareDigger(data => data.TrackingDigDepth = -99);
        bot.EnterGame();
        Preferences.Current.SetString(RoomManager.RoomDataKey, "not a record");
        bot.Restart();

        // 160 is far below the 99 already dug, so each of these digs is deep enough; only the room
        // that stands there keeps the later ones from placing another.
        for (var dig = 0; dig < 4; dig++)
            bot.Rooms.OnDigAction(Vector3.Down * 160, 1);
        Assert.Single(bot.Rooms.Placed);

        bot.Rooms.OnDigAction(Vector3.Down * 175, 1);
        Assert.Equal(2, bot.Rooms.Placed.Count);
    }

    [Fact]
    public void A_room_on_record_where_another_stands_is_offered_again()
    {
        PlaceRooms(1);
        // The record is stored compressed, so it is unpacked, changed and packed again to reach
        // the check for overlapping rooms.
        var record = JsonNode.Parse(TextCodec.Decompress(Preferences.Current.GetString(RoomManager.RoomDataKey)))!;
        var rooms = record["SpawnedRooms"]!.AsArray();
        var stacked = rooms[0]!.DeepClone();
        stacked["RoomId"] = 2;
        rooms.Add(stacked);
        Preferences.Current.SetString(RoomManager.RoomDataKey, TextCodec.Compress(record.ToJsonString()));

        bot.Restart();
        Assert.Single(bot.Rooms.Placed);
        Assert.Equal(2, bot.Rooms.NextRoomId);

        // The second start reads what the first one left on record, which must not bring the
        // stacked room back.
        bot.Restart();
        Assert.Single(bot.Rooms.Placed);
    }

    [Fact]
    public void A_doorway_that_a_new_terrain_has_buried_opens_again()
    {
        PlaceRooms(1);
        var room = bot.Rooms.Placed[0];
        // The second round buries a doorway that has been cleared and used before.
        for (var visit = 0; visit < 2; visit++)
        {
            TerravoxMasterRuntime.Instance.ResetTerrain();
            BreakThroughAboveTheFirstRoom();
            bot.EnterRoom(room);
            bot.Wait(1);
            Assert.False(room.FakeRoom.IsNeedClearingDoor || bot.Rooms.ForDigOtherTerrain);
            // Takes the player out of the room, so that the next round starts outside it again.
            bot.Digger.ReturnSpawnPoint();
        }
    }

    [Fact]
    public void A_cleared_doorway_is_on_record_at_once_and_is_not_cleared_again_after_a_crash()
    {
        PlaceRooms(1);
        BreakThroughAboveTheFirstRoom();
        bot.EnterRoom(bot.Rooms.Placed[0]);
        // The crash follows as soon as the clearing is over and gives no chance to save on
        // quitting, so the record must have been written by then.
        bot.WaitUntil(() => !bot.Rooms.ForDigOtherTerrain);

        bot.RestartAfterCrash();
        Assert.False(bot.Rooms.Placed[0].FakeRoom.IsNeedClearingDoor);
    }

    [Fact]
    public void A_doorway_carve_that_finds_the_queue_full_waits_its_turn()
    {
        PlaceRooms(1);
        var shell = bot.Rooms.Placed[0].FakeRoom;
        // Bounds without size ask about a single point: enclosed as long as it is in solid ground.
        var point = Bounds.Around(shell.ClearingDoorPoints[0].Position, Vector3.Zero);
        Assert.True(TerravoxMasterRuntime.Instance.Encloses(point));

        // This dig is accepted and takes up the queue. The carve begun right after it has to wait,
        // and would leave the point solid if it were dropped.
        Assert.True(TerravoxMasterRuntime.Instance.ModifyAsyncBuffured(Vector3.Down * 2, BrushType.Sphere, ActionType.Dig, 0, 20, 1));
        var carve = shell.Carve(point.Centre, shell.DiggingOpacity, shell.DiggingRadius);
        bot.WaitUntil(() => carve.IsCompleted, 5);
        Assert.False(TerravoxMasterRuntime.Instance.Encloses(point));
    }

    [Fact]
    public void A_find_is_announced_once_also_when_the_player_quits_before_going_in()
    {
        PlaceRooms(1);
        var news = new List<bool>();
        // The first round breaks through for the first time, the second after the ground has
        // closed in the same session, the third after a restart.
        for (var start = 0; start < 3; start++)
        {
            BreakThroughAboveTheFirstRoom();
            news.Add(bot.Sees("You broke through"));
            // The message must be gone before the next round, or that round would see the old one.
            bot.WaitUntil(() => !bot.Sees("You broke through"));
            if (start == 0)
                TerravoxMasterRuntime.Instance.ResetTerrain();
            else
                bot.Restart();
        }

        Assert.Equal([true, false, false], news);
    }

    [Fact]
    public void A_doorway_opened_in_an_earlier_game_shows_its_room_at_once_and_a_buried_one_waits()
    {
        PlaceRooms(2);
        BreakThroughAboveTheFirstRoom();

        // Back in the cell, far above both.
        bot.Restart();
        bot.Wait(1);
        // A portal in the doorway's shell is the sign that its room is shown. Only the first
        // doorway was dug free.
        Assert.Equal([true, false], bot.Rooms.Placed.Select(static room => room.FakeRoom.Node.GetInChildren<Portal>() is not null));
    }

    [Fact]
    public void Finds_lying_loose_where_a_doorway_comes_to_stand_are_taken_away_rather_than_caught_inside_it()
    {
        PlaceRooms(1);
        var porch = bot.Rooms.Placed[0].FakeRoom.Node.Get<Porch>()!;
        // Both finds need open ground to lie in, so the hollows of the porch are carved before
        // they are dropped.
        foreach (var (centre, radius) in porch.Hollows)
            TerravoxMasterRuntime.Instance.Modify(porch.Node.ToWorld(centre), BrushType.Sphere, ActionType.Dig, 0, 20, radius);

        // One comes to lie where the step will be, the other in the open before it.
        var (caught, free) = (Loosen(porch.Node.ToWorld(new Vector3(0, 0.2f, -1.3f))), Loosen(porch.Node.ToWorld(new Vector3(0, 0.3f, 0))));
        bot.Wait(2);
        Assert.False(porch.Doorway.Active);

        // The doorway stays away until the player comes near, which leaves the finds two seconds
        // to settle first.
        bot.Digger.Body.Teleport(porch.Node.ToWorld(new Vector3(0, 0.5f, 0.6f)));
        bot.WaitUntil(() => porch.Doorway.Active, 5);
        Assert.Equal((TerrainCollisionState.Buried, TerrainCollisionState.Collectible), (caught.CurrentState, free.CurrentState));

        static CollectableItem Loosen(Vector3 position)
        {
            // The type is set before Init and the collectible state after it, so the find starts
            // in the state that the free one must still have at the end.
            var find = SpawnConfig.LoadSpawnableObject("OldBottle")!.Spawn(position).Require<CollectableItem>();
            (find.CollectableItemType, find.Node.Active) = (CollectableItemType.BreakingRoom, true);
            find.Init();
            find.SetCollectible();
            return find;
        }
    }

    // Opens the ground over the doorway of the shallowest room and puts the player in the hole, before its doorway.
    private void BreakThroughAboveTheFirstRoom()
    {
        // The hole reaches from -12.4 to -14.6, so the player, put at -14.4, starts just above its
        // bottom.
        TerravoxMasterRuntime.Instance.Modify(Vector3.Down * 13.5f, BrushType.Sphere, ActionType.Dig, 0, 20, 1.1f);
        bot.Digger.Body.Teleport(Vector3.Down * 14.4f);
        bot.Wait(2);
    }

    private void PlaceRooms(int count)
    {
        bot.PrepareDigger();
        bot.EnterGame();
        // NextRoomDepth moves on with each room placed and is read anew each time. With a radius
        // of 1 the dig goes 0.5 beyond it: for 15, from a centre at -14.5 down to -15.5.
        for (var i = 0; i < count; i++)
            bot.Rooms.OnDigAction(Vector3.Down * (bot.Rooms.NextRoomDepth - 0.5f), 1);
        bot.Wait(0.1f);
    }
}
