/*
 * Builds the controls of forms and lists from the theme's skins, colours and tones. Each method
 * puts together child pictures and hands the moving ones to the control, as its mark, bar or
 * handle, so that the control can show its state through them. Knob and BarFill are shared by
 * several controls, and Sunken gives both kinds of list their well and scrollbar. Dropdown builds
 * on the lettered buttons of this class.
 */
namespace Brenvik.Content.Theme;

public static partial class Pieces
{
    /// <summary>
    /// Used both between the items and around them, so the margin of a list equals its gaps.
    /// </summary>
    private const float ListSpacing = 12;

    public static Toggle Checkbox(string text)
    {
        // The tick is caught on the way in, because the toggle needs it as its mark.
        var box = new Image(Skins.Checkbox).With(Icon(Icons.Tick, 52).As(out var tick));
        return new Toggle { Name = text, OnMark = tick, Look = new() }.InRow(box, Body(text)).Aligned(Align.Left);
    }

    public static Toggle Switch(string name = "Switch")
    {
        // Two complete faces, each with its own knob: green with the knob on the right for on,
        // grey with it on the left for off. Their inset of 4 leaves the dark capsule showing as a
        // rim.
        var on = new Image(Skins.Capsule).Tinted(Colors.Confirm).Stretched(4).With(Knob().Anchored(Align.Right, 2));
        var off = new Image(Skins.Capsule).Tinted(Colors.Neutral.Darker(0.3f)).Stretched(4).With(Knob().Anchored(Align.Left, -2));
        return new Toggle { Name = name, Sprite = Skins.Capsule, Color = Colors.Ink, Look = new(), OnMark = on, OffMark = off }.Sized(108, 56).With(on, off);
    }

    public static Slider Slider(float min = 0, float max = 1, float value = 0)
    {
        // The bar lies inside the track but the knob beside it, so the knob is not bound to the
        // track's smaller height.
        var bar = BarFill(Colors.Action);
        var knob = Knob();
        knob.Margin = new Insets(Skins.Knob.Size.X / 2, 0);
        return new Slider { Name = "Slider", Min = min, Max = max, Value = value, Bar = bar, Handle = knob, Look = new(), MinSize = new Vector2(240, 0) }
            .Tall(56).With(new Image(Skins.Track).Stretched(new Insets(14, 13)).With(bar), knob, new SliderBar());
    }

    /// <summary>A slider from 0 to 1 that only shows. A label added to it is centred on the bar.</summary>
    public static Slider ProgressBar(Color color, float height = 36, float value = 0) =>
        new Slider { Name = "Bar", Sprite = Skins.Track, Bar = BarFill(color).As(out var bar), Value = value, BlocksPointer = false, MinSize = new Vector2(120, 0) }
            .Tall(height).With(bar);

    public static Dropdown Dropdown(params IReadOnlyList<string> options)
    {
        var dropdown = new Dropdown
        {
            CreateList = () => Panel().Padded(12).Spaced(6),
            CreateOption = (text, isChosen) => Button(text, isChosen ? Tone.Action : Tone.Dark).Small(),
        };
        // The chevron is added after Small, which resizes an icon it finds to 42, so it keeps its
        // size of 34. The flexible label takes up the spare width and pushes the chevron to the
        // right end.
        Lettered(dropdown, "Dropdown", Tone.Neutral, null).Small().With(Icon(Icons.ChevronDown, 34)).Label!.Flexible().Aligned(Align.Left);
        dropdown.Options = options;
        return dropdown;
    }

    /// <summary>A scrolling column in a well. Give it a height, or make it flexible.</summary>
    public static ScrollView Scroller(params IEnumerable<SceneObject> parts)
    {
        var view = Sunken(new ScrollView());
        view.Content.With(parts).Spaced(ListSpacing).Padded(ListSpacing);
        return view;
    }

    /// <summary>A recycling list in a well. Give it a height, or make it flexible.</summary>
    public static RecyclingList List(float cellHeight, Func<Widget>? createCell = null)
    {
        // Sunken returns the type it was given, so the list can be set up further without a cast.
        var list = Sunken(new RecyclingList { CellSize = cellHeight, Spacing = ListSpacing, CreateCell = createCell });
        list.Content.Padding = ListSpacing;
        return list;
    }

    /// <summary>A line of a form: an icon and a name on the left, a control on the right.</summary>
    public static Image Field(Sprite icon, string name, Widget control) =>
        CardRow(Icon(icon, 52), Heading(name, 32).Aligned(Align.Left).Flexible(), control).Tall(88);

    private static Image Knob() => new(Skins.Knob) { Name = "Knob" };

    private static Image BarFill(Color color) => new Image(Skins.Bar) { Name = "Fill" }.Tinted(color).Stretched(4);

    private static T Sunken<T>(T view) where T : ScrollView
    {
        // The track is pinned to the right edge from bottom to top, so it grows with the view's
        // height.
        var track = new Image(Skins.Capsule).Tinted(Colors.Ink).Spanning(Align.BottomRight, Align.TopRight, new Insets(10, 14)).Pivoted(Align.Right).Wide(16);
        var thumb = new DragArea { Name = "Thumb", Sprite = Skins.Capsule, Color = Colors.Neutral, Look = new() };
        view.AddScrollbar(track, thumb, room: 24);
        (view.Sprite, view.Viewport.Margin) = (Skins.Well, new Insets(0, 3));
        return view.Named("List");
    }
}
