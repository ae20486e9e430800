/*
 * Lays out the whole HUD canvas and wires it to the components that run it. Build makes the gauges
 * first, adds counters to the action bar's buttons, which it is given, and then places every group
 * at its corner or edge. The parts that change are caught in out variables on the way and end up
 * in MainHUD, which stands last among the canvas's children. Numbers such as money and supplies
 * are not MainHUD's task: a UIResource beside each label is given its type and the text to fill.
 */
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Hud;

/// <summary>
/// Money and menus top right, the player's condition bottom left, the depth above the action bar.
/// The top left is the task's, the top centre the clock's and the bottom centre the banner's.
/// </summary>
public static class HudLayout
{
    /// <summary>
    /// The distance of the HUD from the sides of the screen. Offsets count to the right and upwards
    /// from the anchor, so it is negated at the right and top edges.
    /// </summary>
    public const float Edge = 26;

    /// <summary>
    /// Also sets where the second menu column stands: -26 - 88 - 20 = -134, which leaves a gap of
    /// 20 between the two columns.
    /// </summary>
    private const float MenuButtonSize = 88;

    /// <param name="lamp">The action bar's buttons, which get their counters here.</param>
    public static Canvas Build(Button lamp, Button dynamite, ParticleEmitter drillSparks)
    {
        // Must come first, as both the bottom left column and MainHUD below take their parts from
        // it.
        var gauges = new Gauges();
        // Changes the caller's button in place. Calling Build again with the same buttons would
        // give each a second counter.
        Count(lamp, ResourceType.Lamp);
        Count(dynamite, ResourceType.Dynamite);

        // The order of the arguments matters: they are evaluated from top to bottom, so the
        // components at the end can use the widgets caught above them, and a component moved up
        // would not compile. Menu buttons that only open a popup do it themselves through
        // ButtonOpenPopup. Those whose work depends on the game's state, such as save, sleep and
        // gift, are handed to MainHUD. The orders button does both.
        return new Canvas("HUD", CanvasOrders.Hud).With(
            Icon(Icons.Crosshair, 44).Tinted(Colors.Text.WithAlpha(0.9f)).As(out var crosshair),
            Row(
                Purse(Icons.Ticket, ResourceType.SkipAdsTicket, 130, out var tickets),
                Purse(Icons.Gem, ResourceType.Dollar, 160, out var gems),
                Purse(Icons.ToiletRoll, ResourceType.ToiletPaper, 190, out var paper)).Spaced(34).Anchored(Align.TopRight, -Edge, -Edge),
            Column(
                Menu(Icons.Settings, Key.Escape).With(new ButtonOpenPopup(nameof(PopupSetting))),
                Menu(Icons.Map, Key.M).With(new ButtonOpenPopup("PopupDepthMap")),
                Menu(Icons.Save, Key.F5).With(Badge().Hidden().As(out var reminder)).As(out var save),
                Menu(Icons.Orders, Key.O).With(new ButtonOpenPopup(ButtonOpenPopup.OrderBoard)).As(out var orders)).Anchored(Align.TopRight, -Edge, -120),
            Column(
                Menu(Icons.Shop, Key.B).With(new ButtonOpenPopup(nameof(PopupShop))),
                Menu(Icons.ToiletRoll, Key.None).Named("Reward cash").With(Icon(Icons.Ad, 42).Anchored(Align.BottomRight, 8, -4)).As(out var cash),
                Menu(Icons.Gift, Key.G).As(out var gift)).Anchored(Align.TopRight, -Edge - MenuButtonSize - 20, -120),
            Column(Offers.Build(), gauges.Panel).Spaced(34).Anchored(Align.BottomLeft, Edge + 20, Edge + 24),
            Caption().Outlined().OneLine().Anchored(Align.BottomLeft, Edge, 6).As(out var fps),
            Plate(Icon(Icons.Depth, 48), Number("0m", 44).Wide(160).Aligned(Align.Right).As(out var depth)).Anchored(Align.BottomRight, -Edge, 320),
            Plate(Icon(Icons.Mouse, 48), Slider().As(out var look)).Named("Look speed").Anchored(Align.BottomRight, -Edge, 430),
            HudButton(Icons.Sleep, Key.Z, 120).Anchored(Align.Bottom, 0, 170).Hidden().As(out var sleep),
            Row(Number("", 42).As(out var notice)).Anchored(Align.Centre, 0, -190).As(out var noticeLine),
            FlyingIcons(),
            new FPSCanvas(fps),
            new UIStorageResource { TxtValue = gauges.Backpack, TxtFx = notice, TxtFxObj = noticeLine },
            new MainHUD
            {
                MoneyResource = paper,
                GemResource = gems,
                SkipTiketResource = tickets,
                RectTransformDynamite = dynamite,
                SpawnLampButton = lamp,
                SaveButton = save,
                SaveIndicator = reminder,
                OrderButton = orders,
                SleepButton = sleep,
                BtnDailyGift = gift,
                RewardCashButton = cash,
                BatteryGauge = gauges.Battery,
                FuelBar = gauges.FuelBar,
                FuelValue = gauges.FuelValue,
                InfiniteFuelImage = gauges.InfiniteFuel,
                DieselGlow = gauges.DieselGlow,
                InfiniteFuelGlow = gauges.InfiniteFuelGlow,
                LevelText = gauges.Level,
                LevelSlider = gauges.Experience,
                LevelIcon = gauges.LevelIcon,
                Crosshair = crosshair,
                OutOfZoneColor = Colors.Danger,
                DepthText = depth,
                RotationSpeedSlider = look,
                DiggingFx = drillSparks,
                TextExpFx = new Template("Experience", static () => Amount(Icons.Xp, "", 44)),
            });
    }

    /// <summary>
    /// All menu buttons have one size, on which the place of the second column relies. Key.None is
    /// passed for a button without a shortcut.
    /// </summary>
    private static Button Menu(Sprite icon, Key key) => HudButton(icon, key, MenuButtonSize);

    /// <summary>
    /// Hands out the icon, not the number: the picture goes to MainHUD, while the UIResource
    /// attached to the pill looks after the amount.
    /// </summary>
    private static Widget Purse(Sprite icon, ResourceType type, float width, out Image target) =>
        Pill(icon, "", width).Parts(out target, out var amount).With(new UIResource { Type = type, TxtValue = amount });

    /// <summary>
    /// The counter sits at the button's lower right corner, and its UIResource is attached to the
    /// button, so both go wherever the action bar puts it. Nothing is returned, since the button
    /// already has its place.
    /// </summary>
    private static void Count(Button button, ResourceType type) =>
        button.With(Number("", 32).Anchored(Align.BottomRight, -6, 8).As(out var count), new UIResource { Type = type, TxtValue = count });

    // Over the popups, where most gains are made.
    private static Canvas FlyingIcons() => new Canvas("Flying icons", CanvasOrders.Messages) { IgnoresPointer = true }.With(new ResEffectSystem
    {
        ObjectEffectTemplates = new Template("Flying icon", static () => Icon(null, 48).With(new UIItemEffect())),
        SpriteCash = Icons.Cash,
        Sprites = new Dictionary<ResourceType, Sprite>
        {
            [ResourceType.ToiletPaper] = Icons.ToiletRoll,
            [ResourceType.Dynamite] = Icons.Dynamite,
            [ResourceType.Dollar] = Icons.Gem,
            [ResourceType.SkipAdsTicket] = Icons.Ticket,
        },
    });
}
