using System.Runtime.InteropServices;
using Brenvik.Desktop.Rendering.Gpu;

namespace Brenvik.Desktop.Rendering;

/// <summary>Chooses, for one object after another, the few point lights that matter most to it.</summary>
internal sealed class LightPicker
{
    // Weaker than this at an object's nearest point, a light would change no pixel of it noticeably.
    private const float Faintest = 0.004f;

    private readonly List<Candidate> candidates = [];
    private readonly Vector4[] places = new Vector4[GraphicsQuality.MostLights];
    private readonly Vector3[] colors = new Vector3[GraphicsQuality.MostLights];
    private readonly float[] scores = new float[GraphicsQuality.MostLights];
    private Vector3 eye;
    private int limit;

    public void Begin(View view, List<PointLight> lights)
    {
        (eye, limit) = (view.Position, GraphicsQuality.Current.LightsPerObject);
        candidates.Clear();
        foreach (var light in lights)
        {
            var position = light.Node.Position;
            var distance = Vector3.Distance(position, eye);
            if (light is { Range: > 0, Intensity: > 0 } && distance - light.Range < view.Lighting.FogEnd)
            {
                // A large object touches many lights; those near the viewer light the part of it that fills the picture.
                var prominence = 1 / (1 + distance / light.Range);
                candidates.Add(new Candidate(position, 1 / (light.Range * light.Range), light.Color.Linear * light.Intensity, light.Intensity, prominence, light.Mask));
            }
        }
    }

    /// <summary>Returns how many lights the object's shader needs.</summary>
    public int Pick(Bounds bounds, int layer)
    {
        var count = 0;
        foreach (ref readonly var light in CollectionsMarshal.AsSpan(candidates))
        {
            var left = 1 - Vector3.DistanceSquared(bounds.ClosestPoint(light.Position), light.Position) * light.InverseRangeSquared;
            var strength = left * left * light.Intensity;
            if (left <= 0 || strength < Faintest || !light.Mask.Contains(layer))
                continue;

            var score = strength * light.Prominence;
            var slot = count < limit ? count++ : scores.AsSpan(0, count).IndexOf(Weakest(count, score));
            if (slot >= 0)
                (scores[slot], places[slot], colors[slot]) = (score, new Vector4(light.Position - eye, light.InverseRangeSquared), light.Color);
        }

        // Each count is a shader to compile in the middle of play, so three lights borrow the shader for four.
        colors.AsSpan(count).Clear();
        return count == 3 ? 4 : count;
    }

    /// <summary>Hands over the lights last picked.</summary>
    public void Apply(ShaderProgram program)
    {
        program.Set(Uniform.LightPlaces, places);
        program.Set(Uniform.LightColors, colors);
    }

    private float Weakest(int count, float newcomer)
    {
        foreach (var score in scores.AsSpan(0, count))
            newcomer = MathF.Min(newcomer, score);
        return newcomer;
    }

    private readonly record struct Candidate(Vector3 Position, float InverseRangeSquared, Vector3 Color, float Intensity, float Prominence, LayerMask Mask);
}
