/*
 * Builds the jetpack as it is seen in flight: a pair of thrusters, flickering flames, and a node
 * below with a light and exhaust smoke. Thrusters and flames are modelled once about the origin,
 * moved out by Reach and mirrored, so both must use the same Reach to stay together.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Player;

/// <summary>The two thrusters that swing out beside the shoulders in flight, and the glow and smoke under them.</summary>
internal static class JetpackLook
{
    private const float Reach = 0.6f;

    private static readonly Material Fire = new() { Glow = 1, Blending = Blending.Additive };

    private static readonly Model Thrusters = new(() => Group(
        Capsule(0.045f, 0.17f).At(0, 0.1f, 0).Painted(Palette.Red, Materials.Glossy),
        Rod(0.047f, 0.018f, 10).At(0, 0.07f, 0).Repeated(2, y: 0.055f).Painted(Palette.Cream),
        Cone(0.042f, 0.02f, 0.045f).At(0, 0.01f, 0).Painted(Palette.Steel, Materials.Metal),
        Tube([(0, 0.1f, 0), (0.1f, 0.08f, -0.08f), (0.1f, -0.1f, -0.6f)], 0.012f, 0.05f).Painted(Palette.Iron, Materials.Metal)).At(Reach, 0, 0).Mirrored());

    private static readonly Model Flames = new(() => Group(
        Flame(0.04f, 0.24f).Painted(Color.Hex(0xFF6A1E), Fire),
        Flame(0.024f, 0.14f).Painted(Color.Hex(0xFFE9A0), Fire)).At(Reach, 0, 0).Mirrored());

    /// <summary>
    /// The exhaust is added after OnLayer, so its light and smoke stay off the Hands layer and
    /// belong to the world.
    /// </summary>
    public static Node Build() => new Node("Jetpack").At(0, -0.08f, 0.62f).With(Thrusters.ToNode(), Flames.ToNode("Flames").With(new Flicker())).OnLayer(Layers.Hands).With(
        new Node("Exhaust").At(0, -0.7f, -0.3f).With(new PointLight { Color = Color.Hex(0xFF9A40), Intensity = 0.6f, Range = 4 }, DigEffects.Exhaust()));

    /// <summary>
    /// A profile of radius and height, from the tip at -length up to the nozzle at 0. A length of
    /// 0.24 is widest about 0.053 below the nozzle.
    /// </summary>
    private static Shape Flame(float radius, float length) => Lathe([(0, -length), (0.6f * radius, -0.55f * length), (radius, -0.22f * length), (0.7f * radius, 0)], 10);

    private sealed class Flicker : Component
    {
        /// <summary>
        /// The nozzle end lies at height 0, so stretching in y moves the tip and leaves the flame
        /// joined to the thruster.
        /// </summary>
        protected override void OnUpdate() => Node.LocalScale = new Vector3(1, 1 + 0.12f * Pose.Wave(14 * Time.Scaled) + 0.08f * Pose.Wave(23 * Time.Scaled), 1);
    }
}
