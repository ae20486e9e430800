using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Scenes;

/// <summary>The looks of toasts, hover text, feedback and the rest of <see cref="GUIManager"/>. The crosshair's surroundings stay clear.</summary>
public static class MessageLayer
{
    public static Canvas Build() => new Canvas("Messages", CanvasOrders.Messages) { IgnoresPointer = true }.With(
        new Canvas("Hints", CanvasOrders.Hints).With(
            new Widget("Screens").Stretched().As(out var screens),
            Plate(Heading("", 32).As(out var hover)).Anchored(Align.Centre, 0, -110).Hidden().As(out var hoverHolder)),

        // Above the popups, since a popup's claim is what most often pays out.
        Number("", 64).Tinted(Colors.Confirm).Anchored(Align.Centre, 0, -260).Hidden().As(out var addedMoney),
        Row(Number("", 46).As(out var feedback)).Anchored(Align.Centre, 0, 150).Hidden().As(out var feedbackHolder),

        // Low, clear of the title bands and tab rows at the top of the popups, and of the banner beneath.
        new Widget("Toasts").Anchored(Align.Centre, 0, -350).As(out var toasts),
        AdBreak(out var timeBar, out var timeLeft).As(out var adBreak),
        SleepFilter().As(out var sleepFilter),
        ClickRipple().As(out var ripple),
        new ClearOfPopups { Messages = [feedbackHolder, addedMoney, toasts, adBreak] },
        new GUIManager
        {
            MessageTemplate = new Template("Toast", static () => new Widget("Toast").With(Toast())),
            MessageNotiTemplate = new Template("Notice", Toast),
            MessageContainer = toasts,
            ScreenContainer = screens,
            AdBreak = adBreak,
            SliderTime = timeBar,
            TxtTime = timeLeft,
            TxtAddMoney = addedMoney,
            SleepFilter = sleepFilter,
            HandleHoverInteractText = hoverHolder,
            HoverInteractText = hover,
            HandleFeedbackText = feedbackHolder,
            FeedbackText = feedback,
            FxClick = ripple,
        });

    private static Widget Toast()
    {
        var text = Number("", 36).Wrapping();
        text.MaxSize = text.MaxSize with { X = 1300 };
        var plate = Plate(text);
        plate.Sprite = Skins.SolidPlate;
        return plate;
    }

    private static Widget AdBreak(out Slider bar, out Label seconds) =>
        Plate(Icon(Icons.Ad), Heading("Ad break"), ProgressBar(Colors.Info).Wide(260).As(out bar), Number().Wide(190).Aligned(Align.Left).As(out seconds))
            .Anchored(Align.Top, 0, -200).Hidden();

    // Dark well before the bed moves the clock and the player, at 1.5 s.
    private static Widget SleepFilter() => Solid(Colors.Ink).Named("Sleep filter").Stretched().Hidden().With(
        Icon(Icons.Sleep, 200),
        new PlayOnShow(static filter =>
        {
            filter.Alpha = 0;
            return Tween.Sequence(filter).Then(filter.TweenAlpha(1, 1.1f)).Pause(1.1f).Then(filter.TweenAlpha(0, 0.9f));
        })
        { HidesWhenDone = true });

    private static Widget ClickRipple() => new Image(Skins.Ring).Named("Click").Sized(76).Hidden().With(
        new PlayOnShow(static ring => Tween.Value(ring, 0, 1, 0.3f, t => ring.Scaled(0.2f + 0.8f * t).Alpha = 0.6f * (1 - t)).Unscaled())
        {
            HidesWhenDone = true,
        });
}
