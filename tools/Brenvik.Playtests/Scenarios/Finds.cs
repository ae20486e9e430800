/*
 * Checks how finds are buried, freed, taken, stored and buried anew, going ever deeper in one
 * shaft. A short game with the tutorial comes first; then three finds are buried at known places,
 * and a new game is entered in which the stages share the shaft, the backpack and the save.
 * DigAndTakeUntil does the digging between stages, and MakeRoom empties the backpack where space
 * is needed. The buried finds are listed before and after the restart and the rebury, to be
 * compared.
 */
namespace Brenvik.Playtests.Scenarios;

public sealed class Finds() : Playtest("finds", "Finds are dug free, taken and remembered, and support buries fresh ones.")
{
    /// <summary>
    /// Off the shaft's axis, so that it ends up in the wall. The position also serves to recognise
    /// the kettle on the stage, by exact comparison, so it works only until the kettle moves.
    /// </summary>
    private static readonly Vector3 KettlePlace = new(0, -3.4f, 0.8f);
    /// <summary>
    /// On the axis and below the kettle, so that the shaft reaches it after AFindInTheWall is done.
    /// </summary>
    private static readonly Vector3 BoxPlace = new(0, -5.6f, 0);

    private static GameModel Model => GameManager.Model;

    protected override void Play(Bot bot)
    {
        TheTutorialsFirstFind(bot);

        // Buried before EnterGame, so that they are in the ground when the game starts.
        bot.Bury(nameof(CollectionItemType.HotpotKettle), KettlePlace);
        bot.Bury("DynamiteBox", BoxPlace);
        bot.Bury("Ticket", new Vector3(0, -6.6f, 0));
        bot.PrepareDigger(data => (data.Workbench.ShovelLevel, data.Workbench.InventoryLevel, data.Workbench.BatteryLevel, data.BatteryCount.Value) = (2, 4, 7, 400));
        // TheTutorialsFirstFind has switched the tutorial on, and it must not run in the long
        // game.
        bot.PlaysTutorial = false;
        bot.EnterGame();
        bot.Wait(0.5f);
        FindsLieByDepth(bot);

        ThePiggyBank(bot);
        SteadyDigging(bot);
        AFindInTheWall(bot);
        Supplies(bot);
        AFullBackpack(bot);
        TheWall(bot);
        TheWallFurtherDown(bot);
        AfterARestart(bot);
        Reburying(bot);
    }

    private static List<CollectableItem> OnStage() => Stage.Current.FindAll<CollectableItem>();

    private static List<(string, Vector3)> Buried(Bot bot) => [.. bot.Spawner.SpawnedObjectDatas.Select(record => (record.N, record.P))];

    /// <summary>Fills the backpack on the way; what needs no room in it is still dug up and taken once it is full.</summary>
    private static void DigAndTakeUntil(Bot bot, Func<bool> isDone)
    {
        bot.FillBackpack(isDone);
        // True for a find without a config as well as for one worth nothing. The query is lazy, so
        // each call looks at the finds lying loose at that moment.
        IEnumerable<CollectableItem> NeedingNoRoom() => bot.LooseFinds.Where(find => find.Config is not { SellValue: > 0 });
        // Returns at once if the goal was reached while the backpack filled. Otherwise it allows
        // ten rounds, and the eleventh fails the scenario.
        for (var round = 0; !isDone(); round++)
        {
            bot.Expect(round < 10, "what needs no room to be taken");
            bot.DigUntil(() => isDone() || NeedingNoRoom().Any(), limit: 60);
            // Copied to a list, since taking a find changes what the query would return.
            foreach (var find in NeedingNoRoom().ToList())
            {
                // Another find may lie in front. This one is then left for the next round.
                if (bot.AimAtFind(find) == find)
                    bot.Press(Key.E);
                // A find taken may raise the level or hand out dynamite, and the popup has to be
                // cleared before the digging goes on.
                bot.ClaimLevelUp();
                bot.ClaimDynamite();
            }
        }
    }

    private static void TheTutorialsFirstFind(Bot bot)
    {
        bot.PlaysTutorial = true;
        bot.PrepareDigger(data =>
        {
            data.Workbench.InventoryLevel = 2;
            // Marks what comes before StartDigging as done: were it the fourth step, three ids
            // would be completed and the index would be 3, pointing at it.
            var before = TaskSequence.Load().Steps.Select(step => step.Id).TakeWhile(id => id != TaskStepId.StartDigging).ToHashSet();
            new PrefsTaskPersistence().Save(new TaskProgressState { CurrentStepIndex = before.Count, Completed = before });
        });
        bot.EnterGame();
        bot.WalkTo(new Vector3(0.4f, 0, 1.7f));
        bot.AimAt(Vector3.Zero);
        bot.Press(Key.MouseLeft);
        bot.WaitUntil(() => OnStage().Exists(find => find.Node.Require<Outline>().Enabled), 3);
        bot.Wait(1);
        bot.Shot("first-find");
        bot.Quit();
    }

    private static void FindsLieByDepth(Bot bot)
    {
        bot.Expect(Buried(bot).Count > 50);
        bot.Expect(bot.Spawner.SpawnedObjectDatas.All(record => record.P.Y < -0.6f), "no find to reach the cell's floor");
        // The default key stands for the area under the opening.
        bot.Expect(bot.Spawner.SpawnedAreas.Contains(default), "the ground under the opening to be filled before it is dug");
        bot.Expect(OnStage().Count(find => find.Node.GetInChildren<MeshRenderer>()!.Enabled) < 5, "finds that nobody can see not to be drawn");
    }

    private static void ThePiggyBank(Bot bot)
    {
        // The bank lies a hand's breadth from the middle of the shaft, so the swing that frees it may also take it.
        var pig = OnStage().Single(find => find.Name == CollectableItem.PiggyBankName);
        static bool IsTaken() => GameManager.Data.CollectedItems.Contains(CollectableItem.PiggyBankName);
        // Either outcome ends the wait, as a bank taken by the swing would not be seen as
        // collectible any more.
        bot.DigUntil(() => pig.CurrentState == TerrainCollisionState.Collectible || IsTaken());
        bot.Wait(0.6f);
        bot.Shot("piggy-bank");
        DigAndTakeUntil(bot, IsTaken);
        bot.Expect(Model.CurToiletPaper >= GameConfig.Load().PaperToiletDefault + 15);
    }

    private static void SteadyDigging(Bot bot)
    {
        // What digging itself turns up lies aslant in the fresh ground; the finds of the cells lie straight until they come loose.
        HashSet<CollectableItem> turnedUp = [];
        bot.DigUntil(() =>
        {
            // Gathers over successive looks, so a find that has since come loose still counts
            // towards the two.
            turnedUp.UnionWith(OnStage().Where(find => find.CurrentState == TerrainCollisionState.Buried && find.Node.Rotation != Quaternion.Identity));
            return turnedUp.Count >= 2;
        }, limit: 60);
    }

    private static void AFindInTheWall(Bot bot)
    {
        // Leaves the kettle, at -3.4, above the feet and beside the shaft.
        DigAndTakeUntil(bot, () => bot.Feet.Y < -4.2f);

        MakeRoom(bot);
        // Looked up only after MakeRoom, which enters the game anew, so objects found earlier
        // would no longer be on the stage.
        var kettle = OnStage().Single(find => find.Node.Position == KettlePlace);
        bot.AimAt(KettlePlace);
        // Aimed at but still buried, the kettle must not be taken.
        bot.Press(Key.E);
        bot.Expect(kettle.CurrentState == TerrainCollisionState.Buried && Model.Inventory.GetItem(CollectionItemType.HotpotKettle) is null);
        bot.Shot("half-buried");

        // One swing at a time, with the state read after each, so that the digging stops at the
        // swing that frees it.
        while (kettle.CurrentState == TerrainCollisionState.Buried)
        {
            bot.Press(Key.MouseLeft);
            bot.WaitUntil(() => !bot.Digger.IsDigging);
            bot.Wait(0.2f);
        }

        // Has to follow the last swing closely, because two seconds later the kettle must lie
        // below its old place.
        bot.Expect(kettle.Node.Position.Y > KettlePlace.Y, "the kettle to hop");
        bot.Wait(2);
        bot.Expect(kettle.Node.Position.Y < KettlePlace.Y && kettle.Node.Rotation != Quaternion.Identity, "the kettle to fall and roll");
        // Whatever else the aim lands on is taken out of the way until the kettle itself is hit.
        while (bot.AimAtFind(kettle) != kettle)
            bot.Press(Key.E);
        bot.WaitForText("Hotpot Kettle");
        bot.Expect(kettle.Node.Require<Outline>().Enabled);
        bot.Shot("aimed-at");

        var experience = Model.Exp;
        bot.Press(Key.E);
        bot.ExpectEqual(1, Model.Inventory.GetItem(CollectionItemType.HotpotKettle)?.Value);
        bot.Expect(Model.Exp != experience);
        // The kettle shrinks to under half its size before it is switched off, so the two waits
        // check the order.
        bot.WaitUntil(() => kettle.Node.LocalScale.X < 0.5f, 0.5f);
        bot.WaitUntil(() => !kettle.Node.Active, 0.5f);
        bot.ClaimLevelUp();
    }

    private static void Supplies(Bot bot)
    {
        // Empty space keeps sellable finds from staying where they lie and hiding the box.
        MakeRoom(bot);

        // The swing that frees it may also take it, as any dig that strikes a loose find does; then its popup is open at once.
        var box = OnStage().Single(find => find is DynamiteBoxCollectableItem && find.Node.Position == BoxPlace);
        bot.DigUntil(() => box.CurrentState == TerrainCollisionState.Collectible || bot.Popup<PopupReward>() is not null);
        bot.Wait(1);

        // Skipped if the swing has already taken the box; otherwise what lies in front is taken
        // first, then the box.
        if (box.Node.Active && bot.Popup<PopupReward>() is null)
        {
            while (bot.AimAtFind(box) != box)
                bot.Press(Key.E);
            bot.Press(Key.E);
        }

        bot.WaitForPopup<PopupReward>();
        bot.Wait(0.4f);
        bot.Shot("dynamite-box");
        bot.ClaimDynamite();

        var tickets = Model.SkipAdsTicket;
        // The two extra sticks and the radar may come in any order, so both are awaited together.
        DigAndTakeUntil(bot, () => Model.DynamiteCount == GameConfig.Load().DynamiteDefault + 2 && GameManager.Data.RadarUnlock);
        bot.ExpectReported("mechanic_detector");
        DigAndTakeUntil(bot, () => bot.Sees("+1 skip ad ticket"));
        bot.Expect(Model.SkipAdsTicket > tickets);
        bot.Shot("ticket");
    }

    private static void AFullBackpack(Bot bot)
    {
        // With an empty backpack from the clay down, so that what fills it is dug there.
        EmptyTheBackpack(bot);
        bot.DigDownTo(9);
        bot.FillBackpack();
        bot.Note($"{Model.InventoryItemCount()} finds in {Model.TrackingIdDigShovel} digs, {-bot.Feet.Y:F1} m down");
        bot.Expect(Model.Inventory.SellableItems.Exists(item => item.ItemType is CollectionItemType.ForgottenSardine or CollectionItemType.SprayCan), "the clay to have finds of its own");

        // Only a find with a sell value needs room, so only such a one can be refused.
        bot.DigUntil(() => bot.LooseFinds.Any(find => find.Config is { SellValue: > 0 }));
        bot.Wait(2);
        // Keeps the find the aim really landed on, which may be another than the one asked for, as
        // that is the one the key press concerns.
        var find = bot.AimAtFind(bot.LooseFinds.First(find => find.Config is { SellValue: > 0 }));
        bot.Press(Key.E);
        bot.WaitForText("Inventory full!");
        bot.Wait(0.6f);
        // A refused find stays where it is, still loose and still shown.
        bot.Expect(find is { CurrentState: TerrainCollisionState.Collectible, Node.Active: true });
        bot.Shot("full");
    }

    /// <summary>
    /// On some seeds what lies on the way fills the backpack, and the next swings can take what little room is left. A find
    /// that needs room then has to stay where it lies, where it may hide what is wanted next.
    /// </summary>
    private static void MakeRoom(Bot bot)
    {
        EmptyTheBackpack(bot);
        // Entering the game puts the player back in the cell, while the callers go on digging in
        // the shaft.
        bot.StepIntoShaft();
    }

    /// <summary>
    /// The game is left first, so that the cleared backpack is what the next start loads.
    /// </summary>
    private static void EmptyTheBackpack(Bot bot)
    {
        bot.Quit();
        bot.Prepare(static data => data.Inventory.ClearInventory());
        bot.EnterGame();
    }

    /// <summary>Whether the segments join up, from well below the feet to well above them or to the top.</summary>
    private static bool WallSurrounds(Bot bot)
    {
        var wall = LoadWallDynamic.Instance;
        // Sorted upwards, so the first is the lowest segment and neighbours can be compared in
        // pairs.
        var tops = wall.DataWallItems.Select(segment => segment.OnwerObj.Position.Y).Order().ToList();
        // Neighbours must lie one segment height apart, and the column must reach 15 below the
        // feet and 15 above, or to 0. With segments of 10 and feet at -45, the lowest top must be
        // at -50 or less and the highest at -30 or more.
        return tops.Zip(tops.Skip(1)).All(pair => MathF.Abs(pair.Second - pair.First - wall.HeightWall) < 0.01f)
            && tops[0] - wall.HeightWall <= bot.Feet.Y - 15 && tops[^1] >= MathF.Min(0, bot.Feet.Y + 15);
    }

    /// <summary>
    /// With exactly one room placed, digs to 3 below it: a room at -12 gives 3 + 12 = 15 m.
    /// Otherwise the tunnel starts at the present depth.
    /// </summary>
    private static void TheWall(Bot bot)
    {
        // A doorway's masonry cannot be dug, so the tunnel passes under it.
        if (bot.Rooms.Placed is [var room])
            bot.DigDownTo(3 - room.FakeRoom.Node.Position.Y);

        DigToTheWall(bot);
        bot.Shot("wall");
    }

    /// <summary>Past the depth at which the first segments are moved below the others, and up again.</summary>
    private static void TheWallFurtherDown(Bot bot)
    {
        // Tests 35, 45 and 55 m. The first segments, with tops from 0 to -40, would still do at 35
        // but not at 45, so by then some must have moved.
        for (var depth = 35; depth <= 55; depth += 10)
        {
            bot.DigDownTo(depth);
            bot.Expect(WallSurrounds(bot), $"the wall to surround the player at {depth} m");
        }

        DigToTheWall(bot);
        bot.Shot("wall-further-down");
        // Back to the shaft's axis at the same height, since the tunnel has a roof and the way up
        // is there.
        bot.WalkStraightTo(bot.Feet with { X = 0, Z = 0 });
        bot.FlyOut();
        // Back at the top the segments must have returned to their first places. They are joined
        // unsorted, so their order in the list counts too.
        bot.ExpectEqual("0 -10 -20 -30 -40", string.Join(' ', LoadWallDynamic.Instance.DataWallItems.Select(segment => segment.OnwerObj.Position.Y)));
    }

    /// <summary>Tunnels from the shaft towards the back wall, and looks at the wall where the tunnel ends.</summary>
    private static void DigToTheWall(Bot bot)
    {
        var ahead = new Vector3(0, bot.Feet.Y + 1, -8);
        while (bot.Feet.Z > -5.2f)
        {
            // A high cut and then a low one make an opening tall enough to walk through.
            foreach (var height in (float[])[1.5f, 0.6f])
            {
                bot.AimAt(new Vector3(0, bot.Feet.Y + height, bot.Feet.Z - 1.2f));
                bot.Press(Key.MouseLeft);
                bot.WaitUntil(() => !bot.Digger.IsDigging);
                bot.Wait(0.6f);
                bot.ClaimDynamite();
            }

            bot.HoldFor(Key.W, 0.15f);
            // Without charge no cut is made and the player can't advance, so this ends a loop that
            // would otherwise go on.
            bot.Expect(Model.BatteryCount > 1, "the battery to last as far as the wall");
        }

        bot.AimAt(ahead);
        // Digs and steps forward together until the game refuses the ground, which shows that the
        // wall has been reached. The target takes the height of the feet, so the steps stay level.
        bot.HoldUntil(Key.MouseLeft, () => bot.Sees("You need to dig in the ground area!"), 30, () => bot.StepTowards(ahead with { Y = bot.Feet.Y }));
        bot.StandStill();
    }

    private static void AfterARestart(Bot bot)
    {
        bot.Wait(1);
        var before = Buried(bot);
        bot.Restart();
        bot.Wait(1);
        // Compared as sets, because the order of the records may differ after loading.
        bot.Expect(Buried(bot).ToHashSet().SetEquals(before), "the finds to lie where they lay");
        // What was taken earlier must not come back: the bank, the radar and the kettle.
        bot.Expect(!OnStage().Exists(find => find.Name is CollectableItem.PiggyBankName or "radar" || find.Node.Position == KettlePlace));
    }

    private static void Reburying(Bot bot)
    {
        var before = Buried(bot);
        // Moves to the side where X is negative, so that X above 1 later proves the player was
        // sent back.
        bot.WalkTo(new Vector3(-1.5f, 0, 1.5f));
        bot.Press(Key.Escape);
        bot.Click("Support");
        bot.Click("Rebury");
        bot.WaitUntil(() => bot.Texts().Any(text => text.StartsWith("Dropping fresh ores: ", StringComparison.Ordinal) && !text.EndsWith(": 0", StringComparison.Ordinal)));
        bot.Shot("reburying");
        bot.Expect(bot.Feet.X > 1, "the player to be sent back");
        bot.WaitUntil(() => bot.Popup<PopupRespawnLoading>() is null);
        // Half is a whole-number division: 61 finds before ask for more than 30 now. None may
        // repeat an earlier pair of values.
        bot.Expect(Buried(bot).Count > before.Count / 2 && !Buried(bot).Intersect(before).Any(), "every find to be new");
    }
}
