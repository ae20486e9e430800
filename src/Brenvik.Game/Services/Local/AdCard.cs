namespace Brenvik.Game.Services.Local;

/// <summary>A house ad that takes up part of the screen while the game goes on.</summary>
public sealed class AdCard : Component
{
    // A dp is a pixel of the default window, which is two thirds of the size that layouts are made for.
    private const float UnitsPerDp = 1.5f;

    // Canvas units from the corner of the picture to its mark.
    private const float MarkInset = 14;

    public required Widget Card { get; init; }

    /// <summary>The room that the layouts around it leave, and its size when none is asked for.</summary>
    public required Vector2 MaxSize { get; init; }

    /// <summary>From the edge of the screen.</summary>
    public float Margin { get; init; }

    /// <summary>
    /// Whether it stands among the popups, just above the one that showed it (see <see cref="StandBeside"/>), so that any popup
    /// opened later covers it. Such a card's root is a plain widget, not a canvas of its own.
    /// </summary>
    public bool StandsBesidePopup { get; init; }

    /// <summary>The picture of a native ad, which takes the shape asked for.</summary>
    public Widget? Media { get; init; }

    /// <summary>The mark that says it is an ad, in a corner of <see cref="Media"/>.</summary>
    public Widget? Mark { get; init; }

    /// <summary>The popup that it stands beside, if any.</summary>
    public Node? Popup { get; private set; }

    private Canvas? host;
    private bool isLarge;
    private MediaAspectRatio mediaShape;

    public void Place(AdFrame frame)
    {
        var (corner, inward) = frame.Position switch
        {
            AdPosition.Bottom => (Align.Bottom, new Vector2(0, 1)),
            AdPosition.Top => (Align.Top, new Vector2(0, -1)),
            AdPosition.CentreLeft => (Align.Left, new Vector2(1, 0)),
            AdPosition.CentreRight => (Align.Right, new Vector2(-1, 0)),
            AdPosition.TopLeft => (Align.TopLeft, new Vector2(1, -1)),
            AdPosition.TopRight => (Align.TopRight, new Vector2(-1, -1)),
            AdPosition.BottomLeft => (Align.BottomLeft, new Vector2(1, 1)),
            AdPosition.BottomRight => (Align.BottomRight, new Vector2(-1, 1)),
            _ => (Align.Centre, Vector2.Zero),
        };
        var offset = inward * Margin + frame.Offset * new Vector2(UnitsPerDp, -UnitsPerDp);
        var size = isLarge ? MaxSize : new Vector2(Fit(frame.Size.X, MaxSize.X), Fit(frame.Size.Y, MaxSize.Y));
        // A picture of a set shape decides the card's height, with the text beneath it.
        Card.Anchored(corner, offset.X, offset.Y).Sized(size.X, mediaShape == MediaAspectRatio.Any ? size.Y : null);
    }

    /// <summary>A native ad's look: the large template takes all the room there is, whatever size was asked for.</summary>
    public void Style(NativeTemplate template, NativeAdOptions options)
    {
        isLarge = template == NativeTemplate.Large;
        mediaShape = options.MediaAspectRatio;
        if (mediaShape != MediaAspectRatio.Any)
            Media?.Flex = 0;
        var (corner, inward) = options.AdChoices switch
        {
            AdChoicesPlacement.TopRight => (Align.TopRight, new Vector2(-1, -1)),
            AdChoicesPlacement.BottomRight => (Align.BottomRight, new Vector2(-1, 1)),
            AdChoicesPlacement.BottomLeft => (Align.BottomLeft, new Vector2(1, 1)),
            _ => (Align.TopLeft, new Vector2(1, -1)),
        };
        Mark?.Anchored(corner, inward.X * MarkInset, inward.Y * MarkInset);
    }

    /// <summary>
    /// Lays a card that <see cref="StandsBesidePopup"/> just above that popup, which was on top when the ad was asked for: a
    /// popup opened since, even before the card appeared, stays above it.
    /// </summary>
    public void StandBeside(PopupBase? popup)
    {
        Popup = popup is { IsClosing: false } && popup.Node.Exists() ? popup.Node : null;
        if (Popup?.Parent is { } popups)
        {
            Node.SetParent(popups);
            StayAbovePopup();
            return;
        }

        // With no popup open it has the popups' layer to itself.
        host = Stage.Current.Add(new Canvas("Overlay ad", CanvasOrders.Popups + 1) { IgnoresPointer = true });
        Stage.Current.KeepAcrossScenes(host);
        Node.SetParent(host);
    }

    protected override void OnCreate()
    {
        if (!StandsBesidePopup)
            Stage.Current.KeepAcrossScenes(Node);
    }

    protected override void OnLateUpdate()
    {
        // Its popup may be brought to the front, and must not then cover it.
        if (Popup is { IsDestroyed: false } && Node.SiblingIndex != Popup.SiblingIndex + 1)
            StayAbovePopup();

        // The picture's width is known once it has been laid out.
        if (Media is not null && MediaHeight(Media.Rect.Width) is { } height && Media.Height != height)
            Media.Height = height;
    }

    protected override void OnDestroy() => host?.Destroy();

    private void StayAbovePopup() => Node.SiblingIndex = Popup!.SiblingIndex + (Node.SiblingIndex < Popup.SiblingIndex ? 0 : 1);

    private static float Fit(float dp, float max) => dp > 0 ? MathF.Min(dp * UnitsPerDp, max) : max;

    // None leaves the picture whatever room the card's text leaves it.
    private float? MediaHeight(float width) => mediaShape switch
    {
        MediaAspectRatio.Landscape => width * 9 / 16,
        MediaAspectRatio.Portrait => width * 4 / 3,
        MediaAspectRatio.Square => width,
        _ => null,
    };
}
