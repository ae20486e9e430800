/*
 * Goes through the HUD keys, the refills, the settings and the support rows on one save, then
 * starts over on a second save to buy a first drill. The steps run on in the same game, so each
 * has to leave the screen as the next expects it, mostly with no popup open. Restarts and a crash
 * in between show which changes last. Support reaches its rows through Choose, which opens the
 * settings afresh each time.
 */
using Brenvik.Engine.Audio;

namespace Brenvik.Playtests.Scenarios;

public sealed class Menus() : Playtest("menus", "Every HUD button, setting and support row.")
{
    protected override void Play(Bot bot)
    {
        // The battery starts at 10 so that Refills finds the gauge in its low look.
        bot.PrepareDigger(data =>
        {
            (data.IsFirstGameOpen, data.SellItemCount, data.BatteryCount.Value) = (false, 10, 10);
            data.Inventory.SellableItems.Add(new CollectionItemData { ItemType = CollectionItemType.OldBottle, Value = 2, Size = 1 });
        });
        bot.EnterGame();

        HudButtons(bot);
        Refills(bot);
        Settings(bot);
        Support(bot);
        FirstDrill(bot);
    }

    private static void HudButtons(Bot bot)
    {
        foreach (var key in (Key[])[Key.M, Key.O, Key.B, Key.G, Key.F5, Key.Escape])
        {
            bot.Press(key);
            bot.Wait(0.5f);
            bot.Expect(PopupManager.Instance.HoldsInput && !bot.Runtime.ShouldCapturePointer, $"{key} to open a popup and free the pointer");
            bot.Shot($"key-{key}");

            // W is held for a moment behind the popup, and the feet may move by less than 0.01,
            // which shows that the popup keeps input from the player.
            var feet = bot.Feet;
            bot.HoldFor(Key.W, 0.3f);
            bot.Expect(Vector3.Distance(feet, bot.Feet) < 0.01f, "to stand still behind a popup");
            bot.Press(Key.Escape);
            // The time scale is checked too, since a popup that pauses the game must let it run
            // again on closing.
            bot.Expect(!PopupManager.Instance.HoldsInput && bot.Runtime.ShouldCapturePointer && Time.Scale == 1, $"Esc to close what {key} opened");
        }
    }

    private static void Refills(Bot bot)
    {
        var (model, battery) = (GameManager.Model, MainHUD.Instance.BatteryGauge);
        bot.ExpectEqual(battery.LowLook.Icon, battery.IconButton.Sprite);
        var charge = model.BatteryCount;
        // The limit follows from the rate: one unit takes 1 / BatteryRegen seconds, with a second
        // to spare, so a rate of 0.5 allows 3 seconds.
        bot.WaitUntil(() => model.BatteryCount >= charge + 1, 1 / GameConfig.Load().BatteryRegen + 1);
        bot.Shot("low-battery");

        var paper = model.CurToiletPaper;
        bot.Click("Reward cash");
        bot.WatchAd();
        bot.WaitForText("+$75");
        bot.Wait(0.7f);
        bot.Shot("flying-paper");
        // The counter's text is awaited, not the model's value, as the picture before it is of
        // paper still on its way. Starting from 200, the text has to read 275.
        bot.WaitUntil(() => bot.Texts().Contains($"{paper + 75}"));

        // Looking straight up leaves no ground in reach, so the click is answered with the
        // warning.
        bot.AimAt(bot.Eyes.Position + Vector3.Up);
        bot.Press(Key.MouseLeft);
        bot.WaitForText("You need to dig in the ground area!");
        bot.Shot("out-of-range");
        // The crosshair has to fade out before its return is awaited; otherwise the second wait
        // could be met by the crosshair as it was before fading.
        bot.WaitUntil(() => MainHUD.Instance.Crosshair.Color.A < 0.1f);
        bot.WaitUntil(() => MainHUD.Instance.Crosshair.Color is { A: > 0.8f, G: > 0.9f });
    }

    private static void Settings(Bot bot)
    {
        bot.Press(Key.Escape);
        var settings = bot.WaitForPopup<PopupSetting>();
        // Taken before the slider moves, this is the mark to compare with both now and after the
        // restart.
        var speed = GameManager.Instance.FirstPersonController.RotationSpeed;
        bot.Click(settings.SoundSlider, across: 0.3f);
        bot.Click(settings.MusicSlider, across: 0.2f);
        bot.Click(settings.RotationSpeedSlider, across: 0.9f);
        bot.Click(settings.BlobShadowToggle);
        bot.Click(settings.VibrationToggle);
        bot.Expect(SoundManager.Instance is { SoundVolume: < 0.4f, MusicFXSource: Voice { Volume: < 0.3f } });
        bot.Expect(GameManager.Instance.FirstPersonController.RotationSpeed > speed && GameManager.Instance.BlobShadow.Active && !Haptics.IsEnabled);

        var scale = GraphicsQuality.Current.RenderScale;
        bot.Click(settings.GraphicsDropdown);
        bot.Shot("graphics-presets");
        bot.Click(settings.GraphicsDropdown.Options[0]);
        // The first preset has to render at a lower scale than the one in force before, so the
        // test relies on the game not starting on the lowest.
        bot.Expect(GraphicsQuality.Current.RenderScale < scale);

        bot.Click("Privacy");
        bot.WaitUntil(() => bot.Runtime.IsSuspended, step: "the privacy form");
        bot.Press(Key.Enter);
        bot.Click("Clear debris");
        bot.WaitForText("Debris Cleared Successfully!");

        bot.Restart();
        bot.Expect(GraphicsQuality.Current.RenderScale < scale && GameManager.Instance.BlobShadow.Active);
        bot.Expect(GameManager.Instance.FirstPersonController.RotationSpeed > speed);
        bot.Shot("low-graphics");
    }

    private static void Support(Bot bot)
    {
        // The spawn is where the player stands before digging, and Unstuck has to bring him back
        // to within 0.2 of it with an empty inventory.
        var (model, spawn) = (GameManager.Model, bot.Feet);
        bot.DigDownTo(2);
        Choose(bot, "Unstuck", "support");
        bot.Shot("unstuck");
        bot.Click("Respawn");
        bot.WaitUntil(() => Vector3.Distance(bot.Feet, spawn) < 0.2f && model.InventoryItemCount() == 0);

        Choose(bot, "Open");
        bot.WaitForPopup<PopupSavingCheckPoints>();
        bot.Press(Key.Escape);

        Choose(bot, "Clear");
        bot.WaitForText("Debris Cleared Successfully!");

        Choose(bot, "Rebury");
        bot.WaitForPopup<PopupRespawnLoading>();
        bot.WaitUntil(() => !PopupManager.Instance.HoldsInput, 30);

        bot.AimAt(bot.Eyes.Position + Vector3.Up);
        bot.StepIntoShaft();
        Choose(bot, "Rebuild");
        bot.Shot("confirm-rebuild");
        // The first "Rebuild" was the support row; this one is the button that confirms it.
        bot.Click("Rebuild");
        bot.WaitForPopup<PopupProgressionSupportTerravox>();
        // Digging has to be blocked while the terrain is being rebuilt and allowed again once the
        // message has come.
        bot.Expect(PopupManager.Instance.ShouldBlockDig);
        bot.Shot("rebuilding");
        bot.WaitForText("Terrain reset successfully!");
        bot.Expect(!PopupManager.Instance.ShouldBlockDig);

        var gems = model.CurDollar;
        Choose(bot, "Claim");
        bot.Shot("compensation");
        bot.Press(Key.Enter);
        // The crash follows right after the claim, so the dollars can only be there afterwards if
        // the claim itself was saved.
        bot.Crash();
        bot.EnterGame();
        // The model is fetched anew, because the one held above belongs to the game before the
        // crash.
        bot.Expect(GameManager.Model.CurDollar > gems, "the compensation to outlast a crash");
        bot.Press(Key.Escape);
        bot.Click("Support");
        // A claimed package must not be offered a second time.
        bot.Expect(!bot.Sees("Care package"));
        bot.Press(Key.Escape);
        bot.WaitForPopup<PopupSetting>();
    }

    private static void FirstDrill(Bot bot)
    {
        bot.Quit();
        // The price is read from the config, so the save can afford the drill even if the price
        // changes.
        bot.PrepareDigger(static data => data.ToiletPaper.Value = PremiumToolConfig.Load().DigToolDict[ToolType.Drill][0].Price + 1000);
        bot.EnterGame();
        var fuel = MainHUD.Instance.FuelBar;
        bot.Expect(!fuel.IsActiveInHierarchy, "no fuel bar without a drill");

        bot.Click(bot.DrillCard(0).BtnBuy);
        bot.WaitForPopup<PopupView3D>();
        bot.Press(Key.Enter);
        var rating = bot.WaitForPopup<PopupRating>();
        bot.Click(rating.Stars[2]);
        // Clicking the third star, index 2, has to light it and the two before it, and leave the
        // last two dark.
        bot.Expect(rating.Stars.Select(static star => star.Children[0].Active).SequenceEqual([true, true, true, false, false]));
        bot.Shot("rating");
        bot.Click(rating.BtnSubmit);
        bot.CloseWorkbench();
        bot.Expect(fuel.IsActiveInHierarchy, "the fuel bar to show once a drill is bought");
        bot.Shot("fuel-bar");
    }

    /// <summary>
    /// Opens the settings, then the support list, and clicks the row by its visible text. No popup
    /// may be open at the start, or Escape would close that one instead. A shot name, if given,
    /// pictures the list before the click.
    /// </summary>
    private static void Choose(Bot bot, string row, string? shot = null)
    {
        bot.Press(Key.Escape);
        bot.Click("Support");
        bot.Wait(0.3f);
        if (shot is not null)
            bot.Shot(shot);
        bot.Click(row);
        bot.Wait(Bot.FrameSeconds);
    }
}
