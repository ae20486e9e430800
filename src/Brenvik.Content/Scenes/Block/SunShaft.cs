using Brenvik.Content.Models.Kit.Baking;

namespace Brenvik.Content.Scenes.Block;

/// <summary>Dust in a sunbeam: a faint upright veil of light from each column of panes.</summary>
internal static class SunShaft
{
    private static readonly Material Veil = new() { Blending = Blending.Additive, Glow = 1, TwoSided = true };

    public static Shape Along(Sunbeam beam) => Shapes.Group(beam.Columns, column =>
    {
        // It fades in behind the bars, out again before the floor, and to nothing along its upper and lower edges.
        (float Along, float Strength)[] stations = [(0.03f, 0), (0.15f, 1), (0.55f, 0.5f), (0.95f, 0)];
        var builder = new ShapeBuilder();
        var strengths = new Dictionary<Vector3, float>();
        builder.Grid(stations.Length - 1, 2, (station, row) =>
        {
            var pane = new Vector3(beam.Size.X * ((column + 0.2f + 0.3f * row) / beam.Columns - 0.5f), beam.Size.Y * (row - 1) / 2, 0);
            var start = Vector3.Transform(pane, beam.Window.Matrix);
            var point = start + beam.Direction * (start.Y / -beam.Direction.Y * stations[station].Along);
            strengths[point] = row == 1 ? stations[station].Strength : 0;
            return builder.Add(point, Vector3.Cross(beam.Direction, Vector3.Up).Normalized);
        });
        return builder.ToShape().Painted(point => Color.White.WithAlpha(strengths[point]), Veil);
    });
}
