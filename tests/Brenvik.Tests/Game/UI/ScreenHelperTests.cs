/*
 * Runs interface components on a test canvas and checks what a player would see of them: screens
 * loaded by a manager, a ratio fitter, widgets that follow a toggle, and a bar scaled for tablets.
 * Each test builds its widgets, lets frames or seconds pass through Run, and then reads size,
 * position or state back from the nodes. Layout and tweens need those frames, so an assertion
 * placed before them would see the old values.
 */
using Brenvik.Tests.Engine.UI;

namespace Brenvik.Tests.Game.UI;

public sealed class ScreenHelperTests : UiRun
{
    [Theory]
    [InlineData(HideBehavior.Disable_Object, false), InlineData(HideBehavior.Alpha_Change, true)]
    public void A_keyed_screen_is_loaded_once_and_fades_out_at_Esc_while_the_game_is_stopped(HideBehavior behavior, bool staysActive)
    {
        Run.Runtime.Resources.AddTemplate("HUD/ShopHUD", () => new Widget().With(new BaseHUD { HideBehavior = behavior }));
        var manager = Canvas.Add(new BaseManagerHUD());
        List<string> calls = [];
        // With the game's time stopped, the fade can only end within the 0.3 seconds below if it
        // doesn't depend on scaled time.
        Time.Scale = 0;

        var screen = manager.ShowHUD(EnumHUD.ShopHUD, showInstantly: true, _ => calls.Add("shown"), _ => calls.Add("hidden"))!;
        Assert.True(screen.IsShowing());
        Assert.Equal(Canvas.Size, ((Widget)screen.Node).Size);
        Tap(Key.Escape);
        Run.Seconds(0.3f);
        // The screen is already hidden here, so this callback must not run; the list of calls ends
        // at "hidden".
        manager.HideAllHUD(hideInstantly: true, _ => calls.Add("hidden again"));

        Assert.Equal(["shown", "hidden"], calls);
        Assert.Equal((staysActive, false), (screen.Node.Active, ((Widget)screen.Node).Interactable));
        Assert.Same(screen, manager.ShowHUD(EnumHUD.ShopHUD));
        // No template was added for this screen, so the result is null and exactly one error is
        // logged.
        Assert.Null(manager.ShowHUD(EnumHUD.CheatHUD));
        Assert.Equal(["Can't load HUD: HUD/CheatHUD"], Run.TakeErrors());
    }

    /// <summary>
    /// The parent is 100 by 100 and the ratio is 2, so fitting gives 100 by 50 and enveloping 200
    /// by 100. The parent's own ratio of 1 is below 2: LargerRatio does not apply and the widget
    /// fills the parent, while SmallerRatio does.
    /// </summary>
    [Theory]
    [InlineData(AspectMode.FitInParent, ActiveCondition.Always, 100, 50), InlineData(AspectMode.EnvelopeParent, ActiveCondition.Always, 200, 100)]
    [InlineData(AspectMode.FitInParent, ActiveCondition.LargerRatio, 100, 100), InlineData(AspectMode.FitInParent, ActiveCondition.SmallerRatio, 100, 50)]
    [InlineData(AspectMode.WidthControlsHeight, ActiveCondition.Always, 40, 20), InlineData(AspectMode.HeightControlsWidth, ActiveCondition.Always, 80, 40)]
    public void A_fitter_keeps_its_ratio(AspectMode mode, ActiveCondition condition, float width, float height)
    {
        var fitted = new Widget().Sized(40).With(new OstrelAspectFitter { AspectMode = mode, ActiveCondition = condition, AspectRatio = 2 });

        Canvas.AddChild(new Widget().Sized(100).With(fitted));
        Run.Frames();

        Assert.Equal(new Vector2(width, height), fitted.Size);
    }

    [Fact]
    public void The_companions_of_a_toggle_follow_it_but_not_a_flicker()
    {
        var (marker, panel) = (Canvas.AddChild(new Widget()), Canvas.AddChild(new Widget().Sized(10)));
        var growth = panel.Add(new TweenRectTran { From = new(10), To = new(30), Duration = 0.2f });
        var toggle = Canvas.AddChild(new Toggle().At(300, 0).With(new ToggleFollow(marker, delay: 0.1f), new ToggleTween(growth)));

        // Three frames are meant to be shorter than the 0.1 second delay, so the marker must stay
        // at 0 and the panel must end at its starting size of 10.
        toggle.IsOn = true;
        Run.Frames(3);
        toggle.IsOn = false;
        Run.Seconds(0.5f);
        Assert.Equal((0, 10), (marker.LocalPosition.X, panel.Size.X));

        toggle.IsOn = true;
        Run.Seconds(0.5f);
        Assert.Equal((toggle.Position, 30), (marker.Position, panel.Size.X));

        // No frame runs before the assertion, so a tween without duration has to set the size at
        // once.
        TweenRectTran.Begin(panel, duration: 0, new Vector2(5, 6));
        Assert.Equal(new Vector2(5, 6), panel.Size);
    }

    /// <summary>
    /// A bar of 1000 at 0.8 already fits and stays. One of 1800 comes down to 0.8, which is 1440
    /// wide, and at density 4 one of 1000 comes down to 0.4, which is 400 wide.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, 0.8f, 0.8f), InlineData(1800, 1, 1, 0.8f), InlineData(1000, 4, 1, 0.4f)]
    public void A_resource_bar_on_a_tablet_shrinks_to_fit_beside_the_banner_but_never_grows(float width, float density, float scale, float expected)
    {
        Platform.Current.Device = new Tablet(density);
        var bar = Canvas.AddChild(new Widget().Sized(width, 100).Scaled(scale).With(new ScaleResourceForTablet()));

        Run.Frames();

        Assert.Equal(expected, bar.LocalScale.X, 0.001f);
    }

    private sealed class Tablet(float density) : IDevice
    {
        public bool IsOnline => true;

        public string Id => "tablet";

        public string Version => "1.0.0";

        public string PackageId => "tablet";

        public float Dpi => 320;

        public float Scale => density;

        public bool IsTablet => true;

        public bool OpenLink(string link) => false;

        public void Vibrate(float seconds) { }
    }
}
