/*
 * Fills a slider and marks its parts with separators, which are created on demand and kept for
 * later calls.
 */
namespace Brenvik.Game.Economy;

/// <summary>A bar that separators cut into equal parts.</summary>
public sealed record SegmentedBar(Slider Slider, Template Separator)
{
    private readonly List<Widget> separators = [];

    public void Show(float value, float maximum, int segments)
    {
        (Slider.Max, Slider.Value) = (maximum, value);
        while (separators.Count < segments - 1)
            separators.Add((Widget)Separator.Instantiate(Slider));
        foreach (var (index, separator) in separators.Index())
        {
            var across = (index + 1f) / segments;
            // With four segments they stand at 0.25, 0.5 and 0.75; leftovers from a larger count
            // reach 1 and hide.
            separator.Spanning(new Vector2(across, 0), new Vector2(across, 1)).Active = across < 1;
        }
    }
}
