using Brenvik.Engine.Input;

namespace Brenvik.Engine.UI;

/// <summary>Searches one canvas from the front to the back.</summary>
internal static class Picking
{
    public static Widget? WidgetAt(Node node, Vector2 pixel)
    {
        var widget = node as Widget;
        if (widget is { IgnoresPointer: true } || (widget is { Clips: true } && !Covers(widget, pixel)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true } child and not Canvas && WidgetAt(child, pixel) is { } hit)
                return hit;
        }

        return widget is { BlocksPointer: true } && Covers(widget, pixel) ? widget : null;
    }

    /// <summary>The first button that wears the key, or the widget that keeps the key from going any further.</summary>
    /// <param name="only">Passes over every other button.</param>
    public static Widget? TakerOf(Node node, Key key, Button? only)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true } child and not Canvas && TakerOf(child, key, only) is { } taker)
                return taker;
        }

        return node is Widget widget && (widget.TakesKeyboard || Answers(widget, key, only)) ? widget : null;
    }

    public static bool Answers(Widget widget, Key key, Button? only) =>
        widget is Button button && (button.Key == key || button.OtherKey == key) && (only ?? button) == button && button.IsInteractableInHierarchy;

    // A widget scaled to nothing covers nothing.
    private static bool Covers(Widget widget, Vector2 pixel)
    {
        var world = widget.WorldMatrix;
        return Matrix3x2.Invert(new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42), out var toLocal)
            && widget.Covers(Vector2.Transform(pixel, toLocal));
    }
}
