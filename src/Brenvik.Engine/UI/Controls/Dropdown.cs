namespace Brenvik.Engine.UI;

/// <summary>A button whose label shows one of several options; a click unfolds them all.</summary>
public class Dropdown : Button
{
    private const float Gap = 6;

    private int value;
    private Canvas? unfolded;

    public event Action<int>? Changed;

    /// <summary>Makes the empty panel, with a layout, in which the options are listed.</summary>
    public required Func<Widget> CreateList { get; init; }

    /// <summary>Makes the button for an option, from its text and whether it is the chosen one.</summary>
    public required Func<string, bool, Button> CreateOption { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetWithoutNotify(this.value);
        }
    } = [];

    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public void SetWithoutNotify(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Label?.Text = Options.ElementAtOrDefault(value);
    }

    internal override void OnClick()
    {
        Unfold();
        base.OnClick();
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        if (!IsActiveInHierarchy)
            unfolded?.Destroy();
    }

    // A canvas of its own puts the list above the neighbours and outside any mask.
    private void Unfold()
    {
        Fold();
        var list = CreateList().With(Options.Select(OptionButton)).Wide(Size.X);
        var outside = new Button { Name = "Fold", Key = Input.Key.Escape, Handler = Fold }.Stretched();
        unfolded = Runtime.Current.Stage.Add(new Canvas("Options", (Canvas?.SortOrder ?? 0) + 1) { TakesKeyboard = true }.With(outside, list));

        var (anchor, gap) = (ScreenRect, new Vector2(0, Gap * unfolded.PixelsPerUnit));
        var fitsBelow = list.ScreenRect.Height + gap.Y <= anchor.Min.Y;
        list.Pivot = fitsBelow ? Align.Top : Align.Bottom;
        list.MoveToScreen(fitsBelow ? anchor.At(Align.Bottom) - gap : anchor.At(Align.Top) + gap);
    }

    private void Fold()
    {
        unfolded?.Destroy();
        unfolded = null;
    }

    private Button OptionButton(string text, int index)
    {
        var button = CreateOption(text, index == value);
        button.Clicked += () =>
        {
            Fold();
            Value = index;
        };
        return button;
    }
}
