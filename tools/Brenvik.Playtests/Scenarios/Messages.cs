/*
 * Plays one long session through six steps, checking what each puts on the screen and taking
 * screenshots. The first five share the digger prepared in Play, so they run in order: each starts
 * where the last left the bot, its supplies and its health. AFullBackpack quits and prepares a
 * second digger, because it needs a bag that is full from the start.
 */
namespace Brenvik.Playtests.Scenarios;

public sealed class Messages() : Playtest("messages", "What the screen tells the player: hover text, toasts, counters and warnings.")
{
    private static GUIManager Layer => GUIManager.Instance;

    protected override void Play(Bot bot)
    {
        // The numbers feed later steps: with one lamp, a single use empties the lamp button, and
        // 28 health lets the dig in LowHealth end in a warning.
        bot.PrepareDigger(data => (data.LampCount.Value, data.ToiletPaper.Value, data.HealthCount.Value) = (1, 20, 28));
        bot.EnterGame();

        HoverText(bot);
        ClosingAPopup(bot);
        Toasts(bot);
        LampButton(bot);
        LowHealth(bot);
        AFullBackpack(bot);
    }

    private static void HoverText(Bot bot)
    {
        // The bed's text is kept so that the table's can be compared with it: a hint left over
        // from the bed would fail the second check.
        bot.Approach(bot.Map.BedController.Node);
        var onBed = Layer.HoverInteractText.Text;
        bot.Expect(onBed != "" && Layer.HandleHoverInteractText.Active);
        bot.Shot("hover");

        bot.Approach(bot.Map.SellTableController.Node);
        bot.Expect(Layer.HoverInteractText.Text != onBed && Layer.HandleHoverInteractText.Active);
        // Looking straight up leaves nothing to interact with, and the hint gets one second to go.
        bot.AimAt(bot.Eyes.Position + Vector3.Up);
        bot.WaitUntil(() => !Layer.HandleHoverInteractText.Active, 1);
    }

    private static void ClosingAPopup(Bot bot)
    {
        bot.Press(Key.Escape);
        var settings = bot.WaitForPopup<PopupSetting>();
        bot.Wait(1);
        bot.Expect(MathF.Abs(settings.Board.ScreenRect.Centre.X - bot.Runtime.Display.Size.X / 2) < 1, "the popup to be centred");
        // Opening must make no tap sound while the popup holds the input. Closing, below, must
        // make the sound and give the player back control.
        bot.Expect(!bot.Hears(SoundFXID.SOUND_FX_UI_tap) && PopupManager.Instance.HoldsInput);
        bot.Shot("popup-centred");

        bot.Press(Key.Escape);
        bot.Expect(bot.Hears(SoundFXID.SOUND_FX_UI_tap) && GameManager.Instance.FirstPersonController.IsFree);
    }

    private static void Toasts(Bot bot)
    {
        for (var i = 0; i < 2; i++)
        {
            bot.Wait(1);
            bot.Press(Key.Escape);
            bot.Click("Clear debris");
        }

        // The list pattern also checks the count: exactly two toasts, the first more than 10 units
        // of Y above the second in value.
        bot.Expect(Layer.MessageContainer.Children is [var first, var second] && first.LocalPosition.Y > second.LocalPosition.Y + 10);
        bot.Shot("toasts");
        bot.WaitUntil(() => Layer.MessageContainer.Children.Count == 0, 3);

        // Two taps on an offer he cannot pay for, a tenth of a second apart: two toasts, neither hiding the other.
        bot.Press(Key.B);
        bot.TakeShopOffer("Family Pack");
        bot.Wait(0.1f);
        bot.TakeShopOffer("Family Pack");
        // Twenty looks 0.05 s apart follow the toasts for a second, so an overlap in the middle of
        // their movement fails too. Frame 6 is photographed after seven waits, 0.35 s after the
        // second tap.
        for (var frame = 0; frame < 20; frame++)
        {
            bot.Wait(0.05f);
            var faces = Layer.MessageContainer.Children.Select(static toast => ((Widget)toast.Children[0]).ScreenRect).ToList();
            bot.Expect(faces is [var older, var newer] && older.Min.Y > newer.Max.Y, "two toasts close together to stand apart");
            // Looked up anew in each pass, so the rectangles are those of the current frame, like
            // the toasts they are compared with.
            Rect[] heading = [bot.Popup<PopupShop>()!.Title.ScreenRect, UiSystem.Current.FindButton("Toilet paper")!.ScreenRect];
            bot.Expect(faces.All(face => heading.All(part => face.Intersect(part).IsEmpty)), "the shop's title and tabs to stay readable");
            if (frame == 6)
                bot.Shot("toasts-together");
        }

        bot.Press(Key.Escape);
        bot.WaitUntil(() => Layer.MessageContainer.Children.Count == 0, 3);
    }

    private static void LampButton(Bot bot)
    {
        var button = bot.Digger.Buttons.Lamp;
        bot.Expect(button.IsActiveInHierarchy);
        bot.DigDownTo(2);
        bot.AimAt(bot.Feet + new Vector3(0, 0.5f, 0.8f));
        bot.Press(Key.F);
        // The count goes from 1 to 0, and the button must go with it. Buying a lamp below has to
        // bring it back.
        bot.Expect(GameManager.Model.LampCount == 0 && !button.Active);
        bot.Shot("lamp-gone");

        bot.FlyOut();
        bot.Expect(bot.BuySupply(ResourceType.Lamp));
        bot.CloseWorkbench();
        bot.Expect(button.IsActiveInHierarchy);
        // The counter gets up to a second to catch up with the model. The cast drops any fraction
        // before the comparison.
        bot.WaitUntil(() => bot.Texts().Contains($"{(int)GameManager.Model.CurToiletPaper}"), 1);
        bot.Shot("lamp-back");
    }

    private static void LowHealth(Bot bot)
    {
        bot.DigDownTo(9);
        bot.FlyOut();
        bot.WalkStraightTo(Vector3.Zero);
        bot.WaitForText("Low health!");
        bot.Wait(0.3f);
        bot.Shot("low-health");
    }

    private static void AFullBackpack(Bot bot)
    {
        bot.Quit();
        bot.PrepareDigger(data => data.Inventory.SellableItems = [Bot.Stack(CollectionItemType.OldBottle, 5)]);
        bot.EnterGame();
        bot.Expect(GameManager.Model.IsInventoryFull());

        // The pattern also rejects a find without a Config. A find that sells for nothing is
        // passed over, as the refusal is tested on goods meant for the bag.
        bot.DigUntil(() => bot.LooseFinds.Any(find => find.Config is { SellValue: > 0 }));
        var find = bot.AimAtFind(bot.LooseFinds.First(find => find.Config is { SellValue: > 0 }));
        bot.Press(Key.E);
        bot.WaitForText("Inventory full!");
        bot.Expect(Layer.FeedbackText.Color == GUIManager.Orange && find.Node.Active, "the find to stay, and the refusal to be orange");
        bot.Wait(0.3f);
        bot.Shot("inventory-full");
    }
}
