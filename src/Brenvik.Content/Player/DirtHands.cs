/*
 * Builds both cupped hands with a heap of soil in them, hidden at first, and the two clips that
 * raise them and throw the soil away. The clips find their nodes by the names Hands and Load,
 * which Build must give them. Load hangs beneath Hands, so the heap follows the hands, and Drop
 * moves it only relative to them.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Player;

/// <summary>Both hands, cupped round a load of dirt.</summary>
internal static class DirtHands
{
    private const string Hands = "Hands";
    private const string Load = "Load";

    private static readonly Model Cup = new(() =>
        (Arms.Cupped() + Arms.Forearm(new(0, 0, -0.04f), new(0.4f, -0.25f, -0.85f))).Turned(yaw: -10, roll: 18).At(0.056f, 0, 0).Mirrored());

    private static readonly Model Heap = new(() => Group(
        Rock(0.085f, 4, 0.14f).Scaled(1.1f, 0.65f, 0.9f).Painted(Palette.Soil),
        Group(7, i => Rock(0.02f, i, coarse: true).At(0.035f + 0.005f * i, 0.048f - 0.005f * i, 0).Turned(yaw: 137 * i)).Painted(Palette.Soil.Darker(0.2f))));

    private static readonly AnimationState[] Clips = [new("TakeDirt", 0.4f, Take), new("DropDirt", 0.6f, Drop)];

    public static Node Build(out Animator animator) => new Node("Dirt hands").With(
        Cup.ToNode(Hands).At(0, -0.24f, 0.5f).Turned(pitch: -14).With(Heap.ToNode(Load).At(0, 0.035f, 0.03f)),
        animator = new Animator(Clips)).OnLayer(Layers.Hands).Hidden();

    private static void Take(Pose pose, float phase)
    {
        // The weight starts at 1, fully lowered, and passes zero to -0.08, which lifts the hands
        // 0.28 * 0.08 = 0.022 above rest before they settle.
        var lowered = pose.Weighted(Pose.Keys(phase, (0, 1), (0.75f, -0.08f), (1, 0)));
        lowered.Move(Hands, y: -0.28f, z: 0.12f);
        lowered.Turn(Hands, pitch: 12);
    }

    private static void Drop(Pose pose, float phase)
    {
        var fall = Scalar.InverseLerp(0.25f, 0.7f, phase);
        pose.Move(Hands, y: Pose.Keys(phase, (0, 0), (0.3f, 0.05f), (0.55f, 0.03f), (1, -0.35f)), z: Pose.Keys(phase, (0, 0), (0.35f, 0.14f), (1, 0)));
        pose.Turn(Hands, pitch: Pose.Keys(phase, (0.1f, 0), (0.5f, 14)));
        // The arc is highest halfway: at fall 0.5 the soil is 0.35 * 0.25 = 0.0875 up, 0.25
        // forward and at 0.75 of its size. At 1 it has shrunk to nothing.
        pose.Move(Load, y: 0.35f * fall * (1 - fall), z: 0.5f * fall);
        pose.Scale(Load, new Vector3(1 - fall * fall));
    }
}
