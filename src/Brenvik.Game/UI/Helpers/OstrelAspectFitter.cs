/*
 * Sizes its widget from AspectRatio when a property is set, on enabling and in each late update,
 * so it follows a parent that changes size. Two modes derive one side from the other, while the
 * two parent modes centre the widget and take its size from SizeIn.
 */
namespace Brenvik.Game.UI;

public enum AspectMode
{
    None,
    WidthControlsHeight,
    HeightControlsWidth,
    FitInParent,
    EnvelopeParent,
}

/// <summary>When a fitter gives up its ratio and fills its parent instead: never, or when its ratio is the larger or the smaller.</summary>
public enum ActiveCondition
{
    Always,
    LargerRatio,
    SmallerRatio,
}

/// <summary>Keeps its widget at a ratio of width to height.</summary>
public sealed class OstrelAspectFitter : Component
{
    public AspectMode AspectMode
    {
        get;
        set
        {
            field = value;
            UpdateRect();
        }
    }

    public float AspectRatio
    {
        get;
        set
        {
            field = value;
            UpdateRect();
        }
    } = 1;

    public ActiveCondition ActiveCondition { get; init; }

    protected override void OnEnable() => UpdateRect();

    protected override void OnLateUpdate() => UpdateRect();

    private void UpdateRect()
    {
        // A setter called before the component runs only stores its value.
        if (!IsRunning || AspectMode == AspectMode.None)
            return;

        var widget = (Widget)Node;
        if (AspectMode == AspectMode.WidthControlsHeight)
            widget.Height = widget.Size.X / AspectRatio;
        else if (AspectMode == AspectMode.HeightControlsWidth)
            widget.Width = widget.Size.Y * AspectRatio;
        else
            widget.Anchored(Align.Centre).Size = SizeIn((Node.Parent as Widget)?.Size ?? Vector2.Zero);
    }

    private Vector2 SizeIn(Vector2 parent)
    {
        var widthAtFullHeight = parent.Y * AspectRatio;
        if ((ActiveCondition == ActiveCondition.LargerRatio && parent.X < widthAtFullHeight)
            || (ActiveCondition == ActiveCondition.SmallerRatio && parent.X > widthAtFullHeight))
            return parent;

        // In a parent of 1000 by 500 with a ratio of 1, the width at full height is 500.
        // FitInParent takes that width and gives 500 by 500; EnvelopeParent keeps the parent's
        // width and gives 1000 by 1000.
        return widthAtFullHeight < parent.X == (AspectMode == AspectMode.FitInParent)
            ? parent with { X = widthAtFullHeight }
            : parent with { Y = parent.X / AspectRatio };
    }
}
