namespace Brenvik.Content.Theme;

/// <summary>What every popup and the HUD are composed of. Sizes are canvas units of a 1920 x 1080 screen.</summary>
public static partial class Pieces
{
    private const float Spacing = 18;

    public static Widget Row(params IEnumerable<SceneObject> parts) => new Widget("Row").InRow(parts);

    /// <summary>Children without a width of their own fill it; put a button in a row to keep it narrow.</summary>
    public static Widget Column(params IEnumerable<SceneObject> parts) => new Widget("Column").InColumn(parts);

    public static Widget Grid(int columns, params IEnumerable<SceneObject> parts) =>
        new Widget("Grid") { Layout = new GridLayout(columns) { Spacing = Spacing, Alignment = Align.Top } }.With(parts);

    /// <summary>Takes up what is left of a row or column.</summary>
    public static Widget Spacer() => new Widget("Spacer").Flexible();

    public static Widget Gap(float size) => new Widget("Gap").Sized(size);

    public static Image Solid(Color color) => new Image(Sprite.Solid).Tinted(color);

    /// <summary>A column on a board with a shadow.</summary>
    public static Image Panel(params IEnumerable<SceneObject> parts) => new Image(Skins.Panel) { Name = "Panel", BlocksPointer = true }.Padded(32).InColumn(parts);

    /// <summary>A column that stands out from a panel.</summary>
    public static Image Card(params IEnumerable<SceneObject> parts) => new Image(Skins.Card) { Name = "Card" }.Padded(20).InColumn(parts).Spaced(10);

    /// <summary>A card whose parts stand side by side.</summary>
    public static Image CardRow(params IEnumerable<SceneObject> parts) => Card().Padded(new Insets(22, 16)).InRow(parts);

    /// <summary>A column sunk into a panel.</summary>
    public static Image Well(params IEnumerable<SceneObject> parts) => new Image(Skins.Well) { Name = "Well" }.Padded(20).InColumn(parts);

    /// <summary>A row on a dark, half-clear ground, for the HUD and for toasts.</summary>
    public static Image Plate(params IEnumerable<SceneObject> parts) => new Image(Skins.Plate) { Name = "Plate" }.Padded(new Insets(24, 12)).InRow(parts).Spaced(12);

    /// <summary>Dims the screen and keeps the pointer and the keys from what is behind.</summary>
    public static Image Backdrop(params IEnumerable<SceneObject> parts)
    {
        var backdrop = Solid(Colors.Backdrop).Named("Backdrop").Stretched().With(parts);
        (backdrop.BlocksPointer, backdrop.TakesKeyboard) = (true, true);
        return backdrop;
    }

    /// <summary>A titled column over a backdrop, which only its own buttons can close.</summary>
    public static DialogFrame Dialog(string title, float width, params IEnumerable<SceneObject> parts)
    {
        var band = new Image(Skins.Band) { Name = "Band" }.Tall(104).With(Title(title).Stretched(new Insets(100, 0, 100, 10)).As(out var heading));
        var body = Column(parts).Named("Body").Spaced(22).Padded(new Insets(32, 20, 32, 30)).Flexible();
        var board = Panel(band, body).Named("Board").Padded(4).Spaced(0).Wide(width);
        return new DialogFrame { Name = title, Backdrop = Backdrop().As(out var backdrop), Board = board, Band = band, Title = heading, Body = body }
            .Stretched().With(backdrop, board);
    }

    /// <summary>A titled column over a backdrop, with a close button that Esc presses.</summary>
    public static DialogFrame Dialog(string title, float width, out Button close, params IEnumerable<SceneObject> parts)
    {
        var dialog = Dialog(title, width, parts);
        close = dialog.Band.AddChild(CloseButton().Anchored(Align.Right, -16, 5));
        return dialog;
    }

    /// <summary>A speech bubble whose pivot is the tip of its tail. Its text should be <see cref="Speech"/>.</summary>
    public static Widget Bubble(params IEnumerable<SceneObject> parts)
    {
        var balloon = new Image(Skins.Bubble) { MaxSize = new Vector2(520, float.PositiveInfinity) }.Padded(new Insets(26, 16)).InColumn(parts).Spaced(6);
        return Column(balloon, new Image(Skins.BubbleTail)).Named("Bubble").Filled(false).Spaced(-6).Pivoted(Align.Bottom);
    }

    /// <summary>Lays a widget's children out side by side, and adds these.</summary>
    public static T InRow<T>(this T widget, params IEnumerable<SceneObject> parts) where T : Widget
    {
        widget.Layout = new RowLayout { Spacing = Spacing };
        return widget.With(parts);
    }

    /// <summary>Lays a widget's children out from the top down, and adds these.</summary>
    public static T InColumn<T>(this T widget, params IEnumerable<SceneObject> parts) where T : Widget
    {
        widget.Layout = new ColumnLayout { Spacing = Spacing, Fills = true };
        return widget.With(parts);
    }
}
