/*
 * Keeps a value between Min and Max and mirrors it in an optional bar and handle. Pointer input
 * goes through Normalized to Value, which stores it with SetWithoutNotify and raises Changed if
 * the result differs. Changing a bound or swapping a part updates the picture without that event.
 */
namespace Brenvik.Engine.UI;

/// <summary>A number within a range, growing rightward. One that ignores the pointer is a progress bar.</summary>
public class Slider : Control
{
    private float value;

    public event Action<float>? Changed;

    public float Min
    {
        get;
        set
        {
            // Fits the value to the new bound silently: raising Min from 0 to 5 moves a value of 2
            // to 5.
            field = value;
            SetWithoutNotify(this.value);
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            SetWithoutNotify(this.value);
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            // Compared after rounding and clamping, so dragging on past the end raises nothing.
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Normalized
    {
        get => Scalar.InverseLerp(Min, Max, Value);
        set => Value = Scalar.Lerp(Min, Max, value);
    }

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    /// <summary>Travels across its parent, less its own margin.</summary>
    public Widget? Handle
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    internal override bool Drags => true;

    public void SetWithoutNotify(float wanted)
    {
        // NaN would pass through rounding, so it becomes Min. Clamping comes last and keeps the
        // bounds even if they are fractional: with Max 2.5, a wanted 3 ends at 2.5.
        value = float.IsNaN(wanted) ? Min : Scalar.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);
        ShowValue();
    }

    internal override void OnPointer(Vector2 position, Vector2 movement)
    {
        var track = Handle?.Parent as Widget ?? this;
        Normalized = track.Rect.Inset(Handle?.Margin ?? default).ShareOf(track.ScreenToLocal(position)).X;
    }

    private void ShowValue()
    {
        Bar?.Fill = Normalized;
        if (Handle is { } handle)
            handle.AnchorMin = handle.AnchorMax = new Vector2(Normalized, 0.5f);
    }
}
