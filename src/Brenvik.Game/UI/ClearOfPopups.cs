namespace Brenvik.Game.UI;

/// <summary>
/// Keeps messages that are drawn over the popups off the open popups: each moves up or down to the nearest place beside their
/// panels or, where they leave no room, to the nearest place where it covers none of their titles, texts and buttons, or at least
/// none of those of the popup on top. While there is no such place on screen it is not seen.
/// </summary>
public sealed class ClearOfPopups : Component
{
    // Canvas units between a moved message and what it makes way for.
    private const float Gap = 10;

    // A panel covers less than this share of the window; a backdrop covers it all.
    private const float LargestPanel = 0.9f;

    private readonly Dictionary<Widget, Vector3> homes = [];
    private readonly List<Rect> panels = [];
    private readonly List<Rect> content = [];
    private readonly List<Rect> topContent = [];
    private readonly List<Rect> placed = [];
    private readonly List<PopupBase> open = [];

    /// <summary>Each is moved as a whole, by its local position, from where its layout puts it.</summary>
    public required IReadOnlyList<Widget> Messages { get; init; }

    protected override void OnStart()
    {
        foreach (var message in Messages)
            homes[message] = message.LocalPosition;
    }

    protected override void OnLateUpdate()
    {
        (var isGathered, var screen) = (false, Runtime.Current.Display.Size);
        placed.Clear();
        open.Clear();
        // Every frame of play, so with no popup it looks at nothing and makes nothing.
        var popups = PopupManager.Current?.ActivePopups ?? [];
        for (var index = 0; index < popups.Count; index++)
        {
            if (popups[index] is { Root.IsActiveInHierarchy: true } popup && PopupManager.IsShowing(popup))
                open.Add(popup);
        }

        for (var index = 0; index < Messages.Count; index++)
        {
            var message = Messages[index];
            var home = homes[message];
            if (open.Count == 0 || !message.IsActiveInHierarchy || message.Canvas is not { } canvas || ShownRect(message) is not { IsEmpty: false } shown)
            {
                (message.LocalPosition, message.Alpha) = (home, 1);
                continue;
            }

            if (!isGathered)
            {
                Gather(screen.X * screen.Y * LargestPanel);
                isGathered = true;
            }

            var scale = canvas.PixelsPerUnit;
            var atHome = Moved(shown, (home.Y - message.LocalPosition.Y) * scale);
            var rise = ClearRise(atHome, panels, Gap * scale, screen.Y) ?? ClearRise(atHome, content, Gap * scale, screen.Y)
                ?? ClearRise(atHome, topContent, Gap * scale, screen.Y);
            (message.LocalPosition, message.Alpha) = (home + Vector3.UnitY * (rise ?? 0) / scale, rise is null ? 0 : 1);
            if (rise is { } moved)
                placed.Add(Moved(atHome, moved));
        }
    }

    private static Rect Moved(Rect rect, float rise) => new(rect.Min + Vector2.UnitY * rise, rect.Max + Vector2.UnitY * rise);

    private static bool Overlap(Rect a, Rect b, float gap) =>
        a.Min.X < b.Max.X + gap && b.Min.X < a.Max.X + gap && a.Min.Y < b.Max.Y + gap && b.Min.Y < a.Max.Y + gap;

    // What a message shows: the parts of it that draw, since a holder may be larger than its text, or have no size at all.
    private static Rect ShownRect(Widget message)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var part in message.GetAllInChildren<Graphic>())
        {
            if (part is Label { Text.Length: 0 })
                continue;

            var rect = part is Label label ? label.TextScreenRect : part.ScreenRect;
            (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
        }

        return new Rect(min, max);
    }

    private static Rect? ClipOf(Widget widget) => widget.Clips ? widget.ScreenRect : null;

    // A popup beneath the top one may still show its texts and buttons around it, dimmed: a message covers none of them either.
    private void Gather(float largestPanel)
    {
        panels.Clear();
        content.Clear();
        foreach (var popup in open)
        {
            AddPanels(popup.Root, largestPanel);
            // The list ends with the popup on top, whose content is left in its own list as the last resort.
            topContent.Clear();
            AddContent(popup.Root, ClipOf(popup.Root), topContent);
            content.AddRange(topContent);
        }

        panels.AddRange(content);
    }

    // The outermost pictures that are smaller than the window: boards, bands and plates, not the backdrop behind them.
    private void AddPanels(Widget widget, float largest)
    {
        foreach (var child in widget.Children)
        {
            if (child is not Widget { IsActiveInHierarchy: true } part)
                continue;

            var rect = part.ScreenRect;
            if (part is Image { Sprite: not null } && rect.Width * rect.Height < largest)
                panels.Add(rect);
            else
                AddPanels(part, largest);
        }
    }

    // Titles and other texts, and buttons, as far as a scrolling list lets them be seen.
    private static void AddContent(Widget widget, Rect? clip, List<Rect> content)
    {
        foreach (var child in widget.Children)
        {
            if (child is not Widget { IsActiveInHierarchy: true } part)
                continue;

            if (part is Button or Label { Text.Length: > 0 })
            {
                var rect = part is Label label ? label.TextScreenRect : part.ScreenRect;
                rect = clip is { } within ? rect.Intersect(within) : rect;
                if (!rect.IsEmpty)
                    content.Add(rect);
                if (part is Label)
                    continue;
            }

            AddContent(part, ClipOf(part) is { } own && clip is { } outer ? own.Intersect(outer) : ClipOf(part) ?? clip, content);
        }
    }

    /// <summary>The smallest rise, up or down, that puts the rectangle on screen and clear of the others and of the messages placed; null if there is none.</summary>
    private float? ClearRise(Rect rect, List<Rect> others, float gap, float screenHeight)
    {
        float? best = null;
        Consider(0);
        foreach (var other in others.Concat(placed))
        {
            Consider(other.Max.Y + gap - rect.Min.Y);
            Consider(other.Min.Y - gap - rect.Max.Y);
        }

        return best;

        void Consider(float rise)
        {
            if (best is { } found && MathF.Abs(found) <= MathF.Abs(rise))
                return;

            var moved = Moved(rect, rise);
            if (moved.Min.Y >= 0 && moved.Max.Y <= screenHeight && !others.Exists(Overlaps) && !placed.Exists(Overlaps))
                best = rise;

            bool Overlaps(Rect other) => Overlap(moved, other, gap - 0.01f);
        }
    }
}
