/*
 * Longer sequences built from the bot's own steps, such as digging, visiting a room or selling to
 * the guard. They run inside Errand, which draws a time limit, throws stray keys in between frames
 * and swallows the failure that ends the steps early. A step that needs a certain state asks for
 * it with bot.Expect, so a wrong state just ends the errand. Position decides the branches:
 * IsUnderground and IsInRoom are read afresh wherever they are used.
 */
namespace Brenvik.Playtests.Chaos;

// Things that a sensible player does, which carry the monkey into the states worth upsetting.
public sealed partial class Mischief
{
    // Of the frames of an errand.
    private const float StrayKeyShare = 0.002f;

    /// <summary>
    /// Height 0 is the level from which depth is counted; feet at -0.2 still pass for upstairs,
    /// feet at -0.5 do not.
    /// </summary>
    private bool IsUnderground => bot.Feet.Y < -0.3f;

    private static bool IsInRoom => RoomManager.Current?.CurrentRoom is not null;

    /// <summary>Plays steps until one of them fails or the monkey loses interest.</summary>
    /// <param name="patience">Seconds for which it puts up with a popup.</param>
    private void Errand(float longest, Action steps, float patience = 0.5f)
    {
        // A limit of 40 becomes anything from 8 to 40 seconds, so errands break off at different
        // stages.
        var end = bot.Seconds + longest * Between(0.2f, 1);
        var coveredSeconds = 0f;
        // Hooked to the played frames, it can throw out of the middle of a step that is waiting.
        bot.FramePlayed += Distract;
        try
        {
            steps();
        }
        catch (PlaytestException)
        {
            // A logged error or a broken invariant is raised again by the next frame.
        }
        finally
        {
            // Left subscribed, the expired limit would go on failing the deeds that follow.
            bot.FramePlayed -= Distract;
        }

        // One time in ten, whatever the steps held down stays down into the next deed.
        if (Chance(0.9f))
            LetGo();

        void Distract()
        {
            // Only unbroken cover counts: 0.3 s under a popup, one clear frame and another 0.3 s
            // do not exhaust a patience of 0.5.
            coveredSeconds = IsCovered ? coveredSeconds + Bot.FrameSeconds : 0;
            bot.Expect(bot.Seconds < end && coveredSeconds < patience, "to stay interested");
            if (Chance(StrayKeyShare))
                Strike(AnyKey());
        }
    }

    private void UseSomething() => Errand(8, () =>
    {
        var things = Stage.Current.FindAll<IInteractable>().OfType<Component>().Select(thing => thing.Node);
        // Underground, a thing must be within 4 of the eyes. Upstairs distance does not matter,
        // since PressOn walks up to it, but things below the floor are left out.
        var near = things.Where(thing => IsUnderground ? Vector3.Distance(thing.Position, bot.Eyes.Position) < 4 : thing.Position.Y > -0.3f).ToList();
        if (near.Count > 0)
            PressOn(OneOf(near));
    });

    private void PressOn(Node thing)
    {
        if (IsUnderground)
        {
            // No path is sought down here: it aims, walks blindly for up to half a second and digs
            // before it presses E.
            bot.AimAt(thing);
            bot.HoldFor(Key.W, Between(0, 0.5f));
            bot.HoldFor(Key.MouseLeft, Between(0.5f, 3));
        }
        else
        {
            bot.Approach(thing);
        }

        for (var presses = OneOf(1, 1, 1, 2, 5); presses > 0; presses--)
            bot.HoldFor(Key.E, OneOf(0, 0.2f));
    }

    private void Burrow() => Errand(40, () =>
    {
        // Carpet and shovel are used only if their state is not reached yet; the Expect below ends
        // the errand if either did not take.
        if (!IsUnderground)
        {
            if (!bot.Map.CarpetController.IsOpened)
                bot.Use(bot.Map.CarpetController.Node);
            if (!bot.Digger.IsTakingShovel)
                bot.Use(bot.Map.BedController.Node);
            bot.Expect(bot.Digger.IsToolInHand && bot.Map.CarpetController.IsOpened);
            bot.StepIntoShaft();
        }

        var tool = Ui.ButtonFor(Key.MouseRight) is not null && Chance(0.5f) ? Key.MouseRight : Key.MouseLeft;
        var heading = Chance(0.7f) ? Vector3.Down : new Vector3(Between(-1, 1), Between(-1, 0.3f), Between(-1, 1));
        // The point moves along with the eyes, so it is never reached. The digging ends by chance
        // once the battery is below 1, or by the errand's limit.
        DigTowards(() => bot.Eyes.Position + heading, tool, () => GameManager.Model.BatteryCount < 1 && Chance(0.02f));
    });

    private void DigTowards(Func<Vector3> point, Key tool, Func<bool> isDone) => bot.WaitUntil(isDone, float.MaxValue, () =>
    {
        bot.TurnTowards(point());
        // A target straight below leaves no flat distance, so W stays up and the monkey digs where
        // it stands.
        Input.PostKey(Key.W, isDown: (point() - bot.Eyes.Position).Flat.Length() > 0.2f);
        // If the key is held but its button is not pressed, it goes up for one frame and down
        // again in the next, which gives the button a fresh press.
        Input.PostKey(tool, isDown: Ui.ButtonFor(tool) is { IsPressed: true } || !Input.IsHeld(tool));
    });

    private void VisitRoom() => Errand(45, () =>
    {
        // Null if no room is placed yet; the last branch then digs to one.
        var room = bot.Rooms.Placed.MinBy(room => Vector3.Distance(room.FakeRoom.Node.Position, RoomManager.InShaft(bot.Feet)));
        if (IsInRoom && Chance(0.3f))
        {
            bot.LeaveRoom(room!);
        }
        else if (IsInRoom)
        {
            // The room's own node is among the choices, so there is one even in a room without
            // interactables.
            bot.GoUpTo(room!.ActualRoom, OneOf([room.ActualRoom.Node, .. room.ActualRoom.Node.GetAllInChildren<IInteractable>().OfType<Component>().Select(thing => thing.Node)]));
            bot.HoldFor(OneOf(Key.MouseLeft, Key.MouseLeft, Key.MouseRight, Key.E), Between(1, 5));
        }
        else
        {
            bot.Expect(bot.Digger.IsToolInHand && bot.Map.CarpetController.IsOpened);
            // A room more than 2 above the feet is passed over: with feet at -10, one at -7 is
            // left behind and one at -9 is still visited.
            if (room is null || room.FakeRoom.Node.Position.Y > bot.Feet.Y + 2)
                room = bot.DigToNextRoom();
            bot.GoDownTo(room);
            bot.LootRoom(room);
        }
    });

    private void GoHome() => Errand(30, () =>
    {
        // The height is read again after the flight, so tidying up starts only if it really ended
        // upstairs.
        if (IsUnderground && !IsInRoom)
            bot.FlyOut();
        if (!IsUnderground)
            bot.TidyUp();
    });

    private void DoBusiness() => Errand(50, () =>
    {
        bot.Expect(!IsUnderground);
        // Comes to one in three for the computer and one in six for the workbench; the guard gets
        // 15% if the cell is open and half if it is not.
        if (Chance(0.5f))
            bot.Use(OneOf(GameManager.Instance.Computer.Node, GameManager.Instance.Computer.Node, GameManager.Instance.Workbench.Node));
        else if (bot.IsCellOpen && Chance(0.7f))
            bot.TradeWith(OneOf(UpgradeType.HealEnergy, UpgradeType.Shovel, UpgradeType.Bag, UpgradeType.MaxEnergy, UpgradeType.Rope));
        else
            bot.SellToGuard();
    });

    /// <summary>
    /// The work itself is done under a popup, which counts as cover, hence more patience than the
    /// usual half second.
    /// </summary>
    private void FillAnOrder() => Errand(20, patience: 3, steps: () =>
    {
        bot.Expect(!IsUnderground && GameManager.Model.InventoryItemCount() > 0);
        var board = bot.OpenComputer().PopupOrder;
        bot.Click("Order");
        bot.Expect(board.OrderItems.Count > 0);
        bot.Click(board.OrderItems[random.Next(2)].Button);
        // Searched anew after each click, because giving an item changes which rows can still be
        // clicked.
        while (board.Node.GetAllInChildren<OrderRequiredItem>().Find(row => row.GiveButton.IsInteractableInHierarchy) is { } wanted)
            bot.Click(wanted.GiveButton);
    });

    private void FollowTheGuide() => Errand(60, bot.DoTask);
}
