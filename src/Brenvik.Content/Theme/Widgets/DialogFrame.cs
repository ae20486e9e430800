namespace Brenvik.Content.Theme;

/// <summary>The root of a dialog, which covers the screen.</summary>
public sealed class DialogFrame : Widget
{
    public required Image Backdrop { get; init; }

    /// <summary>The panel. It fits its content unless it is given a height, which the body then fills.</summary>
    public required Image Board { get; init; }

    public required Image Band { get; init; }

    public required Label Title { get; init; }

    public required Widget Body { get; init; }
}
