/*
 * Plays through the four hidden rooms in the order in which digging reaches them. Discover digs to
 * the next room, photographs it and comes out again, and the scenes then go back in to break, dig
 * or loot. The store comes first and the cellar second, which is why they are found at Placed[0]
 * and Placed[1]; the last two are looted as soon as each is found. Restarts replace the running
 * game, so rooms are fetched from bot.Rooms again after them. WaysOut relies on the cellar having
 * been found.
 */
using Brenvik.Game.Hud.DepthMap;

namespace Brenvik.Playtests.Scenarios;

public sealed partial class Rooms() : Playtest("rooms", "Down to all four hidden rooms: their doorways, their loot, the ways out and restarts.")
{
    protected override void Play(Bot bot)
    {
        bot.PrepareDigger(data => Equip(data, shovel: 0));
        bot.EnterGame();
        TheStore(bot);
        TheCellar(bot);
        WaysOut(bot);
        foreach (var name in (string[])["gallery", "vault"])
        {
            // Equips the player again as well as restarting, since the deeper rooms are dug for
            // with shovel level 7.
            Restart(bot, data => Equip(data, shovel: 7));
            Discover(bot, name);

            // The way down has filled the backpack.
            Restart(bot, data => data.Inventory.ClearInventory());
            bot.GoDownTo(bot.Rooms.Placed[^1]);
            bot.Expect(bot.LootRoom(bot.Rooms.Placed[^1]), $"to empty the {name}");
        }

        bot.Press(Key.M);
        bot.WaitForPopup<PopupDepthMap>();
        bot.ShotInBothShapes("depth-map");
        bot.Expect(bot.Sees("-200M") && bot.Sees("Smuggler's\nstore") && bot.Sees("Lantern"));
        // Bands count from 0, so the sixth must be the first one marked as the current depth. With
        // none marked, the index would be -1 and the check would fail.
        bot.ExpectEqual(5, Stage.Current.FindAll<DepthMapItem>().FindIndex(band => band.CurDepth.Active));
        bot.Press(Key.Escape);
        bot.WalkStraightTo(Vector3.Zero);
        bot.FlyOut(limit: 120);
    }

    /// <summary>
    /// Apart from the shovel, the equipment is the same for every caller. Calling it again
    /// therefore also restores the battery that an earlier scene ran down.
    /// </summary>
    private static void Equip(GameData data, int shovel)
    {
        (data.Workbench.ShovelLevel, data.Workbench.InventoryLevel, data.Workbench.BatteryLevel, data.Workbench.JetpackLevel) = (shovel, 7, 7, 5);
        (data.BatteryCount.Value, data.DynamiteCount.Value, data.ClockData.CurrentHourInDay) = (420, 1, 22);
        (data.IsOpenedCarpet, data.IsTakingShovel) = (true, true);
    }

    private static void Restart(Bot bot, Action<GameData> edit)
    {
        bot.Quit();
        bot.Prepare(edit);
        bot.EnterGame();
    }

    /// <summary>
    /// Leaves the player outside the room again, so a caller that wants to act inside has to enter
    /// it anew. The name serves only to label the pictures.
    /// </summary>
    private static SpawnRoomHelper Discover(Bot bot, string name)
    {
        var room = bot.DigToNextRoom();
        bot.WaitForText("You broke through");
        bot.Shot(name + "-found");
        bot.AimAt(Bot.Before(room.FakeRoom, 1) + Vector3.Up * 1.4f);
        bot.Shot(name + "-doorway");
        bot.EnterRoom(room);
        bot.WalkStraightTo(Bot.Before(room.ActualRoom, 1.5f));
        bot.AimAt(Bot.Before(room.ActualRoom, 7) + Vector3.Up);
        // The notice has to go first, or it would still be in the picture of the room.
        bot.WaitUntil(() => !bot.Sees("You broke through"));
        bot.Shot(name);
        bot.WalkStraightTo(Bot.Before(room.ActualRoom, 5));
        bot.AimAt(Bot.Before(room.ActualRoom, 1) + Vector3.Up * 1.3f);
        bot.Shot(name + "-looking-back");
        bot.LeaveRoom(room);
        return room;
    }

    private static void TheStore(Bot bot)
    {
        // Looks the crate up afresh on each call, so that after a restart it reaches the one in
        // the new game.
        BreakableObject Crate(int index) => ((BreakingRoomController)bot.Rooms.Placed[0].ActualRoom).BreakableOjects[index];

        static BreakableItem? Rubble() => Stage.Current.Find<BreakableItem>();

        var store = Discover(bot, "store");
        bot.ExpectEqual(100, GameManager.Model.HealthCount);
        bot.Expect(Rubble() is not null, "fallen masonry in the store");
        CrossEveryWay(bot, store);
        bot.EnterRoom(store);
        bot.GoUpTo(store.ActualRoom, Crate(1).Node);
        bot.Press(Key.Q);
        bot.WaitUntil(() => Crate(1).CurHealth == 90);
        bot.WaitUntil(() => Rubble() is null, 3, step: "the blast to clear the masonry away");
        bot.Wait(2);
        // Strikes until the crate is down from 90 to 50 and then leaves it damaged but whole, a
        // state that the restart below must bring back.
        bot.WaitUntil(() => Crate(1).CurHealth == 50, 10, () => bot.Press(Key.E));
        bot.Wait(0.1f);
        bot.Expect(bot.Digger.ShovelFx.FxBreak.IsPlaying, "splinters to fly where the shovel struck");
        bot.Shot("crate-struck");
        bot.Smash(Crate(0));
        bot.Shot("crate-spilled");
        bot.ExpectEqual(3, bot.FindsIn(store.ActualRoom).Count);
        bot.TakeLooseFind(store.ActualRoom, bot.FindsIn(store.ActualRoom)[0]);
        // Noted before the restart, to be compared with the doorway and the finds of the restored
        // room.
        var (doorway, left) = (Bot.Before(store.FakeRoom, 1), Left(bot, store));

        // A single unit of battery lets the blows on the crate below run into the energy notice
        // soon.
        Restart(bot, data => data.BatteryCount.Value = 1);
        store = bot.Rooms.Placed[0];
        bot.Expect(Vector3.Distance(doorway, Bot.Before(store.FakeRoom, 1)) < 0.001f);
        bot.Expect(Crate(0).IsBreak && Crate(1).CurHealth == 50);
        bot.Expect(Rubble() is null, "the masonry to stay away");
        bot.ExpectEqual(left, Left(bot, store));
        bot.GoDownTo(store);
        bot.EnterRoom(store);
        bot.GoUpTo(store.ActualRoom, Crate(1).Node);
        bot.WaitUntil(() => bot.Sees("Out of energy!"), 5, () => bot.Press(Key.E));

        // The way down has filled the backpack.
        Restart(bot, data =>
        {
            Equip(data, shovel: 3);
            data.Inventory.ClearInventory();
        });
        bot.GoDownTo(bot.Rooms.Placed[0]);
        bot.Expect(bot.LootRoom(bot.Rooms.Placed[0]));
    }

    private static void TheCellar(Bot bot)
    {
        static List<Mesh> MainGround() => Stage.Current.Find<TerravoxSystem>()!.Node.GetAllInChildren<MeshRenderer>().ConvertAll(chunk => chunk.Mesh);

        var cellar = Discover(bot, "cellar");

        // The way down has filled the backpack.
        Restart(bot, data => data.Inventory.ClearInventory());
        // The restart has built the rooms anew, so the room that Discover returned is out of date.
        cellar = bot.Rooms.Placed[1];
        bot.GoDownTo(cellar);
        // Taken before any digging in the cellar, so that the comparison below shows whether its
        // soil is kept apart from the main ground.
        var ground = MainGround();
        bot.ExpectEqual(9, bot.FindsIn(cellar.ActualRoom).Count(find => find.CurrentState == TerrainCollisionState.Buried));
        bot.EnterRoom(cellar);
        bot.DigOut(cellar.ActualRoom, bot.FindsIn(cellar.ActualRoom)[0]);
        bot.Shot("cellar-dug");
        bot.TakeLooseFinds(cellar.ActualRoom);
        bot.Expect(ground.SequenceEqual(MainGround()), "the main ground to be untouched");
        var left = Left(bot, cellar);
        // Makes sure that something was really taken; otherwise the comparison after the restart
        // would hold even if no change had been saved.
        bot.Expect(bot.FindsIn(cellar.ActualRoom).Count < 9);

        bot.Restart();
        cellar = bot.Rooms.Placed[1];
        bot.ExpectEqual(left, Left(bot, cellar));
        bot.GoDownTo(cellar);
        bot.Expect(bot.LootRoom(cellar));
    }

    /// <summary>Each from the filled room, where only its own soil can be dug.</summary>
    private static void WaysOut(Bot bot)
    {
        // The save comes before the three ways out, as the second of them loads a checkpoint.
        bot.Press(Key.F5);
        bot.Click("Yes");
        bot.WaitForText("Save success");
        LeaveBy(() => Choose("Unstuck", "Respawn"));
        LeaveBy(() => Choose("Checkpoints", "Load"));
        LeaveBy(() =>
        {
            // This way out is simply to stay below until the game is over, hence the long limit.
            bot.WaitUntil(() => bot.Popup<PopupGameOver>() is not null, 900);
            bot.Click("Keep the tunnel");
            bot.WatchAd();
            bot.WaitUntil(() => bot.Guard.IsWaiting && bot.Digger.Body.IsFree);
            bot.Wait(1);
            bot.Use(bot.Map.CarpetController.Node);
            bot.Use(bot.Map.BedController.Node);
        });

        void Choose(string tool, string answer)
        {
            bot.Press(Key.Escape);
            bot.Click(tool);
            bot.Click(answer);
            // Feet above -0.1 mean that the player is back at the level of the cell.
            bot.WaitUntil(() => bot.Feet.Y > -0.1f);
            bot.Wait(1);
            // Escape is pressed until no popup holds the input, however many are still open.
            bot.WaitUntil(() => !PopupManager.Instance.HoldsInput, 5, () => bot.Press(Key.Escape));
        }

        void LeaveBy(Action wayOut)
        {
            bot.GoDownTo(bot.Rooms.Placed[1]);
            bot.EnterRoom(bot.Rooms.Placed[1]);
            wayOut();
            bot.StepIntoShaft();
            // Aims 0.3 below the feet: standing at -2 gives a depth of 2.3. Reaching it shows that
            // the main ground can be dug again after leaving the room.
            bot.DigDownTo(0.3f - bot.Feet.Y, limit: 20);
        }
    }

    /// <summary>
    /// Joins the names in the order found, so two results match only if the same finds are left in
    /// the same order.
    /// </summary>
    private static string Left(Bot bot, SpawnRoomHelper room) => string.Join(", ", bot.FindsIn(room.ActualRoom).Select(find => find.Node.Name));
}
