namespace Brenvik.Content.Theme;

/// <summary>The typefaces, and their sizes in canvas units.</summary>
public static class Fonts
{
    public const float TitleSize = 54;
    public const float HeadingSize = 38;
    public const float BodySize = 30;
    public const float CaptionSize = 25;

    /// <summary>Still 12 pixels in a window 1024 wide.</summary>
    public const float SmallestSize = 23;

    public static Font Strong { get; } = new(File("Nunito-Black"));

    public static Font Text { get; } = new(File("Nunito-Bold")) { Bold = Strong };

    public static Font Heading { get; } = new(File("LilitaOne-Regular")) { Fallback = Strong, WordSpacing = 0.1f };

    private static Func<Stream> File(string name) => () => AssetFiles.Open($"Fonts/{name}.ttf");
}
