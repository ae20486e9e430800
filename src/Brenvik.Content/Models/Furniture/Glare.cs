using Brenvik.Content.Models.Kit.Baking;

namespace Brenvik.Content.Models.Furniture;

/// <summary>Light that hangs in the dusty air.</summary>
public static class Glare
{
    private static readonly Material Veil = new() { Blending = Blending.Additive, Glow = 1, TwoSided = true };

    /// <summary>A disc of light that faces +z, for a lamp on a wall.</summary>
    public static Shape Halo(float radius, Color color, float strength = 0.55f) =>
        Shapes.Lathe([(radius, 0), (0.4f * radius, 0), (0, 0)], 10).Turned(pitch: 90)
            .Painted(point => color.WithAlpha(strength * MathF.Pow(MathF.Max(0, 1 - point.Length() / radius), 2.4f)), Veil);

    /// <summary>Crossed discs, for a bulb that is seen from all sides.</summary>
    public static Shape Aura(float radius, Color color) => Halo(radius, color, 0.15f).Ringed(5) + Halo(radius, color, 0.15f).Turned(pitch: 90);

    /// <summary>A faint veil of light from each column of a window's panes.</summary>
    public static Shape Shafts(Sunbeam beam) => Shapes.Group(beam.Columns, column =>
    {
        // It fades in behind the bars, out again before the floor, and to nothing along its upper and lower edges.
        (float Along, float Strength)[] stations = [(0.03f, 0), (0.15f, 1), (0.55f, 0.6f), (0.98f, 0)];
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
