/*
 * Plays the real game through a bot to check the life of a buried find: hidden in the soil, drawn,
 * come loose, taken, and handed out again by its pool. The constructor digs a hall around (0, -20,
 * 0), stands the player on its floor and switches the spawner off, so each test works with finds
 * that it places itself. Put places a find anywhere and Loosen places one in the open hall and
 * waits until it can be taken. Most checks wait first, because finds change state as the game
 * runs.
 */
using Brenvik.Content.Models.Finds;
using Brenvik.Content.World;
using Brenvik.Playtests;

namespace Brenvik.Tests.Game.World;

public sealed class CollectableItemTests : IDisposable
{
    private readonly Bot bot = new(new());

    public CollectableItemTests()
    {
        bot.PrepareDigger();
        bot.EnterGame();
        // Stops new finds and clears those already spawned, since several tests count the loose
        // finds and expect none but their own.
        bot.Spawner.Enabled = false;
        bot.Spawner.ResetDataObjectSpawn();
        Dig(new Vector3(0, -20, 0), 2.5f);
        // The hall reaches down to about -22.5, so this sets the player just above its floor.
        GameManager.Instance.FirstPersonController.Teleport(new Vector3(0, -22.4f, 0));
        bot.Wait(0.5f);
    }

    private static GameModel Model => GameManager.Model;

    public void Dispose() => bot.Dispose();

    [Fact]
    public void A_find_is_drawn_once_it_shows_and_comes_loose_once_its_middle_is_clear()
    {
        var place = new Vector3(4, -21, 0);
        var find = Put("HotpotKettle", place);
        bot.Wait(0.3f);
        Assert.Equal((false, TerrainCollisionState.Buried), State());

        // A cut of size 1 whose centre is 1.1 away stops just short of the find's middle: its side
        // shows, but it stays buried. The later cut at 0.6 passes the middle and frees it.
        Dig(place + Vector3.Left * 1.1f, 1);
        bot.Wait(0.3f);
        // Taking a find that is drawn but still buried must do nothing, hence the count of 0
        // below.
        find.OnInteract();
        Assert.Equal((true, TerrainCollisionState.Buried, 0), (State().IsDrawn, find.CurrentState, Model.InventoryItemCount()));

        Dig(place + Vector3.Left * 0.6f, 1);
        bot.Wait(0.3f);
        Assert.Equal((true, TerrainCollisionState.Collectible), State());

        (bool IsDrawn, TerrainCollisionState) State() => (find.Node.GetInChildren<MeshRenderer>()!.Enabled, find.CurrentState);
    }

    [Fact]
    public void A_find_is_not_dug_free_by_looking_at_it_from_inside_a_room()
    {
        var find = Put("HotpotKettle", new Vector3(4, -21, 0));
        Dig(new Vector3(2.9f, -21, 0), 1);
        // The find's side is already bare here. Only the player's place changes, and from inside a
        // room it must stay buried.
        GameManager.Instance.FirstPersonController.Teleport(new Vector3(0, -22.4f, SpawnRoomHelper.InteriorOffset));
        bot.Wait(0.5f);
        Assert.Equal(TerrainCollisionState.Buried, find.CurrentState);

        GameManager.Instance.FirstPersonController.Teleport(new Vector3(0, -22.4f, 0));
        // Shows that the find could be freed all along: back in the hall, a cut past its middle
        // makes it loose.
        Dig(new Vector3(3.4f, -21, 0), 1);
        bot.Wait(0.5f);
        Assert.Equal(TerrainCollisionState.Collectible, find.CurrentState);
    }

    [Fact]
    public void A_find_in_the_roof_is_not_dug_free_by_an_eye_that_a_shake_has_pushed_into_the_soil_beside_it()
    {
        Probe.Ray(new Ray(Vector3.Down * 20, Vector3.Up), 5, LayerMask.Of(Layers.Terrain), out var roof);
        var find = Put("OldBottle", roof.Point + new Vector3(0.5f, 0.3f, 0));
        var eyes = GameManager.Instance.FirstPersonController.CameraTarget;
        // Both the eye and the find now lie in the soil above the roof, with no surface between
        // them. An unobstructed line from such an eye must not count as sight of the find.
        eyes.Position = roof.Point + new Vector3(-0.1f, 0.35f, 0);
        // Wakes the find so that it looks at its surroundings again with the eye in its new place.
        find.Wake();
        bot.Wait(0.5f);

        Assert.Equal(TerrainCollisionState.Buried, find.CurrentState);
    }

    [Fact]
    public void Finds_freed_from_the_roof_and_the_walls_fall_into_the_open_and_never_into_the_soil()
    {
        var finds = FindModels.Types.SelectMany(type => Enumerable.Range(0, 3).Select(i =>
        {
            // The three finds of a type go to pitches of -88, -48 and -8 degrees, from the roof
            // down to the walls, and each find is turned 137 degrees further than the last so that
            // they spread out.
            var direction = Quaternion.Euler(-88 + 40 * i, 137 * (3 * (int)type + i), 0) * Vector3.Forward;
            Probe.Ray(new Ray(Vector3.Down * 20, direction), 5, LayerMask.Of(Layers.Terrain), out var wall);
            // Steps back 0.16 from the surface towards the middle of the hall, so the find starts
            // close to the soil but in the open.
            return Put(type.ToString(), wall.Point - 0.16f * direction);
        })).ToList();
        bot.Wait(4);

        Assert.All(finds, find => Assert.True(find.CurrentState == TerrainCollisionState.Collectible && !find.CheckRayCastFromCheckPoint(Vector3.Down * 20), $"{find} at {find.Node.Position}"));
        // An average near the floor shows that the finds fell, rather than staying where they were
        // put.
        Assert.InRange(finds.Average(find => find.Node.Position.Y), -22.6f, -21);
    }

    [Fact]
    public void A_taken_find_pays_once_and_is_whole_when_its_pool_hands_it_out_again()
    {
        var find = Loosen("OldBottle");
        find.OnInteract();
        // Wakes, validates and takes the find again in each frame while the first taking is still
        // under way; it must count once all the same.
        for (var frame = 0; frame < 25; frame++)
        {
            find.Wake();
            find.SelfValidate();
            bot.Frame();
            find.OnInteract();
        }

        bot.Wait(0.2f);
        Assert.Equal(1, Model.InventoryItemCount());
        Assert.False(find.Node.Active);

        // The pool must return the very same object, so the scale and the second taking show that
        // nothing of the first life is left on it.
        Assert.Same(find, Loosen("OldBottle"));
        Assert.Equal(Vector3.One, find.Node.LocalScale);
        find.OnInteract();
        Assert.Equal(2, Model.InventoryItemCount());
    }

    [Fact]
    public void Every_find_has_one_name_in_the_aim_label_and_on_the_line_that_tells_of_its_taking()
    {
        var layer = GUIManager.Instance;
        foreach (var type in Enum.GetValues<CollectionItemType>().Skip(1))
        {
            var find = Loosen(type.ToString());
            find.OnVisible();
            // The label is read before the taking, because the find is gone afterwards.
            var aimed = layer.HoverInteractText.PlainText;
            bot.WaitUntil(() => !find.Node.Active, 1, find.OnInteract);
            // Empties the inventory each round, so that the finds of earlier rounds don't pile up
            // in it.
            GameManager.Data.Inventory.SellableItems.Clear();

            // The finds bring a level up now and then, whose popup would stop the next taking.
            bot.Wait(0.2f);
            PopupManager.Instance.ActivePopups.ToList().ForEach(static popup => popup.OnBackBtnClick());

            Assert.Equal($"Pick up: {aimed}", layer.FeedbackText.PlainText);
        }
    }

    [Fact]
    public void A_unique_find_is_had_once_and_a_tool_has_no_hover_text()
    {
        var radar = Loosen(BuriedItems.Radar);
        radar.OnVisible();
        Assert.False(GUIManager.Instance.HandleHoverInteractText.Active);
        radar.OnInteract();
        Assert.True(GameManager.Data.RadarUnlock);

        var paper = Model.CurToiletPaper;
        Loosen(BuriedItems.PiggyBank).OnInteract();
        // The second piggy bank must disappear when taken but pay nothing, so the balance grows by
        // the value of one.
        var second = Put(BuriedItems.PiggyBank, new Vector3(1, -21, 0));
        bot.WaitUntil(() => !second.Node.Active, 1, second.OnInteract);
        Assert.Equal(paper + SellableConfig.Load(BuriedItems.PiggyBank)!.MinValue, Model.CurToiletPaper);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_find_readies_itself_when_it_first_runs_unless_the_spawner_drew_it_afresh(bool isRespawn)
    {
        // The piggy bank counts as already collected, so a find that readies itself withdraws. One
        // marked as a respawn skips that and stays active.
        GameManager.Data.CollectedItems.Add(CollectableItem.PiggyBankName);
        // Spawned directly and not through Put, which would call Init and hide whether the find
        // does so by itself.
        var find = SpawnConfig.LoadSpawnableObject(BuriedItems.PiggyBank)!.Spawn(new Vector3(1, -21, 0)).Require<CollectableItem>();
        find.IsRespawn = isRespawn;
        bot.Wait(1);
        Assert.Equal(isRespawn, find.Node.Active);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Ground_that_is_filled_in_or_reloaded_takes_away_the_finds_that_lay_loose_in_it_rather_than_let_them_fall_through(bool isReload)
    {
        var find = Loosen("OldBottle");
        bot.Wait(1);
        if (isReload)
        {
            TerravoxMasterRuntime.Instance.ReloadFromCheckpoint();
        }
        else
        {
            var caught = PopupGameOver.Create(GameOverReason.ExposedHole)!;
            bot.WaitUntil(() => caught.ContentPopup.Active, 5);
            bot.Click("Give up the tunnel");
            // A box without size asks about a single point, the place where the find was put, and
            // so proves that soil has closed over it.
            Assert.True(TerravoxMasterRuntime.Instance.Encloses(Bounds.Around(new Vector3(1, -21, 0), Vector3.Zero)), "the shaft to be filled in");
        }

        bot.Wait(2);
        Assert.Equal((false, 0), (find.Node.Active, bot.Spawner.CollectableItems.Count));
    }

    [Fact]
    public void A_loose_find_pushed_through_the_surface_of_the_soil_is_taken_away_rather_than_left_to_fall_inside_it()
    {
        var find = Loosen("OldBottle");
        bot.Wait(1);
        Assert.True(find.Node.Active);

        // This point is 4 from the middle of a hall that reaches 2.5, so the find now sits deep in
        // the soil.
        find.Node.Position = new Vector3(4, -21, 0);
        bot.Wait(1);
        Assert.Equal((false, 0), (find.Node.Active, bot.Spawner.CollectableItems.Count));
    }

    [Fact]
    public void Finds_that_lie_loose_beside_a_dig_can_still_be_taken()
    {
        // Put back to the test of a buried find, one that lies flat on the floor fails it for good, and a restart loses it.
        var finds = FindModels.Types.Select((type, i) => Put(type.ToString(), new Vector3(-1.2f + 0.35f * (i % 8), -21, -0.5f + 0.5f * (i / 8)))).ToList();
        finds.Add(Put("Ticket", new Vector3(0, -21, 0.9f)));
        bot.Wait(4);
        Assert.All(finds, find => Assert.Equal(TerrainCollisionState.Collectible, find.CurrentState));

        // Cuts into the floor below the finds, and the next call wakes those nearby. They must
        // stay collectible and not go back to being buried.
        Dig(new Vector3(0, -23, 0), 1);
        GameManager.Instance.PlayerTerravoxController.AwakeItems(new Vector3(0, -22, 0), 2.5f);
        bot.Wait(10);
        Assert.All(finds, find => Assert.True(find.CurrentState == TerrainCollisionState.Collectible, $"{find} at {find.Node.Position}"));
    }

    private static void Dig(Vector3 position, float size) => TerravoxMasterRuntime.Instance.Modify(position, BrushType.Sphere, ActionType.Dig, 0, 20, size);

    private static CollectableItem Put(string name, Vector3 position)
    {
        // An unknown name would fail here at once. Init is called directly, so the find is ready
        // before its first frame.
        var find = SpawnConfig.LoadSpawnableObject(name)!.Spawn(position).Require<CollectableItem>();
        find.Init();
        return find;
    }

    /// <summary>
    /// The place lies inside the hall, so nothing covers the find. The wait ends when the spawner
    /// lists it as collectable, within a second.
    /// </summary>
    private CollectableItem Loosen(string name)
    {
        var find = Put(name, new Vector3(1, -21, 0));
        bot.WaitUntil(() => bot.Spawner.CollectableItems.Contains(find), 1);
        return find;
    }
}
