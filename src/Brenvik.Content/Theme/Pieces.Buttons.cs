namespace Brenvik.Content.Theme;

// A button is named after its first text or its icon, which is how playtests find it.
public static partial class Pieces
{
    private const float ButtonHeight = 88;
    private const float SmallButtonHeight = 66;

    /// <param name="tone"><see cref="Tone.Action"/> if none is given.</param>
    public static Button Button(string text, Tone? tone = null, Sprite? icon = null) => Lettered(new Button(), text, tone ?? Tone.Action, icon);

    /// <summary>Its label is the amount, after the currency's icon.</summary>
    public static Button PriceButton(Sprite currency, string amount = "", Tone? tone = null) => Button(amount, tone ?? Tone.Confirm, currency).Named("Buy");

    public static Button AdButton(string text) => Button(text, Tone.Ad, Icons.Ad);

    public static Button IconButton(Sprite icon, Tone? tone = null, float size = 76) =>
        new Button { Name = icon.Name }.Toned(tone ?? Tone.Neutral).Sized(size).With(Icon(icon, size * 0.68f).At(0, Tone.Lip / 2));

    public static Button CloseButton() => IconButton(Icons.Close, Tone.Danger, 70).Named("Close").OnKey(Key.Escape);

    /// <summary>A square button that a key presses, and that wears the key on its corner.</summary>
    public static Button HudButton(Sprite icon, Key key = Key.None, float size = 104)
    {
        // Over the game: a click beside its rounded corners is the world's.
        var button = IconButton(icon, Tone.Dark, size).OnKey(key).With(new IgnoreTransparent());
        return key == Key.None ? button : button.With(KeyCap(key).Anchored(Align.BottomLeft, -10, -10));
    }

    /// <summary>The picture of a key or a mouse button.</summary>
    public static Image KeyCap(Key key) => key switch
    {
        Key.MouseLeft => Icon(Icons.MouseLeft, 52),
        Key.MouseRight => Icon(Icons.MouseRight, 52),
        _ => new Image(Skins.KeyCap) { Name = "Key", MinSize = new Vector2(42) }.Tall(42).Padded(new Insets(10, 0, 10, 4))
            .InRow(Heading(key == Key.Escape ? "Esc" : $"{key}".Replace("Digit", ""), Fonts.CaptionSize).Tinted(Colors.Panel)),
    };

    /// <summary>Shares a row equally between tabs, of which the first starts on.</summary>
    public static Widget Tabs(params IReadOnlyList<Toggle> tabs)
    {
        var group = new ToggleGroup();
        foreach (var tab in tabs)
            tab.Flexible().Group = group;
        tabs[0].SetWithoutNotify(true);
        return Row(tabs).Named("Tabs").Spaced(10);
    }

    public static Toggle Tab(string text, Sprite? icon = null)
    {
        var lit = new Image(Tone.Action.Sprite).Stretched();
        return Lettered(new Toggle { OnMark = lit }.With(lit), text, Tone.Dark, icon).Tall(80);
    }

    public static T Toned<T>(this T control, Tone tone) where T : Control
    {
        (control.Sprite, control.Look) = (tone.Sprite, tone.Look);
        return control;
    }

    /// <summary>Makes a lettered button fit the row of a list.</summary>
    public static T Small<T>(this T button) where T : Button
    {
        button.MinSize = new Vector2(130, 0);
        button.Label?.FontSize = Fonts.BodySize;
        (button.Find(nameof(Icon)) as Widget)?.Sized(42);
        return button.Tall(SmallButtonHeight).Padded(new Insets(18, 0, 18, Tone.Lip));
    }

    private static T Lettered<T>(T button, string text, Tone tone, Sprite? icon) where T : Button
    {
        button.MinSize = new Vector2(220, 0);
        button.Named(text).Toned(tone).Tall(ButtonHeight).Padded(new Insets(28, 0, 28, Tone.Lip)).InRow().Spaced(10);
        if (icon is not null)
            button.AddChild(Icon(icon, 54));
        return button.With(Number(text, 36));
    }
}
