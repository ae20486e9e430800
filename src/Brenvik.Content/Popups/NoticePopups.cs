/*
 * Builds the windows for an unlocked feature, for floating debris and for a rating. Each method
 * lays out a dialog and hands its buttons and changing parts to a popup component, registered by
 * class name.
 */
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Popups;

public static class NoticePopups
{
    public static void Register(Resources resources)
    {
        resources.AddPopup<PopupNewFeatureUnlock>(FeatureUnlocked);
        resources.AddPopup<PopupNotify>(Debris);
        resources.AddPopup<PopupRating>(Rating);
    }

    /// <summary>
    /// The texts and the drill picture suit the workbench. The component gets them together with
    /// icons for the auction and for orders, so the same window can serve those features.
    /// </summary>
    private static Widget FeatureUnlocked() => Dialog("Unlocked!", 780, out var close,
        Row(Rays(380), Picture(Icons.Drill, out var picture, 220)),
        Number("Tools and Fuel", 52).Tinted(Colors.Action).As(out var title),
        Body("Go to the <color=#FD932E>Workbench</color> to buy <color=#FD932E>Drills</color> and the <color=#FD932E>Fuel</color> that they run on").As(out var description),
        Row(Button("COOL!", Tone.Confirm).OnKey(Key.Enter).As(out var confirm)))
        .AsPopup(new PopupNewFeatureUnlock
        {
            BtnClose = close,
            BtnCool = confirm,
            AvatarFeature = picture,
            TitleFeature = title,
            DesFeature = description,
            AvatarForAuction = Icons.Auction,
            AvatarForOrder = Icons.Orders,
        });

    /// <summary>
    /// Resolve starts hidden next to the countdown, and the component gets both buttons so that it
    /// can swap them.
    /// </summary>
    private static Widget Debris() => Dialog("Floating debris", 780, out var close,
        Picture(Icons.Warning),
        Body("Some finds may be hanging in the air. They can be shaken loose."),
        Row(Button("3s", Tone.Neutral).As(out var countDown), Button("Resolve").OnKey(Key.Enter).Hidden().As(out var resolve)))
        .AsPopup(new PopupNotify { CountDownButton = countDown, ResolveButton = resolve }, close);

    private static Widget Rating()
    {
        // ToList matters: the row and the component both read this sequence, and a bare Select
        // would make new stars for each, leaving the popup with buttons that are not on screen.
        var stars = Enumerable.Range(1, 5).Select(Star).ToList();
        return Dialog("Enjoying your stay?", 820, out var close,
            Body("Tell us how the digging is going."),
            Row(stars),
            Row(Button("Submit", Tone.Confirm).OnKey(Key.Enter).As(out var submit)))
            .AsPopup(new PopupRating { BtnClose = close, BtnSubmit = submit, Stars = stars });
    }

    /// <summary>
    /// Two stars of one size lie on each other: the button in a neutral tint and a plain image over
    /// it. Hiding the upper one leaves the star unlit.
    /// </summary>
    private static Button Star(int number) =>
        new Button { Name = $"Star {number}", Sprite = Icons.Star }.Tinted(Colors.Neutral).Sized(120).With(new Image(Icons.Star).Stretched());
}
