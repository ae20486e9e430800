/*
 * Builds the HUD panel with the player's level, backpack, health, fuel and battery, and keeps hold
 * of the parts that others must reach. The constructor does all the work: it makes the bars,
 * stacks them in the panel and then publishes the parts through read-only properties. HudLayout
 * places the panel and passes those parts to MainHUD. Plain values are left to the UIResource
 * components attached here, while the battery bar's look and buttons are bundled in a
 * BatteryGauge.
 */
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Hud;

/// <summary>The bottom left of the HUD: level, backpack, health, fuel and battery.</summary>
internal sealed class Gauges
{
    /// <summary>
    /// The size of a normal bar and of the glow around the fuel bar, which must match. The level
    /// bar overrides both.
    /// </summary>
    private const float BarWidth = 330;
    private const float BarHeight = 46;
    /// <summary>
    /// The badges' overlap is worked out from this: 68 - 68 / 2.5 = 40.8 of a badge lies over its
    /// bar.
    /// </summary>
    private const float IconSize = 68;

    public Gauges()
    {
        // Smaller than the other bars, but with the same badge, so the fill has 150 - 40.8 - 4 =
        // 105.2 units left. The bar's own text is dropped, since the level is written on the star.
        var level = Bar(Colors.Premium, out var experience, out _).Wide(150).Tall(30)
            .With(Badged(Icon(Icons.Star, IconSize).With(Number("1", 32).At(0, -3).As(out var levelText))).As(out var levelIcon));
        var backpack = Pill(Icons.Backpack, "", 150).Parts(out _, out var carried);

        var health = Bar(Colors.Danger, out var healthBar, out var healthText)
            .With(Badged(Icon(Icons.Health, IconSize)), new UIResource { Type = ResourceType.Health, Slider = healthBar, TxtValue = healthText });

        // The whole row starts hidden, and so do both glows and the infinity sign inside it. Its
        // countdown component and its UIResource are therefore not attached here but to the panel
        // below.
        FuelBar = Row(
            Glow(Colors.Danger).As(out var diesel),
            Glow(Colors.Info).As(out var infinite),
            Bar(Colors.Action, out var fuelBar, out var fuelText).Named("Fuel").With(Badged(Icon(Icons.Fuel, IconSize)), Icon(Icons.Infinity).Hidden().As(out var endless)),
            CountDown(ResourceType.Fuel, out var fuelRegeneration)).Spaced(10).Aligned(Align.Left).Hidden();

        // The bar holds two buttons, one stretched over all of it and one as the badge. The slider
        // goes to the BatteryGauge and not to the UIResource below, which gets only the text.
        var battery = Row(
            Bar(Colors.Confirm, out var batteryBar, out var batteryText).With(
                new Button { Name = "Refill battery" }.Stretched().As(out var refill),
                Badged(new Button { Name = "Battery" }.Sized(IconSize)).As(out var batteryIcon),
                Icon(Icons.Plus, 36).Anchored(Align.Right, -8).As(out var plus)),
            CountDown(ResourceType.Battery, out var batteryRegeneration)).Spaced(10).Aligned(Align.Left);

        // What must run while its bar is hidden sits on the panel itself.
        Panel = Column(Row(level, Gap(0), backpack).Spaced(15).Aligned(Align.Left), Row(health).Aligned(Align.Left), FuelBar, battery).Spaced(22).With(
            fuelRegeneration,
            batteryRegeneration,
            new UIResource { Type = ResourceType.Fuel, Slider = fuelBar, TxtValue = fuelText },
            new UIResource { Type = ResourceType.Battery, TxtValue = batteryText });

        (Level, Experience, LevelIcon, Backpack) = (levelText, experience, levelIcon, carried);
        (FuelValue, InfiniteFuel, DieselGlow, InfiniteFuelGlow) = (fuelText, endless, diesel, infinite);
        // Each look pairs an icon with a colour, so that the badge and the bar can change together
        // when the charge is low.
        Battery = new BatteryGauge
        {
            Bar = batteryBar,
            Text = batteryText,
            Button = refill,
            IconButton = batteryIcon,
            AddIcon = plus,
            NormalLook = (Icons.Battery, Colors.Confirm),
            LowLook = (Icons.BatteryLow, Colors.Danger),
        };
    }

    public Widget Panel { get; }

    public Label Level { get; }

    public Slider Experience { get; }

    public Widget LevelIcon { get; }

    public Label Backpack { get; }

    public BatteryGauge Battery { get; }

    public Widget FuelBar { get; }

    public Widget FuelValue { get; }

    public Widget InfiniteFuel { get; }

    public Widget DieselGlow { get; }

    public Widget InfiniteFuelGlow { get; }

    // How far a badge reaches in over the left end of its bar.
    private const float BadgeReach = IconSize - IconSize / 2.5f;

    // The bar ignores the pointer, so buttons on it are its siblings. Its fill starts where the badge ends, or a bar
    // a fifth full would look empty.
    private static Widget Bar(Color color, out Slider bar, out Label text)
    {
        // The label is centred on the whole gauge and comes after the bar, beside it and not
        // inside it.
        var gauge = new Widget().Sized(BarWidth, BarHeight).With(ProgressBar(color, BarHeight).Stretched().As(out bar), Number("", 32).As(out text));
        // On a normal bar this leaves 330 - 40.8 - 4 = 285.2 units for the fill, so a fifth full
        // shows about 57 units clear of the badge.
        bar.Bar!.Stretched(new Insets(BadgeReach, 4, 4, 4));
        return gauge;
    }

    /// <summary>
    /// Sets the badge at 40.8 - 68 = -27.2, so it hangs out that far to the left of its bar and
    /// covers the first 40.8 units. It returns the type it was given, so a button stays a button
    /// for the caller.
    /// </summary>
    private static T Badged<T>(T icon) where T : Widget => icon.Anchored(Align.Left, BadgeReach - IconSize);

    /// <summary>
    /// Returns the display for the layout but does not attach the component. The caller must put
    /// that on a widget that stays active, or the countdown would stop when its row is hidden.
    /// </summary>
    private static Widget CountDown(ResourceType type, out ResourceCountDown regeneration)
    {
        var display = Amount(Icons.Timer, "", 26).Parts(out _, out var text);
        regeneration = new ResourceCountDown { Type = type, CountDownText = text, CountDownObject = display };
        return display;
    }

    /// <summary>
    /// A pulsing halo, 8 units larger than the bar on each side, with five sparks. The tweens run
    /// on unscaled time, so they go on while the game's time is slowed or stopped.
    /// </summary>
    private static Widget Glow(Color color) => new Widget("Glow").Sized(BarWidth, BarHeight).Anchored(Align.Left).Hidden().With(
        [
            new Image(Skins.Rounded).Tinted(color).Stretched(-8)
                .With(new AutoResetTween(static glow => glow.TweenAlpha(0.6f, 0.3f).Eased(Ease.InOutSine).Looping(yoyo: true).Unscaled())),
            .. Enumerable.Range(0, 5).Select(Spark),
        ]);

    /// <summary>
    /// The sparks stand 62 apart, from 50 to 298, inside the bar's 330. They last 0.8, 1.0 or 1.2
    /// seconds by turns, so they do not move in step. Each rises from 20 to 48 while it fades out,
    /// so the jump back to the start is not seen.
    /// </summary>
    private static Widget Spark(int index) => Icon(Icons.Sparkle, 26).Anchored(Align.Left, 50 + index * 62).With(new AutoResetTween(spark =>
        Tween.Value(spark, 0, 1, 0.8f + index % 3 * 0.2f, t => spark.At(spark.LocalPosition.X, 20 + 28 * t).Alpha = 1 - t).Looping().Unscaled()));
}
