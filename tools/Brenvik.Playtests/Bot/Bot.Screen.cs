using System.Text.RegularExpressions;

namespace Brenvik.Playtests;

// Reading and clicking the interface.
public sealed partial class Bot
{
    private static UiSystem Ui => UiSystem.Current;

    /// <summary>Every text that is shown, from the front to the back, without its tags, and read as a reader reads it: a space that keeps two words on one line is a space.</summary>
    public IEnumerable<string> Texts() => Ui.Shown<Label>().Select(label => label.PlainText.Replace('\u00A0', ' ')).Where(text => text.Length > 0);

    public bool Sees(string text) => Texts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public void WaitForText(string text, float limit = 10) => WaitUntil(() => Sees(text), limit, step: $"to read \"{text}\"");

    /// <summary>
    /// What is drawn in front of the title, a text or a button of an open popup, from elsewhere than a popup: the message layer
    /// or an ad card. A popup may stand over another; the ripple of a click, which marks the very spot clicked, does not count.
    /// </summary>
    public List<Widget> CoveringPopups()
    {
        var open = PopupManager.Current?.Showing.ToList() ?? [];
        var shown = Ui.Shown<Widget>().ToList();
        bool IsOther(Widget widget) => !open.Exists(popup => widget.IsWithin(popup.Node)) && !widget.IsWithin(GUIManager.Instance.FxClick);

        List<Widget> covering = [];
        foreach (var popup in open)
        {
            var content = shown.Where(widget => widget.IsWithin(popup.Node) && widget is Button or Label { PlainText.Length: > 0 }).Select(ShownRect).ToList();
            covering.AddRange(shown.Take(shown.IndexOf(popup.Root)).Where(widget => widget is Graphic and not Label { PlainText.Length: 0 } && IsOther(widget)
                && Opacity(widget) > 0.01f && content.Exists(part => !ShownRect(widget).Intersect(part).IsEmpty) && !covering.Contains(widget)));
        }

        return covering;
    }

    /// <summary>The newest open popup of a kind.</summary>
    public T? Popup<T>() where T : PopupBase => PopupManager.Current?.ActivePopups.OfType<T>().LastOrDefault(popup => !popup.IsClosing);

    public T WaitForPopup<T>(float limit = 10) where T : PopupBase
    {
        WaitUntil(() => Popup<T>() is not null, limit, step: $"{typeof(T).Name} to open");
        return Popup<T>()!;
    }

    /// <summary>Clicks the topmost button of that name or label, once there is one.</summary>
    public void Click(string nameOrLabel, float limit = 5)
    {
        WaitUntil(() => Ui.FindButton(nameOrLabel) is { IsInteractableInHierarchy: true }, limit, step: $"a button \"{nameOrLabel}\"");
        Click(Ui.FindButton(nameOrLabel)!);
    }

    /// <summary>Clicks a widget, a share of the way across. It first frees the pointer and scrolls, if it has to.</summary>
    public void Click(Widget widget, float across = 0.5f)
    {
        Vector2 Spot() => widget.ScreenRect.At(new Vector2(across, 0.5f));

        Heed();
        var needsTab = Runtime.ShouldCapturePointer;
        if (needsTab)
            Hold(Key.Tab);
        WaitUntil(() => !Runtime.ShouldCapturePointer && Ui.HitTest(Spot())?.IsWithin(widget) == true, 10, () => ScrollTowards(widget), $"to reach {widget}");

        // Pressed and released within one frame, so that a widget still sliding in cannot slip from under the pointer.
        Runtime.Input.PostPointer(Spot());
        Hold(Key.MouseLeft);
        Release(Key.MouseLeft);
        Frame();
        if (needsTab)
            Release(Key.Tab);
        Frame();
    }

    /// <summary>Drags from the middle of a widget by some pixels.</summary>
    public void Drag(Widget widget, Vector2 by)
    {
        const int steps = 12;
        var from = widget.ScreenRect.Centre;
        Runtime.Input.PostPointer(from);
        Hold(Key.MouseLeft);
        for (var step = 1; step <= steps; step++)
        {
            Frame();
            Runtime.Input.PostPointer(from + by * step / steps);
        }

        Frame();
        Release(Key.MouseLeft);
        Frame();
    }

    public void Resize(int width, int height)
    {
        options.Window?.Resize(width, height);
        Runtime.Display.Size = new Vector2(width, height);
        Frame();
    }

    /// <summary>Checks that every text fits, shows no raw tag and has all its letters in its font and, in a window, saves a picture.</summary>
    public void Shot(string name)
    {
        foreach (var label in Ui.Shown<Label>())
        {
            Expect(!label.Overflows, $"\"{label.PlainText}\" to fit {label}");
            Expect(!RawTag().IsMatch(label.PlainText), $"no raw tag in \"{label.PlainText}\"");
            var missing = label.PlainText.Where(letter => !char.IsWhiteSpace(letter) && !label.Font.Has(letter)).Distinct().ToArray();
            Expect(missing.Length == 0, $"the font of \"{label.PlainText}\" to have \"{new string(missing)}\"");
        }

        SaveShot(name);
    }

    /// <summary>A <see cref="Shot"/> of a popup that has settled, and another in the narrowest window.</summary>
    public void ShotInBothShapes(string name)
    {
        var size = Runtime.Display.Size;
        Wait(0.3f);
        Shot(name);
        Resize(1024, 768);
        Shot(name + "-narrow");
        Resize((int)size.X, (int)size.Y);
    }

    /// <summary>A <see cref="Shot"/> of a popup that has settled in each of the window shapes that the layout must suit.</summary>
    public void ShotInEveryShape(string name)
    {
        var size = Runtime.Display.Size;
        Wait(0.3f);
        foreach (var (width, height, suffix) in (ReadOnlySpan<(int, int, string)>)[(1280, 720, ""), (1024, 768, "-narrow"), (2560, 1080, "-wide")])
        {
            Resize(width, height);
            Shot(name + suffix);
        }

        Resize((int)size.X, (int)size.Y);
    }

    private static Rect ShownRect(Widget widget) => widget is Label label ? label.TextScreenRect : widget.ScreenRect;

    private static float Opacity(Widget widget) => widget.Parent?.GetInParents<Widget>() is { } parent ? widget.Alpha * Opacity(parent) : widget.Alpha;

    [GeneratedRegex("</?[a-z]+[ =>]")]
    private static partial Regex RawTag();

    private void SaveShot(string name)
    {
        if (options.Window is not { } window)
            return;

        var path = Path.Combine(Directory.CreateDirectory(options.ShotsDirectory).FullName, name + ".png");
        window.SaveScreenshot(Runtime, path);
        Note($"{path}  {window.Statistics}");
    }

    private void ScrollTowards(Widget widget)
    {
        if (widget.GetInParents<ScrollView>() is not { } view || view.ScreenRect.Contains(widget.ScreenRect.Centre))
            return;

        var away = widget.ScreenRect.Centre - view.ScreenRect.Centre;
        Runtime.Input.PostPointer(view.ScreenRect.Centre);
        Runtime.Input.PostWheel(MathF.Sign(MathF.Abs(away.Y) > view.ScreenRect.Height / 2 ? away.Y : -away.X));
    }
}
