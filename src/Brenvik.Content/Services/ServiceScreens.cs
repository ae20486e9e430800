/*
 * Builds the node trees for the consent form and for house ads in five formats. The closable and
 * rewarded ads share FullScreen, which sets a board over a row of controls and leaves the timing
 * to a ServicePanel. The banner and the rectangle share Card, while the overlay makes its own
 * AdCard. Each ad deals its poster when it is built, so a new call shows the next one.
 */
using Brenvik.Game.Services.Local;
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Services;

/// <summary>The house ads in each format, and the consent form.</summary>
internal static class ServiceScreens
{
    private const float RewardSeconds = 3;

    public static Node ConsentForm() => new Canvas(sortOrder: CanvasOrders.ServicePanels).With(
        Dialog("Your privacy", 940,
            Picture(Icons.Shield, 170),
            Body("Brenvik shows ads of its own: posters from the prison's notice board. They are the same whichever you choose."),
            Body("Nothing is sent anywhere. What the game notes about your play stays in its folder on this computer."),
            Caption("You can change your answer in the settings."),
            Row(
                Button("Do not consent", Tone.Neutral).OnKey(Key.Escape).As(out var decline),
                Button("Consent", Tone.Confirm).OnKey(Key.Enter).As(out var accept))),
        new ServicePanel { Accept = accept, Decline = decline });

    /// <summary>
    /// With no decline button, the one button answers to both Enter and Escape.
    /// </summary>
    public static Node ClosableAd(float afterSeconds) =>
        FullScreen(afterSeconds, Button("Continue", Tone.Confirm), decline: null, "One moment");

    /// <summary>
    /// The way out without a reward is a separate button beside the countdown, so it stays when the
    /// countdown row is hidden.
    /// </summary>
    public static Node RewardedAd() => FullScreen(
        RewardSeconds, Button("Claim reward", Tone.Confirm, Icons.Gift), Button("Close without reward", Tone.Neutral).Small().OnKey(Key.Escape), "Your reward is coming");

    // Under the popups, so that it can never cover one of their buttons.
    public static Node Banner() => Card(CanvasOrders.Hints, NoticeBoard.Strip(Posters.Next()), new Vector2(760, 80), margin: 8);

    /// <summary>
    /// Half scale halves the headline and picture, but Sheet never lets the tip fall below the
    /// caption size.
    /// </summary>
    public static Node Rectangle() => Card(CanvasOrders.Hints, NoticeBoard.Sheet(Posters.Next(), scale: 0.5f), new Vector2(450, 375), margin: 16);

    // Among the popups, beside the one that shows it: a popup opened over that one covers it.
    public static Node Overlay()
    {
        var card = NoticeBoard.Sheet(Posters.Next(), scale: 0.72f, out var picture, out var mark);
        // A stretched widget and not a canvas, so it has no sort order of its own and takes its
        // place from its parent.
        return new Widget("Overlay ad") { IgnoresPointer = true }.Stretched()
            .With(card, new AdCard { Card = card, MaxSize = new Vector2(540, 700), Margin = 200, StandsBesidePopup = true, Media = picture, Mark = mark });
    }

    private static Canvas FullScreen(float seconds, Button accept, Button? decline, string waitText)
    {
        (accept.Key, accept.OtherKey) = (Key.Enter, Key.Escape);
        var waiting = Row(Number(waitText, 34), ProgressBar(Colors.Action).Wide(420).As(out var bar));
        // The fixed height keeps the row from shrinking, and the board from shifting, once the
        // waiting part is hidden.
        var controls = Row(waiting, accept).Spaced(40).Tall(96);
        if (decline is not null)
            controls.AddChild(decline);

        // The whole board is the ad, and takes its clicks.
        var board = NoticeBoard.Board(Posters.Next()).With(new Button { Name = "Poster" }.Stretched().As(out var poster));
        // The panel reports the seconds left through ShowCountdown. Of 3 seconds, 3 left gives an
        // empty bar and 1.5 a half-full one; at 0 the waiting row disappears.
        return new Canvas(sortOrder: CanvasOrders.ServicePanels).With(
            NoticeBoard.Wall(Column(board, controls).Spaced(30).Anchored(Align.Centre)),
            new ServicePanel
            {
                Poster = poster,
                Accept = accept,
                Decline = decline,
                Seconds = seconds,
                ShowCountdown = left => (waiting.Active, bar.Value) = (left > 0, Scalar.InverseLerp(seconds, 0, left)),
            });
    }

    /// <summary>
    /// The same widget is both the canvas's child and the AdCard's Card, so the limits apply to
    /// what is shown.
    /// </summary>
    private static Canvas Card(int order, Widget card, Vector2 maxSize, float margin) =>
        new Canvas(sortOrder: order) { IgnoresPointer = true }.With(card, new AdCard { Card = card, MaxSize = maxSize, Margin = margin });
}
