/*
 * Checks what the HUD shows and how it reacts: number texts, the task panel, sliders and button
 * shapes, the loading screen, the battery and the icons that fly on a gain. Apart from the number
 * formatting, each test starts a game through Bot, changes the model or the input, and reads the
 * widgets or the model afterwards. Layout is read in screen units, so a frame must have run before
 * a rectangle means anything.
 */
using Brenvik.Playtests;

namespace Brenvik.Tests.Game.Hud;

public sealed class HudTests : IDisposable
{
    private readonly Bot bot = new(new PlaytestOptions());

    public void Dispose() => bot.Dispose();

    /// <summary>
    /// Digits are cut, not rounded: 1950 gives 1.9K. The decimal goes when it is zero, as in 1K,
    /// and also when three digits stand before it, as in 999K.
    /// </summary>
    [Theory]
    [InlineData(999.9f, "999"), InlineData(1050, "1K"), InlineData(1950, "1.9K"), InlineData(99_990, "99.9K"), InlineData(999_999, "999K")]
    [InlineData(2_500_000, "2.5M"), InlineData(1e9f, "1B")]
    public void Large_amounts_are_shortened_and_never_rounded_up(float value, string text) => Assert.Equal(text, UIResource.Shorten(value));

    /// <summary>
    /// A step with no maximum shows no count, even though a current value of 2 is passed in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(5, "Lay out (<b>E</b>) 2/5"), InlineData(0, "Lay out (<b>E</b>)")]
    public void The_task_panel_gives_a_counted_step_its_count_after_a_blank(int max, string shown)
    {
        bot.EnterGame();
        var panel = Stage.Current.Find<TutorialTaskUI>()!;

        panel.ShowStep(new TaskStepDefinition { DisplayText = "Lay out (<b>E</b>)", ProgressMax = max }, 2, max);

        Assert.Equal(shown, panel.TitleText.Text);
    }

    [Fact]
    public void The_huds_look_speed_slider_sets_the_look_speed_from_one_to_four_for_the_session_alone()
    {
        bot.EnterGame();
        var slider = MainHUD.Instance.RotationSpeedSlider;

        bot.Click(slider);

        Assert.True(slider.IsActiveInHierarchy && slider.Components.OfType<SliderBar>().Any());
        // A click on the middle of a range from 1 to 4 gives about 2.5. The saved speed must still
        // equal the config's, since the slider does not write to the save.
        Assert.InRange(GameManager.Instance.FirstPersonController.RotationSpeed, 2, 3);
        Assert.Equal(GameConfig.Load().CameraRotationSpeed, GameManager.Data.CameraRotationSpeed);
    }

    [Fact]
    public void A_click_beside_the_rounded_corner_of_a_hud_button_is_not_the_buttons()
    {
        bot.EnterGame();
        var button = MainHUD.Instance.SaveButton;
        bot.Frame();

        Assert.True(UiSystem.Current.HitTest(button.ScreenRect.Centre)?.IsWithin(button));
        // One unit inside the far corner is within the rectangle but outside the rounded shape.
        // The comparison with true lets a hit on nothing at all pass as well.
        Assert.False(UiSystem.Current.HitTest(button.ScreenRect.Max - Vector2.One)?.IsWithin(button) == true);
    }

    [Fact]
    public void The_loading_screen_takes_the_shape_of_the_screen_so_that_it_scales_by_height()
    {
        // Only launched, not entered, because the loading screen is gone once the game has been
        // entered.
        bot.Launch();
        var fit = Stage.Current.Find<CameraFitScreen>()!;
        var canvas = Assert.IsType<Canvas>(fit.Node);

        bot.Runtime.Display.Size = new Vector2(1080, 2340);
        fit.CalculateSize();

        // The reference height is kept and the width follows from the screen's shape: 1080 / 2340
        // is about 0.46 of the height.
        Assert.Equal(("Loading screen", 1080f / 2340 * canvas.ReferenceSize.Y), (canvas.Name, canvas.ReferenceSize.X));
    }

    [Fact]
    public void A_bigger_battery_stays_as_full_in_proportion_and_a_restart_changes_nothing()
    {
        bot.EnterGame();
        var model = GameManager.Model;
        // A second battery display listens to the same change; the charge must be scaled once, not
        // once per display.
        Stage.Current.Add(new Node().With(new UIResource { Type = ResourceType.Battery }));
        bot.Frame();
        model.SetBattery((int)model.GameData.MaxBattery / 2);

        model.IncreaseWorkbench(WorkbenchType.Battery);
        // The maximum is read again after the upgrade, so this is half of the new capacity and not
        // the charge set above.
        var expected = (int)model.GameData.MaxBattery / 2;
        Assert.Equal(expected, model.BatteryCount);

        bot.Restart();
        Assert.Equal(expected, (int)GameManager.Model.BatteryCount);
    }

    /// <summary>
    /// The time away is given in units of charge. A clock set back by 500 units must gain nothing
    /// and take nothing, and a very long absence stops at the maximum.
    /// </summary>
    [Theory]
    [InlineData(10.25, false, 10), InlineData(10.25, true, 10), InlineData(-500, true, 0), InlineData(-500, false, 0), InlineData(1e7, false, 1e7)]
    public void The_battery_regenerates_for_the_time_away_and_loses_nothing_to_a_clock_set_back(double unitsAway, bool quits, double gained)
    {
        bot.EnterGame();
        GameManager.Model.SetBattery(5);
        // Dividing units by the regeneration per second gives the seconds to be away, so the cases
        // hold whatever rate the config has.
        var away = TimeSpan.FromSeconds(unitsAway / GameConfig.Load().BatteryRegen);

        // Quitting from another window must count the time since the focus went, too.
        bot.Runtime.SetFocus(false);
        bot.Calendar.Advance(away);
        if (quits)
            bot.Restart();
        else
            bot.Runtime.SetFocus(true);

        // The margin of just under one unit covers the fraction, 10.25 against 10, and what
        // regenerates while the game runs.
        Assert.Equal(Math.Min(5 + gained, GameManager.Data.MaxBattery), GameManager.Model.BatteryCount, 0.99);
    }

    [Fact]
    public void A_gauge_fills_from_the_edge_of_its_badge_so_that_a_little_progress_shows()
    {
        bot.EnterGame();
        // A slider that lets the pointer through is a gauge and not a control; its badge is a
        // sibling that starts further left.
        var gauges = UiSystem.Current.Shown<Slider>().Where(static slider => !slider.BlocksPointer && slider.Bar is not null)
            .Select(static slider => (Bar: slider.Bar!, Badge: slider.Parent!.Children.OfType<Widget>().FirstOrDefault(other => other.ScreenRect.Min.X < slider.ScreenRect.Min.X)))
            .Where(static gauge => gauge.Badge is not null).ToList();

        // Guards the next check, which would pass on an empty list.
        Assert.True(gauges.Count >= 3, "the level, health and battery gauges each have a badge");
        Assert.All(gauges, gauge => Assert.True(gauge.Bar.ScreenRect.Min.X >= gauge.Badge!.ScreenRect.Max.X - 1,
            $"{gauge.Badge.Name} ends at {gauge.Badge.ScreenRect.Max.X}, over a fill that starts at {gauge.Bar.ScreenRect.Min.X}"));
    }

    [Theory]
    [InlineData(3, 3), InlineData(256, 5)]
    public void A_gain_flies_an_icon_for_each_unit_up_to_five(float amount, int icons)
    {
        bot.EnterGame();
        GameManager.Model.IncreasePaperToilet(amount);

        Assert.Equal(icons, Stage.Current.FindAll<UIItemEffect>().Count);
    }

    [Fact]
    public void Every_flight_calls_back_once_whether_it_flew_or_found_no_icon()
    {
        bot.EnterGame();
        var calls = new List<string>();

        // The first flight uses up every icon, so the second finds none and calls back at once,
        // before the first has landed. That is why the names come in reverse.
        foreach (var name in (string[])["flown", "no icons left"])
            ResEffectSystem.Instance.StartEffect(200, MainHUD.Instance.MoneyResource, ResourceType.Dynamite, () => calls.Add(name));
        // The flights must still land while the game is paused, so they cannot depend on scaled
        // time.
        Time.Scale = 0;
        bot.Wait(2);

        Assert.Equal(["no icons left", "flown"], calls);
        Assert.Empty(Stage.Current.FindAll<UIItemEffect>());
    }
}
